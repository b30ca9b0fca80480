namespace Mirevo.Phone;

/// <summary>The social network's answer to a query: an error, JSON text or a picture.</summary>
public sealed record GraphResult(string? Error = null, string RawText = "", Texture? Picture = null);

/// <summary>How the social network's sign-in sheet was left.</summary>
public sealed record SocialLoginResult(bool IsCancelled);

/// <summary>Signing in through the social network. Every answer comes in a later frame.</summary>
public interface ISocialSignIn
{
    bool IsInitialised { get; }
    bool IsLoggedIn { get; }

    /// <summary>Calls back whether or not it worked: see <see cref="IsInitialised"/>.</summary>
    void Initialise(Action onDone);

    void ActivateApp();

    /// <param name="permissions">"public_profile" and "email". The user may withhold the second.</param>
    void LogIn(IReadOnlyList<string> permissions, Action<SocialLoginResult> onDone);

    /// <summary>Asks for "/me?fields=..." or "/me/picture".</summary>
    void Query(string path, Action<GraphResult> onDone);

    void LogOut();
}
