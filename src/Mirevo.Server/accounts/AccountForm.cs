using System.Text.RegularExpressions;

namespace Mirevo.Server.Accounts;

/// <summary>The body of every account route: each fills the fields that it needs.</summary>
sealed partial record AccountForm(
    string? Email,
    string? Nickname,
    string? Name,
    string? Birthdate,
    string? Gender,
    string? Biography,
    string? Language,
    string? Password,
    [property: JsonPropertyName("repeatNewPassword")] string? RepeatNewPassword,
    string? FbId,
    string? AppleId,
    string? SignalId,
    string? DeviceUniqId,
    string? ValidationToken
)
{
    const int MaxBiographyLength = 1000;

    /// <summary>The account with the profile fields that this form has; the others stay.</summary>
    public Account ApplyProfileTo(Account account) =>
        account with
        {
            Nickname = KeptOrChecked(Nickname ?? account.Nickname, account.Nickname),
            Name = Input.Text(Name ?? account.Name, "name").Trim(),
            Birthdate = Input.Text(Birthdate ?? account.Birthdate, "birth date"),
            Gender = Input.Text(Gender ?? account.Gender, "gender"),
            Biography = Input.Text(Biography ?? account.Biography, "biography", MaxBiographyLength),
            Language = Input.Text(Language ?? account.Language, "language"),
            SignalId = Input.Text(SignalId ?? account.SignalId, "push id"),
        };

    /// <summary>Whether a new account from this form signs in with a password: it has one, or no other credential.</summary>
    public bool NeedsPassword =>
        !string.IsNullOrEmpty(Password) || (string.IsNullOrEmpty(FbId) && string.IsNullOrEmpty(AppleId));

    /// <summary>The new account, checked, all but the hash of its password.</summary>
    public Account ToNewAccount(SignInIds ids)
    {
        var (fbId, appleId) = (Input.Text(FbId, "social id"), Input.Text(AppleId, "Apple id"));
        var account = new Account
        {
            Id = Ids.New(),
            Email = Input.Text(Email, "e-mail").Trim(),
            FbIdHash = ids.Hash(fbId),
            AppleIdHash = ids.Hash(appleId),
        };
        // Apple may withhold the address, and its id signs in alone.
        var needsEmail = account.Email != "" || appleId == "";
        if (needsEmail && !EmailPattern.IsMatch(account.Email))
            throw Refusal.Invalid("The e-mail is not an address.");

        if (NeedsPassword)
            Passwords.Checked(Password);
        return ApplyProfileTo(account);
    }

    /// <summary>The account's own nickname as it is, since an earlier version may have taken it; another one checked.</summary>
    static string KeptOrChecked(string nickname, string stored) =>
        nickname == stored && stored != "" ? stored : CheckedNickname(nickname);

    /// <summary>The nickname in its composed form, unless it breaks the pattern or has a character that shows nothing.</summary>
    static string CheckedNickname(string nickname)
    {
        var composed = nickname.Normalize();
        return NicknamePattern.IsMatch(composed) && !composed.EnumerateRunes().Any(LookAlikes.IsInvisible)
            ? composed
            : throw Refusal.Invalid("The nickname is not valid.");
    }

    [GeneratedRegex(@"\A(?=.{3,20}\z)(?![_-])(?!.*[_-]{2})[a-zA-Z0-9_-]+[^._\-\s\p{C}]\z")]
    private static partial Regex NicknamePattern { get; }

    [GeneratedRegex(@"\A[^@\s\p{C}]+@[^@\s\p{C}]+\.[^@\s\p{C}]+\z")]
    private static partial Regex EmailPattern { get; }
}
