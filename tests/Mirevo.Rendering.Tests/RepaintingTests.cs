/*
 * Checks that a target kept from frame to frame repaints only what changed and still matches a
 * picture drawn afresh. Draw steps the run by a frame, paints the target and returns how many
 * pixels were painted; Difference compares the result with a new Capture. The tests add graphics
 * to the canvas made in the constructor and do their drawing inside Use, where renderer and target
 * live. Without the same target in every step there would be nothing to save.
 */
using Mirevo.Engine;
using Mirevo.Engine.Graphics;
using Mirevo.Engine.UI;
using Mirevo.Rendering.Headless;
using SkiaSharp;

namespace Mirevo.Rendering.Tests;

public sealed class RepaintingTests : IDisposable
{
    const int Width = 270;
    const int Height = 480;

    static readonly Color Red = Color.Hex(0xFF0000);
    static readonly Color Blue = Color.Hex(0x0000FF);

    readonly TestRun app = new();
    readonly UiRect canvas;

    public RepaintingTests()
    {
        canvas = UiRect.Create("Canvas", new Canvas { Order = 1 });
        canvas.Object.Spawn();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Each_change_repaints_little_and_leaves_what_a_fresh_picture_shows()
    {
        var card = new Image
        {
            Sprite = new Box(30) { Shadow = new(20, 40, Blue) },
            Color = Red,
        };
        var label = new Label { Text = "Ágil jump", Styles = FontStyles.Italic };
        var photo = new Image { Texture = Texture.Draw(4, 4, paint => paint.Clear(SKColors.Lime)) };
        var mask = new Mask();
        Add(card, x: 0);
        Add(label, x: 300);
        Add(photo, x: 100);
        var window = UiRect.Create("Window", mask);
        // The window takes its shape from the photo, so the photo must be placed first. The window
        // starts empty, and later changes move the card and then the photo into it.
        window.CopyShapeOf(photo.Rect);
        canvas.Object.Containing(window);

        // The changes build on each other, so their order matters: the card can only trade places
        // with the photo at index 1 once both are in the window, and hiding the window at last
        // takes both away.
        Action[] changes =
        [
            () => card.Rect.AnchoredPosition += new Vector2(-33, 21),
            () => card.Transform.LocalEuler = new Vector3(0, 0, 30),
            () => card.Alpha = 0.5f,
            () => label.Text = "gone",
            () => photo.Texture!.Redraw(paint => paint.Clear(SKColors.Yellow)),
            () => card.Transform.SetParent(window),
            () => mask.Corners = 80,
            () => photo.Transform.SetParent(window),
            () => card.Transform.SiblingIndex = 1,
            () => window.Object.IsActive = false,
        ];

        WithTarget(
            (renderer, target) =>
            {
                // The first draw paints all 129600 pixels, the second none.
                Assert.Equal([Width * Height, 0], [Draw(renderer, target), Draw(renderer, target)]);
                foreach (var change in changes)
                {
                    change();
                    // A change must paint something, but at most a quarter of the picture, 32400
                    // pixels.
                    Assert.InRange(Draw(renderer, target), 1, Width * Height / 4);
                    // Blending may round differently when only a part is painted, so bytes may
                    // differ by up to 2.
                    Assert.InRange(Difference(renderer.Capture(app.Run, Width, Height), target.ToTexture()), 0, 2);
                }
            }
        );
    }

    [Fact]
    public void What_changes_behind_a_panel_is_not_drawn_until_the_panel_goes()
    {
        var camera = new SceneObject("Camera").Spawn().Add(new Camera());
        camera.Transform.Position = new Vector3(0, 0, -8);
        var square = new SceneObject("Square").Spawn().Add(new MeshRenderer(MeshBuilder.UnitQuad, Material.Unlit(Red)));
        var panel = UiRect.Create("Panel", new Image());
        // The panel must cover both the old and the new place of the square, or the change behind
        // it would have to be drawn.
        panel.PlaceFrom(Edge.Bottom, 0, 1400);

        WithTarget(
            (renderer, target) =>
            {
                Draw(renderer, target);
                canvas.Object.Containing(panel);
                Draw(renderer, target);

                var triangles = renderer.TrianglesDrawn;
                (square.Color, square.Transform.Position) = (Blue, new Vector3(0, -2, 0));
                // The tuple is evaluated from left to right, so the triangles are read after the
                // draw.
                Assert.Equal((0, triangles), (Draw(renderer, target), renderer.TrianglesDrawn));

                panel.Object.IsActive = false;
                Draw(renderer, target);
                var picture = target.ToTexture();
                // The move was skipped while hidden, so both ends must be right now: the old place
                // in the middle is empty, the new one blue.
                Assert.Equal([Color.Black, Blue], [picture.GetPixel(135, 240), picture.GetPixel(135, 136)]);
            }
        );
    }

    [Fact]
    public void A_rehearsal_stops_when_told_and_leaves_nothing_behind_that_a_frame_would_show()
    {
        Add(
            new Image
            {
                Sprite = new Box(30) { Shadow = new(20, 40, Blue) },
                Color = Red,
            },
            x: 0
        );
        Add(new Label { Text = "Ágil jump" }, x: 300);
        app.Frames();

        HeadlessRenderer.Shared.Use(renderer =>
        {
            var before = renderer.Capture(app.Run, Width, Height);
            // Never told to stop, the rehearsal must come to an end by itself.
            renderer.Rehearse(isDone: () => false);
            Assert.Equal(0, Difference(before, renderer.Capture(app.Run, Width, Height)));

            var asked = 0;
            // The answers are no, no, yes. A count of exactly 3 shows that it is not asked again
            // after the yes.
            renderer.Rehearse(isDone: () => ++asked > 2);
            Assert.Equal(3, asked);
            return 0;
        });
    }

    void Add(Graphic graphic, float x)
    {
        var rect = UiRect.Create("Graphic", graphic);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(200), new Vector2(x, 0));
        canvas.Object.Containing(rect);
    }

    int Draw(FrameRenderer renderer, RenderTarget target)
    {
        app.Frames();
        // Clearing does not count as a change by itself: a second draw of the same scene still
        // returns 0.
        target.Clear(Color.Black);
        renderer.Draw(app.Run, target, SKRectI.Create(target.Size));
        return target.Flush();
    }

    /// <summary>
    /// The largest gap between two bytes at the same place. Zip stops at the shorter picture, so
    /// both must have the same size.
    /// </summary>
    static int Difference(Texture first, Texture second) =>
        first.Bytes.ToArray().Zip(second.Bytes.ToArray(), (a, b) => Math.Abs(a - b)).Max();

    /// <summary>
    /// The target is disposed when the test returns, so its pixels must be read inside the
    /// callback.
    /// </summary>
    static void WithTarget(Action<FrameRenderer, RenderTarget> test) =>
        HeadlessRenderer.Shared.Use(renderer =>
        {
            using var target = renderer.CreateTarget(Width, Height);
            test(renderer, target);
            return 0;
        });
}
