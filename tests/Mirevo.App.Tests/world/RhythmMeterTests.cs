/*
 * Pins the points a tap earns by its distance from the bar's end, for a meter measured at screen
 * scale 1.
 */
namespace Mirevo.App.Tests.World;

public sealed class RhythmMeterTests : AppTest
{
    /// <summary>
    /// The rows sit on the edges of the bands: 49 still earns 10 but 50 earns 7, and 199 still
    /// earns 3 but 200 costs a point.
    /// </summary>
    [Theory]
    [InlineData(49, 10)]
    [InlineData(50, 7)]
    [InlineData(100, 5)]
    [InlineData(150, 3)]
    [InlineData(199, 3)]
    [InlineData(200, -1)]
    public void A_tap_earns_less_the_further_it_lies_from_the_bars_end(float distance, int points)
    {
        var meter = new RhythmMeter { timerImageCompasso = Kit.Picture().Sized(100, 1000).Require<Image>() };
        meter.Measure(screenScale: 1);

        Assert.Equal(points, meter.PointsFor(distance));
    }
}
