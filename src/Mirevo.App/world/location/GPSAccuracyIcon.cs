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

    protected override void OnStart()
    {
        var locationServices = Find.First<LocationServices>();
        if (DEBUG_CallStartService)
            locationServices?.StartServiceAsync();
        StartRoutine(KeepChecking(locationServices));
    }

    IEnumerable<Wait> KeepChecking(LocationServices? locationServices)
    {
        do
        {
            yield return Wait.Seconds(CheckFrequency);
            if (locationServices.IfExists() is { LocationReady: true } ready)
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
