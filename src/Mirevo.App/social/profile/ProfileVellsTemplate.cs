/*
 * Assembles the controls of the own and the friend's Vells tab and hands them to the screen's
 * fields. Own and Friend differ in the screen type and the text key for an empty list, and both go
 * through Create, whose callback builds the strip, the busy signs, the messages and the panels.
 * The screen relies on these assignments: its code reads the fields without null checks. Panels
 * also collects the groups that the screen fades when its controls are hidden.
 */
namespace Mirevo.Social;

/// <summary>The controls around the avatar on a profile's Vells tab.</summary>
static class ProfileVellsTemplate
{
    /// <summary>
    /// Shared by both busy signs and the message card, which thus appear at the same height.
    /// </summary>
    const float StageMiddle = -160;
    const float BubbleMiddle = 280;
    /// <summary>
    /// SwitchesBottom is derived from this, 360 + 184 = 544, so moving the rail moves the hide and
    /// view switches along with it.
    /// </summary>
    const float RailBottom = 360;
    const float CaptionBottom = 232;

    // Clear of the reaction drawer, which opens across the screen from the foot of the rail.
    const float SwitchesBottom = RailBottom + 184;

    public static Template<ProfileVellsScreen> Own() => Create<ProfileVellsScreen>("profile_no_vells");

    public static Template<ProfileFriendVellsScreen> Friend() =>
        Create<ProfileFriendVellsScreen>("profile_friend_no_vells");

    static Template<T> Create<T>(string emptyKey)
        where T : ProfileVellsScreen, new() =>
        Kit.Screen<T>(
            screen =>
            {
                screen.NoSpotsReceivedTranslationKey = emptyKey;
                screen.FailedSpotsErrorTranslationKey = "profile_vells_failed";
                return
                [
                    Strip(screen),
                    Kit.Busy(out screen.ActivityIndicator).Center(y: StageMiddle),
                    Kit.Busy(out screen.AvatarActivityIndicator)
                        .Center(y: StageMiddle)
                        .Ref(out screen.avatarDisplayArea),
                    Message(screen),
                    Unreachable(screen),
                    HideSwitch(screen),
                    .. Panels(screen),
                ];
            },
            motion: Motion.Instant
        );

    static UiRect Strip(ProfileVellsScreen screen)
    {
        var strip = Kit.HeadStrip(out screen.headScrollToPosition).Bottom();
        // This binding makes a snap choose the Vell. Without it the strip would scroll and the
        // shown Vell would stay the same.
        screen.headScrollToPosition.OnSnapBegin.Bind(screen.HandleSnapSelection);
        // Buttons are instantiated under the scroll's own content panel, so HandleSnapSelection
        // can compare the snapped object with the last child to find the end of the strip.
        screen.spotButtonParent = screen.headScrollToPosition.ContentPanel;
        screen.ParentRadioToggle = screen.spotButtonParent.Object.Add(new RadioToggle());
        screen.SpotButtonTemplate = SpotButtonTemplate.Create();
        screen.SpotTemplate = SpotTemplate.Create();
        return strip;
    }

    /// <summary>
    /// Starts hidden, and ShowVell hides it again whenever there is a Vell to show.
    /// </summary>
    static UiRect Message(ProfileVellsScreen screen) =>
        Kit.Card(Kit.Empty(null).Ref(out screen.FailedToGetSpotsText))
            .Center(y: StageMiddle)
            .Across(Space.Touch)
            .Hidden()
            .Ref(out screen.messagePanel);

    // Where the bubble would be, above the rail and the switches.
    static UiRect Unreachable(ProfileVellsScreen screen) =>
        Kit.Card(Kit.Caption("avatars_unreachable").Centered())
            .Center(y: BubbleMiddle)
            .Across(Space.Touch)
            .Hidden()
            .Ref(out screen.avatarTrouble);

    /// <summary>
    /// The highlight follows the screen's hidden flag through a condition, so it is also right when
    /// Hide resets the flag without a tap.
    /// </summary>
    static UiRect HideSwitch(ProfileVellsScreen screen) =>
        Kit.IconButton("Hide controls", Icon.Bold("eye-slash"), screen.ToggleHide)
            .When(() => screen.hidden, Style.Primary)
            .Left()
            .Bottom(SwitchesBottom)
            .Ref(out screen.hideButton);

    static UiRect[] Panels(ProfileVellsScreen screen)
    {
        // The rail comes last because the reaction drawer opens over what was placed before it.
        UiRect[] panels = [Caption(screen), ViewSwitch(screen), Rail(screen)];
        // Each panel gets a CanvasGroup if it has none, as SetHidden changes alpha and input
        // through that group.
        screen.buttonPanels = [.. panels.Select(panel => panel.GetOrAdd<CanvasGroup>())];
        return panels;
    }

    static UiRect Caption(ProfileVellsScreen screen)
    {
        // Under a friend's taller header the avatar's feet come down to this line, so the pills stand aside.
        var standsAside = screen is ProfileFriendVellsScreen;
        // A friend's tab caps the address at 410 and puts a spacer between the pills. The own tab
        // allows 640 and passes null for the spacer, so its pills stay together in the middle.
        return Kit.Row(
                Kit.InfoPill(Icon.Fill("map-pin"), out screen.addressTxt)
                    .Set<Stack>(pill => pill.MaxWidth = standsAside ? 410 : 640)
                    .Ref(out screen.addressGroup),
                standsAside ? Kit.Spacer() : null,
                Kit.InfoPill(Icon.Fill("calendar-blank"), out screen.DateLabel)
            )
            .Gap(Space.Small)
            .Justified(Align.Center)
            .Across()
            .Bottom(CaptionBottom);
    }

    /// <summary>
    /// Sits one touch height and a small gap above the hide switch. The parent screen is looked up
    /// on the tap, so it need not be set while the template is being built.
    /// </summary>
    static UiRect ViewSwitch(ProfileVellsScreen screen) =>
        Kit.StudioButton(() => ((ProfileScreen)screen.ParentScreen!).ARButtonSwitch())
            .Left()
            .Bottom(SwitchesBottom + Space.Touch + Space.Small);

    static UiRect Rail(ProfileVellsScreen screen)
    {
        var rail = Kit.Rail(
            DeleteVellTemplate.Button(screen.DoDelete, out screen.DeleteButton),
            Kit.IconButton("Forward", Icon.Fill("share-fat"), screen.DoForward),
            Kit.CountButton("Comments", Icon.Fill("chat-circle"), screen.ShowCommentsPanel, out screen.commentCountTxt),
            ReactionWidgetTemplate.Create(screen, out screen.reactionWidget)
        );
        // The screen and the widget write their counts to this one label. It can be taken only
        // after the rail is built, since building the widget assigns it.
        screen.reactCountTxt = screen.reactionWidget.CountText;
        return rail.Bottom(RailBottom);
    }
}
