namespace Assets.Scripts;

/// <summary>Toggles the position overlay when three fingers rest on the screen, or "4" is pressed.</summary>
public sealed class HoldFingersGesture : Behaviour
{
    bool isHoldingFingers;

    /// <summary>"Developer menu time": the seconds for which the fingers have been down.</summary>
    float tempoMenuDev;

    public int HowManyFingers { get; init; } = 3;
    public required DebugScreen ObjectToToggle { get; init; }
    public int OverlayTimer { get; init; } = 2;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Digit4))
            ObjectToToggle.Toggle();

        if (Input.TouchCount < HowManyFingers)
        {
            (tempoMenuDev, isHoldingFingers) = (0, false);
            return;
        }

        tempoMenuDev += Clock.Delta;
        if (tempoMenuDev < OverlayTimer || isHoldingFingers)
            return;

        isHoldingFingers = true;
        ObjectToToggle.Toggle();
    }
}
