namespace Mirevo.UI;

/// <summary>Lifts a panel clear of the on-screen keyboard while the field on this object is edited.</summary>
/// <param name="isFocusInput">Shared by the fields of one kind, so that the panel stays up between two of them.</param>
public abstract class KeyboardPanelAdjuster(RunLocal<bool> isFocusInput) : Behaviour
{
    const float RestoreDelaySeconds = 0.3f;
    const float EditorKeyboardRatio = 0.4f;

    Vector2 panelOffsetMinOriginal;
    Vector2 panelOffsetMaxOriginal;
    float panelHeightOriginal;
    float currentKeyboardHeightRatio;

    public required UiRect panel { get; init; }

    protected virtual float ExtraRatio => 0;
    protected virtual bool MovesTopEdge => false;

    /// <summary>The share of the screen's height that the keyboard covers.</summary>
    public static float GetKeyboardHeightRatio() =>
        AppBuild.Current.IsEditor ? EditorKeyboardRatio : Device.SystemUi.KeyboardHeight / Screen.Height;

    protected override void OnStart()
    {
        (panelOffsetMinOriginal, panelOffsetMaxOriginal, panelHeightOriginal) = (
            panel.OffsetMin,
            panel.OffsetMax,
            panel.Height
        );
        Require<TextField>().EditEnded.Listen(this, _ => isFocusInput.Value = false);
    }

    protected override void OnLateFrame()
    {
        if (Require<TextField>().IsFocused)
        {
            isFocusInput.Value = true;
            Lift(GetKeyboardHeightRatio() + ExtraRatio);
        }
        else if (currentKeyboardHeightRatio != 0)
        {
            currentKeyboardHeightRatio = 0;
            After(RestoreDelaySeconds, Restore);
        }
    }

    void Lift(float ratio)
    {
        if (ratio == currentKeyboardHeightRatio)
            return;

        currentKeyboardHeightRatio = ratio;
        var lift = ratio * panelHeightOriginal;
        panel.SetOffsets(
            panelOffsetMinOriginal with
            {
                Y = lift,
            },
            MovesTopEdge ? panelOffsetMaxOriginal with { Y = lift } : panel.OffsetMax
        );
    }

    void Restore()
    {
        if (!isFocusInput.Value)
            panel.SetOffsets(panelOffsetMinOriginal, MovesTopEdge ? panelOffsetMaxOriginal : panel.OffsetMax);
    }
}

/// <summary>Raises the panel's bottom edge.</summary>
public sealed class InputFieldForScreenKeyboardPanelAdjuster() : KeyboardPanelAdjuster(IsFocusInput)
{
    static readonly RunLocal<bool> IsFocusInput = new();
}

/// <summary>Raises the panel's bottom edge or all of it, and by a little more if asked.</summary>
public sealed class InputFieldForScreenKeyboardPanelAdjuster_Rich() : KeyboardPanelAdjuster(IsFocusInput)
{
    static readonly RunLocal<bool> IsFocusInput = new();

    /// <summary>Double mode: the top edge moves too.</summary>
    public bool usarModoDuplo { get; set; }

    public float RatioOffset { get; set; }

    protected override float ExtraRatio => RatioOffset;
    protected override bool MovesTopEdge => usarModoDuplo;
}
