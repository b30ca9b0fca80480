namespace Mirevo.Phone;

/// <summary>Whether an account still lets the app use it.</summary>
public enum AppleCredentialState
{
    Revoked,
    Authorized,
    NotFound,
}

/// <summary>How likely it is that the user is a real person.</summary>
public enum UserDetectionStatus
{
    LikelyReal,
    Unknown,
    Unsupported,
}

/// <summary>Who signed in. All is empty after a cancel; the name and the e-mail also when they were withheld.</summary>
public sealed record AppleUserInfo
{
    public string UserId { get; init; } = "";
    public string Email { get; init; } = "";
    public string DisplayName { get; init; } = "";
    public string IdToken { get; init; } = "";
    public string Error { get; init; } = "";
    public UserDetectionStatus UserDetectionStatus { get; init; }
}

/// <summary>The outcome of a sign-in, or of a check of one.</summary>
public sealed record AppleSignInData(
    AppleCredentialState CredentialState,
    AppleUserInfo UserInfo,
    string? Error = null
);

/// <summary>Signing in with an Apple account. Every answer comes in a later frame.</summary>
public interface IAppleSignIn
{
    void LogIn(Action<AppleSignInData> onDone);
    void QueryCredentialState(string userId, Action<AppleSignInData> onDone);
}
