/*
 * Builds home's tree of interface parts and, in doing so, fills the fields that HomeScreen
 * declares as null and reads once it is shown. Create makes one button animation and hands it to
 * the invitation, the strip and the create buttons, which is how browsing in the strip reaches the
 * other two. The top bar and the footer both go through Sliding, which starts them at their hidden
 * place. What the parts show later, such as notices, badges and balloons, is decided by
 * HomeScreen.
 */
namespace Mirevo.Social;

/// <summary>How home looks.</summary>
static class HomeTemplate
{
    /// <summary>
    /// Shared by the footer's bar and the create button in the footer, so that both keep the same
    /// distance from the bottom.
    /// </summary>
    const float FooterInset = Space.Small;
    const float StripInset = 136;
    const float AboveStrip = 404;
    /// <summary>
    /// Must reach further than a bar is tall, or its edge would show before it slides in.
    /// </summary>
    const float OffScreen = -200;

    // Between the own picture and the buttons, with the compass's needle in the middle of the screen.
    const float CompassInset = 200;

    public static Template<HomeScreen> Create() =>
        Kit.Screen<HomeScreen>(
            home =>
            {
                // Home's heads go the moment that it closes, so it must not linger for somebody to show again.
                home.Exit.Duration = 0;
                // The same instance must reach every part below: Strip sets its scroll fields,
                // Invitation binds to its browsing signal, and the create buttons take it too.
                var create = new HomeMirevoButtonAnimation();
                return
                [
                    Kit.FootShade(),
                    TopBar(home),
                    Footer(home),
                    Invitation(home, create),
                    Strip(home, create),
                    CreateButtonTemplate.InFooter(home, create).Bottom(FooterInset),
                    Kit.Group().Named("Out of the strip").Ref(out create.outScrollView),
                    Hints(home),
                    Kit.Busy(out home.activityIndicator).Top(76),
                ];
            },
            motion: Motion.QuickFade
        );

    /// <summary>
    /// Stays out of view until ShowAnimAsync calls Show on its animation, by default 0.2 seconds
    /// after home is shown.
    /// </summary>
    static UiRect TopBar(HomeScreen home) =>
        Sliding(
            home.homeSettingAnimation = new(),
            shown: Bar().Top(Space.Huge),
            hidden: Bar().Top(OffScreen),
            OwnPicture().Left(),
            CompassTemplates.OnCamera().Left(CompassInset).Ref(out home.compass),
            Kit.Row(
                    Kit.IconButton(
                            "Search",
                            Icon.Bold("magnifying-glass"),
                            () => home.ShowOther(SearchTemplate.Create())
                        )
                        .Ref(out home.searchButton),
                    Kit.IconButton("Menu", Icon.Bold("list"), SidemenuScreen.Open)
                )
                .Gap(Space.Small)
                .Hug()
                .Right()
        );

    static UiRect OwnPicture()
    {
        var portrait = ProfilePictureTemplate.Create(Space.Touch - 12, out var picture, rim: 6);
        picture.SetCurrentUserOnStart = true;
        return Kit.Group(portrait)
            .Named("Profile")
            .Sized(Space.Touch)
            .Pressable(Style.White, Corners.Round, picture.OpenProfile);
    }

    static UiRect Footer(HomeScreen home) =>
        Sliding(
            home.homeFooterAnimation = new(),
            shown: Bar().Bottom(FooterInset),
            hidden: Bar().Bottom(OffScreen),
            Kit.IconButton("Notifications", Icon.Fill("bell"), home.OpenNotifications)
                .Overlaid(Badge(out home.notificationImage, out home.notificationNumber))
                .Left(),
            Kit.IconButton("Messages", Icon.Fill("paper-plane-tilt"), home.OpenMessages)
                .Overlaid(Badge(out home.notificationMessageImage, out home.notificationMessageNumber))
                .Right()
        );

    /// <summary>
    /// Hands out the badge and its label apart, because SetBadge switches both and writes the text
    /// on the second. It starts hidden and shows for a count above zero: 9 reads "9", and 12 reads
    /// "+9".
    /// </summary>
    static UiRect Badge(out SceneObject? image, out SceneObject? number)
    {
        var badge = Kit.Badge(out var count).Hidden().Ref(out image);
        number = count.Object;
        return badge;
    }

    static UiRect Bar() => Kit.Group().Tall(Space.Touch);

    /// <summary>
    /// The shown and hidden bars stay empty and only mark the two ends of the slide. The panel sits
    /// beside them under one parent, so their shapes hold for it unchanged, and it copies the
    /// hidden one to start there.
    /// </summary>
    static UiRect Sliding(HomePanelAnimation animation, UiRect shown, UiRect hidden, params IEnumerable<UiRect> parts)
    {
        (animation.showPosition, animation.hidePosition) = (shown, hidden);
        var panel = Kit.Group(parts).With(animation);
        panel.CopyShapeOf(hidden);
        return Kit.Group(shown, hidden, panel);
    }

    /// <summary>What tells how to open a Vell and how to leave one, until the user starts browsing.</summary>
    static UiRect Invitation(HomeScreen home, HomeMirevoButtonAnimation create)
    {
        // Both notices lie in the same place, and ShowNotice keeps just one active after each
        // rebuild of the strip. Until the first rebuild it is the welcome.
        var words = Kit.Group(
                Notice("home_welcome_title", "home_welcome_body").Ref(out home.WelcomeNotice),
                Notice("home_empty_title", "home_empty_body").Hidden().Ref(out home.EmptyNotice),
                Kit.Row(Kit.Strong("home_create"))
                    .Padded(Space.Large, 0)
                    .Tall(72)
                    .Hug()
                    .Pressable(Style.Glass, Corners.Round, home.ButtonCreateVell)
                    .Bottom(Space.Margin)
            )
            .Ref(out SceneObject invitation);
        // Browsing switches the inner group, while the fade works on the outer one, so neither
        // undoes the other.
        create.OnBrowsingChanged.Bind(isBrowsing => invitation.IsActive = !isBrowsing);
        return Kit.Group(words).With(new CanvasGroup { Alpha = 0 }, home.homeCenterFocusAnimation = new());
    }

    static UiRect Notice(string titleKey, string bodyKey) =>
        Kit.GlassCard(Kit.Title(titleKey).Centered(), Kit.Body(bodyKey).Centered())
            .Gap(Space.Tiny)
            .Across(Space.Touch)
            .Bottom(580)
            .Untouchable();

    /// <summary>
    /// The order matters here: the scroll animation must be created on the viewport before it is
    /// handed to the button animation at the end, which would otherwise receive null.
    /// </summary>
    static UiRect Strip(HomeScreen home, HomeMirevoButtonAnimation create)
    {
        var frame = Kit.HeadStrip(out var strip).Bottom(StripInset).Ref(out create.avatarList);
        var content = strip
            .ContentPanel.Holding(CreateButtonTemplate.InStrip(create))
            .With(home.ParentRadioToggle = new());
        strip.Viewport.With(
            new CanvasGroup(),
            home.homeScrollAvatarAnimation = new() { mirevoButtonAnimation = create }
        );

        // The strip reaches both sides of the screen, and the create button must be seen as it leaves for the footer.
        strip.Viewport.Require<Mask>().IsEnabled = false;

        // HomeScreen listens to this strip on its first Show, so it must be set by then.
        home.headScrollToPosition = create.scrollToPosition = strip;
        home.SpotButtonParent = content.Object;
        // Belongs to the same panel that the Vell buttons are instantiated under.
        // ShowNoMoreBalloon relies on that when it points at the last child, the find-more button.
        home.uiGroup = content.Require<UIGroup>();
        home.SpotButtonTemplate = SpotButtonTemplate.Create();
        home.FindMoreIndicator = SpotButtonTemplate.FindMore();
        create.contentScrollView = content;
        create.scrollPosition = strip.Center;
        create.homeScrollAvatarAnimation = home.homeScrollAvatarAnimation;
        return frame;
    }

    /// <summary>
    /// The swipe balloon has a group of its own for the condition, apart from its own hidden state.
    /// The condition holds when there is no anchored screen or when that screen is not being shown,
    /// and fails only while it is.
    /// </summary>
    static UiRect Hints(HomeScreen home) =>
        Kit.Group(
                // An open Vell needs the balloon's room, at once for its author, and the hand goes on alone.
                Kit.Group(Kit.Balloon("home_swipe_hint").Bottom(AboveStrip).Hidden().Ref(out home.VellsBalloon))
                    .ShownWhile(
                        () => home.GetScreen<AnchoredScreen>() is not { IsNotBeingShown: false },
                        goesAtOnce: true
                    ),
                // It takes the place of the open Vell's author.
                Kit.Balloon("home_no_more")
                    .Justified(Align.Center)
                    .Wide(864)
                    .Left()
                    .Tall(Kit.AuthorPillHeight)
                    .Bottom(AnchoredTemplate.AuthorInset)
                    .Hidden()
                    .Ref(out home.NoMoreBalloon),
                SwipingHand().Hidden().Ref(out home.swipeIndicator)
            )
            .AtDepth(Depth.Heads)
            .Untouchable();

    // It turns about a point well below the hand, so that the finger sweeps along the strip.
    static UiRect SwipingHand()
    {
        var hand = Kit.Group(
                Kit.Shape(Icon.Fill("hand-pointing"), Palette.White),
                Kit.Shape(Icon.Bold("hand-pointing"), Palette.Ink)
            )
            .Sized(132)
            .Top();
        // With the hand at the top of an arm 260 tall, its middle lies 194 above the pivot on the
        // lower edge.
        var arm = Kit.Group(hand).Named("Swipe").Sized(132, 260).Right(160);
        arm.Bottom().Pivot = new Vector2(0.5f, 0);
        // Puts the pivot, now on the lower edge, level with the bottom, and keeps the inset from
        // the right.
        arm.AnchoredPosition = arm.AnchoredPosition with { Y = 0 };
        return arm;
    }
}
