/*
 * Keeps an intensity between 0 and MaxIntensity and shows it as the image's alpha. In each frame
 * it either carries on a started shift or, when none is running, pulses, provided that the
 * intensity and both pulse settings are above 0. The pulse's direction is turned by FlipPulse,
 * which sets its own next timer.
 */
namespace Mirevo.UI;

/// <summary>Raises, lowers and pulses a glow. The image on its object is as opaque as the glow is intense.</summary>
public sealed class OuterGlowShift : UiBehaviour
{
    float shiftRate;
    float currentPulseRate;

    public float IncreaseRate { get; set; } = 1;
    public float DecreaseRate { get; set; } = 1;
    public float MaxIntensity { get; set; } = 12;
    public bool selfStart { get; set; }
    public bool decreaseWhenMaxed { get; set; }

    /// <summary>Seconds between the pulse's changes of direction.</summary>
    public float PulseFrequency { get; set; }

    /// <summary>The intensity that the pulse adds or takes in a second.</summary>
    public float PulseAmplitude { get; set; }

    public bool shifting { get; private set; }
    public float intensity { get; private set; }

    public void StartIncrease() => StartShift(IncreaseRate);

    public void StartDecrease() => StartShift(-DecreaseRate);

    public void FlipPulse()
    {
        if (shifting)
            return;

        currentPulseRate = -currentPulseRate;
        After(PulseFrequency, FlipPulse);
    }

    protected override void OnCreate() => intensity = Require<Image>().Alpha * MaxIntensity;

    protected override void OnStart()
    {
        if (selfStart)
            StartIncrease();
    }

    protected override void OnFrame()
    {
        if (shifting)
            Shift();
        else if (intensity > 0 && PulseAmplitude > 0 && PulseFrequency > 0)
            Pulse();
    }

    void StartShift(float rate)
    {
        // Where there is a canvas, the glow leaves its parent for the canvas root. Being the last
        // sibling draws it over the others there.
        Require<Image>().IsEnabled = true;
        if (Rect.Canvas is { } canvas)
            Transform.SetParent(canvas.Root.Transform);
        Transform.MoveToLastSibling();
        (shifting, shiftRate) = (true, rate);
    }

    void Shift()
    {
        Change(shiftRate);
        // Change clamps the intensity, so it lands exactly on the limit and the shift ends.
        shifting = shiftRate > 0 ? intensity < MaxIntensity : intensity > 0;
        if (!shifting && shiftRate > 0 && decreaseWhenMaxed)
            StartDecrease();
    }

    void Pulse()
    {
        Change(currentPulseRate);
        // Only the first pulse finds a rate of 0. It heads downward, since a glow that has just
        // risen is at its maximum. With amplitude 6 and frequency 0.6, an intensity of 12 sinks to
        // about 8.4 before the first flip.
        if (currentPulseRate != 0)
            return;

        currentPulseRate = -PulseAmplitude;
        After(PulseFrequency, FlipPulse);
    }

    /// <summary>
    /// MaxIntensity must be above 0, as the alpha is divided by it.
    /// </summary>
    void Change(float rate)
    {
        intensity = Math.Clamp(intensity + rate * Clock.Delta, 0, MaxIntensity);
        Require<Image>().Alpha = intensity / MaxIntensity;
    }
}
