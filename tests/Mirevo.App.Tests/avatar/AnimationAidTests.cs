/*
 * Builds tiny state machines in code to test behaviours that react to an animator: idle counting,
 * trigger controls, props, landing and the root fix. The animator tests add states and transitions
 * to one layer field, wrap it in a figure through SpawnFigure, and then advance the animator or
 * the app. The root fix needs no animator and is tested on a bare object.
 */
namespace Mirevo.App.Tests.Avatars;

/// <summary>The small behaviours around an animator, on figures that need no content.</summary>
public sealed class AnimationAidTests : AppTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so states added here do not leak
    /// into another test.
    /// </summary>
    readonly AnimatorLayer layer = new();

    [Fact]
    public void Idling_counts_fifteen_plain_loops_and_then_varies()
    {
        var idle = layer.Add("Idle").With<IdleBehaviour>();
        // The transition to itself makes the state begin anew at each end, which gives the
        // behaviour a loop to count.
        idle.To(idle).AtEnd();
        var animator = SpawnFigure();
        // Advancing by zero enters the state without using any time, so the first sample already
        // reads 1.
        animator.Advance(0);
        List<(int Loop, bool Varies)> loops = [];

        for (var i = 0; i < 17; i++)
        {
            loops.Add((animator.GetInteger("IdleLoopCounter"), animator.GetInteger("IdleVariation") is >= 1 and <= 4));
            animator.Advance(1);
        }

        // Loops 1 to 15 have no variation, the sixteenth sample has the counter back at 0 with a
        // variation from 1 to 4, and the next starts again at 1 without one.
        Assert.Equal([.. Enumerable.Range(1, 15).Select(loop => (loop, false)), (0, true), (1, false)], loops);
    }

    [Fact]
    public void A_control_fires_its_trigger_at_start_and_a_state_can_switch_its_object_off()
    {
        var waving = layer.Add("Waving");
        layer.Add("Start").To(waving).On("Wave");
        waving.To(layer.Add("Gone").With<AnimaDesligaObjeto>()).When("Leave", true);
        var animator = SpawnFigure();
        // The control fires its trigger when it starts, so the animator must already be in the
        // state that waits for it.
        animator.Play("Start");
        var control = new AnimatorControl
        {
            TriggerOnStart = true,
            TriggerName = "Wave",
            standardAnimationName = "Waving",
            BoolParameter = "Leave",
        };
        animator.Object.Add(control);

        App.Frames();
        Assert.True(control.IsPlayingMyAnim);
        control.SetBoolTrue();
        App.Frames();

        Assert.False(animator.Object.IsActive);
        Assert.True(animator.HasParameterOfType("Wave", AnimatorParameterType.Trigger));
        Assert.False(animator.HasParameterOfType("Wave", AnimatorParameterType.Boolean));
    }

    [Fact]
    public void A_prop_follows_the_avatars_state_and_shows_only_in_its_window()
    {
        layer.Add("Idle").To(layer.Add("Juggle", new AnimationClip("Juggle", 2))).On("Go");
        var figure = SpawnFigure();
        // The ball rises from 0 to 1 over the clip, so its height reads directly as the prop's
        // normalized time.
        var rise = new AnimationClip("Rise", 1, Curve.Position("Ball", (0, Vector3.Zero), (1, Vector3.UnitY)));
        var props = Spawn(new AnimationObjects());
        props.objTeste = new(() =>
            new SceneObject("Toy")
                .Containing(new SceneObject("Ball"))
                .With(new Animator(AnimatorController.Playing("Animation", rise)))
        );

        props.PrepararObjetoAnimado("", "Juggle");
        var toy = props.objetoAtual!;
        App.Frames();
        // The figure is still in Idle, so the prop prepared for "Juggle" stays hidden.
        Assert.False(toy.IsActive);

        figure.SetTrigger("Go");
        App.Seconds(1);
        Assert.True(toy.IsActive && toy.Transform.IsWithin(figure.Transform));
        // Juggle lasts two seconds and Rise one. After a second both stand near 0.5, which shows
        // that the prop takes its normalized time from the avatar and does not run by its own
        // clock.
        Assert.Equal(figure.NormalizedTime, toy.Transform.Children[0].LocalPosition.Y, 4);

        (props.usarTempoNome, props.tempoDesligaObjeto) = (true, 0.4f);
        // The figure is about halfway through, already past the switch-off time of 0.4.
        App.Frames();
        Assert.False(toy.IsActive);
    }

    [Fact]
    public void Landing_drops_the_triggers_still_waiting_and_puts_the_face_at_rest()
    {
        string[] waiting = ["FacialAnimTrigger", "ForcaTrocaAnima", "AvatarAnimTrigger"];
        layer.Add("Floating").To(layer.Add("Landing").With<AncoraSemTriggers>()).On("Land");
        var animator = SpawnFigure();
        animator.Play("Floating");
        foreach (var trigger in waiting.Append("Land"))
            animator.SetTrigger(trigger);

        animator.Advance(0.1f);

        Assert.Equal("Landing", animator.StateName);
        // GetBool on a trigger tells whether it is still pending; one left over would fire a
        // transition later.
        Assert.DoesNotContain(waiting, animator.GetBool);
        Assert.True(animator.GetBool("FacialIdle"));
    }

    [Fact]
    public void A_root_fix_eases_back_to_the_origin()
    {
        var strayed = Spawn(new AnimationRootFix()).Transform;
        (strayed.LocalPosition, strayed.LocalEuler) = (Vector3.UnitX, new Vector3(0, 40, 0));

        App.Seconds(1);

        // The offset decays exponentially at a rate of one per second, so after one second 1/e
        // remains: about 0.37 of the unit and 14.7 of the 40 degrees.
        Assert.Equal(1 / MathF.E, strayed.LocalPosition.X, 0.01f);
        Assert.Equal(40 / MathF.E, strayed.LocalEuler.Y, 0.5f);
    }

    Animator SpawnFigure()
    {
        var animator = Spawn(new Animator(new AnimatorController("Test", layer)));
        // The prop test never hands the figure to AnimationObjects, yet expects the toy beneath
        // it, so the figure carries the tag of a shown avatar.
        animator.Object.Tag = AvatarComponent.ShownTag;
        return animator;
    }
}
