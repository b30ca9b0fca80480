/*
 * Checks the search for vells around a point, with its order and page counts, and the
 * demonstration vells and named places offered at a position. The tests keep a newest-first list
 * of what they posted and compare it with the pages that Bob reads. Walk computes positions at a
 * known distance from a centre, so the expected result does not come from the server's own
 * arithmetic. Several positions lie where coordinates jump: at the equator, the date line and near
 * the pole.
 */
using System.Text.Json;

namespace Mirevo.Server.Tests.Spots;

public sealed class NearbyTests : ServerTest
{
    /// <summary>
    /// Five kilometres are about 0.045 degrees, so the circle around longitude 179.99 crosses the
    /// date line. Latitude 89.93 is some 7.8 km from the pole, where the same circle spans a wide
    /// range of longitudes.
    /// </summary>
    [Theory]
    [InlineData(-23.5, -46.6)]
    [InlineData(0, 179.99)]
    [InlineData(89.93, 10)]
    public async Task Pages_hold_exactly_the_vells_within_five_kilometres_newest_first(double lat, double lng)
    {
        // The fixed seed gives the same positions in every run.
        var random = new Random(1);
        var expected = new List<string>();
        for (var i = 0; i < 60; i++)
        {
            // Most stand close to the rim, where cells are only partly within reach.
            var metres = i % 4 == 0 ? random.Next(100) : 4405 + 10 * random.Next(120);
            // The rim distances run from 4405 to 5595 in steps of 10, so the nearest to the limit
            // are 4995 and 5005. Those five metres keep rounding from deciding whether a vell
            // counts.
            var (latitude, longitude) = Walk(lat, lng, metres, bearing: random.NextDouble() * Math.Tau);
            await Everyone[i % 3]
                .Post(
                    "spots/new",
                    new
                    {
                        text = $"{i}",
                        latitude,
                        longitude,
                    }
                )
                .Ok();
            if (metres < 5000)
                expected.Insert(0, $"{i}");
        }

        // Division rounded up: 36 vells give 42 / 7 = 6 pages. The count is at least 15, as every
        // fourth vell stands within 100 metres.
        var lastPage = (expected.Count + 6) / 7;
        var found = new List<string>();
        // Goes one page too far: that page must still report the totals and add nothing to what
        // was found.
        for (var page = 1; page <= lastPage + 1; page++)
        {
            var answer = await Bob.Nearby(lat, lng, page, limit: 7);
            Assert.Equal((expected.Count, lastPage), (answer.Number("total"), answer.Number("last_page")));
            found.AddRange(answer.Each("text"));
        }
        Assert.Equal(expected, found);
    }

    [Fact]
    public async Task A_crowded_corner_stays_exact_as_its_vells_expire_leave_and_return()
    {
        // More than one sheet of the map holds.
        var crowd = new List<string>();
        var authorOf = new Dictionary<string, Client>();
        for (var i = 0; i < 255; i++)
        {
            var author = Everyone[i % 3];
            crowd.Insert(0, await author.PostVell($"{i}"));
            authorOf[crowd[0]] = author;
        }

        // Both ids are read before the loop removes anything, so the second is not shifted by the
        // first removal.
        foreach (var expired in new[] { crowd[0], crowd[50] })
        {
            await authorOf[expired].Get($"spots/expire/{expired}").Ok();
            crowd.Remove(expired);
        }
        // Both vells leave for latitude 10 and one comes back. It must regain its old place at the
        // front, since the order follows the posting and not the move.
        var (returned, gone) = (crowd[0], crowd[1]);
        await authorOf[returned].Post($"spots/update/{returned}", new { latitude = 10 }).Ok();
        await authorOf[gone].Post($"spots/update/{gone}", new { latitude = 10 }).Ok();
        await authorOf[returned].Post($"spots/update/{returned}", new { latitude = Client.Latitude }).Ok();
        crowd.Remove(gone);

        Assert.Equal([gone], (await Bob.Nearby(latitude: 10)).Each("_id"));
        // At one vell a page, page n must hold crowd[n - 1]. The last is page 252: 255 posted,
        // less two expired and one moved away.
        foreach (var page in new[] { 1, 2, 3, 60, crowd.Count })
        {
            var answer = await Bob.Nearby(page: page, limit: 1);
            Assert.Equal((crowd.Count, crowd[page - 1]), (answer.Number("total"), answer.Each("_id").Single()));
        }
    }

    [Fact]
    public async Task An_empty_area_has_one_page_and_gets_five_demonstrations_once()
    {
        // A limit of 1000 is cut to 50, and zero vells still make one page, not none.
        var empty = await Ana.Nearby(limit: 1000);
        Assert.Equal((0, 1, 50), (empty.Number("total"), empty.Number("last_page"), empty.Number("per_page")));

        var here = new { latitude = Client.Latitude, longitude = Client.Longitude };
        // Two users ask at the same moment, and the area must end up with five demonstrations, not
        // ten.
        await Task.WhenAll(Ana.Post("spots/v2/fake", here).Ok("spot"), Bob.Post("spots/v2/fake", here).Ok("spot"));

        Assert.Equal(Enumerable.Repeat("true", 5), (await Ana.Nearby(limit: 50)).Each("is_fake"));
    }

    /// <summary>
    /// The steps cross the equator together with the zero meridian, then the equator with the date
    /// line, then the zero meridian close to the pole.
    /// </summary>
    [Theory]
    [InlineData("-0.0001/0.0001", "0.0001/-0.0001")]
    [InlineData("0.0001/179.9999", "-0.0001/-179.9999")]
    [InlineData("89.9999/0.0001", "89.9999/-0.0001")]
    public async Task Places_have_distinct_names_and_keep_their_ids_as_one_walks(string position, string step)
    {
        var here = await Ana.Get($"spots/v2/places/{position}").Ok("places");
        var nextDoor = await Ana.Get($"spots/v2/places/{step}").Ok("places");

        Assert.Equal(12, here.Each("name").Distinct().Count());
        // The whole place is compared, id included, so a place seen from both sides of the step
        // has to be identical.
        Assert.Contains(nextDoor.Items(), place => JsonNode.DeepEquals(place, here[0]));
        Assert.All(
            here.Items().Concat(nextDoor.Items()),
            place => Assert.True(IsOnTheEarth(place["location"].Deserialize<double[]>()), $"{place}")
        );
    }

    /// <summary>
    /// Longitude comes first. The value 180 is excluded because -180 names the same meridian; null
    /// or another length does not match.
    /// </summary>
    static bool IsOnTheEarth(double[]? location) => location is [>= -180 and < 180, >= -90 and <= 90];

    /// <summary>
    /// Follows a great circle on a sphere of radius 6371 km. The bearing is in radians, clockwise
    /// from north.
    /// </summary>
    static (double Latitude, double Longitude) Walk(double latitude, double longitude, double metres, double bearing)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(latitude));
        var (sinArc, cosArc) = Math.SinCos(metres / 6_371_000);
        var sinEnd = sin * cosArc + cos * sinArc * Math.Cos(bearing);
        var turn = Math.Atan2(Math.Sin(bearing) * sinArc * cos, cosArc - sin * sinEnd);
        // The remainder brings the longitude back into range after the date line: 180.02 becomes
        // -179.98.
        return (
            double.RadiansToDegrees(Math.Asin(sinEnd)),
            Math.IEEERemainder(longitude + double.RadiansToDegrees(turn), 360)
        );
    }
}
