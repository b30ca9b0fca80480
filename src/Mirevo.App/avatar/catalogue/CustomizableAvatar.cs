namespace Assets.Scripts.AvatarSystem.Database;

/// <summary>Holds the avatar that is being edited, and the signed-in user's own.</summary>
public sealed class CustomizableAvatar : Behaviour
{
    const float RetrySeconds = 3;

    public AvatarComponent? CurrentAvatar;

    /// <summary>
    /// What every post carries. The editor changes this very object. It is empty until the user's arrives.
    /// </summary>
    public AvatarInstance DefaultAvatarInstance = new();

    IDisposable? retry;

    /// <summary>Whether the signed-in user's own look has arrived.</summary>
    public bool HasUserAvatar => DefaultAvatarInstance.parts.Count > 0;

    /// <summary>
    /// Asks for the signed-in user's last avatar, and again a while after each failure until it has arrived, since
    /// whatever the user posts would otherwise carry a bare one.
    /// </summary>
    public void FetchUserAvatar()
    {
        retry?.Dispose();
        if (UserData.GetUserID() is not { Length: > 0 } userId)
            return;

        var (received, failed) = (new AvatarInstanceEvent(), new ErrorEvent());
        received.Listen(this, Keep);
        failed.Listen(this, _ => RetryLater());
        WebService.Instance.AvatarService.GetLastAvatar(userId, received, failed);
    }

    // A record without parts is no look at all.
    void Keep(AvatarInstance avatar)
    {
        if (avatar.parts.Count == 0)
        {
            RetryLater();
            return;
        }

        avatar.activeAnimationIds = [];
        DefaultAvatarInstance = avatar;
    }

    void RetryLater()
    {
        if (!HasUserAvatar)
            retry = After(RetrySeconds, FetchUserAvatar);
    }
}
