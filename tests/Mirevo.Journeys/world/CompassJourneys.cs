namespace Mirevo.Journeys.World;

public class CompassJourneys : Journey
{
    static readonly float ScreenMiddle = 540;

    [Fact]
    public void The_compass_band_turns_with_the_phone_and_its_strip_is_hot_where_the_Vells_lie()
    {
        var phone = World.Phone().SignedIn().AtHome().Wait(1).Screenshot("compass-north");
        Assert.Equal(ScreenMiddle, phone.AreaOf("N").Center.X, tolerance: 2);

        phone.Handset.View.Yaw = 90;
        Assert.Equal(ScreenMiddle, phone.Wait(0.5).Screenshot("compass-east").AreaOf("E").Center.X, tolerance: 2);
        phone.Handset.View.Yaw = 170;
        Assert.True(phone.Wait(0.5).AreaOf("S").Center.X > ScreenMiddle);

        var here = phone.Handset.Settings.Position;
        var bearings = phone
            .Read(() => Find.First<SpotCollection>()!.Spots.ConvertAll(vell => vell.SpotInfo!))
            .Select(vell => Bearing(here.Latitude, here.Longitude, vell.latitude, vell.longitude))
            .ToList();
        var heat = phone.Read(() => Find.First<Compass>()!.massMapBroadcast.ToArray());
        Assert.NotEmpty(bearings);
        // Within a few degrees: the scene's map of the neighbourhood is flatter than the earth.
        Assert.All(
            bearings,
            bearing => Assert.Contains(Enumerable.Range(-4, 9), off => heat[Neighbour(bearing, off)] > 0)
        );
        Assert.Equal(0, heat[Neighbour(bearings.Min(), -10)]);
    }

    [Theory]
    [InlineData("en-US", "E", "W")]
    [InlineData("pt-BR", "L", "O")]
    public void The_winds_are_named_in_the_phone_s_language(string language, string east, string west)
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedIn().AtHome().Handset.View.Yaw = 90;
        var wind = phone.Wait(0.5).Screenshot($"compass-{language}").AreaOf(east);
        Assert.Equal(ScreenMiddle, wind.Center.X, tolerance: 2);
        Assert.True(phone.AreaOf("Heading notch").Min.Y >= wind.Max.Y, "The notch runs into the wind's letter.");

        phone.Handset.View.Yaw = 270;
        Assert.Equal(ScreenMiddle, phone.Wait(0.5).AreaOf(west).Center.X, tolerance: 2);
    }

    [Fact]
    public void The_compass_leaves_the_studio_to_the_avatar()
    {
        var phone = World.Phone().SignedIn().AtHome();
        phone.Tap("Vell by noacampos").WaitForOpen(phone.VellAt(1));
        Assert.True(phone.Sees("Compass"));

        phone.Tap("Studio").Wait(2).WaitForNo("Compass");
    }

    [Theory]
    [InlineData(4, "gps-fix", "good")]
    [InlineData(15, "gps", "middling")]
    [InlineData(60, "gps-slash", "bad")]
    public void The_position_icon_shows_how_good_the_phone_s_position_is(float metres, string icon, string grade)
    {
        var phone = World.Phone().SignedIn().AtHome();
        phone.Handset.Settings.Position = phone.Handset.Settings.Position with { HorizontalAccuracy = metres };

        phone.WaitFor("Position accuracy").Wait(3.1).Screenshot($"compass-position-{grade}");

        var shown = phone.Read(() => Find.Named("Position accuracy")!.Require<Image>());
        Assert.Same(Icon.Fill(icon), shown.Sprite);
        // White, as the camera view's other controls are: in their yellow it would read as the weather.
        Assert.Equal(Palette.White, phone.Read(() => shown.Color));
    }

    static int Neighbour(double bearing, int degrees) => (int)Rotations.Wrap((float)Math.Round(bearing) + degrees);

    // Degrees clockwise from north, over a flat earth, as close as the neighbourhood is.
    static double Bearing(double latitude, double longitude, double toLatitude, double toLongitude)
    {
        var east = (toLongitude - longitude) * Math.Cos(double.DegreesToRadians(latitude));
        return (double.RadiansToDegrees(Math.Atan2(east, toLatitude - latitude)) + 360) % 360;
    }
}
