/*
 * Exercises small scene components that turn, follow, orbit, cast rays or answer touches. The
 * constructor spawns one camera named "AR Camera" away from the origin, and the components find it
 * by name, by reference or as the camera in use. Each test spawns its components, queues input if
 * needed, lets frames run so that they update, and then compares transforms, angles or events with
 * values worked out by hand.
 */
namespace Mirevo.App.Tests.World;

public sealed class SceneBehaviourTests : AppTest
{
    readonly Camera camera;

    public SceneBehaviourTests()
    {
        camera = AvatarViewTemplate.MainCamera("AR Camera");
        // This point is 5 units from the origin, so the direction to it from an object there is
        // exactly (0.8, 0.6, 0).
        camera.Object.Spawn().Transform.Position = new Vector3(4, 3, 0);
    }

    [Fact]
    public void Things_turn_to_the_camera_each_in_its_own_way()
    {
        Behaviour[] turners =
        [
            Spawn(new LookAtCamera { LookAtArCamera = true }),
            Spawn(
                new LookAtCamera
                {
                    CameraName = "AR Camera",
                    FlipDirection = true,
                    IgnoreRotation = new(true, false, true),
                }
            ),
            Spawn(new FaceCamera { RotationOffset = new Vector3(0, 90, 0) }),
            Spawn(new FaceCurrentCamera { Camera = camera, heightOffset = -6 }),
        ];

        App.Frames();

        // Same order as the turners. The first faces the camera. The second faces away, and
        // ignoring X and Z rotation leaves only the heading, -X. The third would head for +X, and
        // 90 degrees more about Y gives -Z. The fourth matches looking away from (4, 3 - 6, 0),
        // which is -(0.8, -0.6, 0).
        Vector3[] forwards = [new(0.8f, 0.6f, 0), -Vector3.UnitX, -Vector3.UnitZ, new(-0.8f, 0.6f, 0)];
        Assert.All(forwards.Zip(turners), pair => Near.Equal(pair.First, pair.Second.Transform.Forward));
    }

    [Fact]
    public void Things_take_their_pose_from_the_camera()
    {
        camera.Transform.Euler = new Vector3(10, 70, 0);
        var follower = Spawn(new RotationConstraint())
            .Object.With(new SetRotationConstraint { SceneObjectName = "AR Camera" });
        Spawn(
                new PlaceNewLooseObject
                {
                    Template = new Template<SceneObject>("Loose", () => new("") { IsActive = false }),
                }
            )
            .PlaceAtCurrentLocation();
        App.Frames();

        Near.Equal(camera.Transform.Forward, follower.Transform.Forward);
        // The clone is named after the template, not after the empty name of the object that the
        // template makes.
        Near.Equal(camera.Transform.Position, Find.Named("Loose(Clone)")!.Transform.Position);
    }

    [Fact]
    public void The_mouse_pitches_the_head_within_limits_and_not_while_shift_is_held()
    {
        var head = Spawn(new LookAroundUsingMouse { modo2 = true });

        MoveMouseTo(1900);
        Assert.Equal(80, head.anguloCima);
        Input.Queue.KeyDown(Key.Shift);
        // Without Shift this move down from 1900 would be free to lower the angle, so the
        // unchanged 80 shows that the mouse is ignored. Once the key is released, moving to 0 runs
        // into the lower limit of -60.
        MoveMouseTo(1000);
        Assert.Equal(80, head.anguloCima);
        Input.Queue.KeyUp(Key.Shift);
        MoveMouseTo(0);
        Assert.Equal(-60, head.anguloCima);

        void MoveMouseTo(float y)
        {
            Input.Queue.Move(new Vector2(0, y));
            App.Frames(3);
        }
    }

    [Fact]
    public void Moving_the_mouse_upwards_carries_an_orbiting_camera_over_the_origin()
    {
        var eye = Spawn(new LookAroundUsingMouse()).Transform;
        eye.Position = new Vector3(0, 0, -5);
        App.Frames(3);

        // The move is relative to the pointer's present position, so where the pointer starts does
        // not matter. The camera keeps its distance of 5 while it swings a quarter turn, from
        // behind the origin to straight above it, looking down.
        Input.Queue.Move(Input.PointerPosition + new Vector2(0, 900));
        App.Frames(3);

        Near.Equal(new Vector3(0, 5, 0), eye.Position);
        Near.Equal(-Vector3.UnitY, eye.Forward);
    }

    [Fact]
    public void The_first_emitter_that_reaches_something_decides_what_is_in_front()
    {
        var wall = Spawn(new BoxCollider { Center = new Vector3(0, 0, 5) });
        // The wall is centred 5 units ahead, so reaches of 1 and 2 fall short and only the middle
        // emitter, with 10, can hit it. A miss by the first must therefore not end the search.
        List<RaycastEmitter> emitters =
        [
            .. new[] { 1, 10, 2 }.Select(reach => Spawn(new RaycastEmitter { RaycastDistance = reach })),
        ];
        var caster = Spawn(new RaycastForward { RaycastEmitters = emitters });
        App.Frames();
        Assert.Null(caster.CurrentObject);

        // Until a target is set nothing is reported, even though an emitter already reaches the
        // wall.
        caster.RaycastTarget = camera.Object;
        App.Frames();

        Assert.Equal(wall.Object, caster.CurrentObject);
    }

    [Fact]
    public void A_touch_on_the_collider_animates_once_and_flips_the_offer_to_delete()
    {
        var layer = new AnimatorLayer();
        // The transition takes no time, so the toy is already in "Waving" when the second touch
        // arrives.
        layer.Add("Still").To(layer.Add("Waving")).On("Wave").Over(0);
        var toy = new TouchToAnimate { animationTrigger = "Wave", animationState = "Waving" };
        var offer = new TouchToDelete
        {
            DeletionCanvas = UiRect.Create("Offer", new Canvas()).Require<Canvas>(),
            DeletionUIMarker = new SceneObject("Marker").Spawn(),
        };
        Spawn(new SphereCollider { Center = new Vector3(4, 3, 5) })
            .Object.With(new Animator(new AnimatorController("Toy", layer)), toy, offer);
        var heard = "";
        toy.eventsPerAnimation.Listen(() => heard += "animation ");
        toy.eventsPerTouch.Listen(() => heard += "touch ");

        // This tap near the corner misses the collider. The sphere lies 5 units along Z from the
        // camera, so the taps at the screen's centre hit it.
        App.Tap(Vector2.One);
        Assert.False(offer.DeletionUIMarker.IsActive);
        App.Tap(Screen.Size / 2);
        Assert.True(offer.DeletionUIMarker.IsActive);
        App.Tap(Screen.Size / 2);

        Assert.False(offer.DeletionUIMarker.IsActive);
        // The second touch finds the toy already waving, so it raises only the touch event, while
        // the marker flips on every hit.
        Assert.Equal("animation touch touch ", heard);
    }
}
