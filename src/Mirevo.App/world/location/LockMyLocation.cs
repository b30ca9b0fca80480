using System.Globalization;

namespace Mirevo.World;

/// <summary>A developer's panel that holds the app at a typed-in position.</summary>
public sealed class LockMyLocation : ShowHideBehaviour
{
    public TextField Latitude = null!;
    public TextField Longitude = null!;
    public Toggle Checkbox = null!;
    public Image? Panel;

    public required GeolocationProvider Geolocation { get; init; }

    static CultureInfo Culture => Run.Current.Locale.Culture;

    public void LockLocation() => WithTypedPosition(Geolocation.LockLocationTo);

    /// <summary>Unlocks the location.</summary>
    public void UnlockLoation() => Geolocation.UnlockLocation();

    protected override void OnStart()
    {
        Checkbox.Changed.Listen(SetLocked);
        OnShow.Listen(FillEmptyFields);
        Latitude.Changed.Listen(UpdateLock);
        Longitude.Changed.Listen(UpdateLock);
        Panel?.Object.IsActive = false;
    }

    static bool TryRead(TextField field, out double degrees) =>
        double.TryParse(field.Text is "" ? "0" : field.Text, NumberStyles.Float, Culture, out degrees)
        && double.IsFinite(degrees);

    void SetLocked(bool isLocked)
    {
        if (isLocked)
            LockLocation();
        else
            UnlockLoation();
    }

    void UpdateLock(string _) => WithTypedPosition(Geolocation.UpdateLockLocation);

    void FillEmptyFields()
    {
        // Read first: filling one field rewrites both locked values.
        var (latitude, longitude) = (Geolocation.Latitude, Geolocation.Longitude);
        if (Latitude.Text is "")
            Latitude.Text = latitude.ToString(Culture);
        if (Longitude.Text is "")
            Longitude.Text = longitude.ToString(Culture);
    }

    void WithTypedPosition(Action<double, double> use)
    {
        if (TryRead(Latitude, out var latitude) && TryRead(Longitude, out var longitude))
            use(latitude, longitude);
    }
}
