namespace Mirevo.World;

/// <summary>Sends a Vell to chosen friends.</summary>
public sealed class FriendShareScreen : BaseScreen
{
    public void ShowForForward(SpotComponent? spotToForward, AvatarComponent? avatarComponent, bool isStudioMode) =>
        Show();
}
