/*
 * Builds the older settings panel as a tree of controls and ties it to its behaviours. Create
 * makes the screens, the friends pages and the profile behaviour for one menu, links the three
 * tabs, and puts the tabbed page, another user's page and the busy panel into one group. Showing
 * the friends or profile tab is what loads its data, through OnScreenShow. The out arguments in
 * the layout fill the fields of SettingsMenu and SettingsTabProfile, so a control taken out of the
 * tree leaves its field null.
 */
namespace Mirevo.Account;

/// <summary>The older settings panel: three tabs, and the page of another user over them.</summary>
public static class OlderSettingsTemplate
{
    public static Template<SettingsMenu> Create() =>
        Kit.Item<SettingsMenu>(menu =>
        {
            // Made inside the lambda, so that two menus built from the template do not share
            // screens or lists.
            var tabs = new ScreenBase();
            var friends = new OlderFriendPages(tabs);
            var profile = new SettingsTabProfile();
            LinkTabs(menu);
            menu.friendsScreen.AutoShowYourself = true;
            // Runs when the friends screen is shown. Show also puts the lists back in front, so a
            // search left open is closed by it.
            menu.friendsScreen.OnScreenShow.Bind(friends.ShowOwnLists);
            // The user is fetched again when the tab is shown, and the answer refills the form, so
            // text typed but not saved is replaced.
            menu.profileScreen.OnScreenShow.Bind(() => profile.Show(UserData.GetUserID()));

            return Kit.Group(
                    Kit.Page(
                            Tabs(menu),
                            Kit.Group(
                                    friends.Tab().AsPage(menu.friendsScreen, isShown: true),
                                    Kit.Group(Kit.Empty("older_no_spots")).AsPage(menu.spotsScreen),
                                    ProfileTab(profile).AsPage(menu.profileScreen)
                                )
                                .Grow()
                        )
                        .AsPage(tabs, isShown: true),
                    friends.UserPage(),
                    OlderPages.Busy().Ref(out profile.panelLoading)
                )
                .Named("Older settings");
        });

    static void LinkTabs(SettingsMenu menu)
    {
        // SettingsMenu calls a transition on whichever tab is current, so each of the three knows
        // all three targets, nine entries in total. A tab's entry to itself is not used by
        // SwitchTo, which returns early in that case.
        foreach (var tab in new[] { menu.friendsScreen, menu.spotsScreen, menu.profileScreen })
            tab.Transitions.AddRange([
                new("Show_Friends", menu.friendsScreen),
                new("Show_Spots", menu.spotsScreen),
                new("Show_Profile", menu.profileScreen),
            ]);
    }

    /// <summary>
    /// The buttons get no action here, because SettingsMenu.OnStart listens to their clicks. The
    /// highlight reads currentScreen through the functions, so the friends tab is the primary one
    /// before any click.
    /// </summary>
    static UiRect Tabs(SettingsMenu menu) =>
        Kit.Segments(
            Tab("older_friends", () => menu.currentScreen == menu.friendsScreen).Ref(out menu.friendsButton),
            Tab("older_spots", () => menu.currentScreen == menu.spotsScreen).Ref(out menu.spotsButton),
            Tab("older_profile", () => menu.currentScreen == menu.profileScreen).Ref(out menu.profileButton)
        );

    static UiRect Tab(string key, Func<bool> isChosen) =>
        Kit.CompactButton(key, null, Style.Quiet).When(isChosen, Style.Primary);

    static UiRect ProfileTab(SettingsTabProfile tab)
    {
        // Typing in one field checks the whole form again, because the save buttons depend on
        // several fields together.
        UiRect Editable(UiRect field) => field.OnTyped(_ => tab.ValidateInputsDataUser());
        // For values that are shown but cannot be edited; SaveUnlessTaken does not send them
        // either.
        UiRect Fixed(string key) => Kit.Field(key).Set<TextField>(input => input.Interactable = false);
        // Called twice, to place one notice near each save button. Both stay hidden until a save
        // succeeds, and a tap on one closes both.
        UiRect Saved() => Kit.TextButton("older_saved", tab.CloseConclusionSave).Hidden();

        return Kit.ScrollingColumn(
                Kit.Row(
                    Kit.Column(
                            Kit.Title().Lines(1).Ref(out tab.headerUsername),
                            Kit.Caption().Lines(1).Ref(out tab.headerBiography)
                        )
                        .Gap(0)
                        .Grow(),
                    Kit.IconButton("Save changes", Icon.Bold("check"), null, Style.Primary).Ref(out tab.btnSaveTop)
                ),
                Saved().Ref(out tab.conclusionSaveTop),
                Editable(Kit.Field("signup_nickname")).Ref(out tab.iptUsername),
                Kit.Caption("nick_exists").Toned(Palette.Berry).Hidden().Ref(out tab.objMessageInvalidUsername),
                Kit.Row(
                    Editable(Kit.Field("signup_first_name")).Grow().Ref(out tab.iptFirstName),
                    Editable(Kit.Field("signup_last_name")).Grow().Ref(out tab.iptLastName)
                ),
                Editable(Kit.Field("older_biography")).Ref(out tab.iptBiography),
                Fixed("account_email").Ref(out tab.iptEmail),
                Kit.Row(
                    Fixed("older_birthdate").Grow().Ref(out tab.iptDateBirth),
                    Fixed("account_gender").Grow().Ref(out tab.iptGender)
                ),
                Kit.Row(
                    Editable(Kit.PasswordField("account_password")).Grow().Ref(out tab.iptPassword),
                    Editable(Kit.PasswordField("signup_repeat_password")).Grow().Ref(out tab.iptConfirmPassword)
                ),
                Kit.Row(
                    Kit.Button("gen_sair", null, Style.Secondary).Grow().Ref(out tab.btnLogout),
                    Kit.Button("older_save", null).Grow().Ref(out tab.btnSaveBottom)
                ),
                Saved().Ref(out tab.conclusionSaveBottom)
            )
            .With(tab);
    }
}
