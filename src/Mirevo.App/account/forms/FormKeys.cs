namespace Mirevo.Account;

/// <summary>
/// Lets the form on its object be filled from the keyboard alone: its first field is ready when it appears, and Enter
/// presses its button or, while that is disabled, moves on to the next field.
/// </summary>
public sealed class FormKeys(Button submit) : Entrance
{
    List<TextField> fields = [];

    /// <summary>Whether no busy panel, popup or other screen is in the way.</summary>
    bool IsSubmitInReach =>
        Canvas.GraphicAt(submit.Rect.ScreenBounds.Center)?.Transform.IsWithin(submit.Transform) == true;

    protected override void OnCreate()
    {
        fields = GetAllInChildren<TextField>(includeInactive: true);
        foreach (var (index, field) in fields.Index())
            field.Submitted.Listen(this, _ => SubmitOrMoveOn(index));
    }

    protected override void Arrive()
    {
        if (!fields.Exists(field => field.IsFocused))
            fields.FirstOrDefault()?.EditAtEnd();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Enter) && submit.AcceptsInput && IsSubmitInReach)
            submit.Clicked.Raise();
    }

    void SubmitOrMoveOn(int index)
    {
        if (submit.AcceptsInput)
            submit.Clicked.Raise();
        else
            fields[(index + 1) % fields.Count].EditAtEnd();
    }
}
