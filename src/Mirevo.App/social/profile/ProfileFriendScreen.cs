namespace Assets.Scripts.UI.Screens;

/// <summary>Another user's profile.</summary>
public class ProfileFriendScreen : BaseScreen
{
    public User? User { get; set; }
}
