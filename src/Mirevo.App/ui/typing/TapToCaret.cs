namespace Mirevo.UI;

/// <summary>
/// Puts the caret of the field on its object where it was pressed, once that tap has opened the field.
/// </summary>
public sealed class InputTextCaretDynamic : Behaviour, IPressListener
{
    public int selectedChar { get; private set; }

    public void OpenTextBox() => Require<TextField>().EditAtEnd();

    public void OnPress(Pointer pointer)
    {
        StopRoutines();
        StartRoutine(PlaceCaret(Require<TextField>(), pointer));
    }

    IEnumerable<Wait> PlaceCaret(TextField field, Pointer pointer)
    {
        yield return Wait.Until(() => field.IsFocused || pointer.IsDragging);
        if (!pointer.IsDragging)
            field.Caret = selectedChar = field.IndexAt(pointer.PressPosition);
    }
}

/// <summary>A field that remembers having been left, and where the tap that came back to it put the caret.</summary>
public sealed class UIInputField : TextField
{
    public bool Deactivated { get; private set; }
    public int selectedChar { get; private set; }

    public void ActivateInputField() => BeginEditing();

    public void MoveCaret(Pointer pointer) => Caret = selectedChar = IndexAt(pointer.Position);

    public override void OnTap(Pointer pointer)
    {
        if (Deactivated)
            MoveCaret(pointer);
        Deactivated = false;
        base.OnTap(pointer);
    }

    protected override void OnFocusChanged()
    {
        Deactivated |= !IsFocused;
        base.OnFocusChanged();
    }
}
