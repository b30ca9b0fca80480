/*
 * Builds the friends tab and the page of a visited user, and connects the behaviours behind them.
 * The rows of both pages get the same `own` and `visited` objects, and the visited page asks `own`
 * whom the signed-in user follows. Tab and UserPage each create a search, join their screens by
 * named transitions and then lay out the controls, whose out arguments fill the fields that the
 * behaviours use later. Sections, List and Row hold what the two pages have in common.
 */
namespace Mirevo.Account;

/// <summary>Builds the friends tab and another user's page, whose rows refer to each other.</summary>
/// <param name="tabs">The page that a user's page replaces.</param>
sealed class OlderFriendPages(ScreenBase tabs)
{
    /// <summary>
    /// This and the next object exist from construction on, so rows and pages can refer to them
    /// whichever of Tab and UserPage runs first.
    /// </summary>
    readonly SettingsTabFriends own = new();
    readonly SettingsUserProfile visited = new();

    public void ShowOwnLists() => own.Show(UserData.GetUserID());

    public UiRect Tab()
    {
        var (lists, results) = (own.localFriendScreen, own.globalFriendScreen);
        // These rows are given the tabs screen, since that is the one a user's page replaces. The
        // rows built in UserPage get no such screen.
        var row = Row<SettingFriendItemToList>(item => item.screen = tabs);
        var search = new SettingSearchGlobalUser
        {
            localScreen = lists,
            globalScreen = results,
            itemToList = row,
        };
        // SettingSearchGlobalUser calls these transitions by name on the screen it leaves, so the
        // spelling must be the same in both places.
        Join(lists, "Show_ShearchUsers", results, back: "Show_Friends");
        // The search is made before its list exists: targetList is filled by the out argument
        // further down, before any result can arrive.
        return Kit.Column(
                Kit.SearchField("search_hint").With(search),
                Kit.Group(
                        Sections(own, row).AsPage(lists, isShown: true),
                        List(out search.targetList, Kit.Spacer(Space.Huge)).AsPage(results)
                    )
                    .Grow()
            )
            .Fill()
            .With(own);
    }

    public UiRect UserPage()
    {
        var page = new ScreenBase();
        // The visited user's lists need `own` to mark the users already followed and to count
        // those in common.
        var lists = visited.friendsTab = new SettingsProfileTabFriends { tabFriend = own };
        var row = Row<SettingFriendProfileItemToList>();
        var search = new SettingSearchLocalUser
        {
            prefItem = row,
            profileTab = lists,
            friendTab = own,
        };
        // This also gives the page its "Back" transition, which the button in the top bar calls.
        Join(tabs, "Settings_3_Profile", page, back: "Back");
        Join(search.friendScreen, "Show_Shearch_Users", search.searchScreen, back: "Show_Friends");
        return Kit.Page(
                Kit.TopBar(null, left: Kit.BackButton(() => page.DoTransition("Back"))).Ref(out visited.txtName),
                Kit.Column(
                        Kit.Strong().Centered().Ref(out visited.txtNickname),
                        Kit.Body().Centered().Lines(3).Ref(out visited.txtBiography),
                        Kit.Caption().Centered().Ref(out lists.txtMutualFriends)
                    )
                    .Gap(Space.Tiny),
                Kit.SearchField("older_search_lists").With(search),
                Kit.Group(
                        Sections(lists, row).AsPage(search.friendScreen, isShown: true),
                        List(out search.parentList).AsPage(search.searchScreen)
                    )
                    .Grow()
            )
            .With(visited, lists)
            .AsPage(page);
    }

    /// <summary>
    /// Adds both directions at once, so a screen that can be reached can also be left: `from` gains
    /// the way to `to`, and `to` gains the way back.
    /// </summary>
    static void Join(ScreenBase from, string transition, ScreenBase to, string back)
    {
        from.Transitions.Add(new(transition, to));
        to.Transitions.Add(new(back, from));
    }

    /// <summary>
    /// Serves both kinds of row, because the template, counters and lists are all set through the
    /// shared FollowLists base.
    /// </summary>
    static UiRect Sections<TRow>(FollowLists<TRow> lists, Template<TRow> row)
        where TRow : FriendRow
    {
        var sections = new SettingsFriendsSections
        {
            colorSelectedBtn = Palette.Purple,
            colorDeselectedBtn = Palette.Public.Secondary,
        };
        lists.prefUserFollowers = lists.prefUserFollowing = row;
        Join(sections.screenFollowers, "Show_Following", sections.screenFollowing, back: "Show_Followers");
        return Kit.Column(
                Kit.Row(
                    Section(
                        "older_followers",
                        out lists.txtCountFollowers,
                        out sections.buttonFollowers,
                        out sections.txtFollowersButton
                    ),
                    Section(
                        "older_followed",
                        out lists.txtCountFollowing,
                        out sections.buttonFollowing,
                        out sections.txtFollowingButton
                    )
                ),
                Kit.Group(
                        List(out lists.userListFollowers, Kit.Divider(), Kit.Spacer(Space.Huge))
                            .AsPage(sections.screenFollowers, isShown: true),
                        List(out lists.userListFollowing, Kit.Divider(), Kit.Spacer(Space.Huge))
                            .AsPage(sections.screenFollowing)
                    )
                    .Grow()
            )
            .Fill()
            .With(sections);
    }

    static UiRect Section(string key, out Label count, out Button button, out Label text) =>
        Kit.Column(Kit.Title().Saying("0").Centered().Ref(out count), PaintedButton(key, out button, out text))
            .Gap(0)
            .Grow();

    /// <summary>A button whose two colours are set by its behaviour, not by a style.</summary>
    static UiRect PaintedButton(string? key, out Button button, out Label text)
    {
        var caption = Kit.Strong(key).Ref(out text);
        // The caption comes with a Tinted. It has to go, so that the text's colour is left to the
        // behaviour that paints the button.
        caption.Require<Tinted>().DestroyNow();
        return Kit.Picture(Box.Pill)
            .Holding(caption)
            .Tall(Kit.ChipHeight)
            .OnTap(null)
            .With(new PressShrink())
            .Ref(out button);
    }

    static UiRect List(out Transform rows, params IEnumerable<Entity?> footers)
    {
        var list = Kit.ScrollingColumn(footers).Ref(out ScrollView scroll);
        // Rows share the scroll content with the footers. SettingSearchGlobalUser moves a row up
        // one place because its list has one footer, so the two numbers must change together.
        rows = scroll.Content.Gap(0);
        return list;
    }

    Template<TRow> Row<TRow>(Action<TRow>? complete = null)
        where TRow : FriendRow, new() =>
        Kit.Item<TRow>(row =>
        {
            (row.profile, row.friendsTab) = (visited, own);
            // Runs before the controls are made, so `complete` can set plain fields of the row but
            // cannot use its labels yet.
            complete?.Invoke(row);
            // The behaviour is made before its parts: PaintedButton fills `button` and `text`
            // below, with a null key because the caption is not fixed here.
            var follow = row.btnFollowing = new()
            {
                selectColor = Palette.Purple,
                unselectColor = Palette.Public.Secondary,
            };
            return Kit.ListRow(
                    Kit.Portrait(Kit.PortraitSize, out _),
                    Kit.NameLines(out row.txtFullName, out row.txtUsername),
                    PaintedButton(null, out follow.button, out follow.text).Wide(256).With(follow)
                )
                .OnTap(row.ShowProfile);
        });
}
