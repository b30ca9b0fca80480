namespace Mirevo.World;

/// <summary>The button of a friend's profile that opens the editor on a Vell for that friend.</summary>
public sealed class SendVellButton : Behaviour
{
    public ProfileFriendScreen? Owner { get; set; }

    public void SendVell()
    {
        if (Owner?.User is not { } friend)
            return;

        Owner.Collection.GetOrCreateScreen<AvatarCustomizationScreen>().ShowForDirect(friend);
        Owner.Close();
    }

    protected override void OnStart()
    {
        Owner ??= GetInParents<ProfileFriendScreen>();
        Require<Button>().Clicked.Listen(SendVell);
    }
}
