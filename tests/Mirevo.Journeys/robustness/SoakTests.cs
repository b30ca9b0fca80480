/*
 * Checks the soak tools from both sides: a seeded run must come out clean, a run that plays
 * nothing must not, and whatever is planted in a phone must be found. The planted cases bring a
 * signed-in phone to its home, spoil one thing through Do, and hand the phone with a Report to a
 * Monkey or an Inspector. All of them write to the one StringWriter field, so findings are checked
 * as text there and as counts on the Report.
 */
using Mirevo.Soak;

namespace Mirevo.Journeys.Robustness;

public sealed class SoakTests : Journey
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so every case starts with an empty output.
    /// </summary>
    readonly StringWriter output = new();

    [Fact]
    public void A_short_seed_gets_around_and_finds_nothing()
    {
        var report = SoakRun.Play(seed: 1, steps: 600, onlyPhone: null, output);

        Assert.True(report.IsClean && report.Visited.Count() >= 10, output.ToString());
        Assert.EndsWith("600 steps, 0 errors, 0 dead ends", output.ToString().TrimEnd());
    }

    /// <summary>
    /// Phones are numbered from 0, so the last one of 3000 steps is phone 2 and the last one of
    /// 1000 steps is phone 0; both cases ask for the phone just past it.
    /// </summary>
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
        Assert.DoesNotContain("visited", output.ToString(), StringComparison.OrdinalIgnoreCase);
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
        // A logged exception counts as an Error, whereas closed screens and an endless spinner
        // both count as a DeadEnd.
        Assert.Equal(1, report.Count(flaw == "exception" ? Trouble.Error : Trouble.DeadEnd));
    }

    [Theory]
    [InlineData("two main screens", "HomeScreen and MensageriaScreen are drawn over each other")]
    [InlineData("several avatars", "Several avatars stand on HomeScreen")]
    [InlineData("no avatar", "AnchoredScreen has no avatar")]
    public void The_monkey_reports_an_oddity_that_lasts_with_what_was_shown_and_logged(string oddity, string finding)
    {
        var phone = World.Phone().SignedIn().WaitFor("Create").Wait(2);
        if (oddity == "two main screens")
            phone.Tap("Messages").WaitFor("Private messages").Wait(2).Do(() => Find.First<HomeScreen>()!.UnHide());
        else if (oddity == "several avatars")
            phone.Do(StandTwoAvatars);
        else
            phone.Tap("Vell by noacampos").WaitForOpen(phone.VellAt(1)).Wait(2).Do(TakeTheAvatarAway);
        var report = new Report(output);

        // The oddity lasts through all five seconds, yet it must be counted once and not at every
        // look.
        new Inspector(phone, report).Watch(seconds: 5);

        // The finding first, so that a monkey blind to it fails naming what it should have seen.
        Assert.Contains($"Error (): {finding}\nThe screen shows: ", output.ToString());
        Assert.Contains("The log ends with:", output.ToString());
        Assert.Equal(1, report.Count(Trouble.Error));

        static void TakeTheAvatarAway() => Find.AllTagged(AvatarComponent.ShownTag).ForEach(avatar => avatar.Destroy());

        static void StandTwoAvatars()
        {
            // These objects carry nothing but the tag, so the finding cannot depend on an
            // AvatarComponent.
            foreach (var name in new[] { "One", "Two" })
                new SceneObject(name) { Tag = AvatarComponent.ShownTag }.Spawn();
        }
    }
}
