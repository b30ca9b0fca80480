namespace Assets.Scripts.UI.Screens;

/// <summary>A profile.</summary>
public class ProfileScreen : BaseScreen
{
    public void ShowFriendProfile(string userId) => Show();

    public void Show(Spot spot) => Show();

    /// <param name="onUnavailable">Runs instead when the Vell cannot be fetched.</param>
    public void Show(string spotId, Action? onUnavailable = null) => Show();
}
