/*
 * Checks that a mesh drawn by a camera sits between a canvas of lower order and one of higher
 * order, even while a joint and a blend shape deform it. Look captures the run and names what is
 * seen at four fixed world points; the test changes the mesh between looks and expects one point
 * or two to change hands. AddWorm builds the mesh so that each deformation moves it onto a point
 * it did not cover before.
 */
using Mirevo.Engine;
using Mirevo.Engine.Graphics;
using Mirevo.Engine.UI;
using Mirevo.Rendering.Headless;
using Mirevo.UI;

namespace Mirevo.Rendering.Tests;

public sealed class LayeringTests : IDisposable
{
    const float Length = 6;

    static readonly Color Wall = Palette.Public.Secondary;
    static readonly Color Banner = Palette.Purple;

    readonly TestRun app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_skinned_morphing_mesh_is_drawn_between_two_canvases()
    {
        AddPanel(order: 2, Banner, height: 200);
        AddPanel(order: 0, Wall, height: 1920);
        var camera = new SceneObject("Camera").Spawn().Add(new Camera { Order = 1 });
        camera.Transform.Position = new Vector3(0, 0, -8);
        var (worm, joint) = AddWorm();
        // At rest the worm is 6 high and at most 1 wide, so it covers only the first point and the
        // last, and the banner hides the last.
        Vector3[] places = [new(0, 2.4f, 0), new(2, 0.8f, 0), new(-0.9f, -1.5f, 0), Vector3.Zero];

        Assert.Equal(["worm", "wall", "wall", "banner"], Look());

        // Turning the top half by -70 degrees takes the point (0, 2.4) to about (2.26, 0.82), so
        // the worm leaves the first place and covers the second.
        joint.Euler = new Vector3(0, 0, -70);
        Assert.Equal(["wall", "worm", "wall", "banner"], Look());

        // At y = -1.5 the worm reaches 0.43 to each side; full weight adds twice that, giving
        // 1.30, which takes in x = -0.9.
        worm.SetBlendWeight("belly", 100);
        Assert.Equal(["wall", "worm", "worm", "banner"], Look());
        Capture().SaveAsScreen("engine-mesh-between-canvases");

        IEnumerable<string> Look()
        {
            var picture = Capture();
            // The picture is half the size of the screen, so screen points are halved. Shading
            // gives the worm no single colour, so whatever is neither wall nor banner counts as
            // worm.
            return places
                .Select(place => camera.WorldToScreen(place) / 2)
                .Select(point => picture.GetPixel((int)point.X, (int)point.Y).ToString())
                .Select(color =>
                    color == Wall.ToString() ? "wall"
                    : color == Banner.ToString() ? "banner"
                    : "worm"
                );
        }
    }

    Texture Capture()
    {
        app.Frames();
        return HeadlessRenderer.Shared.Capture(app.Run, 540, 960);
    }

    static void AddPanel(int order, Color color, float height)
    {
        var panel = UiRect.Create("Panel", new Image { Color = color });
        panel.AnchorMin = panel.AnchorMax = new Vector2(0.5f);
        panel.SizeDelta = new Vector2(Screen.Width, height);
        UiRect.Create("Canvas", new Canvas { Order = order }).Object.Containing(panel).Spawn();
    }

    /// <summary>A long upright shape whose top half follows a joint, and whose bottom half can swell.</summary>
    static (SkinnedRenderer Worm, Transform Joint) AddWorm()
    {
        var stretched = new MeshBuilder()
            .Place(Matrix4x4.CreateScale(1, Length, 1))
            .Sphere(Vector3.Zero, 0.5f, 64)
            .Build();
        foreach (ref var vertex in stretched.Vertices.AsSpan())
        {
            // The weight passes from the first bone to the joint between y = -0.5 and 0.5, which
            // bends the middle smoothly instead of tearing it.
            var upper = Math.Clamp(vertex.Position.Y + 0.5f, 0, 1);
            (vertex.Bones, vertex.BoneWeights) = (new Vector4(0, 1, 0, 0), new Vector4(1 - upper, upper, 0, 0));
        }

        Vector3[] swelling = [.. stretched.Vertices.Select(vertex => Swell(vertex.Position))];
        var mesh = new Mesh(stretched.Vertices, stretched.Indices)
        {
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
            BlendShapes = [new BlendShape("belly", swelling, new Vector3[swelling.Length])],
        };
        var joint = new SceneObject("Joint").Spawn().Transform;
        var skin = new Material
        {
            Shading = Shading.Avatar,
            Color = Color.Hex(0xF2BF9E),
            Finish = new(0.065f, 16, 1, 0),
        };
        return (new SceneObject("Worm").Spawn().Add(new SkinnedRenderer(mesh, skin) { Bones = [null, joint] }), joint);

        // Gives an offset, not a position: none at y = 0 or above, growing to twice the distance
        // from the axis at y = -1.5 and below.
        static Vector3 Swell(Vector3 point) => point with { Y = 0 } * 2 * Math.Clamp(-point.Y / 1.5f, 0, 1);
    }
}
