using System.Text;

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

    public string EmailKey => EmailKeyOf(Email);
    public string NicknameKey => Fold(Nickname);
    public string NameKey => Fold(Name);

    /// <summary>What the e-mail shares with every address that looks like it.</summary>
    public string EmailSkeleton => LookAlikes.Skeleton(EmailKey);

    /// <summary>What the nickname shares with every nickname that looks like it, in either case.</summary>
    public string NicknameSkeleton => NicknameSkeletonOf(Nickname);

    /// <summary>The form in which texts are compared ignoring case.</summary>
    public static string Fold(string text) => text.ToLowerInvariant();

    /// <summary>
    /// The form in which e-mails are compared: each character in its one standard form, in lower case, and without the
    /// dot that may end a domain's name, which names the same domain.
    /// </summary>
    public static string EmailKeyOf(string email) =>
        Fold(email.Trim().Normalize(NormalizationForm.FormKC)).TrimEnd('.');

    public static string NicknameSkeletonOf(string nickname) =>
        LookAlikes.Skeleton(Fold(nickname.Normalize(NormalizationForm.FormKC)));
}
