using Mirevo.Soak;

namespace Mirevo.Journeys.Robustness;

public sealed class SoakTests : Journey
{
    readonly StringWriter output = new();

    [Fact]
    public void A_short_seed_gets_around_and_finds_nothing()
    {
        var report = SoakRun.Play(seed: 1, steps: 600, onlyPhone: null, output);

        Assert.True(report.IsClean && report.Visited.Count() >= 10, output.ToString());
        Assert.EndsWith("600 steps, 0 errors, 0 dead ends", output.ToString().TrimEnd());
    }

    [Theory]
    [InlineData(3000, 3, "Phone 3 is past the last of a run of 3000 steps, which is phone 2.")]
    [InlineData(1000, 1, "Phone 1 is past the last of a run of 1000 steps, which is phone 0.")]
    [InlineData(0, null, "Nothing was played")]
    public void A_run_that_plays_nothing_says_so_and_is_not_clean(int steps, int? onlyPhone, string why)
    {
        var report = SoakRun.Play(seed: 1, steps, onlyPhone, output);

        Assert.False(report.IsClean, output.ToString());
        Assert.Contains("Nothing was played", output.ToString());
        Assert.Contains(why, output.ToString());
    }

    [Theory]
    [InlineData("exception", "InvalidOperationException: Planted")]
    [InlineData("no screen", "No way out")]
    [InlineData("spinner", "A spinner never stops")]
    public void The_monkey_finds_what_was_planted(string flaw, string finding)
    {
        var phone = World.Phone().SignedIn().WaitFor("Create").Wait(2);
        phone.Do(
            flaw switch
            {
                "exception" => () => Log.Exception(new InvalidOperationException("Planted")),
                "no screen" => () => ScreenCollection.Instance!.CloseAllScreens(),
                _ => () => ReferenceProvider.Current.ActivityIndicator.Activate(ReferenceProvider.Current),
            }
        );
        var report = new Report(output);

        new Monkey(phone, new Random(1), report).Play(steps: 1);

        Assert.Contains(finding, output.ToString());
        Assert.Equal(1, report.Count(flaw == "exception" ? Trouble.Error : Trouble.DeadEnd));
    }
}
