/*
 * Supplies the text for the fingers: awkward strings to throw at a field, or an answer that fits
 * the field's name and owner.
 */
using System.Text.RegularExpressions;

namespace Mirevo.Soak;

/// <summary>What the monkey types.</summary>
static class Phrases
{
    public static readonly string[] Hostile =
    [
        "",
        "   ",
        "a",
        ".",
        "..",
        "../../etc/passwd",
        "a/b?c=d#e%",
        "%00%zz",
        "'; DROP TABLE users; --",
        "\"\\",
        "{0}{1}{",
        "<b><color=#f00>loud</size></b",
        "&amp; <!-- ]]>",
        "(*[+",
        "-1e999",
        "one\ntwo\r\nthree\tfour",
        "\0\u0001\u001b\uffff",
        "\ud83d",
        "👩‍👩‍👧‍👦🇧🇷😀",
        "\u202eשלום مرحبا 你好",
        "Z" + new string('\u0301', 200),
        "@@a@b..c",
        new('W', 3000),
        string.Concat(Enumerable.Repeat("😀 ", 300)),
    ];

    /// <summary>
    /// Password fields are matched first, whatever their name. Sign-up gets a random address, other
    /// forms the one of a fixed account. The target must have a Field.
    /// </summary>
    public static string Fitting(Target field, TestPhone phone, Random dice) =>
        field.Name switch
        {
            _ when field.Field!.IsPassword => Accounts.Password,
            "account_email" when field.Owner == nameof(SignupEmailScreen) => Accounts.EmailOf($"ape{dice.Next()}"),
            "account_email" => Accounts.EmailOf("pixel_pip"),
            "recovery_code" => LatestCode(phone),
            "signup_nickname" or "settings_nickname" => $"ape{dice.Next(100_000)}",
            _ => dice.Pick("Ana", "Luca", "Noa", "an", "Hello park"),
        };

    /// <summary>
    /// Reads the first mail in the list and waits for the callback. No mail, or none with six
    /// digits in a row, gives an empty string, which still ends the wait.
    /// </summary>
    static string LatestCode(TestPhone phone)
    {
        string? code = null;
        phone.Handset.Cloud.FetchMail(mail =>
            code = Regex.Match(mail is [var last, ..] ? last.Body : "", @"\d{6}").Value
        );
        phone.WaitUntil(() => code is not null);
        return code!;
    }
}
