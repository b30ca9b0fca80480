/*
 * Checks how the wizard's spotlight chooses its current target by index, and that its frame keeps
 * up with a target that moves.
 */
namespace Mirevo.App.Tests.Social;

public class SpotlightTests : ScreenTest
{
    /// <summary>
    /// GoToNext first moves the index to 1, so an ignored request leaves 1. Wrapping goes to the
    /// opposite end, not by remainder: of three targets, 5 leads to 0 and -1 to 2.
    /// </summary>
    [Theory]
    [InlineData(5, true, 0)]
    [InlineData(5, false, 1)]
    [InlineData(-1, true, 2)]
    [InlineData(-1, false, 1)]
    public void A_target_out_of_range_wraps_or_is_ignored(int index, bool loops, int expected)
    {
        var spotlight = new WizardSpotlight { loopAround = loops, targets = [new(null), new(null), new(null)] };
        Put(Kit.Group().With(spotlight));
        spotlight.GoToNext();

        spotlight.GoToTarget(index);

        Assert.Equal(expected, spotlight.currentTargetIndex);
    }

    [Fact]
    public void A_moving_target_is_followed()
    {
        var target = Put(Kit.Group().Sized(100).With(new DynamicWizardExample()));
        var frame = Put(
            Kit.Group()
                .Sized(50)
                .With(new WizardSpotlight { targets = [new(target.Object, Dynamic: true) { Offset = new(0, 30) }] })
        );

        App.Seconds(1);

        Assert.InRange(Vector2.Distance(new Vector2(590, 1040), frame.ScreenCenter()), 0, 3);
    }
}
