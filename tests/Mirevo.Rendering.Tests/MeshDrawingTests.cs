/*
 * Checks how cameras, meshes and particles end up as pixels, and how little is drawn again when a
 * scene changes. Each test fills a run through AddCamera, AddSquare or AddRibbon, takes a picture
 * and reads single points of it with At, in world units. Tests about redrawing keep one renderer
 * for all their pictures through Use, because what may be skipped depends on what that renderer
 * drew before.
 */
using Mirevo.Engine;
using Mirevo.Engine.Graphics;
using Mirevo.Rendering.Headless;
using SkiaSharp;

namespace Mirevo.Rendering.Tests;

/// <summary>Scenes in which one world unit is ten pixels of the picture, whose middle is the origin.</summary>
public sealed class MeshDrawingTests : IDisposable
{
    const int Width = 108;
    const int Height = 192;

    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);
    static readonly Color Blue = new(0, 0, 1);

    readonly TestRun app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Cameras_stack_by_order_and_see_only_their_layers()
    {
        AddCamera(order: 1).LayerMask = LayerMask.Only(5);
        var back = AddCamera(order: 0);
        (back.ClearMode, back.Background, back.LayerMask) = (ClearMode.SolidColor, Blue, LayerMask.Only(0));
        AddSquare(Red, new Vector3(2, 5, 0));
        // This square lies farther away than the red one and overlaps it from x = 2 to 3. It still
        // wins at 2.5, because its camera has the higher order and draws over the finished picture
        // of the other.
        AddSquare(Green, new Vector3(3, 5, 4)).Object.Layer = 5;
        // No camera has layer 6 in its mask, so the background shows here.
        AddSquare(Green, new Vector3(-3, 0, 0)).Object.Layer = 6;
        // Turned by 180 degrees, the square shows the camera its back, which is not drawn.
        AddSquare(Green, new Vector3(0, -5, 0)).Transform.Euler = new Vector3(0, 180, 0);

        var picture = Capture();

        Assert.Equal(
            [Red, Green, Blue, Blue],
            [At(picture, 1.5f, 5), At(picture, 2.5f, 5), At(picture, -3, 0), At(picture, 0, -5)]
        );
    }

    [Fact]
    public void See_through_surfaces_blend_over_what_is_behind_them_and_edges_are_smooth()
    {
        AddCamera();
        var glass = AddSquare(Red.WithAlpha(0.4f), Vector3.Zero);
        glass.Material = glass.Material with { Blending = Blending.Fade };
        AddSquare(Blue, new Vector3(0, 0, 1));
        AddSquare(Color.White, new Vector3(0.05f, 5, 0));

        var picture = Capture();

        // Red at 0.4 over blue leaves 0.4 red and 0.6 blue, which is 66 and 99 in hexadecimal.
        Assert.Equal("#660099FF", At(picture, 0, 0).ToString());
        // The right edge lies at 0.05 + 1 = 1.05, which is 64.5 pixels across, so it cuts pixel 64
        // in half and smoothing gives a middle grey.
        Assert.InRange(At(picture, 1.05f, 5).R, 0.3f, 0.7f);
    }

    [Fact]
    public void At_low_quality_edges_are_smooth_except_while_the_camera_moves()
    {
        Screen.Display.QualityLevel = 0;
        var camera = AddCamera();
        AddSquare(Color.White, new Vector3(0.05f, 5, 0));

        // It is the renderer that remembers the move, so all pictures must come from the same one.
        var smooth = HeadlessRenderer.Shared.Use<bool[]>(renderer =>
        {
            var atFirst = IsEdgeSmooth();
            // The move is upright and one pixel long, so the edge being sampled stays at the same
            // x and only the smoothing can change its colour.
            camera.Transform.Position += new Vector3(0, 0.1f, 0);
            // This picture is thrown away; the next one, taken with no time passed in the run, is
            // the one that counts as moving.
            IsEdgeSmooth();
            var whileMoving = IsEdgeSmooth();
            app.Seconds(0.3);
            return [atFirst, whileMoving, IsEdgeSmooth()];

            bool IsEdgeSmooth() => At(renderer.Capture(app.Run, Width, Height), 1.05f, 5).R is > 0.3f and < 0.7f;
        });

        Assert.Equal([true, false, true], smooth);
    }

    [Fact]
    public void Only_what_changed_is_drawn_again_and_it_leaves_no_trace()
    {
        AddCamera();
        var (moving, vanishing) = (AddSquare(Red, Vector3.Zero), AddSquare(Green, new Vector3(0, 6, 0)));
        var resting = AddSquare(Blue, new Vector3(0, -6, 0));

        var (triangles, picture) = HeadlessRenderer.Shared.Use(renderer =>
        {
            List<long> counts = [Draw(), Draw()];
            moving.Transform.Position = new Vector3(3, 0, 0);
            vanishing.Object.IsActive = false;
            counts.Add(Draw());
            resting.Color = Green;
            return (counts, renderer.Capture(app.Run, Width, Height));

            long Draw()
            {
                var before = renderer.TrianglesDrawn;
                renderer.Capture(app.Run, Width, Height);
                return renderer.TrianglesDrawn - before;
            }
        });

        // Three squares of two triangles make 6, an unchanged scene makes 0, and then only the
        // moved square is drawn again. The hidden one adds nothing, and the resting one lies
        // outside the changed areas.
        Assert.Equal([6, 0, 2], triangles);
        // The old places of the moved and the vanished square must be black again, and the new
        // colour of the resting one must show.
        Assert.Equal(
            [Color.Black, Red, Color.Black, Green],
            [At(picture, 0, 0), At(picture, 3, 0), At(picture, 0, 6), At(picture, 0, -6)]
        );
    }

    [Fact]
    public void A_camera_that_draws_next_to_another_in_the_same_frame_leaves_the_others_picture_whole()
    {
        var back = AddCamera();
        (back.ClearMode, back.Background, back.LayerMask) = (ClearMode.SolidColor, Blue, LayerMask.Only(0));
        AddCamera(order: 1).LayerMask = LayerMask.Only(5);
        var square = AddSquare(Red, Vector3.Zero);
        var diamond = AddSquare(Green, new Vector3(3, 5, 0));
        (diamond.Object.Layer, diamond.Transform.Euler) = (5, new Vector3(0, 0, 45));

        // Both move in one frame, and the box around the diamond takes in a corner of the square beside it.
        var picture = HeadlessRenderer.Shared.Use(renderer =>
        {
            renderer.Capture(app.Run, Width, Height);
            (square.Transform.Position, diamond.Transform.Position) = (new Vector3(1, 0, 0), new Vector3(3, 0, 0));
            return renderer.Capture(app.Run, Width, Height);
        });

        // The diamond's box starts at x = 3 - 1.41 = 1.59 while the square reaches 2. The point
        // (1.8, 0.9) is inside both but outside the diamond itself, so it must stay red. The first
        // point was under the square before it moved and must be background again.
        Assert.Equal(
            [Blue, Red, Red, Green, Blue],
            [At(picture, -0.5f, 0), At(picture, 0.5f, 0), At(picture, 1.8f, 0.9f), At(picture, 3, 0), At(picture, 3, 3)]
        );
    }

    [Fact]
    public void A_small_change_in_front_of_a_deformable_mesh_hands_on_only_its_triangles_near_the_change()
    {
        const int Rows = 160;
        AddCamera();
        AddRibbon(Green, Rows);
        var square = AddSquare(Red, new Vector3(0, 8, -1));

        var (triangles, picture) = HeadlessRenderer.Shared.Use(renderer =>
        {
            renderer.Capture(app.Run, Width, Height);
            var before = renderer.TrianglesDrawn;
            // The square covers y = 7 to 9 before and after, about 17 of the 160 rows, each 0.12
            // high. The limit of 160 triangles, half of the ribbon's 320, leaves ample room for
            // coarser picking.
            square.Transform.Position = new Vector3(0.5f, 8, -1);
            var picture = renderer.Capture(app.Run, Width, Height);
            return (renderer.TrianglesDrawn - before, picture);
        });

        // The ribbon has two triangles a row; the square's two areas cover a tenth of its rows.
        Assert.InRange(triangles, 2, Rows * 2 / 2);
        // The first point has just been uncovered and must show the ribbon again; the last two lie
        // in rows the change never touched.
        Assert.Equal(
            [Green, Red, Green, Green],
            [At(picture, -0.8f, 8), At(picture, 1.3f, 8), At(picture, 0, 0), At(picture, 0, -8)]
        );
    }

    [Fact]
    public void A_camera_draws_into_a_texture_that_another_camera_shows_the_right_way_up()
    {
        var feed = new Texture(20, 20);
        // The filming camera has a higher order than the one that shows its texture, yet the
        // picture must already contain what it filmed.
        var filming = AddCamera(order: 9);
        (filming.Target, filming.OrthographicSize, filming.LayerMask) = (feed, 1, LayerMask.Only(1));
        // The camera sees from -1 to 1, so this square fills just the upper right quarter of the
        // feed. A flipped picture would show red at a different point.
        AddSquare(Red, new Vector3(1, 1, 0)).Object.Layer = 1;
        AddCamera().LayerMask = LayerMask.Only(0);
        AddSquare(Color.White, Vector3.Zero).Material = Material.Decal(feed);
        // FrameCapture.Take is given only a size, so the renderer that serves it is provided to
        // the run beforehand.
        app.Run.Provide<IFrameGrabber>(HeadlessRenderer.Shared);

        var picture = FrameCapture.Take(Width, Height);

        Assert.Equal([Red, Color.Clear], [feed.GetPixel(15, 15), feed.GetPixel(15, 5)]);
        Assert.Equal([Red, Color.Black], [At(picture, 0.5f, 0.5f), At(picture, 0.5f, -0.5f)]);
    }

    [Fact]
    public void A_run_is_drawn_inside_its_rectangle_and_over_another()
    {
        var below = AddCamera();
        (below.ClearMode, below.Background) = (ClearMode.SolidColor, Blue);
        // AddCamera and AddSquare take no run, so the order counts: the blue camera is made before
        // this second run, the red square and its camera after it.
        using var above = new TestRun();
        AddCamera();
        AddSquare(Red, Vector3.Zero);

        var picture = HeadlessRenderer.Shared.Use(renderer =>
        {
            // The target is twice as wide as the rectangle. The point x = 8 falls on pixel 134,
            // beyond the 108 that both runs may paint, and must keep the green.
            using var target = renderer.CreateTarget(2 * Width, Height);
            target.Clear(Green);
            renderer.Draw(app.Run, target, SKRectI.Create(0, 0, Width, Height));
            renderer.Draw(above.Run, target, SKRectI.Create(0, 0, Width, Height));
            return target.ToTexture();
        });

        Assert.Equal([Red, Blue, Green], [At(picture, 0, 0), At(picture, 3, 0), At(picture, 8, 0)]);
    }

    [Fact]
    public void Particles_fly_out_and_are_gone_at_the_end_of_their_lives()
    {
        AddCamera();
        var burst = new ParticleBurst
        {
            SpreadDegrees = (0, 0),
            Speed = (10, 10),
            Size = (1, 1),
            Colors = [Red],
        };
        new SceneObject("Sparks").Spawn().Add(new ParticleEmitter(burst));

        // At 10 units a second without spread, the particle is 5 units up after half a second and
        // has left the origin.
        app.Seconds(0.5);
        var inFlight = Capture();
        app.Seconds(0.6);

        Assert.Equal([Red, Color.Black], [At(inFlight, 0, 5), At(inFlight, 0, 0)]);
        // This is the topmost row, 191. A particle one unit wide that stopped at y = 10 after a
        // second would reach down to 9.5 and show here.
        Assert.Equal(Color.Black, At(Capture(), 0, 9.55f));
    }

    static Camera AddCamera(int order = 0)
    {
        var camera = new Camera
        {
            Order = order,
            IsOrthographic = true,
            OrthographicSize = Height / 20f,
        };
        new SceneObject("Camera").Spawn().Add(camera).Transform.Position = new Vector3(0, 0, -10);
        return camera;
    }

    /// <summary>
    /// The quad is one unit wide and scaled by 2, so a square reaches one unit to each side of its
    /// position.
    /// </summary>
    static MeshRenderer AddSquare(Color color, Vector3 position)
    {
        var square = new SceneObject("Square")
            .Spawn()
            .Add(new MeshRenderer(MeshBuilder.UnitQuad, Material.Unlit(color)));
        (square.Transform.Position, square.Transform.LocalScale) = (position, new Vector3(2));
        return square;
    }

    /// <summary>An upright strip two units wide down the whole picture, made of rows, which blend shapes could bend.</summary>
    static void AddRibbon(Color color, int rows)
    {
        var strip = new MeshBuilder()
            .Place(Matrix4x4.CreateScale(2, Height / 10f, 1))
            .Sheet(1, rows, (u, v) => new Vertex(new Vector3(u - 0.5f, v - 0.5f, 0), -Vector3.UnitZ))
            .Build();
        // All offsets are zero, so the blend shape makes the mesh deformable without changing its
        // form.
        var still = new Vector3[strip.Vertices.Length];
        var mesh = new Mesh(strip.Vertices, strip.Indices) { BlendShapes = [new BlendShape("still", still, still)] };
        new SceneObject("Ribbon").Spawn().Add(new SkinnedRenderer(mesh, Material.Unlit(color)));
    }

    Texture Capture() => HeadlessRenderer.Shared.Capture(app.Run, Width, Height);

    /// <summary>
    /// Y points up, and the cast cuts off fractions: y = 5 gives row 146.
    /// </summary>
    static Color At(Texture picture, float x, float y) =>
        picture.GetPixel((int)(Width / 2 + x * 10), (int)(Height / 2 + y * 10));
}
