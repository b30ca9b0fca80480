/*
 * Lays out the avatar editor and its leaving popup. Create fills the screen's fields while it
 * builds the tree, taking the sheet and the colours from EditorStripTemplates and adding the top
 * bar, spinner, share button and sent panel. ShareElement and ReplyButton are both built every
 * time, and ApplyPostingMode later shows one of them. The wizard lies over the share button and
 * stays hidden until CheckAndShowWizard turns it on.
 */
namespace Mirevo.Avatars;

/// <summary>How the avatar editor looks.</summary>
static class EditorTemplate
{
    const float ShareButtonWidth = 272;
    const float DrawerTilePitch = 184;

    public static Template<AvatarCustomizationScreen> Create() =>
        Kit.Screen<AvatarCustomizationScreen>(screen =>
        {
            // Home goes at once when the editor opens, so the editor is there at once, or the bare camera would show.
            screen.Enter.Duration = 0;
            screen.OnEnterComplete.Bind(screen.CheckAndShowWizard);
            // Built ahead of the tree because Kit.Busy assigns the indicator, to which the next
            // line adds its fade.
            var busy = Kit.Busy(out screen.ActivityIndicator).Top(Space.BelowTopBar).Right(68);
            screen.ActivityIndicator.ActivityVisualObj.Add(new LateFadeIn());
            // The sent panel stands beside the content and not inside it, so that
            // ShowHomeBehindPanel can hide the content while the panel remains. The share element
            // is held by the sheet with a negative top offset, which keeps it above the sheet's
            // edge at whatever height the sheet has.
            return
            [
                Kit.Group(
                        Kit.TopBar(
                                null,
                                Kit.CloseButton(screen.CloseButtonPressed, Style.Floating),
                                Kit.StudioButton(screen.ToggleStudioMode)
                            )
                            .Holding(ReplyButton(screen)),
                        busy,
                        EditorStripTemplates.Swatches(screen).Left().Bottom(556),
                        EditorStripTemplates
                            .Sheet(screen)
                            .Holding(ShareElement(screen).Top(-Space.Touch - Space.Medium).Right())
                    )
                    .Themed()
                    .Set<SceneObject>(content => screen.ScreenContentParent = content),
                CelebrationTemplates.SentPanel().Ref(out screen.ExpandPanel),
            ];
        });

    /// <summary>
    /// Only the wording is set here; ConfirmLeaving passes in what the two buttons do.
    /// </summary>
    public static Template<CloseCustomizationScreen> ClosePopup() =>
        Kit.Popup<CloseCustomizationScreen>("editor_leave_title", "editor_leave_text", "editor_leave", "editor_stay");

    static UiRect ShareElement(AvatarCustomizationScreen screen)
    {
        var drawer = new FloatingButtonDrawer { EndingScalePercentage = 1 };
        // Empty markers that give the drawer its tile positions, 92 above and 92 below the centre,
        // so the tiles stand 184 apart.
        var (upper, lower) = (
            Kit.Spacer(0).Center(y: DrawerTilePitch / 2),
            Kit.Spacer(0).Center(y: -DrawerTilePitch / 2)
        );
        var backing = Kit.ShareDrawerBacking().Holding(upper, lower).Right(0).Bottom(Space.Touch + Space.Medium);
        drawer.Background = backing.Hidden().Object;
        drawer.ButtonGroup.AddRange([new(PublicTile(), upper), new(FriendsTile(), lower)]);

        var button = ShareButton().With(drawer).Ref(out screen.ShareButton).Ref(out screen.ShareButtonText);
        // The wizard comes last so that it is drawn over the button it imitates.
        return Kit.Group(backing, Kit.Group(button), Wizard(screen))
            .Sized(ShareButtonWidth, Space.Touch)
            .Ref(out screen.ShareElement);
    }

    /// <summary>
    /// Used for the real button and for the wizard's copy, so the two look alike. The caption is
    /// left null because it changes: UpdateShareCaption writes the real one at each showing. The
    /// real button gets no tap action here, as the drawer is attached to it.
    /// </summary>
    static UiRect ShareButton(Action? onTap = null) =>
        Kit.CompactButton(null, onTap, Style.Sun, iconAfter: Icon.Bold("caret-up"))
            .Named("Share")
            .Gap(Space.Tiny)
            .Padded(Space.Small, 0)
            .Fill();

    static UiRect Wizard(AvatarCustomizationScreen screen)
    {
        // Made before the tree so that the balloon and caption can be stored in it and the copied
        // button can call its ToggleDrawer.
        var wizard = new ShareWizard(screen);
        var balloon = Kit.Balloon("editor_share_hint")
            .Set<Stack>(stack => stack.MaxWidth = 340)
            .Right(0)
            .Bottom(Space.Touch + Space.Huge);
        return Kit.Group(balloon.Ref(out wizard.Balloon), ShareButton(wizard.ToggleDrawer).Ref(out wizard.Caption))
            .With(wizard)
            .Hidden()
            .Ref(out screen.Wizard);
    }

    static Template<PublicShareButton> PublicTile() =>
        Kit.Item<PublicShareButton>(button =>
            Kit.ActionTile("editor_public", Icon.Fill("globe-hemisphere-west"), button.OpenPublicShareScreen)
        );

    static Template<FriendShareButton> FriendsTile() =>
        Kit.Item<FriendShareButton>(button =>
            Kit.ActionTile("editor_friends", Icon.Fill("users"), button.OpenFriendShareScreen, Style.Night)
        );

    // In the top bar, where a long nickname covers nothing of the avatar.
    static UiRect ReplyButton(AvatarCustomizationScreen screen) =>
        Kit.Row(
                ProfilePictureTemplate.Create(88, out _),
                Kit.Strong().Lines(1).Grow(),
                Kit.Glyph(Icon.Fill("paper-plane-tilt"), 48)
            )
            .Named("Send")
            .Gap(Space.Small)
            .Padded(new Insets(Space.Small, 0, Space.Large, 0))
            .Tall(Space.Touch)
            .Hug()
            .Set<Stack>(stack => stack.MaxWidth = 728)
            .Pressable(Style.Primary, Corners.Round, screen.SendReplyOrDirect)
            .Ref(out screen.ReplyButton);
}
