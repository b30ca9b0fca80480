/*
 * Keeps the buttons and pages of the older panel in step. SettingsMenu moves between three tabs
 * and SettingsFriendsSections between two lists; both listen to their buttons from OnStart and
 * move by calling a named transition on the screen being left. Those names must have been added to
 * that screen beforehand, which the code that builds the panel does. SettingsMenu remembers its
 * current tab, whereas the sections store no state and repaint both buttons on every switch.
 */
namespace Mirevo.Account;

/// <summary>Switches between the three tabs of the older settings panel.</summary>
public sealed class SettingsMenu : Behaviour
{
    public Button friendsButton = null!;
    public Button spotsButton = null!;
    public Button profileButton = null!;
    public ScreenBase friendsScreen = new();
    public ScreenBase spotsScreen = new();
    public ScreenBase profileScreen = new();

    public ScreenBase currentScreen
    {
        // Nothing is stored until the first switch, so the friends tab, which the template shows
        // first, counts as current.
        get => field ?? friendsScreen;
        private set;
    }

    public void ShowFriends() => SwitchTo(friendsScreen, "Show_Friends");

    public void ShowSpots() => SwitchTo(spotsScreen, "Show_Spots");

    public void ShowProfilePanel() => SwitchTo(profileScreen, "Show_Profile");

    protected override void OnStart()
    {
        friendsButton.Clicked.Listen(ShowFriends);
        spotsButton.Clicked.Listen(ShowSpots);
        profileButton.Clicked.Listen(ShowProfilePanel);
    }

    void SwitchTo(ScreenBase page, string transition)
    {
        if (currentScreen == page)
            return;

        // The transition belongs to the tab being left, so it has to run before currentScreen
        // changes.
        currentScreen.DoTransition(transition);
        currentScreen = page;
    }
}

/// <summary>Switches between a list of followers and a list of followed users.</summary>
public sealed class SettingsFriendsSections : Behaviour
{
    public ScreenBase screenFollowers = new();
    public ScreenBase screenFollowing = new();
    public Button buttonFollowers = null!;
    public Label txtFollowersButton = null!;
    public Button buttonFollowing = null!;
    public Label txtFollowingButton = null!;
    public Color colorSelectedBtn;
    public Color colorDeselectedBtn;

    public void ShowFollowers()
    {
        screenFollowing.DoTransition("Show_Followers");
        Paint(showsFollowers: true);
    }

    public void ShowFollowing()
    {
        screenFollowers.DoTransition("Show_Following");
        Paint(showsFollowers: false);
    }

    protected override void OnStart()
    {
        buttonFollowers.Clicked.Listen(ShowFollowers);
        buttonFollowing.Clicked.Listen(ShowFollowing);
        // The followers are in front from the start, so the buttons need their colours but no
        // transition.
        Paint(showsFollowers: true);
    }

    // Each button's text has the colour of the other button.
    void Paint(bool showsFollowers)
    {
        buttonFollowers.Require<Image>().Color = txtFollowingButton.Color = showsFollowers
            ? colorSelectedBtn
            : colorDeselectedBtn;
        buttonFollowing.Require<Image>().Color = txtFollowersButton.Color = showsFollowers
            ? colorDeselectedBtn
            : colorSelectedBtn;
    }
}
