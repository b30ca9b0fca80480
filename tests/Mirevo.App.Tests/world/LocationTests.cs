/*
 * Tests GeolocationProvider, which turns the phone's position or a locked one into world
 * coordinates, along with the panel and icon built on it. Locate gives a provider fed by a running
 * location service, whereas tests of pure geometry spawn the provider alone and lock it to a fixed
 * point. A lock replaces the live reading until it is released. World positions are measured from
 * a reference that can lag behind the current latitude and longitude.
 */
namespace Mirevo.App.Tests.World;

public sealed class LocationTests : ScreenTest
{
    [Fact]
    public void A_failed_service_is_tried_again_until_it_answers()
    {
        // Set before Locate, so the very first attempt already fails.
        Phone.Settings.IsLocationOn = false;
        var provider = Locate();
        List<bool> answers = [];
        provider.LocationReadyEvent.Listen(() => answers.Add(provider.IsLocationSuccessful));
        App.Seconds(2.6);
        Assert.Equal([false, false], answers);
        // Ready means only that an answer has come. It is true after a failure as well, with the
        // latitude still 0, so callers must check IsLocationSuccessful too.
        Assert.Equal((true, 0), (provider.IsLocationReady, provider.Latitude));

        Phone.Settings.IsLocationOn = true;
        App.Seconds(10);

        // The 10 s leave room for more attempts, yet a single true is expected: success ends the
        // retries.
        Assert.Equal([false, false, true], answers);
        Assert.Equal(Phone.Settings.Position.Latitude, provider.Latitude);

        var ofNextScene = Spawn(new GeolocationProvider());
        App.Frames();
        // A provider spawned later takes over the running service's result within a frame.
        Assert.True(ofNextScene.IsLocationSuccessful);
    }

    [Fact]
    public void Places_lie_around_a_reference_that_moves_only_in_steps()
    {
        var east = new SceneObject("World").Spawn();
        east.Transform.Euler = new Vector3(0, 90, 0);
        var provider = Spawn(new GeolocationProvider { WorldParentObject = east });
        provider.LockLocationTo(-23.5, -46.6);

        // A degree counts as 111000 metres, so 0.0009 degrees south is -99.9 on Z. The parent's
        // rotation isn't applied here.
        Near.Equal(new Vector3(0, 0, -99.9f), provider.GeoToWorldPosition(-23.5009, -46.6));
        // 0.015 × 111000 = 1665 metres north, which the parent's quarter turn moves from Z to X.
        Near.Equal(new Vector3(1665, 0, 0), provider.GetSpotInstancePosition(At(-23.485, -46.6)));
        // 0.02 × 111000 would be 2220 metres; a spot that far off is brought in to 1000 in the
        // same direction.
        Near.Equal(new Vector3(1000, 0, 0), provider.GetSpotInstancePosition(At(-23.48, -46.6)));

        provider.UpdateLockLocation(-23.5 + 19.9 / 111000, -46.6);
        // A move of 19.9 metres leaves the reference where it was, while 20.1 metres takes it
        // along. This keeps placed objects from shifting with every small change.
        Assert.Equal(-23.5, provider.GetDeviceLatitLongit().x);
        provider.UpdateLockLocation(-23.5 + 20.1 / 111000, -46.6);
        Assert.Equal(provider.Latitude, provider.GetDeviceLatitLongit().x);
    }

    [Fact]
    public void A_lock_outweighs_a_live_reading_and_the_read_out_shows_what_the_app_believes()
    {
        Phone.Settings.GrantAll();
        var readOut = new Label();
        var provider = Spawn(new GeolocationProvider { textDebug = readOut });
        Spawn(new LocationServices { InitializeOnStart = true, IsSceneRemote = false });
        App.Until(() => provider.IsLocationSuccessful);

        provider.LockLocationTo(10, 20);
        provider.UpdateLockLocation(11, 21);
        App.Frames();
        Assert.Equal((true, "Lat 11 Lng 21"), (provider.IsLocationLocked, readOut.Text));
        // The jump is far beyond one step, so the reference moved too and the device stands at the
        // origin.
        Assert.Equal(Vector3.Zero, provider.GeoToWorldCurrentPosition());
        Assert.Equal(new Vector2d(11, 21), provider.LastValidRawLocation);

        provider.UnlockLocation();
        Assert.Equal(Phone.Settings.Position.Latitude, provider.Latitude);
    }

    [Fact]
    public void Only_a_fixed_spot_with_something_above_it_is_nudged_aside()
    {
        var provider = Spawn(new GeolocationProvider());
        // Sits 5 above the origin, so a spot there has something over it, while the one 20 to the
        // side is free.
        Spawn(new SphereCollider { Center = new Vector3(0, 5, 0) });
        var free = new Vector3(20, 0, 0);

        var nudged = provider.RandomizeSpotOffsetToAvoidStacking(Vector3.Zero, isDynamicSpot: false);

        // The offset is random, so only its range is checked: X and Z within 1.5 and not zero, Y
        // untouched.
        Assert.True(nudged is { X: >= -1.5f and <= 1.5f and not 0, Y: 0, Z: >= -1.5f and <= 1.5f and not 0 });
        Assert.Equal(Vector3.Zero, provider.RandomizeSpotOffsetToAvoidStacking(Vector3.Zero, isDynamicSpot: true));
        Assert.Equal(free, provider.RandomizeSpotOffsetToAvoidStacking(free, isDynamicSpot: false));
    }

    [Theory]
    [InlineData(-22.9, -43.2, 353_827)]
    [InlineData(0, -43.2, -1)]
    public void A_distance_is_measured_over_the_earth(double latitude, double longitude, double metres)
    {
        var provider = Spawn(new GeolocationProvider());
        provider.LockLocationTo(-23.5, -46.6);

        var distance = provider.CalculateWorldDistanceTo(new SpotComponent { SpotInfo = At(latitude, longitude) });

        Assert.Equal(metres, distance, tolerance: 1.0);
    }

    [Fact]
    public void The_lock_panel_holds_the_app_at_what_is_typed_and_ignores_nonsense()
    {
        var provider = Locate();
        var panel = Put(LockMyLocationTemplate.Create(provider)).Require<LockMyLocation>();
        App.Until(() => provider.IsLocationReady);
        // Kept because only the latitude is typed, and the longitude must stay at the live value.
        var here = provider.Longitude;
        panel.Show();
        App.Frames();

        App.Tap(panel.Checkbox);
        Retype("10.5");
        Assert.Equal((10.5, here), (provider.Latitude, provider.Longitude));
        Retype("north");
        // Text that isn't a number leaves the last valid latitude in force, whereas the emptied
        // field below counts as 0.
        Assert.Equal(10.5, provider.Latitude);
        // The field still has the focus from Retype, so no tap is needed before clearing it.
        App.Press(Key.A, KeyModifiers.Control);
        App.Press(Key.Backspace);
        Assert.Equal(0, provider.Latitude);

        App.Tap(panel.Checkbox);
        Assert.Equal(Phone.Settings.Position.Latitude, provider.Latitude);

        void Retype(string text)
        {
            App.Tap(panel.Latitude);
            // Selecting everything makes the first typed character replace the old text, so the
            // field is never empty in between.
            App.Press(Key.A, KeyModifiers.Control);
            App.Type(text);
        }
    }

    [Theory]
    [InlineData(9.9f, 0)]
    [InlineData(10, 1)]
    [InlineData(20, 2)]
    public void The_accuracy_icon_grades_the_position_after_its_first_wait(float metres, int grade)
    {
        Sprite[] grades =
        [
            Icon.Bold("cell-signal-full"),
            Icon.Bold("cell-signal-medium"),
            Icon.Bold("cell-signal-low"),
        ];
        Phone.Settings.Position = Phone.Settings.Position with { HorizontalAccuracy = metres };
        Locate();
        var icon = Put(
                Kit.Picture()
                    .With(
                        new GPSAccuracyIcon
                        {
                            Good = grades[0],
                            Mid = grades[1],
                            Bad = grades[2],
                        }
                    )
            )
            .Require<Image>();

        App.Seconds(2.8);
        // No grade is shown at 2.8 s; the first one appears by 3.1 s.
        Assert.Null(icon.Sprite);
        App.Seconds(0.3);
        Assert.Same(grades[grade], icon.Sprite);
    }

    static Spot At(double latitude, double longitude) => new() { latitude = latitude, longitude = longitude };

    /// <summary>
    /// Spawns the provider before the service, so it is already present when the service starts. It
    /// doesn't wait for a position; tests do that themselves.
    /// </summary>
    GeolocationProvider Locate()
    {
        Phone.Settings.GrantAll();
        var provider = Spawn(new GeolocationProvider());
        Spawn(new LocationServices { InitializeOnStart = true, IsSceneRemote = false });
        return provider;
    }
}
