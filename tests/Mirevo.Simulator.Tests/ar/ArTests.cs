/*
 * Runs the phone's simulated AR in a furnished room and checks what an app would see of it:
 * availability, planes, hits, anchors and the camera picture. The constructor grants the
 * permissions and spawns the tracker and the origin, in the app that PhoneTest has already
 * launched. A test then moves Phone.View, lets time pass with Frames or Seconds, and reads the
 * outcome from the components of the origin. Nothing is found until frames have run, so the waits
 * are part of what is tested.
 */
using SkiaSharp;

namespace Mirevo.Simulator.Tests;

public sealed class ArTests : PhoneTest
{
    /// <summary>
    /// Screen points in pixels, with y counted from the bottom: 480 is a quarter of the way up,
    /// where the view meets the floor.
    /// </summary>
    static readonly Vector2 Centre = new(540, 960);
    static readonly Vector2 LowerPoint = new(540, 480);

    readonly ArOrigin origin;

    public ArTests()
    {
        Phone.Settings.GrantAll();
        ArRig.Tracker().Object.Spawn();
        origin = ArRig.Origin(new SceneObject("Camera").Add(new Camera()));
        origin.Object.Spawn();
    }

    [Theory]
    [InlineData(true, ArAvailability.Ready)]
    [InlineData(false, ArAvailability.Unsupported)]
    public void Availability_takes_a_moment_to_check(bool isSupported, ArAvailability verdict)
    {
        // Support is set before the check starts. The check must first answer Checking, and the
        // verdict is read a second later.
        Phone.Settings.SupportsAr = isSupported;
        Device.Ar.CheckAvailability();
        Assert.Equal(ArAvailability.Checking, Device.Ar.Availability);
        Seconds(1);
        Assert.Equal((verdict, isSupported), (Device.Ar.Availability, Hits(LowerPoint).Count > 0));
    }

    [Fact]
    public void A_moment_after_the_start_an_avatar_can_stand_on_the_rug_with_room_for_its_bubble()
    {
        // Two frames are too few to find a plane; half a second more is enough.
        Frames(2);
        Assert.Empty(Hits(LowerPoint));
        Seconds(0.5);

        // An app would prefer a hit at the centre, where the avatar's head would be off the screen.
        Assert.Empty(Hits(Centre));
        var hit = Assert.Single(Hits(LowerPoint));
        Assert.InRange(Vector3.Distance(hit.Pose.Position, FloorPlan.Rug), 0, 0.1);

        // The height grows with the distance, which keeps the avatar about equally tall on the
        // screen: at a distance of 2 it is 5.4 * 0.1 * 2 = 1.08. The head then lies at about 78
        // percent of the screen, leaving the top fifth for the bubble.
        var head = hit.Pose.Position + Vector3.UnitY * 5.4f * 0.1f * hit.Distance;
        Assert.InRange(origin.Camera.WorldToScreen(head).Y / Screen.Height, 0.76, 0.8);
        Assert.InRange(origin.Camera.WorldToScreen(hit.Pose.Position).Y / Screen.Height, 0.29, 0.32);
    }

    [Fact]
    public void The_table_is_found_once_it_is_looked_at_and_is_hit_before_the_floor()
    {
        Seconds(1);
        var detector = origin.Require<ArPlaneDetector>();
        // So far just the floor is known; the table needs a look from close by.
        Assert.Single(detector.Planes);

        Phone.View.Position = FloorPlan.Table + new Vector3(0.3f, 0.8f, 0);
        Phone.View.LookAt(FloorPlan.Table);
        Seconds(1);
        var hits = Hits(Centre);
        // Hits come nearest first: the table top, then the floor beneath it at height 0.
        Assert.Equal(2, hits.Count);
        Assert.InRange(Vector3.Distance(hits[0].Pose.Position, FloorPlan.Table), 0, 0.001);
        Assert.Equal(0, hits[1].Pose.Position.Y, 0.001);
        Assert.NotEmpty(Hits(Centre, ArTarget.FeaturePoints));
        Assert.Single(origin.Require<ArPointClouds>().Clouds);
    }

    /// <summary>
    /// At a pitch of 5 the ray falls slightly and meets the floor's plane once that is extended
    /// beyond the walls. At -50 it rises to the ceiling and meets no plane at all.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(-50, 0)]
    public void Walls_and_the_ceiling_are_no_surfaces(float pitch, int hitsOnEndlessPlanes)
    {
        Seconds(1);
        Phone.View.Pitch = pitch;
        Frames();
        Assert.Empty(Hits(Centre));
        Assert.Equal(hitsOnEndlessPlanes, Hits(Centre, ArTarget.AnyPlane).Count);
    }

    [Fact]
    public void A_stopped_session_holds_still_and_resumes_with_what_it_knew()
    {
        Seconds(1);
        Device.Ar.IsRunning = false;
        // The phone turns while the session is stopped, so the app's camera must stay where it was
        // and no hit or anchor may be given.
        Phone.View.Yaw = 10;
        Frames();
        Assert.Equal(0, origin.Camera.Transform.Euler.Y, 0.01);
        Assert.Empty(Hits(LowerPoint));
        Assert.Null(origin.Require<ArAnchors>().Add(new Pose(default, Quaternion.Identity)));

        Device.Ar.IsRunning = true;
        // One frame is enough to catch up with the turn and to hit the floor again, so the planes
        // were kept and not searched anew.
        Frames();
        Assert.Equal(10, origin.Camera.Transform.Euler.Y, 0.01);
        Assert.Single(Hits(LowerPoint));
    }

    [Fact]
    public void Dropping_an_anchor_leaves_what_hung_on_it()
    {
        var anchors = origin.Require<ArAnchors>();
        var anchor = anchors.Add(new Pose(FloorPlan.Rug, Quaternion.Identity))!;
        var avatar = new SceneObject("Avatar").Spawn(anchor.Transform);

        // The avatar is a child of the anchor's transform. Removal must detach it where it stands
        // and not destroy it with its parent.
        anchors.Remove(anchor);
        Frames();
        Assert.Equal((0, false, true), (anchors.Count, anchor.Exists(), avatar.Exists()));
        Assert.Equal(FloorPlan.Rug, avatar.Transform.Position);
    }

    [Fact]
    public void The_room_is_drawn_behind_the_app_and_only_when_the_phone_moves()
    {
        var marker = Spawn(new MeshRenderer(MeshBuilder.UnitQuad, Material.Unlit(Color.Hex(0x0000FF))));
        HeadlessRenderer.Shared.Use(renderer =>
        {
            using var target = renderer.CreateTarget(270, 480);
            marker.Transform.Position = new Vector3(0, 0, 8);
            // The triangle count tells whether the room was drawn: a thousand or more means that
            // it was, at most four that its earlier picture was reused.
            Assert.InRange(TrianglesInNextFrame(), 1000, 50_000);
            var picture = target.ToTexture();
            // The centre shows the marker in front of the room, and a pixel near the bottom shows
            // the floor behind it.
            Assert.Equal(Color.Hex(0x0000FF), picture.GetPixel(135, 240));
            Assert.True(picture.GetPixel(135, 10) is { R: > 0.6f, B: < 0.6f }, "The floor is not oak.");

            marker.Transform.Position += Vector3.UnitX * 0.1f;
            Assert.InRange(TrianglesInNextFrame(), 1, 4);
            Phone.View.Yaw += 1;
            Assert.InRange(TrianglesInNextFrame(), 1000, 50_000);

            // With the feed off the frame draws no triangles, not even the marker's, so the pixel
            // keeps the black of the clearing.
            origin.Camera.Require<ArCameraFeed>().IsEnabled = false;
            Assert.Equal(0, TrianglesInNextFrame());
            Assert.Equal(Color.Black, target.ToTexture().GetPixel(135, 10));
            return picture;

            long TrianglesInNextFrame()
            {
                // The renderer's counter keeps running, so the difference gives this frame alone.
                // Clearing first keeps old pixels from passing as new ones.
                var before = renderer.TrianglesDrawn;
                Frames();
                target.Clear(Color.Black);
                renderer.Draw(Run.Current, target, SKRectI.Create(target.Size));
                return renderer.TrianglesDrawn - before;
            }
        });
    }

    List<ArHit> Hits(Vector2 point, ArTarget target = ArTarget.PlanePolygons)
    {
        // The list starts with a leftover entry. Cast has to replace it, or the counts in the
        // tests would be one too high.
        List<ArHit> hits = [default];
        origin.Require<ArRaycaster>().Cast(point, hits, target);
        return hits;
    }
}
