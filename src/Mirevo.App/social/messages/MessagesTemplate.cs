/*
 * Builds the layout of MensageriaScreen and connects its controls to the screen's methods. Create
 * sets the texts and button templates that the screen uses later, then Parts lays out the pieces
 * and stores them in the screen's public fields through Ref and out arguments. Many pieces start
 * hidden, and the screen's own code turns them on as contacts and messages arrive. Both strips
 * come from Strip, which differs between them only in the snap handler it binds.
 */
namespace Mirevo.Social;

/// <summary>How the private messages look.</summary>
public static class MessagesTemplate
{
    const float AboveStrip = 264;
    /// <summary>
    /// Lifts the rail over the reply and delete buttons, which stand at AboveStrip, by the height
    /// of a touch target and a gap.
    /// </summary>
    const float AboveActions = AboveStrip + Space.Touch + Space.Large;
    const float BelowHeader = 460;

    // Its avatar goes the moment that it closes, so it must not linger for somebody to show again.
    public static Template<MensageriaScreen> Create() =>
        Kit.Screen<MensageriaScreen>(
            screen =>
            {
                // Replaces the field's default text, which ContactsReceivedHandler shows when the
                // list of contacts is empty.
                screen.NoMessagesFound = Texts.Get("messages_none");
                screen.SenderButtonTemplate = PictureButton("Contact");
                screen.MessageButtonTemplate = PictureButton("Message");
                return [Kit.Group(Parts(screen)).Themed(Palette.Private)];
            },
            motion: Motion.Instant
        );

    /// <summary>
    /// Fields that the screen uses without a null check, such as FailMessage and RetryButton, get
    /// their values here. FailMessage must stay a child of its card, because ShowFailMessage shows
    /// and hides the card through the label's parent.
    /// </summary>
    static UiRect[] Parts(MensageriaScreen screen) =>
        [
            Header(screen),
            Strip(out screen.MessageGroup, screen.MessageSnappedHandler).Bottom(Space.Small),
            Details(screen).Left().Bottom(AboveStrip + Space.Medium),
            Kit.CompactButton("messages_reply", screen.DoReply, icon: Icon.Bold("arrow-bend-up-left"))
                .Hug()
                .Right()
                .Bottom(AboveStrip)
                .Hidden()
                .Ref(out screen.ReplyButton),
            DeleteVellTemplate
                .Button(screen.DeleteSelectedVell, out screen.DeleteVellButton)
                .Right()
                .Bottom(AboveStrip)
                .Hidden()
                .Ref(out screen.MoreActionButton),
            Rail(screen),
            Kit.Empty(null)
                .Holding(Kit.Button("messages_retry", screen.AskAgain).Hug().Hidden().Ref(out screen.RetryButton))
                .On(Style.Page, Radius.Sheet)
                .Padded(Space.Huge, 64)
                .Hidden()
                .Ref(out screen.FailMessage),
            Kit.Busy(out screen.MessageActivityIndicator),
            Kit.Busy(out screen.AvatarActivityIndicator),
            Wizard(screen),
        ];

    /// <summary>
    /// The title label doubles as UsernameHeader, so the contact's name replaces the title once the
    /// user is fetched. The folding condition is passed as a function because FailMessage, which it
    /// reads, is assigned later in Parts.
    /// </summary>
    static UiRect Header(MensageriaScreen screen) =>
        Kit.TopSheet(
                Kit.TopBar(
                        null,
                        left: Kit.IconButton("Home", Icon.Fill("house"), screen.GoToHome),
                        right: Kit.IconButton("New Vell", Icon.Bold("plus"), screen.NewVell)
                            .Ref(out screen.NewVellButton)
                    )
                    .Set<Label>(title => title.Text = Texts.Get("messages_title"))
                    .Ref(out screen.UsernameHeader),
                Strip(out screen.SendersGroup, screen.SenderSnappedHandler)
                    .With(new FoldAway(() => HasNoUseForContacts(screen)))
            )
            .Gap(Space.Tiny)
            .Padded(new Insets(Space.Margin, Space.Huge, Space.Margin, Space.Small));

    // Either there are none, or the avatar stands over the camera, where it is taller and its bubble needs the room.
    static bool HasNoUseForContacts(MensageriaScreen screen) =>
        screen is { Contacts: [], FailMessage.Text: not "" } or { IsLocalStudioModeOn: false, Spot: not null };

    static UiRect Strip(out ScrollToPosition strip, Action<SceneObject, SceneObject?> onSnap)
    {
        var frame = Kit.HeadStrip(out strip);
        // ClearPreviousMessages requires this RadioToggle on the content panel, so it must be
        // added to the panel itself.
        strip.ContentPanel.With(new RadioToggle());
        strip.OnSnapBegin.Bind(onSnap);
        return frame;
    }

    /// <summary>
    /// The head must carry an OnOffButton, or Require finds none. The picture has no user yet:
    /// AddSender and CreateMessageButton set it on each copy.
    /// </summary>
    static Template<OnOffButton> PictureButton(string name) =>
        new(() => Kit.Head(ProfilePictureTemplate.Create(Kit.HeadSize, out _).Named(name)).Require<OnOffButton>());

    /// <summary>
    /// The dot sits inside LocationGroup, so hiding the group for a message without a place removes
    /// the pin, the text and the dot together. The outer pill is shown and hidden separately, by
    /// ShowControls.
    /// </summary>
    static UiRect Details(MensageriaScreen screen) =>
        Kit.Row(
                Kit.Row(
                        Kit.Glyph(Icon.Fill("map-pin"), 36),
                        Detail().Grow().Ref(out screen.LocationText),
                        Detail().Saying("·")
                    )
                    .Gap(Space.Tiny)
                    .Hug()
                    .Grow()
                    .Ref(out screen.LocationGroup),
                Detail().Ref(out screen.DateText)
            )
            .Named("Details")
            .Gap(Space.Tiny)
            .Padded(Space.Large, 0)
            .Tall(72)
            .Hug()
            .Set<Stack>(stack => stack.MaxWidth = 620)
            .On(Style.Floating, Corners.Round)
            .Outlined(2)
            .Hidden()
            .Ref(out screen.Details);

    static UiRect Detail() => Kit.Strong().FontSize(32).Lines(1);

    /// <summary>
    /// The two parts are hidden by different rules: OnFrame decides on the side buttons,
    /// ShowControls and RefreshReaction on the reaction widget.
    /// </summary>
    static UiRect Rail(MensageriaScreen screen) =>
        Kit.Rail(
                Kit.Column(
                        Kit.StudioButton(screen.ButtonARMensageria),
                        Kit.IconButton("Record", Icon.Fill("video-camera"), screen.BotaoGravarVideo)
                    )
                    .Gap(Space.Small)
                    .Hidden()
                    .Ref(out screen.SideButtons),
                ReactionWidgetTemplate.Create(screen, out screen.reactionWidget).Hidden()
            )
            .Bottom(AboveActions);

    /// <summary>
    /// ShowWizard turns the hint on for a first visit, and ShownWhile ties it to there being
    /// contacts to point at. The scrim and the button both call HideWizard, which leaves firstTime
    /// set, so the buttons that OnFrame holds back on a first visit stay hidden after the hint has
    /// gone.
    /// </summary>
    static UiRect Wizard(MensageriaScreen screen) =>
        Kit.Group(
                Kit.Scrim(screen.HideWizard),
                Kit.Column(
                        Kit.Balloon("messages_hint_contacts", pointing: Edge.Top),
                        Kit.Spacer(),
                        Kit.Button("messages_hint_done", screen.HideWizard, Style.White).Wide(400),
                        Kit.Spacer(Space.Small),
                        Kit.Balloon("messages_hint_messages")
                    )
                    .Aligned(Align.Center)
                    .Between(BelowHeader, AboveStrip + Space.Small)
            )
            .Named("Wizard")
            .ShownWhile(() => screen.Contacts is not [])
            .Hidden()
            .Ref(out screen.Wizard);
}
