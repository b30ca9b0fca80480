/*
 * Checks where the avatar of an opened Vell stands and how it answers the fingers: on the floor,
 * floating before a wall, in the studio and on a phone without AR. OpenVell signs in and taps the
 * strip, so settings and a view that bear on the opening are set before it. Readings come from
 * ShownAvatar: On waits for the landing, Now reads at once. AssertFramed demands a fixed framing
 * and returns its reading as the base for later comparisons, while AssertInView demands only an
 * order up the screen. Screen heights count from the bottom.
 */
namespace Mirevo.Journeys.World;

public class AvatarInTheWorldJourneys : Journey
{
    /// <summary>
    /// The top bar takes the uppermost 168 of 1920, so whatever stays under it must end at or below
    /// 1752.
    /// </summary>
    const float TopBarBottom = 1920 - 168;

    /// <summary>
    /// Gestures on the avatar start here, well above the strip, because a drag that begins on the
    /// strip does not move the avatar.
    /// </summary>
    static readonly Vector2 OpenView = new(400, 1000);

    /// <summary>
    /// Looked up anew at each use, and used only inside Read, Do or WaitUntil; it needs a scene
    /// that holds the control.
    /// </summary>
    static ARTouchesControl View => Find.First<ARTouchesControl>()!;

    [Fact]
    public void A_Vell_stands_on_the_floor_stays_there_and_obeys_the_fingers()
    {
        var phone = OpenVell(World.Phone());
        phone.WaitUntil(() => Find.First<ParticleEmitter>() is { IsPlaying: true });
        // A share of 0.44 to 0.52 means about 845 to 998 of the screen's 1920 between feet and
        // head.
        var placed = AssertFramed(phone, "world-floor", feet: (565, 585), share: (0.44f, 0.52f));
        Assert.Equal(0, placed.Position.Y, tolerance: 0.001f);
        Assert.Equal(180, placed.Yaw, tolerance: 0.1f);
        Assert.True(phone.Read(() => Find.Named("AR shadow")!.Require<MeshRenderer>().IsRunning));

        // The phone walks while the avatar must not: position, yaw and scale are compared without
        // tolerance, so even a slight drift with the camera fails.
        phone.Handset.View.Walk(new Vector3(1.6f, 0, 0.4f));
        phone.Handset.View.LookAt(placed.Position + Vector3.UnitY * 0.9f);
        var fromTheSide = phone.Wait(3).Screenshot("world-floor-from-the-side").Read(ShownAvatar.Now);
        Assert.Equal(
            (placed.Position, placed.Yaw, placed.Scale),
            (fromTheSide.Position, fromTheSide.Yaw, fromTheSide.Scale)
        );
        // The drag is judged against the first placing, whose left and ahead hold only for the
        // view in which it was made.
        phone.Handset.View.Reset();

        // A drag left and up moves the avatar left and farther off along the floor, so X falls, Z
        // grows and Y stays 0.
        var dragged = phone.Drag(OpenView, new Vector2(-200, 200)).Read(ShownAvatar.Now);
        Assert.True(dragged.Position.X < placed.Position.X - 0.3f && dragged.Position.Z > placed.Position.Z + 0.3f);
        Assert.Equal(0, dragged.Position.Y, tolerance: 0.001f);

        var pinched = phone
            .Pinch(OpenView, spread: 0.6f, twistDegrees: 30)
            .Screenshot("world-floor-handled")
            .Read(ShownAvatar.Now);
        // The spread multiplies the scale, and each degree of twist turns the avatar by π/2
        // degrees: 30 turn it by about 47.1, from 180 to about 132.9.
        Assert.Equal(0.6f * placed.Scale, pinched.Scale, tolerance: 0.001f);
        Assert.Equal(180 - 30 * MathF.PI / 2, pinched.Yaw, tolerance: 0.1f);
    }

    [Fact]
    public void A_drag_that_began_on_the_strip_never_moves_the_avatar()
    {
        var phone = OpenVell(World.Phone());
        ShownAvatar.On(phone);
        var moves = 0;
        phone.Do(() => View.MovedAvatar.Listen(() => moves++));

        // Sideways to begin the drag, and then up over the room.
        var strip = new Vector2(540, phone.AreaOf("Vell").Center.Y);
        // As done goes from 0 to 1, the finger first goes sideways, reaching its limit of 50 at
        // 0.25, and climbs only from 0.3 on, to 840 at the end. Halfway it is at 50 across and 240
        // up.
        phone.Stroke(
            1,
            (_, done) => strip + new Vector2(Math.Min(200 * done, 50), Math.Max(0, 1200 * (done - 0.3f))),
            0.5
        );
        Assert.Equal(0, moves);

        // Shows that the listener does count moves; without it, the zero above would also pass if
        // nothing were ever reported.
        phone.Wait(1).Drag(OpenView, new Vector2(100, 0));
        Assert.NotEqual(0, moves);
    }

    [Fact]
    public void Facing_a_wall_it_floats_until_the_studio_opens_and_the_button_leads_back_to_the_floor()
    {
        var phone = World.Phone();
        // The view has to face the wall before the Vell opens, or the avatar could find the floor
        // at once.
        phone.Handset.View.Pitch = -12;
        OpenVell(phone).WaitFor("Looking for the floor…");
        Assert.False(phone.Sees("Move the phone"));
        phone.Handset.View.Yaw = 20;
        phone.WaitFor("Move the phone").Wait(0.5).Screenshot("world-floating");
        // The phone has turned by 20 degrees since the opening and the feet are still in the
        // middle column, so the floating avatar goes along with the view.
        Assert.Equal(540, phone.Read(ShownAvatar.Now).Feet.X, tolerance: 1f);
        Assert.False(phone.Read(() => View.estudioLigado));

        // The short limit ties the studio's opening to the hint: it must follow within 0.6 seconds
        // of the checks above.
        phone.WaitUntil(() => View.estudioLigado, seconds: 0.6).WaitForNo("Move the phone");
        var inStudio = AssertFramed(phone, "world-studio", feet: (660, 720), share: (0.4f, 0.48f));
        Assert.True(phone.Read(() => Find.Named("Bubble 2D") is not null && Find.Named("Bubble 3D") is null));

        // In the studio the fingers only turn the avatar: the drag of 270 sideways leaves it at a
        // yaw of 90, while the drag's upward part and the doubling pinch change neither position
        // nor scale.
        var turned = phone.Drag(OpenView, new Vector2(270, 100)).Pinch(OpenView, spread: 2).Read(ShownAvatar.Now);
        Assert.Equal((inStudio.Position, inStudio.Scale), (turned.Position, turned.Scale));
        Assert.Equal(90, turned.Yaw, tolerance: 1f);

        // Undoes the pitch and yaw that kept the floor out of view, so that leaving the studio can
        // find it.
        phone.Handset.View.Reset();
        phone.Tap("Studio").WaitUntil(() => View.achouSuperficie);
        AssertFramed(phone, "world-back-on-the-floor", feet: (565, 585), share: (0.44f, 0.52f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_AR_it_stands_over_the_cameras_picture_and_a_gyroscope_looks_around_it(bool hasGyroscope)
    {
        var phone = World.Phone();
        (phone.Handset.Settings.SupportsAr, phone.Handset.Settings.HasGyroscope) = (false, hasGyroscope);
        OpenVell(phone);
        var placed = AssertFramed(
            phone,
            hasGyroscope ? "world-gyroscope" : "world-fixed",
            feet: (600, 820),
            share: (0.35f, 0.48f)
        );
        Assert.Equal(("CenaSemAR", 0), phone.Read(() => (Stage.Active.Name, Screen.Display.QualityLevel)));
        Assert.NotNull(phone.Read(() => Find.Named("Camera picture")!.Require<Image>().Texture));

        phone.Handset.View.Yaw = 10;
        var afterTurning = phone.Wait(3).Read(ShownAvatar.Now);
        // Turning right by 10 degrees shifts the feet left by more than 150 only where a gyroscope
        // reports the turn; in both cases the avatar's place in the world stays the same.
        Assert.Equal(hasGyroscope, afterTurning.Feet.X < placed.Feet.X - 150);
        Assert.Equal(placed.Position, afterTurning.Position);

        // Measured against the reading after the turn, as that turn may already have shifted the
        // feet.
        var lifted = phone.Drag(OpenView, new Vector2(0, 150)).Read(ShownAvatar.Now);
        Assert.True(lifted.Feet.Y > afterTurning.Feet.Y + 100);
    }

    /// <summary>Where the phone was held before the screen opened: pitch, yaw, and a walk to the right and ahead.</summary>
    public static TheoryData<string, float, float, float, float> HeldElsewhere =>
        new()
        {
            { "looking-down", 30, 0, 0, 0 },
            { "looking-at-the-feet", 60, 0, 0, 0 },
            { "walked-back-and-turned", 24, 30, -0.8f, -1.3f },
        };

    [Theory]
    [MemberData(nameof(HeldElsewhere))]
    public void However_the_phone_was_held_a_Vell_and_the_editor_stand_with_head_and_bubble_in_view(
        string held,
        float pitch,
        float yaw,
        float right,
        float ahead
    )
    {
        var phone = World.Phone().SignedIn().AtHome();
        phone.Handset.View.Walk(new Vector3(right, 0, ahead));
        (phone.Handset.View.Pitch, phone.Handset.View.Yaw) = (pitch, yaw);

        phone.Wait(2).Tap("Vell");
        AssertInView(phone, $"world-{held}", below: "Vell");

        // Text is written so that the editor's avatar has a bubble to measure; here the sheet, not
        // the strip's button, bounds the view from below.
        phone.Tap("Create").WaitFor("Average").Write("Seen while typed");
        AssertInView(phone, $"world-editor-{held}", below: "Sheet");
    }

    [Fact]
    public void Clearing_the_way_for_the_users_own_avatar_closes_home_and_the_open_Vell()
    {
        var phone = OpenVell(World.Phone()).WaitFor("Author");

        phone
            .Do(() =>
                ReferenceProvider.Current.ScreenCollection.GetOrCreateScreen<PreAnchorScreen>().AnchorUserAvatar()
            )
            .WaitForNo("Vells near you")
            .WaitForNo("Author")
            .Wait(1);

        var screens = phone.Read(() => Find.All<BaseScreen>());
        // PreAnchorScreen is in the list because the call above may itself have created it, and it
        // must not stay behind either.
        Assert.DoesNotContain(screens, screen => screen is HomeScreen or AnchoredScreen or PreAnchorScreen);
    }

    static TestPhone OpenVell(TestPhone phone) => phone.SignedIn().WaitFor("Vell").Wait(2).Tap("Vell");

    /// <summary>The avatar stands on the floor with its head and its bubble under the top bar.</summary>
    static void AssertInView(TestPhone phone, string picture, string below)
    {
        var avatar = ShownAvatar.On(phone);
        var bubble = phone.Screenshot(picture).AreaOf("Bubble");
        Assert.True(phone.Read(() => View.achouSuperficie));
        // Together the ranges demand this order from the bottom up: top of the lower control,
        // feet, head, bubble's foot, bubble's top, 1752. Equal heights pass.
        Assert.InRange(avatar.Head.Y, phone.AreaOf(below).Max.Y, bubble.Min.Y);
        Assert.InRange(bubble.Max.Y, avatar.Head.Y, TopBarBottom);
        Assert.True(bubble.Min.X > 0 && bubble.Max.X < 1080, $"The bubble runs off the screen's sides: {bubble}");
        Assert.InRange(avatar.Feet.Y, phone.AreaOf(below).Max.Y, avatar.Head.Y);
    }

    /// <summary>The avatar is in the middle, with its bubble between its head and the top bar.</summary>
    static ShownAvatar AssertFramed(
        TestPhone phone,
        string picture,
        (float Min, float Max) feet,
        (float Min, float Max) share
    )
    {
        var avatar = ShownAvatar.On(phone);
        var bubble = phone.Screenshot(picture).AreaOf("Bubble");
        Assert.Equal(540, avatar.Feet.X, tolerance: 1f);
        Assert.InRange(avatar.Feet.Y, feet.Min, feet.Max);
        Assert.InRange(avatar.ShareOfScreen, share.Min, share.Max);
        // The bubble may begin at most 120 above the head, so one that hangs loose near the top
        // bar fails too.
        Assert.InRange(bubble.Min.Y, avatar.Head.Y, avatar.Head.Y + 120);
        Assert.InRange(bubble.Max.Y, 0, TopBarBottom);
        return avatar;
    }
}
