using System.Text.RegularExpressions;

namespace Mirevo.Account;

/// <summary>Signing in only needs a password of some length: the server judges the rest.</summary>
public sealed partial class LoginValidateInput : InputValidator
{
    public required TextField emailInputField { get; init; }
    public required TextField passwordInputField { get; init; }

    public string emailLowercase => emailInputField.Text.ToLowerInvariant();

    protected override TextField[] WatchedFields => [emailInputField, passwordInputField];

    [GeneratedRegex(
        @"\A(?:[a-z0-9!#$%&'*+/=?^_`{|}~-]+(?:\.[a-z0-9!#$%&'*+/=?^_`{|}~-]+)*@(?:[a-z0-9](?:[a-z0-9-]*[a-z0-9])?\.)+[a-z0-9](?:[a-z0-9-]*[a-z0-9])?)\Z"
    )]
    private static partial Regex Email { get; }

    public bool CheckValidateInfo() => IsPasswordSyntaxValid();

    public bool IsPasswordSyntaxValid() => passwordInputField.Text.Length >= PasswordValidateInput.ShortestPassword;

    public bool IsEmailSyntaxValid() => Email.IsMatch(emailLowercase);

    protected override bool IsAcceptable() => CheckValidateInfo();
}

/// <summary>A new password, typed twice.</summary>
public sealed class PasswordValidateInput : InputValidator
{
    public const int ShortestPassword = 3;

    public required TextField passwordInputField { get; init; }
    public required TextField confirmPasswordInputField { get; init; }

    protected override TextField[] WatchedFields => [passwordInputField, confirmPasswordInputField];

    public bool IsPasswordSyntaxValid() =>
        passwordInputField.Text.Length >= ShortestPassword && passwordInputField.Text == confirmPasswordInputField.Text;

    protected override bool IsAcceptable() => IsPasswordSyntaxValid();
}

/// <summary>Releases its button for a text that looks like an e-mail address.</summary>
public sealed partial class EmailValidateInput : InputValidator
{
    // The server's own test of an address, which it makes of the text without its outer blanks.
    [GeneratedRegex(@"\A[^@\s\p{C}]+@[^@\s\p{C}]+\.[^@\s\p{C}]+\z")]
    private static partial Regex Address { get; }

    public required TextField emailInputField { get; init; }

    protected override TextField[] WatchedFields => [emailInputField];

    public static bool IsEmailSyntaxValid(string text) => text.Contains('@') && text.Contains('.');

    /// <summary>Whether the server will take the text as an address, which the button's looser test does not say.</summary>
    public static bool IsAddress(string text) => Address.IsMatch(text.Trim());

    protected override bool IsAcceptable() => IsEmailSyntaxValid(emailInputField.Text);
}

/// <summary>Releases its button once both names are long enough.</summary>
public sealed class NameLastnameValidateInput : InputValidator
{
    const int ShortestName = 2;

    public required TextField nameInputField { get; init; }
    public required TextField lastnameInputField { get; init; }

    protected override TextField[] WatchedFields => [nameInputField, lastnameInputField];

    public bool CheckValidateInfo() =>
        nameInputField.Text.Length >= ShortestName && lastnameInputField.Text.Length >= ShortestName;

    protected override bool IsAcceptable() => CheckValidateInfo();
}

/// <summary>3 to 20 letters and digits, with single underscores or dashes between them.</summary>
public sealed partial class NicknameValidateInput : InputValidator
{
    public const int ShortestNickname = 3;

    public required TextField nicknameInputField { get; init; }

    protected override TextField[] WatchedFields => [nicknameInputField];

    [GeneratedRegex("^(?=.{3,20}$)(?![_.-])(?!.*[_.-]{2})[a-zA-Z0-9_-]+([^._-])$")]
    private static partial Regex Nickname { get; }

    public bool CheckValidateInfo() =>
        !nicknameInputField.Text.Contains(' ') && Nickname.IsMatch(nicknameInputField.Text);

    protected override bool IsAcceptable() => CheckValidateInfo();
}

/// <summary>Releases its button once its field holds more than blanks.</summary>
public sealed class FilledValidateInput : InputValidator
{
    public required TextField inputField { get; init; }

    protected override TextField[] WatchedFields => [inputField];

    protected override bool IsAcceptable() => !string.IsNullOrWhiteSpace(inputField.Text);
}
