namespace Mirevo.World;

/// <summary>Shows, in the image on its object, whether the position is good, middling or bad.</summary>
public sealed class GPSAccuracyIcon : Behaviour
{
    public required Sprite Bad { get; init; }
    public required Sprite Mid { get; init; }
    public required Sprite Good { get; init; }

    /// <summary>In metres, like <see cref="goodThreshold"/>.</summary>
    public float badThreshold { get; init; } = 20;

    public float goodThreshold { get; init; } = 10;

    /// <summary>The seconds between checks.</summary>
    public float CheckFrequency { get; init; } = 3;

    public bool DEBUG_CallStartService { get; init; }
    public double accuracy { get; private set; }

    // The service starts once location is allowed, which may come after the icon.
    LocationServices? LocationServices => field = field.IfExists() ?? Find.First<LocationServices>();

    protected override void OnStart()
    {
        if (DEBUG_CallStartService)
            LocationServices?.StartServiceAsync();
        StartRoutine(KeepChecking());
    }

    IEnumerable<Wait> KeepChecking()
    {
        do
        {
            yield return Wait.Seconds(CheckFrequency);
            if (LocationServices is { LocationReady: true } ready)
                Show(ready.HorizontalAccuracy);
        } while (IsEnabled);
    }

    void Show(double metres)
    {
        accuracy = metres;
        Require<Image>().Sprite =
            metres < goodThreshold ? Good
            : metres < badThreshold ? Mid
            : Bad;
    }
}
