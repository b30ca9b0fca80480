namespace Mirevo.Server.Accounts;

/// <summary>
/// A user as stored, secrets included. It never goes on the wire; a text that the user lacks is empty.
/// </summary>
sealed record Account
{
    public string Id { get; init; } = "";
    public string Email { get; init; } = "";
    public string Nickname { get; init; } = "";
    public string Name { get; init; } = "";
    public string Birthdate { get; init; } = "";
    public string Gender { get; init; } = "";
    public string Biography { get; init; } = "";
    public string Language { get; init; } = "";
    public string PasswordHash { get; init; } = "";

    /// <summary>The hash of the social network's id of the user, which signs in like a password.</summary>
    public string FbIdHash { get; init; } = "";

    /// <summary>The hash of Apple's id of the user, which signs in like a password.</summary>
    public string AppleIdHash { get; init; } = "";

    /// <summary>The push subscription that the user gave last.</summary>
    public string SignalId { get; init; } = "";

    public string EmailKey => Fold(Email);
    public string NicknameKey => Fold(Nickname);
    public string NameKey => Fold(Name);

    /// <summary>The form in which texts are compared ignoring case.</summary>
    public static string Fold(string text) => text.ToLowerInvariant();
}
