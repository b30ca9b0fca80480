namespace Mirevo.UI;

/// <summary>Fills an image as far as a value has come from its minimum to its maximum.</summary>
public sealed class ReactiveProgressBar : Behaviour
{
    public required Image BarGraphic { get; init; }
    public required FloatSource valueSource { get; set; }
    public float minValue { get; set; }
    public float maxValue { get; set; } = 1;
    public float currentValue { get; private set; }

    public bool full => maxValue <= currentValue;

    public void UpdateBar(float newValue)
    {
        currentValue = newValue;
        BarGraphic.FillAmount = (newValue - minValue) / (maxValue - minValue);
    }

    // The bounds are watched too: a download learns its total while it runs.
    protected override void OnCreate() =>
        Watch(() => (valueSource.FloatValue, minValue, maxValue), now => UpdateBar(now.FloatValue));
}
