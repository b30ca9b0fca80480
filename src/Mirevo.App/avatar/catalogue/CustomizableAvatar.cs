namespace Assets.Scripts.AvatarSystem.Database;

/// <summary>Holds the avatar that is being edited, and the signed-in user's own.</summary>
public sealed class CustomizableAvatar : Behaviour
{
    public AvatarComponent? CurrentAvatar;

    /// <summary>
    /// What every post carries. The editor changes this very object. It is empty until the user's arrives.
    /// </summary>
    public AvatarInstance DefaultAvatarInstance = new();
}
