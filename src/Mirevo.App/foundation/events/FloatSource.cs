namespace Mirevo.Foundation;

/// <summary>A number for a progress bar to follow.</summary>
public class FloatSource : Behaviour
{
    const float SimulatedStep = 0.1f;
    const float SimulatedStepSeconds = 0.1f;

    /// <summary>Lets the number grow by itself, without end.</summary>
    public bool SimulateLoading { get; init; }

    public float FloatValue { get; set; }

    protected override void OnStart()
    {
        if (SimulateLoading)
            Every(SimulatedStepSeconds, () => FloatValue += SimulatedStep);
    }
}
