/*
 * Reads the device compass in each frame once the location services are ready, and turns the
 * reading into a heading. OnFrame adds the reading to the recent samples, then takes it over as it
 * is or sends it through LowPassCompassFilter, which weighs it against the previous heading. The
 * compassHeading field is both the result and the filter's memory, so it is kept without
 * EulerOffset, which CompassHeading adds on reading. The other public methods only change
 * settings, which later frames pick up.
 */
namespace Mirevo.World;

/// <summary>Turns the phone's noisy compass into a steady heading, in degrees clockwise from north.</summary>
public class HeadingCompass : Behaviour
{
    public const float OffsetIncreaseConstant = 5;

    const float ToleranceStep = 0.1f;
    const float SmoothnessStep = 0.01f;
    const float UnfilteredDegrees = 0.2f;
    const float SmallestTurnDegrees = 3;
    const float JustPastNorth = 50;
    const float JustBeforeNorth = 310;

    readonly HeadingSamples inputsReceived = new();
    LocationServices locationServices = null!;
    float compassHeading;

    public float EulerOffset { get; set; }
    public bool UseFilter { get; set; }
    /// <summary>
    /// The share of the remaining gap that a filtered frame closes: 0 would hold the heading still,
    /// 1 would jump to the input.
    /// </summary>
    public float SmoothingAlpha { get; set; } = 0.15f;

    /// <summary>A change below half of this is jitter, and one below all of it is replaced by the median.</summary>
    public float JitterTolerance { get; set; } = 1.5f;

    /// <summary>
    /// Counts the earlier readings only, so with the current one the median spans up to 30 by
    /// default.
    /// </summary>
    public int MaxJitterSamples { get; init; } = 29;

    // Debug read-outs.
    public Label? ProcessedCompassValue { get; set; }
    public Label? RawCompassValue { get; set; }
    public Label? AlphaText { get; set; }
    public Label? JitterToleranceText { get; set; }
    public Label? EulerOffsetText { get; set; }

    public float RawCompassHeading { get; private set; }

    /// <summary>The filtered heading with the offset, in [0, 360).</summary>
    public float CompassHeading => Rotations.Wrap(compassHeading + EulerOffset);

    /// <summary>The previous heading, shifted by a full turn when north lies between it and the current one.</summary>
    public static float GetNonZeroPreviousOutput(float currentInput, float previousOutput) =>
        (currentInput, previousOutput) switch
        {
            (> JustBeforeNorth, < JustPastNorth) => previousOutput + 360,
            (< JustPastNorth, > JustBeforeNorth) => previousOutput - 360,
            _ => previousOutput,
        };

    public void IncreaseJitterTolerance() => JitterTolerance += ToleranceStep;

    public void DecreaseJitterTolerance() => JitterTolerance -= ToleranceStep;

    /// <summary>
    /// A larger share makes the heading follow the compass faster, not more gently.
    /// </summary>
    public void IncreaseSmoothness() => SmoothingAlpha += SmoothnessStep;

    public void DecreaseSmoothness() => SmoothingAlpha -= SmoothnessStep;

    public void IncreaseOffset() => EulerOffset += OffsetIncreaseConstant;

    public void DecreaseOffset() => EulerOffset -= OffsetIncreaseConstant;

    public void ToggleMedianValue() => UseFilter = !UseFilter;

    public void ToggleEnabled() => IsEnabled = !IsEnabled;

    protected override void OnStart()
    {
        locationServices = Require<LocationServices>();
        locationServices.StartServiceAsync();
        Object.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (!locationServices.LocationReady)
            return;

        var reading = RawCompassHeading = Device.Compass.TrueHeading;
        // Added before filtering, so that the median includes the current reading.
        inputsReceived.Add(reading, MaxJitterSamples);
        compassHeading =
            Gap(reading, compassHeading) < UnfilteredDegrees ? reading : LowPassCompassFilter(reading, compassHeading);

        RawCompassValue?.Text = $"{RawCompassHeading}";
        ProcessedCompassValue?.Text = $"{compassHeading}";
        JitterToleranceText?.Text = $"{JitterTolerance}";
        AlphaText?.Text = $"{SmoothingAlpha}";
        EulerOffsetText?.Text = $"{EulerOffset}";
    }

    /// <summary>The next heading. Near north it may lie a little outside [0, 360).</summary>
    protected float LowPassCompassFilter(float currentInput, float previousOutput)
    {
        if (!UseFilter)
            return currentInput;

        var change = Gap(currentInput, previousOutput);
        // A change this large is a real turn: older samples would drag later medians back, so they
        // go, and the reading itself is used.
        if (change >= JitterTolerance)
            inputsReceived.Clear();
        else if (change < JitterTolerance / 2 || inputsReceived.Count < 2)
            return previousOutput;
        else
            currentInput = inputsReceived.Median;

        // From 350 to a reading of 10, the previous heading becomes -10 and the result -10 + 0.15
        // * 20 = -7, which CompassHeading wraps to 353. Unshifted, it would swing back through
        // south.
        return Gap(currentInput, previousOutput) < SmallestTurnDegrees
            ? previousOutput
            : float.Lerp(GetNonZeroPreviousOutput(currentInput, previousOutput), currentInput, SmoothingAlpha);
    }

    /// <summary>
    /// The shift makes 355 to 5 a gap of 10, not 350.
    /// </summary>
    static float Gap(float current, float previous) => Math.Abs(current - GetNonZeroPreviousOutput(current, previous));
}
