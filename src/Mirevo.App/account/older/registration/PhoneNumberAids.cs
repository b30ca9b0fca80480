using System.Globalization;

namespace Mirevo.Account;

/// <summary>Writes a Brazilian telephone number with its brackets and hyphen.</summary>
public sealed class UIPhoneMask : Behaviour
{
    const int LandlineDigits = 10;

    public TextField inputField = null!;
    public UIPhoneValidation? validator;

    public void Mask()
    {
        if (!long.TryParse(inputField.Text, CultureInfo.InvariantCulture, out var number))
            return;

        var pattern = inputField.Text.Length <= LandlineDigits ? "(00)0000-0000" : "(00)00000-0000";
        inputField.Text = number.ToString(pattern, CultureInfo.InvariantCulture);
    }
}

/// <summary>Enables its button once the text is long enough for a telephone number.</summary>
public sealed class UIPhoneValidation : Behaviour
{
    const int ShortestNumber = 8;

    /// <summary>Brazil's area codes.</summary>
    public string[] DDDs { get; } =
        (
            "11 12 13 14 15 16 17 18 19 21 22 24 27 28 31 32 33 34 35 37 38 41 42 43 44 45 46 47 48 49 51 53 54 55 "
            + "61 62 63 64 65 66 67 68 69 71 73 74 75 77 79 81 82 83 84 85 86 87 88 89 91 92 93 94 95 96 97 98 99"
        ).Split(' ');

    public void validate(string text) => Require<UIButtonStateControl>().IsValidated = text.Length >= ShortestNumber;

    protected override void OnStart() => validate("");
}
