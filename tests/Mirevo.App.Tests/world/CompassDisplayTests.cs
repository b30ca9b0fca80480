/*
 * Checks what the compass shows: the heat map's degrees and drawn pixels, the band's offset, the
 * verdict of the availability check, and the controls tied to the rotator. The heat map and band
 * read the bare camera transform, which tests turn by hand instead of through the phone.
 */
namespace Mirevo.App.Tests.World;

public class CompassDisplayTests : ScreenTest
{
    readonly Transform camera = new SceneObject("Camera").Transform;

    [Fact]
    public void Heat_spreads_around_a_marker_and_goes_with_it()
    {
        var compass = Put(CompassTemplates.HeatMap(camera).Across().Top(Space.Huge)).Require<Compass>();
        var band = Put(CompassTemplates.Band(camera).Top(Space.BelowTopBar)).Require<UICompass>();
        var (ahead, right) = (Marker(Vector3.UnitZ), Marker(Vector3.UnitX));
        App.Frames(2);

        int[] degrees = [353, 354, 359, 0, 1, 6, 7, 91];
        // Each marker lights the 6 degrees on either side of its own, which stays 0. For the
        // marker at 0 this wraps, so 354 is lit while 353 and 7 are not; 91 belongs to the marker
        // at 90.
        Assert.Equal([0, 1, 1, 0, 1, 1, 0, 1], degrees.Select(degree => compass.massMapBroadcast[degree]));
        Assert.Equal(0.5f, compass.compassMask.Offset);

        right.Destroy();
        camera.Euler = new Vector3(0, 90, 0);
        App.Frames(2);
        using var picture = new UiPicture().Save("compass-heat-map");

        Assert.Equal([0, 1, 1, 0, 1, 1, 0, 0], degrees.Select(degree => compass.massMapBroadcast[degree]));
        // The strip starts at 40 and spans 360 degrees in 1000 pixels. With the heading of 90 in
        // the middle at 180, the marker at 0 sits at 90, so 93.5 is 3.5 degrees beside it, inside
        // the lit range.
        Assert.Equal(Palette.Lilac.ToString(), picture.At(new Vector2(40 + 1000 * 93.5f / 360, 1864)).ToString());
        Assert.Equal(-1057.5f, band.ContentRect!.AnchoredPosition.X, tolerance: 0.5f);

        ahead.Transform.Position = Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(0, 359.6f, 0));
        compass.UpdateHeatMap();
        // 359.6 must fall into entry 359; rounding up would give 360, one past the last degree.
        Assert.Equal(1, compass.massMap[359]);
    }

    [Theory]
    [InlineData(true, "found")]
    [InlineData(false, "missing")]
    public void The_check_gives_one_verdict(bool hasReadings, string verdict)
    {
        Phone.Settings.GrantAll();
        Phone.View.Yaw = 40;
        var verdicts = new List<string>();
        // The check ends after 1.5 s, within the 2 s that the test waits. Both events write to one
        // list, so a double or mixed verdict fails too.
        var check = new CompassCheck { StartOnLoad = true, CheckDuration = 1.5f };
        check.CompassFoundEvent.Bind(() => verdicts.Add("found"));
        check.CompassNotFoundEvent.Bind(() => verdicts.Add("missing"));
        new SceneObject("Compass")
            .With(new LocationServices { IsSceneRemote = false }, new HeadingCompass { IsEnabled = hasReadings }, check)
            .Spawn();

        App.Seconds(2);

        Assert.Equal([verdict], verdicts);
    }

    [Fact]
    public void The_slider_and_its_indicators_follow_the_rotator()
    {
        var rotator = Spawn(new HeadingCompassRotator { ObjectToRotate = camera.Object });
        var slider = Put(CompassTemplates.Controls(rotator)).GetInChildren<CompassSlider>()!;

        // False comes first because following is on at the start, so the first tap switches it
        // off.
        foreach (var isOn in new[] { false, true })
        {
            App.Tap(Find.Named("Follow the compass")!);
            App.Frames();
            Assert.Equal(
                (isOn, isOn, !isOn),
                (
                    slider.Require<Slider>().IsEnabled,
                    slider.EnabledIndicator.IsActive,
                    slider.DisabledIndicator.IsActive
                )
            );
        }
    }

    static SceneObject Marker(Vector3 position)
    {
        var marker = new SceneObject("Marker").With(new CompassSpot());
        marker.Transform.Position = position;
        return marker.Spawn();
    }
}
