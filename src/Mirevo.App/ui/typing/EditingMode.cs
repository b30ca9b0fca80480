namespace Mirevo.UI;

/// <summary>Starts the animation that leads into editing a Vell's text, and lets its end reach the text box.</summary>
public sealed class EditingMode : Behaviour
{
    public required InputFieldEditor EditingEnabler { get; init; }
    public Animator? Animator { get; set; }
    public string AnimationTrigger { get; set; } = "EditMode";

    public void StartEditingMode()
    {
        if (Animator is { IsRunning: true })
            Animator.SetTrigger(AnimationTrigger);
    }

    public void StopAndResetEditingMode() => EditingEnabler.StopEditingAndClear();

    public void EditNow() => EditingEnabler.OpenTextBox();

    public void MakeItEditable() => EditingEnabler.MakeItEditable();

    public void ClearText() => EditingEnabler.ClearText();
}
