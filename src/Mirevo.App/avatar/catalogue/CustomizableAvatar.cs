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
    bool wasRefused;
    int failures;

    /// <summary>Whether the signed-in user's own look has arrived.</summary>
    public bool HasUserAvatar => DefaultAvatarInstance.parts.Count > 0;

    /// <summary>Whether the user's look is still to come: it has not arrived, and the server has not turned it down.</summary>
    public bool IsAwaitingUserAvatar => !HasUserAvatar && !wasRefused;

    /// <summary>
    /// Whether the user's look failed to come again when it was asked for again, and is still awaited: one failure
    /// that the next request mends, as after the network comes back, is no news.
    /// </summary>
    public bool IsFailing => failures > 1 && IsAwaitingUserAvatar;

    /// <summary>
    /// Asks for the signed-in user's last avatar, and again a while after each failure until it has arrived, since
    /// whatever the user posts would otherwise carry a bare one.
    /// </summary>
    public void FetchUserAvatar()
    {
        retry?.Dispose();
        wasRefused = UserData.GetUserID() is not { Length: > 0 };
        if (wasRefused)
            return;

        var (received, failed) = (new AvatarInstanceEvent(), new ErrorEvent());
        received.Listen(this, Keep);
        failed.Listen(this, Failed);
        WebService.Instance.AvatarService.GetLastAvatar(UserData.GetUserID(), received, failed);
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
        (DefaultAvatarInstance, failures) = (avatar, 0);
    }

    // A refusal would only come again, and nothing should wait for what will not come.
    void Failed(RequestException error)
    {
        wasRefused = error is { IsNetworkError: false, StatusCode: >= 400 and < 500 };
        if (!wasRefused)
            RetryLater();
    }

    void RetryLater()
    {
        failures++;
        if (!HasUserAvatar)
            retry = After(RetrySeconds, FetchUserAvatar);
    }
}
