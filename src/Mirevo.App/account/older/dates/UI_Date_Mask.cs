/*
 * Rewrites its text field at each change, taking the slashes out to count the digits and putting
 * them back by position.
 */
namespace Mirevo.Account;

/// <summary>Puts the slashes into a date while it is typed.</summary>
public sealed class UI_Date_Mask : Behaviour
{
    const int MostDigits = 8;

    string lastValidInput = "";

    TextField inputField => Require<TextField>();

    public void OnValueChanged(string text)
    {
        var digits = text.Replace("/", "");
        var fits = digits.Length <= MostDigits;
        if (fits && digits != "")
            lastValidInput = digits;

        // Detached while the text is set, so that this write does not call the handler again.
        inputField.Changed.RemoveAll();
        inputField.Text = fits ? WithSlashes(digits) : lastValidInput;
        inputField.Changed.Listen(OnValueChanged);
        inputField.Caret = inputField.Text.Length;
    }

    protected override void OnStart() => inputField.Changed.Listen(OnValueChanged);

    /// <summary>
    /// A slash follows as soon as its group is full: 12 gives 12/, 1205 gives 12/05/ and 12052000
    /// gives 12/05/2000.
    /// </summary>
    static string WithSlashes(string digits) =>
        digits.Length switch
        {
            < 2 => digits,
            < 4 => $"{digits[..2]}/{digits[2..]}",
            _ => $"{digits[..2]}/{digits[2..4]}/{digits[4..]}",
        };
}
