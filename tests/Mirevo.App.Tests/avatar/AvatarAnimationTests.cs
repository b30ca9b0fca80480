/*
 * Plays moves, faces and cues on fully built avatars and compares the names of the states they
 * pass through. StatesDuring runs the app and records each change of state, so an expected text
 * such as "PushUpPrepare Push-Cima" is a path in order. Other tests read bones, blend weights or
 * props where a state name cannot show the effect. Photographs are gathered into sheets for
 * viewing and assert nothing.
 */
namespace Mirevo.App.Tests.Avatars;

public sealed class AvatarAnimationTests : AvatarTest
{
    [Fact]
    public void An_avatar_that_waited_for_the_download_plays_its_move_and_its_face_together()
    {
        var instance = Starter();
        // One move, one face and one id that the content does not know, which must not block the
        // other two.
        instance.activeAnimationIds = ["Face.Laugh", "Move.Disco", "Move.Retired"];
        // The build begins before the content is loaded, so it has to wait and resume by itself.
        var avatar = Begin(instance);

        // The body clip arrives a second late, which leaves the face ready first; the two must
        // still end up playing together.
        using (Phone.Network.Delay("/Move.Disco.glb", seconds: 1))
            LoadContent();
        App.Seconds(12);
        Photograph();
        App.Seconds(0.4);
        Photograph(yaw: 40);
        SaveSheet("avatar-move-and-face");

        var animator = AnimatorOf(avatar);
        Assert.Equal((AvatarController.BodyClip, true), (animator.StateName, animator.GetBool("Travar")));
        Assert.InRange(Face(avatar).GetBlendWeight("laugh"), 30, 100);
    }

    [Fact]
    public void Left_alone_it_idles_varies_and_blinks_with_its_eyes()
    {
        var avatar = ShowStarter();
        var eyes = (SkinnedRenderer)Model(avatar, "Eyes");
        var widestBlink = 0f;
        // A blink is too short to catch at a chosen moment, so the highest weight over all frames
        // is kept.
        avatar.Every(0, () => widestBlink = Math.Max(widestBlink, eyes.GetBlendWeight("blink")));

        var states = StatesDuring(AnimatorOf(avatar), seconds: 30);

        // The pattern has no end anchor: later states may follow, and the digit accepts whichever
        // variation was drawn.
        Assert.Matches(@"^BodySlot Idle IdleVariation\d Idle BodySlot", states);
        Assert.InRange(widestBlink, 80, 100);
    }

    [Fact]
    public void The_editors_choices_keep_one_animation_of_each_category_in_the_users_own_instance()
    {
        LoadContent();
        var own = Hub.CustomizableAvatar.DefaultAvatarInstance = Starter();
        var avatar = Hub.AvatarComponentTemplate.Instantiate();
        avatar.InitializeDefaultAvatar();

        // Clap replaces Wave in the same category, Sad stays because it belongs to the face, and
        // the unknown id changes nothing.
        foreach (var id in (string[])["Move.Wave", "Face.Sad", "Move.Clap", "Move.Retired"])
        {
            avatar.AnimationComponent!.ChangeAnimationTo(id, changeDefaultAvatar: true);
            App.Seconds(0.1);
        }

        // The choices must be written into the user's own object; a copy would lose them.
        Assert.Same(own, avatar.AvatarInstance);
        Assert.Equal(["Face.Sad", "Move.Clap"], own.activeAnimationIds);
        Assert.NotNull(avatar.AnimationComponent!.FaceAnimation);
        Assert.Equal("BodyOverrideRuntimeController", AnimatorOf(avatar).Controller?.Name);
    }

    [Fact]
    public void It_answers_every_cue_of_the_view_and_comes_back_to_its_move()
    {
        var animator = AnimatorOf(ShowStarter());
        // Fixing the numbers keeps the expected names exact, such as Landing2 in the cues below.
        animator.SetInteger("Random", 2);
        animator.SetInteger("MiniGameNumber", 1);
        (string[] Triggers, double Seconds, string States)[] cues =
        [
            (["Ancorar"], 1, "^Floating$"),
            (["Ancorou"], 4, "^Landing2 BodySlot"),
            (["Ancorar", "Ancorou"], 4, "^Landing2 BodySlot"),
            (["Ancorar"], 7, "^Floating Landing2 BodySlot"),
            (["Ancorou", "MudaRoupa"], 0.5, "^ChangeClothes$"),
            (["Ancorou"], 4, "^ChangeClothes BodySlot( Idle)?$"),
            (["Ancorou", "MudaCabeca"], 0.5, "^ChangeHead$"),
            (["Ancorou", "MudaMaos"], 0.5, "^ChangeHands$"),
            (["Ancorou", "MudaPes"], 0.5, "^ChangeFeet$"),
            (["MudaAnima"], 0.5, "^BodySlot$"),
            (["MiniGame"], 6, "^PushUpPrepare PushUpLoop$"),
        ];

        foreach (var (triggers, seconds, states) in cues)
        {
            // A row's triggers are all set before a frame runs, so they compete in the same step.
            // That is why the third row shows no Floating.
            Array.ForEach(triggers, animator.SetTrigger);
            Assert.Matches(states, StatesDuring(animator, seconds));
        }
    }

    [Fact]
    public void The_pin_is_there_for_as_long_as_the_avatar_shares()
    {
        var animator = AnimatorOf(ShowStarter());
        var props = Spawn(new AnimationObjects());
        props.CriaObjetoPinShare();
        animator.SetTrigger("Share");
        animator.SetBool("isSharing", true);

        // Five stretches of 1.8 seconds make nine in total, during which neither the state nor the
        // pin may drop out.
        for (var shot = 0; shot < 5; shot++)
        {
            Assert.Equal("Share", StatesDuring(animator, seconds: 1.8));
            Assert.True(props.objetoAtual!.IsActive);
            Photograph(distance: 20);
        }
        SaveSheet("avatar-share");
        animator.SetBool("isSharing", false);
        App.Frames();

        Assert.False(props.objetoAtual!.IsActive);
    }

    [Fact]
    public void In_the_game_each_click_is_half_a_push_up_and_the_head_looks_ahead()
    {
        var animator = AnimatorOf(ShowStarter());
        // The game has its own controller, which replaces the one the avatar was built with.
        animator.Controller = PushUpController.Shared;

        animator.SetTrigger("Preparar");
        Assert.Equal("PushUpPrepare Push-Cima", StatesDuring(animator, seconds: 4));
        var head = animator.FindBone(HumanoidBone.Head)!;
        // Taken in the raised push-up pose before the head is corrected, as the value to beat.
        var lowered = head.Forward.Y;
        animator.Object.Add(new AnimatorIK()).OlharFrenteComIK();
        App.Frames();
        Assert.True(head.Forward.Y > lowered + 0.1f);
        Photograph(aimHeight: 2, distance: 22, yaw: 50);

        // The first click goes down and the second comes back up, so a whole push-up takes two.
        animator.SetTrigger("Click");
        Assert.Equal("Push-Descendo Push-Baixo", StatesDuring(animator, seconds: 1));
        Photograph(aimHeight: 2, distance: 22, yaw: 50);
        animator.SetTrigger("Click");
        Assert.Equal("Push-Subindo Push-Cima", StatesDuring(animator, seconds: 1));

        // The winning flag is set before the final trigger, so it is already there when the ending
        // is chosen.
        animator.SetBool("Venceu", true);
        animator.SetTrigger("Final");
        animator.SetTrigger("CaretaFinal");
        animator.Require<AnimatorIK>().NaoOlharFrenteComIK();
        Assert.Equal("PushUpWin Idle", StatesDuring(animator, seconds: 8));
        Photograph();
        SaveSheet("avatar-push-ups");
    }

    [Fact]
    public void A_prop_stuck_to_a_hand_follows_it_when_the_hands_are_drawn_forward()
    {
        var animator = AnimatorOf(ShowStarter());
        var props = Spawn(new AnimationObjects());
        props.GrudarObjeto(new(() => new SceneObject("Ball")), HumanoidBone.RightHand);
        // At full force the hand reaches the target exactly. The prop can only be within 0.01 of
        // it if it follows the hand after the correction, not the pose of the clip.
        var ik = animator.Object.Add(
            new AnimatorIK { rightHandPos = new Vector3(0.5f, 3.3f, 0.8f), rightHandForce = 1 }
        );

        App.Frames();

        Assert.InRange(Vector3.Distance(ik.rightHandPos, props.objetoAtual!.Transform.Position), 0, 0.01f);
    }

    [Fact]
    public void The_placeholder_has_a_gesture_for_each_message()
    {
        var animator = BuiltInContent
            .Load("placeholder/model")
            .ToTemplate()
            .Instantiate()
            .Add(new Animator(PlaceholderController.Shared));

        // Counting down makes each number differ from the one before, so each step needs a real
        // change of state.
        foreach (var number in (int[])[2, 1, 0])
        {
            animator.SetInteger("Numero", number);
            Assert.Equal($"Placeholder{number}", StatesDuring(animator, seconds: 1));
        }
    }

    [Fact]
    public void Heads_sway_out_of_step_and_only_some_move_in_any_frame()
    {
        LoadContent();
        // ToList matters here: a lazy query would build six new avatars each time it was read.
        var skulls = Enumerable
            .Range(0, 6)
            .Select(_ => AnimatorOf(Show(Starter(), isHead: true)))
            .Select(AsHead)
            .ToList();
        App.Seconds(1);
        var before = skulls.ConvertAll(skull => skull.LocalRotation);

        App.Frames();
        // Updates are spread over frames, so at most four of the six heads may turn in a single
        // one.
        Assert.InRange(skulls.Where((skull, i) => skull.LocalRotation != before[i]).Count(), 0, 4);
        App.Frames(5);

        // Six frames after the snapshot each head must have had its turn.
        Assert.All(skulls.Index(), skull => Assert.NotEqual(before[skull.Index], skull.Item.LocalRotation));
        // Equal rotations at the snapshot would mean that two heads sway in step.
        Assert.Distinct(before);

        static Transform AsHead(Animator animator)
        {
            animator.Controller = HeadController.Shared;
            return animator.FindBone(HumanoidBone.Head)!;
        }
    }

    [Fact]
    public void A_standing_avatar_allocates_nothing_from_frame_to_frame()
    {
        ShowStarter();
        // A long run first lets loading, caches and idle variations do their allocating before the
        // measurement.
        App.Seconds(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The run is stepped directly, so only its own work lies between the two readings of this
        // thread's counter.
        for (var frame = 0; frame < 10; frame++)
            App.Run.Step(VirtualTime.Frame);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    AvatarComponent ShowStarter()
    {
        LoadContent();
        return Show(Starter());
    }

    /// <summary>The body's states in the coming seconds, without repeats.</summary>
    string StatesDuring(Animator animator, double seconds)
    {
        // Only a change from the last entry is added, so frames reading A, A, B, A give "A B A". A
        // state that comes and goes within one frame is not seen.
        List<string?> states = [];
        for (var frame = 0; frame < VirtualTime.FramesIn(seconds); frame++)
        {
            App.Frames();
            if (states.LastOrDefault() != animator.StateName)
                states.Add(animator.StateName);
        }
        return string.Join(' ', states);
    }

    static Animator AnimatorOf(AvatarComponent avatar) => avatar.AvatarBase!.Require<Animator>();

    /// <summary>
    /// The cast demands a skinned head, because blend weights are read from it.
    /// </summary>
    static SkinnedRenderer Face(AvatarComponent avatar) => (SkinnedRenderer)Model(avatar, "Head");
}
