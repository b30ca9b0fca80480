/*
 * Listens to a text field from creation on and writes each accepted input, with slashes added, to
 * a separate label; the field keeps the bare characters.
 */
namespace Mirevo.UI;

/// <summary>Shows the eight characters typed into a field as day/month/year, and refuses a ninth.</summary>
public sealed class UIFormatTextInputField : Behaviour
{
    const int DateLength = 8;

    string lastValidInput = "";

    public required TextField inputField { get; init; }
    public required Label text { get; init; }

    public void OnValueChanged(string input)
    {
        if (input.Length > DateLength)
        {
            inputField.Text = lastValidInput;
            return;
        }

        lastValidInput = input;
        // The slash comes with the third and fifth characters, not before: "24" stays "24", "241"
        // gives "24/1".
        text.Text = string.Concat(
            input.Select((character, index) => index is 2 or 4 ? $"/{character}" : $"{character}")
        );
    }

    protected override void OnCreate() => inputField.Changed.Listen(OnValueChanged);
}
