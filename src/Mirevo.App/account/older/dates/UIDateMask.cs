using System.Globalization;

namespace Mirevo.Account;

/// <summary>Puts the slashes into a typed date when its field is left, and takes them out for editing.</summary>
public sealed class UIDateMask : Behaviour
{
    public required UIDateValidate validator { get; init; }

    TextField inputField => Require<TextField>();

    public void ClearMask() => inputField.Text = inputField.Text.Replace("/", "");

    /// <summary>A date that the validator refuses is erased.</summary>
    public void Mask()
    {
        var masked = int.TryParse(inputField.Text, CultureInfo.InvariantCulture, out var number)
            ? string.Format(CultureInfo.InvariantCulture, "{0:00/00/0000}", number)
            : inputField.Text;
        inputField.Text = masked;
        if (!validator.validate(masked))
            inputField.Text = "";
    }
}

/// <summary>Enables the button on its object for a plausible year of birth.</summary>
public sealed class UIDateValidate : Behaviour
{
    const int YoungestAge = 13;
    const int OldestAge = 130;

    Button button => Require<Button>();

    public bool validate(string text) =>
        button.Interactable =
            DateTime.TryParse(
                text,
                CultureInfo.GetCultureInfo("pt-br"),
                DateTimeStyles.AdjustToUniversal,
                out var birth
            ) && Clock.LocalNow.Year - birth.Year is > YoungestAge and < OldestAge;
}
