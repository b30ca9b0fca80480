/*
 * Lays out the four follow lists, their rows and the follow button, and fills the public fields
 * that the screens and behaviours work with. Each list is a tab made by Tab, placed by OwnList or
 * FriendList, and built by List. The own lists and the friend lists differ in where their tabs end
 * and in the spinner, which only fetched lists need.
 */
namespace Mirevo.Social;

/// <summary>The four follow lists, their rows and the follow button.</summary>
static class FollowTemplates
{
    public static Template<ProfileFollowersScreen> Followers() =>
        Tab<ProfileFollowersScreen>(screen =>
            OwnList(screen, "follows_search_followers", "follows_no_followers", screen.SearchFollower)
        );

    public static Template<ProfileFollowingScreen> Following() =>
        Tab<ProfileFollowingScreen>(screen =>
            OwnList(screen, "follows_search_following", "follows_no_following", screen.SearchFollowing)
        );

    public static Template<ProfileFriendFollowerScreen> FriendFollowers() =>
        Tab<ProfileFriendFollowerScreen>(screen =>
            FriendList(screen, "follows_search_followers", "follows_friend_no_followers", screen.SearchFollower)
        );

    public static Template<ProfileFriendFollowingScreen> FriendFollowing() =>
        Tab<ProfileFriendFollowingScreen>(screen =>
            FriendList(screen, "follows_search_following", "follows_friend_no_following", screen.SearchFollowing)
        );

    /// <summary>
    /// The flag is fixed when the template is made and reaches ShowProfileFriend on each tap, where
    /// it chooses between Show and ShowFromOutside.
    /// </summary>
    public static Template<FollowerItem> Row(bool isProfile) =>
        Kit.Item<FollowerItem>(row =>
            Kit.ListRow(
                    ProfilePictureTemplate.Create(Kit.PortraitSize, out row.profilePicture),
                    Kit.NameLines(out row.nameTxt, out row.nicknameTxt),
                    Kit.FollowToggle().Ref(out row.buttonStatus)
                )
                .OnTap(() => row.ShowProfileFriend(isProfile))
                .Ref(out row.ShowFriendProfile)
        );

    /// <summary>
    /// One toggle fills both fields: the behaviour sets its on state every frame, and listens to
    /// its clicks once it starts.
    /// </summary>
    public static UiRect Button(out FollowButtonElement element)
    {
        element = new FollowButtonElement();
        return Kit.FollowToggle()
            .Named("Follow this person")
            .Ref(out element.buttonStatus)
            .Ref(out element.followUnfollowButton)
            .With(element);
    }

    static Template<T> Tab<T>(Func<T, UiRect> list)
        where T : FollowListScreen, new() => Kit.Screen<T>(screen => [list(screen)], motion: Motion.Instant);

    static UiRect OwnList(FollowListScreen screen, string hintKey, string emptyKey, Action<string> onSearch) =>
        List(screen, hintKey, emptyKey, onSearch).Between(ProfileTemplate.OwnTabsEnd, 0);

    /// <summary>
    /// The spinner lies over the list and not in it, so it can be seen while the search field and
    /// the list are still hidden.
    /// </summary>
    static UiRect FriendList(FollowBaseScreen screen, string hintKey, string emptyKey, Action<string> onSearch) =>
        List(screen, hintKey, emptyKey, onSearch)
            .Between(ProfileTemplate.FriendTabsEnd, 0)
            .Overlaid(Kit.Spinner().Ref(out screen.spinner));

    static UiRect List(FollowListScreen screen, string hintKey, string emptyKey, Action<string> onSearch)
    {
        // Has to be set before the first AddRow, which instantiates it.
        screen.rowTemplate = Row(isProfile: true);
        // Each change of the text goes to the screen's own search method, which refilters the
        // existing rows without fetching anything.
        var search = Kit.SearchField(hintKey).Set<TextField>(field => field.Changed.Bind(onSearch));
        var list = Kit.Group(
            Kit.List(out screen.scroll, out screen.uiGroup),
            Kit.Empty(emptyKey).Ref(out screen.emptyState),
            Kit.Empty("follows_no_match").Hidden().Ref(out screen.noMatchState)
        );

        // Both parts start hidden until ActivateInterface(true) shows them together: the own lists
        // call it in Initialize, the friend lists only when their relations have arrived.
        return Kit.Page(search.Hidden().Ref(out screen.searchArea), list.Grow().Hidden().Ref(out screen.bottomPanel))
            .Gap(Space.Small)
            .Padded(new Insets(Space.Margin, Space.Large, Space.Margin, 0))
            .Overlaid(CornerCover().Left(0), CornerCover().Right(0));
    }

    // The header's rounded foot begins beside its tab buttons, above the page.
    static UiRect CornerCover() =>
        Kit.Shape(null, Tone.Background).Sized(Space.Margin, Radius.Sheet).Top(-Radius.Sheet / 2 - Space.Small);
}
