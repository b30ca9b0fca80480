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

    /// <summary>Five places of a degree are about a metre, as fine as the phone reads a position.</summary>
    const string Shown = "0.#####";

    /// <summary>What the page wrote in each field, and the exact value that it stands for.</summary>
    readonly Dictionary<TextField, (string Text, double Degrees)> written = [];

    /// <summary>While the page writes the fields itself, the lock keeps its exact values.</summary>
    bool isFilling;

    static CultureInfo Culture => Run.Current.Locale.Culture;

    public void LockLocation() => WithTypedPosition(Geolocation.LockLocationTo);

    /// <summary>Unlocks the location.</summary>
    public void UnlockLoation() => Geolocation.UnlockLocation();

    protected override void OnStart()
    {
        Checkbox.Changed.Listen(SetLocked);
        OnShow.Listen(ShowLock);
        Latitude.Changed.Listen(UpdateLock);
        Longitude.Changed.Listen(UpdateLock);
        Panel?.Object.IsActive = false;
    }

    /// <summary>A field that still shows what the page wrote in it reads as the exact value behind the rounded text.</summary>
    bool TryRead(TextField field, out double degrees)
    {
        if (written.TryGetValue(field, out var shown) && shown.Text == field.Text)
        {
            degrees = shown.Degrees;
            return true;
        }

        return double.TryParse(field.Text is "" ? "0" : field.Text, NumberStyles.Float, Culture, out degrees)
            && double.IsFinite(degrees);
    }

    void SetLocked(bool isLocked)
    {
        if (isLocked)
            LockLocation();
        else
            UnlockLoation();
    }

    void UpdateLock(string _)
    {
        if (!isFilling)
            WithTypedPosition(Geolocation.UpdateLockLocation);
    }

    /// <summary>The switch says whether the lock holds, and empty fields show where the app is.</summary>
    void ShowLock()
    {
        Checkbox.SetSilently(Geolocation.IsLocationLocked);
        isFilling = true;
        if (Latitude.Text is "")
            Write(Latitude, Geolocation.Latitude);
        if (Longitude.Text is "")
            Write(Longitude, Geolocation.Longitude);
        isFilling = false;
    }

    void Write(TextField field, double degrees)
    {
        var text = degrees.ToString(Shown, Culture);
        written[field] = (text, degrees);
        field.Text = text;
    }

    void WithTypedPosition(Action<double, double> use)
    {
        if (TryRead(Latitude, out var latitude) && TryRead(Longitude, out var longitude))
            use(latitude, longitude);
    }
}
