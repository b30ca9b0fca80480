/*
 * Tests tweens by moving one box along X. MoveTo attaches the same counter to each tween, so a
 * pair of X and completions shows both where the box is and how many tweens have reported their
 * end.
 */
namespace Mirevo.Engine.Tests;

public class TweenTests : EngineTest
{
    readonly Transform box;
    int completions;

    public TweenTests() => box = new SceneObject("Box").Spawn().Transform;

    float X => box.Position.X;

    [Fact]
    public void A_tween_starts_from_the_value_when_it_begins_and_lands_exactly()
    {
        MoveTo(0.3f, seconds: 1).Delayed(0.5f);
        App.Seconds(0.25);
        box.Position = new Vector3(-0.7f, 0, 0);

        App.Seconds(0.75);
        // The tween began at 0.5 s from -0.7 and is halfway in time. The default easing has
        // covered 0.75 of the way by then: -0.7 + 0.75 * 1 = 0.05.
        Assert.Equal(0.05, X, 0.01);
        App.Seconds(0.5);
        Assert.Equal((0.3f, 1), (X, completions));
    }

    [Fact]
    public void The_newest_tween_of_a_property_wins_even_over_a_longer_one()
    {
        MoveTo(100, seconds: 2);
        MoveTo(-1, seconds: 0.5f);

        App.Seconds(3);

        // The longer tween still completes, at 2 s, but no longer moves the box.
        Assert.Equal((-1, 2), (X, completions));
    }

    [Fact]
    public void Completing_jumps_to_the_end_while_killing_and_destroying_end_silently()
    {
        MoveTo(5, seconds: 1);
        Tween.CompleteAll(box);
        Assert.Equal((5, 1), (X, completions));

        MoveTo(10, seconds: 1);
        Tween.KillAll(box);
        App.Seconds(2);
        MoveTo(20, seconds: 1);
        box.Object.DestroyNow();
        App.Seconds(2);
        Assert.Equal((5, 1), (X, completions));
    }

    [Fact]
    public void Sequences_play_in_turn_and_loops_swing_back()
    {
        Tween.Sequence(MoveTo(10, seconds: 0.5f), MoveTo(4, seconds: 0.5f).Eased(Ease.Linear));
        App.Seconds(0.75);
        // Halfway through the second, linear move from 10 to 4.
        Assert.Equal(7, X, 0.01);
        App.Seconds(0.25);
        Assert.Equal((4, 2), (X, completions));

        MoveTo(8, seconds: 1).Looping(2, LoopMode.BackAndForth);
        App.Seconds(1);
        Assert.Equal(8, X, 0.01);
        App.Seconds(1);
        // There and back count as one completion, at the very end.
        Assert.Equal((4, 3), (X, completions));
    }

    Tween MoveTo(float x, float seconds) => box.MoveTo(new Vector3(x, 0, 0), seconds).Then(() => completions++);
}
