namespace Mirevo.UI;

/// <summary>Fills the slider on its object by itself.</summary>
public sealed class AutoIncreaseSlider : Behaviour
{
    public float InitialValue { get; set; }

    /// <summary>The value added in a second.</summary>
    public float Step { get; set; } = 0.5f;

    public bool IncreaseEnabled { get; set; }

    public void StartIncreasing() => IncreaseEnabled = true;

    protected override void OnStart() => Require<Slider>().Value = InitialValue;

    protected override void OnFrame()
    {
        if (!IncreaseEnabled)
            return;

        var slider = Require<Slider>();
        slider.Value += Step * Clock.Delta;
        IncreaseEnabled = slider.Value < 1;
    }
}
