/*
 * Checks how PerformanceCentral reacts to the frame rate, by stepping the simulated phone at a
 * chosen rate. Quality depends on how long a slow spell lasts without a break, so the order and
 * length of the runs matter.
 */
namespace Mirevo.App.Tests.Foundation;

public sealed class PerformanceTests : AppTest
{
    [Fact]
    public void Quality_drops_for_good_after_a_long_slow_spell_but_a_fast_one_clears_the_count()
    {
        Spawn(new PerformanceCentral());

        // Two slow spells of 45 seconds do not add up, because the fast run between them clears
        // the count. Seven more slow seconds make 52 unbroken ones and lower the quality, and the
        // 20 fast seconds after that do not raise it again.
        RunAt(framesPerSecond: 10, seconds: 45);
        RunAt(framesPerSecond: 60, seconds: 13);
        RunAt(framesPerSecond: 10, seconds: 45);
        Assert.Equal(1, Screen.Display.QualityLevel);

        RunAt(framesPerSecond: 10, seconds: 7);
        RunAt(framesPerSecond: 60, seconds: 20);
        Assert.Equal(0, Screen.Display.QualityLevel);
    }

    [Fact]
    public void The_frame_rate_is_shown_on_request_and_its_cap_alternates()
    {
        var performance = Spawn(new PerformanceCentral());
        performance.MostrarFpsTela();
        RunAt(framesPerSecond: 50, seconds: 0.26);
        Assert.Equal("50.0", Find.First<Label>()!.Text);
        performance.MostrarFpsTela();
        Assert.Null(Find.First<Label>());

        performance.ToggleFramerate();
        Assert.Equal(30, Screen.Display.FrameRateCap);
        performance.ToggleFramerate();
        Assert.Equal(60, Screen.Display.FrameRateCap);
    }

    void RunAt(int framesPerSecond, double seconds)
    {
        // Turns a duration into whole frames of equal length: 50 per second for 0.26 seconds is 13
        // steps of 0.02 seconds.
        for (var frame = 0; frame < framesPerSecond * seconds; frame++)
            Phone.Step(TimeSpan.FromSeconds(1.0 / framesPerSecond));
    }
}
