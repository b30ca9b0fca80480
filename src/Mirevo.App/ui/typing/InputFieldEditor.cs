namespace Mirevo.UI;

/// <summary>Opens a text field for editing, at once or after a delay, and puts its caret where it is pressed.</summary>
public sealed class InputFieldEditor : Behaviour, IPressListener
{
    float countDownTimer;

    public TextField? InputField { get; set; }
    public bool EditOnStart { get; set; }
    public float OpeningDelay { get; set; } = 0.8f;

    /// <summary>The caret position that the last press chose.</summary>
    public int selectedChar { get; private set; }

    public string? GetText() => InputField.IfExists()?.Text;

    public void SetText(string? text) => InputField?.Text = text;

    public void ClearText() => SetText("");

    public void OpenTextBox() => InputField?.EditAtEnd();

    public void OpenTextBoxDelayed() => countDownTimer = OpeningDelay;

    public void StopEditingAndClear()
    {
        ClearText();
        countDownTimer = 0;
    }

    public void MakeItEditable() => SetEditableMode(true);

    public void MakeItNotEditable() => SetEditableMode(false);

    public void SetEditableMode(bool isEditable) => InputField?.Interactable = isEditable;

    public void OnPress(Pointer pointer)
    {
        if (InputField is { Interactable: true })
            InputField.Caret = selectedChar = InputField.IndexAt(pointer.Position);
    }

    protected override void OnStart()
    {
        if (EditOnStart)
            OpenTextBoxDelayed();
    }

    protected override void OnFrame()
    {
        if (countDownTimer <= 0)
            return;

        countDownTimer -= Clock.Delta;
        if (countDownTimer <= 0)
            OpenTextBox();
    }
}
