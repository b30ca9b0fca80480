namespace Assets.Scripts.UI.Screens;

/// <summary>A profile.</summary>
public class ProfileScreen : BaseScreen
{
    public void ShowFriendProfile(string userId) => Show();
}
