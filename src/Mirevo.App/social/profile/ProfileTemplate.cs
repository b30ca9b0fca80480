namespace Mirevo.Social;

/// <summary>The headers of the two profiles. Their tabs are screens of their own, which lie over them.</summary>
static class ProfileTemplate
{
    /// <summary>From the top of the screen to the foot of the tab buttons.</summary>
    public const float OwnTabsEnd = Space.Large + PortraitSize + BiographyHeight + TabsHeight + 2 * Space.Small;

    /// <inheritdoc cref="OwnTabsEnd"/>
    public const float FriendTabsEnd = OwnTabsEnd + ActionHeight + Space.Large;

    const float PortraitSize = 152;
    const float BiographyHeight = 104;
    const float TabsHeight = 152;
    const float ActionHeight = 104;

    public static Template<ProfileScreen> Own() =>
        Screen<ProfileScreen>(screen =>
            Header(
                screen,
                Identity(screen, screen.CloseProfile, onPictureTapped: screen.ProfilePicButton)
                    .Holding(Kit.IconButton("Menu", Icon.Bold("list"), SidemenuScreen.Open, Style.Secondary)),
                Biography(screen),
                Tabs(screen, ProfileVellsTemplate.Own(), FollowTemplates.Followers(), FollowTemplates.Following())
            )
        );

    public static Template<ProfileFriendScreen> Friend() =>
        Screen<ProfileFriendScreen>(screen =>
            Header(
                screen,
                Identity(screen, screen.GoBack),
                Biography(screen),
                Actions(screen),
                Tabs(
                    screen,
                    ProfileVellsTemplate.Friend(),
                    FollowTemplates.FriendFollowers(),
                    FollowTemplates.FriendFollowing()
                )
            )
        );

    // It starts hidden, since home's strip takes any other profile for one that is on show. It comes and goes at once,
    // with its studio: the last picture of the screen that it covers fades over it, and its own over the screen that it
    // gives back.
    static Template<T> Screen<T>(Func<T, UiRect> header)
        where T : ProfileScreen, new() =>
        Kit.Screen<T>(
            screen =>
            {
                screen.IsHidden = true;
                return [header(screen)];
            },
            motion: Motion.Instant
        );

    // Over the camera the avatar stands taller, so all but the first row make way for its bubble.
    static UiRect Header(ProfileScreen screen, UiRect identity, params IEnumerable<UiRect> details) =>
        Kit.TopSheet(
                identity,
                Kit.Column(details).Gap(Space.Small).Padded(new Insets(0, 0, 0, Space.Medium)).With(new StudioOnly())
            )
            .Gap(Space.Small)
            .Padded(new Insets(Space.Margin, Space.Large, Space.Margin, Space.Small))
            .Ref(out screen.ContentPanel);

    static UiRect Identity(ProfileScreen screen, Action onBack, Action? onPictureTapped = null)
    {
        var picture = ProfilePictureTemplate.Create(PortraitSize, out screen.profilePicture);
        return Kit.Row(
                Kit.BackButton(onBack),
                onPictureTapped is null ? picture : picture.OnTap(onPictureTapped).With(new PressShrink()),
                Kit.Column(
                        Kit.Title().Lines(1).Ref(out screen.nameTxt),
                        Kit.Caption().FontSize(36).Lines(1).Ref(out screen.nicknameTxt)
                    )
                    .Gap(0)
                    .Grow()
            )
            .Tall(PortraitSize);
    }

    static UiRect Biography(ProfileScreen screen) =>
        Kit.Group(
                Kit.Body().Lines(2).Fill().Ref(out screen.biographyTxt),
                Kit.Body("profile_no_biography")
                    .Toned(Tone.Muted)
                    .Fill()
                    .ShownWhile(() => screen is { biographyTxt.Text: "", nicknameTxt.Text: not "" })
            )
            .Tall(BiographyHeight);

    static UiRect Actions(ProfileFriendScreen screen) =>
        Kit.Row(
                FollowTemplates.Button(out screen.FollowButtonElement).FontSize(40).Tall(ActionHeight).Grow(),
                Kit.CompactButton("profile_send_vell", null, Style.Night, Icon.Fill("paper-plane-tilt"))
                    .Sized(256, ActionHeight)
                    .Grow()
                    .With(new SendVellButton { Owner = screen })
            )
            .Padded(new Insets(0, 0, 0, Space.Small));

    static UiRect Tabs(
        ProfileScreen screen,
        ITemplate<BaseScreen> vells,
        ITemplate<BaseScreen> followers,
        ITemplate<BaseScreen> following
    )
    {
        screen.initialTab = vells;
        return Kit.Segments(
                Kit.Segment("profile_vells", out screen.countVellsTxt).OnTap(() => screen.SwitchTabTo(vells)),
                Kit.Segment("profile_followers", out screen.countFollowerTxt)
                    .OnTap(() => screen.SwitchTabTo(followers)),
                Kit.Segment("profile_following", out screen.countFollowingTxt)
                    .OnTap(() => screen.SwitchTabTo(following))
            )
            .Set<Stack>(tabs =>
            {
                var radio = tabs.Object.Add(new RadioToggle());
                tabs.GetAllInChildren<OnOffButton>(includeInactive: true).ForEach(radio.AddButton);
            });
    }
}
