/*
 * Builds, on first use, one animator graph that the avatars from AvatarTemplates share, with
 * layers for body, blinking and face, and one that only uses up a trigger. In the body layer the
 * state of the chosen move is the hub: Body creates it and hands it to each helper, which adds its
 * own states around it. Transitions from any state are tried in the order in which they are added,
 * so the order of calls in Body is also their priority. The body's states steer the face through
 * FaceTriggers.
 */
namespace Mirevo.Avatars;

/// <summary>
/// The controller that every avatar starts with. It plays the chosen move, idles in between unless that move loops,
/// and breaks off to float, land, admire a new part, share or do push-ups.
/// </summary>
public static class AvatarController
{
    public const string BodyClip = "BodySlot";
    public const string FaceClip = "FaceSlot";
    public const string ShareState = "Share";

    const string Anchoring = "Ancorar";
    const string Anchored = "Ancorou";
    const string IsSharing = "isSharing";
    const int LandingCount = 3;
    /// <summary>
    /// With 1, the first idle counts as plain (counter 1, variation 0); the second sets the counter
    /// back to 0 and draws a variation from 1 to 4, which follows when that idle ends.
    /// </summary>
    const int PlainIdlesBeforeVariation = 1;
    const float LongestFloatSeconds = 3;
    const float FadeSeconds = 0.25f;
    const float LandingFadeSeconds = 0.12f;

    static readonly (string Trigger, string Clip)[] Reactions =
    [
        ("MudaRoupa", "ChangeClothes"),
        ("MudaCabeca", "ChangeHead"),
        ("MudaMaos", "ChangeHands"),
        ("MudaPes", "ChangeFeet"),
    ];

    static readonly Lazy<AnimatorController> Built = new(() =>
        new("Avatar", Body(), FaceLayers.Blinking(), Face(), Discarding(Anchored))
    );

    public static AnimatorController Shared => Built.Value;

    static AnimatorLayer Body()
    {
        var layer = new AnimatorLayer();
        var chosen = layer.AddClip(BodyClip).With<LoopTest>();
        AddIdling(layer, chosen);
        AddReactions(layer, chosen);
        AddAnchoring(layer, chosen);
        AddSharing(layer, chosen);
        AddPushUps(layer, chosen);
        layer.FromAnyStateTo(chosen).On("MudaAnima").Over(FadeSeconds);
        return layer;
    }

    static void AddIdling(AnimatorLayer layer, AnimatorState chosen)
    {
        var idle = layer
            .AddClip("Idle")
            .With(() => new IdleBehaviour { countUntilVariation = PlainIdlesBeforeVariation });
        chosen.To(idle).When(AnimationComponent.LoopParameter, false).AtEnd().Over(FadeSeconds);
        idle.To(chosen).When(AnimationComponent.LoopParameter, true).Over(FadeSeconds);
        idle.To(chosen).On(ForcaTrocaAnima.Trigger).Over(FadeSeconds);
        // Idle leads to itself instead of just looping, because each entry runs
        // IdleBehaviour.OnEnter, which counts and draws the next variation.
        idle.To(idle).When(IdleBehaviour.Variation, 0).AtEnd().Over(0);

        for (var number = 1; number <= IdleBehaviour.VariationCount; number++)
        {
            var variation = layer.AddClip($"IdleVariation{number}").With<ForcaFacialIdle>();
            // Leaving a variation sets the trigger that sends idle back to the chosen move, so a
            // move that does not loop gets played again.
            variation.With(() => new ForcaTrocaAnima { executeOnExit = true });
            idle.To(variation).When(IdleBehaviour.Variation, number).AtEnd().Over(FadeSeconds);
            variation.To(idle).AtEnd().Over(FadeSeconds);
        }
    }

    // These come with "Ancorou", so they are listed before the landings.
    static void AddReactions(AnimatorLayer layer, AnimatorState chosen)
    {
        foreach (var (trigger, clip) in Reactions)
        {
            var reaction = layer.AddClip(clip).With<ForcaFacialIdle>().With<ForcaAnimaFacial>();
            layer.FromAnyStateTo(reaction).On(trigger).Over(FadeSeconds);
            reaction.To(chosen).AtEnd().Over(FadeSeconds);
        }
    }

    // "Ancorou" alone leaves a standing avatar be: the editor sends it for every pick during a reaction's cool-down.
    static void AddAnchoring(AnimatorLayer layer, AnimatorState chosen)
    {
        var floating = layer.AddClip("Floating").With<AncoraSemTriggers>();
        for (var number = 0; number < LandingCount; number++)
        {
            var landing = layer.AddClip($"Landing{number}").With<AncoraSemTriggers>();
            // An avatar lands at once when both triggers are set, from floating when "Ancorou"
            // comes, or after floating for 3 seconds. That limit is given in clip lengths, hence
            // the division: a 2-second clip gives 1.5. "Random" has to be 0, 1 or 2, or no landing
            // matches.
            AnimatorTransition[] ways =
            [
                layer.FromAnyStateTo(landing).On(Anchoring).On(Anchored),
                floating.To(landing).On(Anchored),
                floating.To(landing).After(LongestFloatSeconds / floating.Clip!.Length),
            ];
            foreach (var way in ways)
                way.When("Random", number).Over(LandingFadeSeconds);
            landing.To(chosen).AtEnd().Over(FadeSeconds);
        }
        // Comes after the landings, which need "Ancorar" too: listed first, it would float even
        // when "Ancorou" is already set.
        layer.FromAnyStateTo(floating).On(Anchoring).Over(FadeSeconds);
    }

    static void AddSharing(AnimatorLayer layer, AnimatorState chosen)
    {
        var share = layer.AddClip(ShareState);
        layer.FromAnyStateTo(share).On("Share").Over(FadeSeconds);
        // Does not wait for the clip's end, so isSharing has to be true by the time "Share" is
        // set, or the state is left at once.
        share.To(chosen).When(IsSharing, false).Over(FadeSeconds);
    }

    static void AddPushUps(AnimatorLayer layer, AnimatorState chosen)
    {
        var prepare = layer.AddClip("PushUpPrepare");
        prepare.To(layer.AddClip("PushUpLoop")).AtEnd();
        layer.FromAnyStateTo(prepare).On("MiniGame").When("MiniGameNumber", 1).Over(FadeSeconds);
        // Takes the numbers other than 1, and is also a way out of PushUpLoop, which has no
        // transition of its own.
        layer.FromAnyStateTo(chosen).On("MiniGame").Over(FadeSeconds);
    }

    static AnimatorLayer Face()
    {
        var layer = new AnimatorLayer();
        var chosen = layer.AddClip(FaceClip);
        var delight = layer.AddClip("FaceDelight");
        layer.FromAnyStateTo(delight).On("Share").Over(FaceLayers.FadeSeconds);
        delight.To(chosen).When(IsSharing, false).Over(FaceLayers.FadeSeconds);

        foreach (var (choice, resting) in layer.AddRestingFaces().Index())
        {
            UnlessSharing(resting).On(FaceTriggers.Idle).When(RamdomFace.Choice, choice);
            UnlessSharing(resting).On(FaceTriggers.SwitchOff).When(RamdomFace.Choice, choice);
        }
        UnlessSharing(chosen).On(FaceTriggers.SwitchOn);
        UnlessSharing(chosen).On(FaceTriggers.Chosen);
        return layer;

        // Leaving the chosen move for the share sets SwitchOff through LoopTest; without this
        // condition that would replace the delighted face in mid-share.
        AnimatorTransition UnlessSharing(AnimatorState face) =>
            layer.FromAnyStateTo(face).When(IsSharing, false).Over(FaceLayers.FadeSeconds);
    }

    /// <summary>
    /// Uses a trigger up whenever it comes, so that one which arrives at a busy moment does not act later.
    /// </summary>
    static AnimatorLayer Discarding(string trigger)
    {
        var layer = new AnimatorLayer();
        layer.FromAnyStateTo(layer.Add("Listening")).On(trigger).Over(0);
        return layer;
    }
}
