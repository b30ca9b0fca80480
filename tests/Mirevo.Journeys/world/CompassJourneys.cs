/*
 * Checks the compass at the top of home: the letters of the winds on its band, the strip of heat
 * that tells where the Vells lie, and the icon for the position's accuracy. The handset's yaw and
 * position are set directly, and after a short wait the screen is measured. Bearings works out
 * each Vell's direction from the coordinates alone, and Heat reads the app's own 360 values, one
 * for each compass degree, so the two can be held against each other. Neighbour turns a bearing
 * into an index of that array.
 */
namespace Mirevo.Journeys.World;

public class CompassJourneys : Journey
{
    /// <summary>
    /// Metres in a degree of latitude, which is enough here because the phone walks only north.
    /// </summary>
    const float MetresPerDegree = 111_320;
    static readonly float ScreenMiddle = 540;

    [Fact]
    public void The_compass_band_turns_with_the_phone_and_its_strip_is_hot_where_the_Vells_lie()
    {
        var phone = World.Phone().SignedIn().AtHome().Wait(1).Screenshot("compass-north");
        Assert.Equal(ScreenMiddle, phone.AreaOf("N").Center.X, tolerance: 2);

        phone.Handset.View.Yaw = 90;
        Assert.Equal(ScreenMiddle, phone.Wait(0.5).Screenshot("compass-east").AreaOf("E").Center.X, tolerance: 2);
        phone.Handset.View.Yaw = 170;
        // South lies at 180, ten degrees to the right of a heading of 170, so its letter must be
        // past the middle.
        Assert.True(phone.Wait(0.5).AreaOf("S").Center.X > ScreenMiddle);

        var bearings = Bearings(phone);
        var heat = Heat(phone);
        // The check over all bearings below would pass on an empty list.
        Assert.NotEmpty(bearings);
        // Within a few degrees: the scene's map of the neighbourhood is flatter than the earth.
        Assert.All(
            bearings,
            bearing => Assert.Contains(Enumerable.Range(-4, 9), off => heat[Neighbour(bearing, off)] > 0)
        );
        // No bearing is smaller than this one, so ten degrees before it lies beyond both the
        // spread of the heat and the map's few degrees of error.
        Assert.Equal(0, heat[Neighbour(bearings.Min(), -10)]);
    }

    /// <summary>
    /// What decides is the wind's distance from the heading: NE at 45 is seen from 55, ten degrees
    /// off, but not from 63, eighteen off. S at 180 is seen from 170 and already hidden from 195,
    /// fifteen off.
    /// </summary>
    [Theory]
    [InlineData(55, "NE", true)]
    [InlineData(63, "NE", false)]
    [InlineData(152, "SE", false)]
    [InlineData(170, "S", true)]
    [InlineData(195, "S", false)]
    public void A_wind_at_the_ends_of_the_band_is_seen_whole_or_not_at_all(float heading, string wind, bool isSeen)
    {
        // Nearer to an end, the band's rounded corner would cut the letters.
        const float Whole = 40;

        var phone = World.Phone().SignedIn().AtHome();
        phone.Handset.View.Yaw = heading;
        var band = phone.Wait(1).Screenshot($"compass-{heading}").AreaOf("Compass band");

        Assert.Equal(isSeen, phone.Sees(wind));
        // The range is for the letters' left edge; taking their width off the upper bound keeps
        // their right edge 40 inside the band as well.
        if (isSeen)
            Assert.InRange(phone.AreaOf(wind).Min.X, band.Min.X + Whole, band.Max.X - Whole - phone.AreaOf(wind).Width);
    }

    [Fact]
    public void The_strip_s_heat_follows_the_Vells_as_the_phone_walks()
    {
        var phone = World.Phone().SignedIn().AtHome().Wait(1);
        AssertHeatLiesWhereTheVellsDo(phone);

        var here = phone.Handset.Settings.Position;
        // Adds 440 / 111,320, about 0.00395 degrees of latitude, and keeps the rest of the
        // position. From there the Vells must all lie roughly south, between 150 and 210.
        phone.Handset.Settings.Position = here with { Latitude = here.Latitude + 440 / MetresPerDegree };
        phone.Handset.View.Yaw = 180;
        phone.Wait(1).Screenshot("compass-walked-north");

        Assert.All(Bearings(phone), bearing => Assert.InRange(bearing, 150, 210));
        AssertHeatLiesWhereTheVellsDo(phone);
    }

    [Fact]
    public void A_Vell_posted_where_the_phone_stands_has_no_direction_to_heat()
    {
        var phone = World.Phone().SignedIn().AtHome().Wait(1);
        // Read before posting, as the heat of the other Vells is what must remain unchanged.
        var before = Heat(phone);

        phone.InEditor().Write("Right here").Tap("Share").Tap("Public").WaitFor("Post").Wait(1).Tap("Post");
        phone.WaitFor("Vell by pixel_pip").Wait(2).Screenshot("compass-after-posting-here");

        var here = phone.Handset.Settings.Position;
        // Makes sure that the new Vell has arrived with exactly the phone's coordinates; otherwise
        // unchanged heat would prove nothing. Bearings is no use here, since it gives 0, or north,
        // for a Vell at the phone's own place.
        Assert.Contains(
            phone.Read(() => Find.First<SpotCollection>()!.Spots.ConvertAll(vell => vell.SpotInfo!)),
            vell => vell.text == "Right here" && (vell.latitude, vell.longitude) == (here.Latitude, here.Longitude)
        );
        Assert.Equal(before, Heat(phone));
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
        // Heights grow upwards, so the notch's lower edge must be at or above the letter's top.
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
        // Only the accuracy changes, and only once home is shown, so the icon has to follow a
        // running change.
        phone.Handset.Settings.Position = phone.Handset.Settings.Position with { HorizontalAccuracy = metres };

        phone.WaitFor("Position accuracy").Wait(3.1).Screenshot($"compass-position-{grade}");

        var shown = phone.Read(() => Find.Named("Position accuracy")!.Require<Image>());
        Assert.Same(Icon.Fill(icon), shown.Sprite);
        // White, as the camera view's other controls are: in their yellow it would read as the weather.
        Assert.Equal(Palette.White, phone.Read(() => shown.Color));
    }

    // Every Vell warms the strip within a few degrees of where it lies, and nothing else does: the heat spreads six
    // degrees to each side.
    static void AssertHeatLiesWhereTheVellsDo(TestPhone phone)
    {
        // Checked both ways: each Vell has heat within four degrees, and each hot degree has a
        // Vell within ten, the six of the spread and four for the map. With no Vells the strip
        // must be cold throughout.
        var (bearings, heat) = (Bearings(phone), Heat(phone));
        var hot = Enumerable.Range(0, 360).Where(degree => heat[degree] > 0).ToList();
        var vells = string.Join(", ", bearings.Select(bearing => Math.Round(bearing)));
        var seen = $"The Vells lie at {vells}; the strip is hot at {string.Join(", ", hot)}.";
        Assert.True(
            bearings.All(bearing => Enumerable.Range(-4, 9).Any(off => heat[Neighbour(bearing, off)] > 0)),
            seen
        );
        Assert.True(
            hot.All(degree => bearings.Any(bearing => Math.Abs(Rotations.Difference((float)bearing, degree)) <= 10)),
            seen
        );
    }

    /// <summary>
    /// Uses the position given to the handset and the Vells' coordinates, not the app's map, so an
    /// error in that map shows up as a difference from the heat.
    /// </summary>
    static List<double> Bearings(TestPhone phone)
    {
        var here = phone.Handset.Settings.Position;
        return phone
            .Read(() => Find.First<SpotCollection>()!.Spots.ConvertAll(vell => vell.SpotInfo!))
            .Select(vell => Bearing(here.Latitude, here.Longitude, vell.latitude, vell.longitude))
            .ToList();
    }

    /// <summary>
    /// The copy keeps a reading as it was, so that one taken earlier can be compared with a later
    /// one.
    /// </summary>
    static int[] Heat(TestPhone phone) => phone.Read(() => Find.First<Compass>()!.massMapBroadcast.ToArray());

    /// <summary>
    /// Rounds first, then steps and wraps, so that the result can index the heat: a bearing of
    /// 358.6 and a step of 4 give 363, which becomes 3.
    /// </summary>
    static int Neighbour(double bearing, int degrees) => (int)Rotations.Wrap((float)Math.Round(bearing) + degrees);

    // Degrees clockwise from north, over a flat earth, as close as the neighbourhood is.
    static double Bearing(double latitude, double longitude, double toLatitude, double toLongitude)
    {
        // A degree of longitude shrinks with the cosine of the latitude, so it is scaled to match
        // a degree of latitude.
        var east = (toLongitude - longitude) * Math.Cos(double.DegreesToRadians(latitude));
        // With east as the first argument the angle runs clockwise from north. Due west comes out
        // as -90, and adding 360 before the remainder makes it 270.
        return (double.RadiansToDegrees(Math.Atan2(east, toLatitude - latitude)) + 360) % 360;
    }
}
