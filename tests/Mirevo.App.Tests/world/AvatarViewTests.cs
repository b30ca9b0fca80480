/*
 * Exercises ARTouchesControl: where it anchors the avatar, how touches move it, and how the
 * studio, the ghost, the creation effect and the search hints behave around it. Tests of the view
 * call Open first, because it fills the camera, avatar and view fields that Holder and the other
 * helpers read. Anchor then asks for a placement and lets one frame pass before the result is
 * measured. Some tests open in simplex and change modoAR afterwards, which gives them another
 * mode's rules without a tracker in the scene.
 */
using static Mirevo.Foundation.ReferenceProvider;

namespace Mirevo.App.Tests.World;

/// <summary>The view's rules and numbers, with an empty object for an avatar.</summary>
public sealed class AvatarViewTests : ScreenTest
{
    readonly Label log = new();
    Camera camera = null!;
    SceneObject avatar = null!;
    ARTouchesControl view = null!;

    /// <summary>
    /// The transform that anchoring, swipes and pinches act on. It is read through the view, so it
    /// can be used only after Open.
    /// </summary>
    Transform Holder => view.quemRotar.Transform;

    /// <summary>Halfway across the screen and a quarter of the way up, where the feet stand on what is found.</summary>
    static Vector2 LowerPoint => new(540, 480);

    /// <summary>
    /// Projects the world point through the camera and allows one pixel of error; the depth in
    /// seen.Z is ignored.
    /// </summary>
    void AssertSeenAtTheLowerPoint(Vector3 point)
    {
        var seen = camera.WorldToScreen(point);
        Assert.True(Vector2.Distance(LowerPoint, new(seen.X, seen.Y)) <= 1, $"Seen at {seen}.");
    }

    [Fact]
    public void A_surface_under_the_lower_point_is_taken_at_once_before_the_middle_and_only_the_last_anchor_is_kept()
    {
        // The middle of the view meets the floor too, where the avatar's head would stand above the screen.
        Phone.View.Walk(new Vector3(1, 0, 0));
        Phone.View.LookAt(FloorPlan.Rug);
        Open(ModoAR.arfound);

        // At the end of the first frame the feet are already down, where a search would have had them float.
        Anchor();
        AssertSeenAtTheLowerPoint(Holder.Position);
        Anchor();
        // Gives the avatar itself time to arrive, since the assertions below measure its own
        // transform and not just the holder's.
        App.Seconds(0.2);

        var feet = avatar.Transform.Position;
        var toCamera = camera.Transform.Position - feet;
        AssertSeenAtTheLowerPoint(feet);
        Assert.Equal(0, feet.Y, tolerance: 0.001f);
        // The size grows with the distance to the camera: at 3 units the scale is 0.3 on each
        // axis.
        Near.Equal(new Vector3(0.1f * toCamera.Length()), avatar.Transform.LocalScale);
        // Y is zeroed before normalising, so the avatar faces the camera by turning only about the
        // vertical and stays upright.
        Near.Equal(Vector3.Normalize(toCamera with { Y = 0 }), avatar.Transform.Forward);
        Near.Equal(feet, Find.First<ParticleEmitter>()!.Transform.Position);
        // Anchor was called twice, so Single fails if the first anchor outlives the second, and
        // the holder must hang from the one that remains.
        Assert.Equal(Assert.Single(Find.All<ArAnchor>()).Transform, Holder.Parent);

        App.Seconds(3);
        Assert.False(view.estudioLigado);
        Assert.Null(Screens.GetScreen<PreAnchorScreen>());
    }

    [Fact]
    public void The_search_prefers_the_lower_point_to_the_middle()
    {
        Open(ModoAR.arfound);
        Phone.View.Pitch = -40;
        App.Frames();
        Anchor();
        // Until a surface is found the holder floats in camera space, 2 ahead and 0.25 below the
        // axis.
        Near.Equal(camera.Transform.ToWorld(new Vector3(0, -0.25f, 2)), Holder.Position);

        // Both points meet the floor now, and the feet go where the head and the bubble keep in view.
        Phone.View.LookAt(FloorPlan.Rug);
        App.Frames(2);

        AssertSeenAtTheLowerPoint(Holder.Position);
        App.Seconds(1);
        AssertSeenAtTheLowerPoint(Holder.Position);
    }

    [Theory]
    [InlineData(ModoAR.simplex, ActiveScreen.Home, -0.5f, 0)]
    [InlineData(ModoAR.simplex, ActiveScreen.FriendProfile, -2.5f, 3)]
    [InlineData(ModoAR.gyro, ActiveScreen.Profile, -2.5f, 3)]
    [InlineData(ModoAR.arfound, ActiveScreen.Game, -0.5f, 0)]
    public void Without_its_sensors_every_mode_uses_the_screens_fixed_pose(
        ModoAR mode,
        ActiveScreen screen,
        float y,
        float z
    )
    {
        // Opening in simplex spawns the camera without a tracker or origin. Changing the mode
        // afterwards therefore gives gyro and arfound the same lack of sensors, and the pose
        // depends on the screen alone.
        Open(ModoAR.simplex);
        (view.modoAR, Hub.activeScreen) = (mode, screen);
        // Starts inactive, so the last assertion shows that anchoring both activates it and sets
        // its Reset flag.
        view.fade = new SceneObject("Fade") { IsActive = false }
            .With(new Animator())
            .Spawn();

        Anchor();

        Near.Equal(new Vector3(0, y, z), Holder.Position);
        Near.Equal(-Vector3.UnitZ, Holder.Forward);
        Assert.True(view.fade.IsActive && view.fade.Require<Animator>().GetBool("Reset"));
    }

    [Fact]
    public void Without_an_avatar_nothing_is_searched_for()
    {
        Open(ModoAR.arfound);
        // Destroyed after Open has let the view settle, so the view must notice the loss when it
        // is asked to anchor.
        avatar.DestroyNow();

        Anchor();

        Assert.False(view.ancorando);
        Assert.Null(Screens.GetScreen<PreAnchorScreen>());
    }

    [Fact]
    public void The_studio_button_announces_each_state_and_every_look_follows_even_when_inactive()
    {
        Open(ModoAR.simplex);
        List<bool> announced = [];
        view.OnStudioModeChanged.Listen(announced.Add);
        var (icon, caption) = (new Image(), new Label());
        var look = new ViewButtonModePellionWhiteBlack();
        // The button is hidden on purpose: its look must be recoloured although it is inactive.
        Put(UiRect.Create("Button", icon, look).Holding(UiRect.Create("Caption", caption)).Hidden());

        // The return value is the new state of the studio, so the first press gives true and the
        // second false.
        Assert.True(view.BotaoAtivaEstudio());
        Assert.Equal([Color.Black, Color.Black], [icon.Color, caption.Color]);
        Assert.NotNull(Find.Named("Studio shadow"));

        Assert.False(view.BotaoAtivaEstudio());
        App.Frames();
        Assert.Equal([true, false], announced);
        Assert.Null(Find.Named("Studio shadow"));
        Assert.Equal(camera, view.cameraUsar);
    }

    [Fact]
    public void A_profile_stands_in_the_studio_whose_camera_returns_from_a_shift_and_whose_set_can_be_hidden_alone()
    {
        Open(ModoAR.simplex);
        view.LigarEstudio();
        view.AncorarPerfil();
        App.Frames();
        Assert.True(view.avatarPerfil);
        Near.Equal(view.posicaoStudio, Holder.Position);

        // Read before the shift, as it is the position that RestoreStudioCam must bring back.
        var regular = view.studioCamRegularPosition;
        view.OffsetStudioCam(Vector3.UnitX);
        Near.Equal(regular + Vector3.UnitX, view.cameraStudio.Transform.Position);
        view.RestoreStudioCam();
        Near.Equal(regular, view.cameraStudio.Transform.Position);

        view.DesligarEstudioApenasVisualmente();
        // Only the set disappears. The studio still counts as on and its camera stays in use,
        // unlike after BotaoAtivaEstudio, which gives the main camera back.
        Assert.Equal((false, true), (view.estudio3D.IsActive, view.estudioLigado));
        Assert.Equal(view.cameraStudio, view.cameraUsar);
    }

    [Theory]
    [InlineData(ModoAR.simplex, 1, 0)]
    [InlineData(ModoAR.arfound, 0, 1)]
    public void A_swipe_moves_the_avatar_by_its_distance_upward_or_along_the_floor(ModoAR mode, float up, float away)
    {
        Open(ModoAR.simplex);
        view.modoAR = mode;
        Anchor();
        // A known distance of 5 between camera and holder keeps the expected movement fixed.
        camera.Transform.Position = Holder.Position - 5 * Vector3.UnitZ;
        var start = Holder.Position;

        App.Drag(new Vector2(100, 100), Screen.Size / 2, seconds: 0.01);

        // The same swipe gives 2 sideways in both modes, while its vertical part becomes 4 upward
        // in simplex and 4 in depth in arfound.
        Near.Equal(new Vector3(2, 4 * up, 4 * away), Holder.Position - start);
    }

    [Fact]
    public void Two_fingers_twist_and_pinch_but_a_tremble_does_not()
    {
        Open(ModoAR.simplex);
        Anchor();
        var first = new Vector2(200, 900);
        Input.Queue.Press(first, 0);
        Input.Queue.Press(first + new Vector2(200, 0), 1);
        App.Frames(2);

        // The spread goes from 200 to 203 pixels, too little to count, so the scale stays exactly
        // 1.
        MoveSecondFingerTo(new Vector2(203, 0));
        Assert.Equal(1, Holder.LocalScale.X);

        // CosPi and SinPi take half-turns, so 10 / 180 is 10 degrees. The finger ends 400 pixels
        // from the first one.
        MoveSecondFingerTo(400 * new Vector2(float.CosPi(10 / 180f), float.SinPi(10 / 180f)));
        // 400 / 200 = 2: the pinch is measured from the spread at the press. Measured from the
        // tremble's 203 it would be about 1.97.
        Assert.Equal(2, Holder.LocalScale.X, precision: 3);
        // The turn is the twist times π / 2, 10 × 1.5708 = 15.708 degrees, taken off the yaw of
        // 180 at which the avatar faces the camera.
        Assert.Equal(180 - 15.708f, Holder.Euler.Y, tolerance: 0.01f);

        void MoveSecondFingerTo(Vector2 offset)
        {
            Input.Queue.Move(first + offset, 1);
            App.Frames();
        }
    }

    [Fact]
    public void An_avatar_that_the_ghost_hid_returns_when_the_camera_backs_away_unless_its_screen_hid_it()
    {
        Open(ModoAR.simplex);
        Anchor();
        var ghost = Find.First<GhostAvatar>()!;
        ghost.UseHideAvatar(true);
        // The ghost's threshold is 1.1 times the local height of its head collider. The two checks
        // below stand 0.01 on either side of it.
        var limit = 1.1f * ghost.colisorCabeca.LocalPosition.Y;

        Assert.False(IsSeenFrom(limit - 0.01f));
        Assert.True(IsSeenFrom(limit + 0.01f));

        Assert.False(IsSeenFrom(1));
        // Deactivated while the ghost is hiding it, as a screen would do. Backing away to 20 must
        // then not bring it back.
        avatar.IsActive = false;
        Assert.False(IsSeenFrom(20));

        bool IsSeenFrom(float distance)
        {
            camera.Transform.Position = Holder.Position - distance * Vector3.UnitZ;
            App.Frames();
            // Counts as hidden either when inactive or when shrunk to almost nothing.
            return avatar.IsActive && avatar.Transform.LocalScale.X > 0.001f;
        }
    }

    [Fact]
    public void The_creation_effect_is_reused_and_ends_eight_seconds_after_its_first_use()
    {
        Open(ModoAR.simplex);
        var effects = Find.First<EffectsCentral>()!;

        effects.EfeitoCriarVell(Vector3.Zero, 1);
        App.Seconds(5);
        effects.EfeitoCriarVell(Vector3.One, 2);
        // Single shows that the second use moved the existing emitter instead of adding another.
        Near.Equal(Vector3.One, Assert.Single(Find.All<ParticleEmitter>()).Transform.Position);

        // 5 + 3.1 = 8.1 s since the first use but only 3.1 s since the second, so reuse must not
        // prolong the effect.
        App.Seconds(3.1);
        Assert.Empty(Find.All<ParticleEmitter>());
    }

    [Fact]
    public void The_search_hints_wait_a_second_after_each_show()
    {
        Screens.ScreenTemplates.Add(PreAnchorTemplate.Create());
        var search = Screens.GetOrCreateScreen<PreAnchorScreen>();
        SceneObject[] hints = [search.visualMao!, search.visualTop!];

        // The second round begins with the hints still active from the first, so Show has to hide
        // them and restart the wait.
        for (var shows = 0; shows < 2; shows++)
        {
            search.Show();
            App.Seconds(0.95);
            Assert.DoesNotContain(hints, hint => hint.IsActive);
            App.Seconds(0.1);
            Assert.All(hints, hint => Assert.True(hint.IsActive));
        }
    }

    /// <summary>
    /// Builds the scene for a mode and waits half a second for it to settle. Permissions are
    /// granted and the template is registered before anything spawns, so that both are in place
    /// when the view starts.
    /// </summary>
    void Open(ModoAR mode)
    {
        Phone.Settings.GrantAll();
        Screens.ScreenTemplates.Add(PreAnchorTemplate.Create());
        camera = AvatarViewTemplate.MainCamera("Camera");
        // In arfound the tracker holds the origin, which holds the camera, and spawning the
        // tracker brings in all three. Other modes need the camera alone.
        if (mode == ModoAR.arfound)
            ArRig.Tracker().Object.Containing(ArRig.Origin(camera)).Spawn();
        else
            camera.Object.Spawn();

        view = AvatarViewTemplate.Create(mode, camera).Spawn().Require<ARTouchesControl>();
        view.output = log;
        avatar = new SceneObject("Avatar") { Tag = AvatarComponent.ShownTag }.Spawn();
        App.Seconds(0.5);
    }

    /// <summary>
    /// The single frame after the request lets a test see where the avatar stands at the end of
    /// that frame.
    /// </summary>
    void Anchor()
    {
        view.Ancorar();
        App.Frames();
    }
}
