namespace Mirevo.Account;

/// <summary>
/// What the server's refusal of a new account concerns, read from the reason that it gives, so that the step which
/// asked for that answer can say so in the user's language.
/// </summary>
public static class SignupRefusals
{
    public enum Field
    {
        Email,
        Nickname,
    }

    /// <summary>The server's reasons, each with the field it concerns and the message of the app's own that says it.</summary>
    static readonly (string Reason, Field Field, string Key)[] Known =
    [
        ("The e-mail is not an address.", Field.Email, "signup_email_not_address"),
        ("That e-mail is taken.", Field.Email, "signup_email_taken"),
        ("The nickname is not valid.", Field.Nickname, SignupNicknameScreen.InvalidCharacters),
        ("That nickname is taken.", Field.Nickname, SignupNicknameScreen.NicknameTaken),
    ];

    /// <returns>Null for a failure that says nothing about what the user entered.</returns>
    public static (Field Field, string Key)? Of(RequestException error)
    {
        if (error.StatusCode is < 400 or >= 500)
            return null;

        foreach (var (reason, field, key) in Known)
        {
            if (
                error.Response.Contains(reason, StringComparison.Ordinal)
                || error.Message.Contains(reason, StringComparison.Ordinal)
            )
                return (field, key);
        }

        return null;
    }
}
