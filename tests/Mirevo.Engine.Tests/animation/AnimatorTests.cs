/*
 * Checks how an animator moves through its layers of states by advancing it by hand or through the
 * run's frames, then reading state names, parameters and the height of one bone. Tests fill the
 * base layer with clips that mostly hold a fixed height, so the height tells which state, or what
 * mix of two, is in force. Spawn then puts the layers into a controller on a small figure. xUnit
 * makes a new instance of the class for each test, so the layer and the run start afresh.
 */
using Mirevo.Engine.Animation;
using Mirevo.Engine.Graphics;

namespace Mirevo.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    readonly AnimatorLayer layer = new();

    [Fact]
    public void A_trigger_latches_until_its_transition_is_open_and_moves_every_layer_that_waits_for_it()
    {
        var idle = layer.Add("Idle", Hold(0));
        idle.To(layer.Add("Jump", Hold(1))).On("Go").When("Kind", 2).When("Ready", true).AtEnd();
        var upper = new AnimatorLayer();
        upper.Add("Calm").To(upper.Add("Cheer")).On("Go").AtEnd();
        var animator = Spawn(layer, upper);

        // Go is set at time 0 but the clip lasts 1 second, so at 0.9 the trigger still waits, and
        // at 1.1 the transition opens.
        animator.SetTrigger("Go");
        animator.SetTrigger("Unknown");
        animator.SetInteger("Kind", 2);
        animator.SetBool("Ready", true);
        animator.Advance(0.9f);
        Assert.Equal("Idle", animator.StateName);

        animator.Advance(0.2f);
        // One trigger moves both layers, so it may be cleared only after both have had their look
        // at it.
        Assert.Equal(("Jump", "Cheer"), (animator.StateName, animator.StateNameOf(1)));
        Assert.False(animator.GetBool("Go"));
    }

    [Fact]
    public void A_fade_that_is_interrupted_goes_on_from_where_it_was()
    {
        layer.Add("Low", Hold(0));
        layer.FromAnyStateTo(layer.Add("High", Hold(10))).On("Up").Over(1);
        layer.FromAnyStateTo(layer.Add("Deep", Hold(-10))).On("Down").Over(1);
        var animator = Spawn(layer);

        animator.SetTrigger("Up");
        // Advancing by 0 takes the trigger and starts the fade without using up any of its second.
        animator.Advance(0);
        animator.SetTrigger("Down");
        // The half second first carries the fade from 0 to 10 up to 5, and the fade to Deep then
        // sets out from that mixed height. Setting out from Low or High instead would show as a
        // jump.
        animator.Advance(0.5f);
        Assert.Equal((5, true), (HeightOf(animator), animator.IsInTransition));

        animator.Advance(1);
        Assert.Equal((-10, false), (HeightOf(animator), animator.IsInTransition));
    }

    [Fact]
    public void An_upper_layer_overrides_only_what_it_moves_also_on_meshes_added_later()
    {
        layer.Add("Base", new AnimationClip("Base", 1, Hold(3).Curves[0], Curve.BlendShape("smile", (0, 20))));
        var upper = new AnimatorLayer();
        var smile = upper.Add("Smile", new AnimationClip("Smile", 1, Curve.BlendShape("smile", (0, 0), (1, 100))));
        smile.To(upper.Add("Nothing")).AtEnd().Over(0);
        var animator = Spawn(layer, upper);
        animator.Advance(0);
        // The mesh arrives after the first Advance, so its shapes must still be found later. Smile
        // is its second shape, which would expose a mix-up of indices.
        var mesh = new Mesh([], []) { BlendShapes = [new("heavy", [], []), new("smile", [], [])] };
        var face = new SceneObject("Face").Spawn(animator.Transform).Add(new SkinnedRenderer(mesh));
        face.SetBlendWeight("heavy", 70);

        // Halfway through its clip the upper layer puts smile at 50 over the base's 20. No curve
        // moves heavy, so it keeps the 70 set by hand, and the upper clip has no position curve,
        // so the base's 3 stays.
        animator.Advance(0.5f);
        Assert.Equal([70, 50], face.BlendWeights.ToArray());
        Assert.Equal(3, HeightOf(animator));

        // At time 1 the upper layer enters a state without a clip, and as the fade takes no time
        // the base's 20 shows at once.
        animator.Advance(0.5f);
        Assert.Equal([70, 20], face.BlendWeights.ToArray());
    }

    [Fact]
    public void An_override_keeps_state_and_parameters_and_another_controller_does_not()
    {
        layer.Add("First", Hold(0));
        layer.Add("Second", Hold(1) with { Name = "Slot" });
        var animator = Spawn(layer);
        animator.SetInteger("Mood", 4);
        animator.Play("Second", 0.25f);

        // The dictionary is keyed by the name of the clip, not of the state, which is why the
        // second clip was renamed to Slot.
        animator.Controller = animator.Controller!.Override(
            "Mine",
            new Dictionary<string, AnimationClip> { ["Slot"] = Hold(7) }
        );
        animator.Speed = 2;
        // Play started at 0.25, and 0.25 seconds at speed 2 add 0.5 of the 1 second clip, which
        // makes 0.75.
        animator.Advance(0.25f);
        Assert.Equal(
            ("Second", 0.75f, 4, 7),
            (animator.StateName, animator.NormalizedTime, animator.GetInteger("Mood"), HeightOf(animator))
        );

        animator.Controller = AnimatorController.Playing("Other", new AnimationClip("Empty", 1));
        Assert.Equal(("Other", 0, 0), (animator.StateName, animator.GetInteger("Mood"), HeightOf(animator)));
    }

    [Fact]
    public void Each_animator_has_its_own_state_behaviours()
    {
        var loop = layer.Add("Loop").With<EntryCounter>();
        // A state without a clip lasts 1 second, and going from a state to itself counts as an
        // exit and an entry. In 2.5 seconds that gives entries at 0, 1 and 2, and two exits.
        loop.To(loop).AtEnd();
        var (early, late) = (Spawn(layer), Spawn(layer));
        late.Object.IsActive = false;

        App.Seconds(2.5);
        late.Object.IsActive = true;
        App.Frames();

        Assert.Equal((3, 2), (early.GetInteger("Entries"), early.GetInteger("Exits")));
        // Both animators were built from the same layer, so a behaviour shared through it would
        // have gone on counting from 3.
        Assert.Equal((1, 0), (late.GetInteger("Entries"), late.GetInteger("Exits")));
    }

    [Fact]
    public void Head_and_hand_turn_towards_their_goals_without_piling_up()
    {
        layer.Add("Still");
        var animator = Spawn(layer);
        var head = Chain(animator.Transform, Vector3.UnitY, "Neck", "Head");
        var hand = Chain(animator.Transform, Vector3.UnitX, "Shoulder", "Elbow", "Hand");
        // The shoulder is at X = 1 and the arm has two links of length 1. The goal is about 1.22
        // from the shoulder, so the arm has to bend to meet it.
        var goal = new Vector3(1.5f, 0.5f, 1);
        animator.Posed.Listen(() =>
        {
            // The target lies 45 degrees to the side at the head's own height, so half the weight
            // gives 22.5. Were a frame to start from the result of the last, ten frames would
            // creep towards 45.
            animator.LookAt("Head", new Vector3(1000, 2, 1000), weight: 0.5f);
            animator.Reach("Hand", goal, weight: 1);
        });

        App.Frames(10);

        Assert.Equal(22.5f, head.Euler.Y, 1);
        Near.Equal(goal, hand.Position);
    }

    [Fact]
    public void An_animator_that_comes_on_does_at_once_what_was_asked_of_it_while_it_was_off()
    {
        layer.Add("Stand", Hold(0));
        layer.FromAnyStateTo(layer.Add("Land", Hold(10))).On("Land").Over(1);
        layer.FromAnyStateTo(layer.Add("Float", Hold(5))).On("Float").Over(1);
        var animator = Spawn(layer);
        animator.SetTrigger("Land");
        App.Frames(1);
        Assert.Equal(("Land", 10f, false), (animator.StateName, HeightOf(animator), animator.IsInTransition));

        animator.IsEnabled = false;
        animator.SetTrigger("Float");
        animator.IsEnabled = true;
        // No frame runs between enabling and this check, so enabling itself has to take the
        // trigger and skip the fade.
        Assert.Equal(("Float", 5f, false), (animator.StateName, HeightOf(animator), animator.IsInTransition));

        // Once it is on, it fades as it always does.
        animator.SetTrigger("Land");
        animator.Advance(0);
        animator.Advance(0.5f);
        Assert.Equal(("Land", 7.5f, true), (animator.StateName, HeightOf(animator), animator.IsInTransition));
    }

    [Fact]
    public void Animating_allocates_nothing()
    {
        var loop = layer.Add(
            "Loop",
            new AnimationClip("Rise", 0.2f, Curve.Position("Bone", (0, Vector3.Zero), (0.2f, Vector3.One)))
        );
        loop.To(loop).AtEnd().Over(0.1f);
        var animator = Spawn(layer);
        // Running through some loops and fades first gets one-time allocations out of the way
        // before the count starts.
        App.Seconds(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
            animator.Advance(1 / 60f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A single key keeps the bone at this height for the whole second.
    /// </summary>
    static AnimationClip Hold(float height) => new("Hold", 1, Curve.Position("Bone", (0, Vector3.UnitY * height)));

    static float HeightOf(Animator animator) => animator.FindBone("Bone")!.LocalPosition.Y;

    /// <summary>
    /// The bone is in place before the animator is added. The first layer is the base, and later
    /// ones lie over it.
    /// </summary>
    static Animator Spawn(params AnimatorLayer[] layers) =>
        new SceneObject("Figure")
            .Containing(new SceneObject("Bone"))
            .Spawn()
            .Add(new Animator(new AnimatorController("Test", layers)));

    /// <summary>
    /// Hangs each new object under the one before, one step away, and returns the last: two steps
    /// of UnitY put the head at Y = 2.
    /// </summary>
    static Transform Chain(Transform parent, Vector3 step, params string[] names)
    {
        foreach (var name in names)
        {
            parent = new SceneObject(name).Spawn(parent).Transform;
            parent.LocalPosition = step;
        }
        return parent;
    }

    /// <summary>
    /// Counts in its own fields and publishes the totals as parameters, so a test can tell from
    /// outside whether two animators share an instance.
    /// </summary>
    sealed class EntryCounter : StateBehaviour
    {
        int entries;
        int exits;

        public override void OnEnter(Animator animator) => animator.SetInteger("Entries", ++entries);

        public override void OnExit(Animator animator) => animator.SetInteger("Exits", ++exits);
    }
}
