/*
 * Paints real interface trees into a UiPicture and checks colours at chosen pixels, covering text,
 * masks, opacity, fills, textures and a canvas standing in the world. Sample points use screen
 * pixels with Y pointing up, like the rectangles passed to Put. Moving a rectangle therefore means
 * working out its samples again. Pictures are disposed at the end of each test.
 */
using Mirevo.Engine.Graphics;
using Mirevo.Engine.UI;
using SkiaSharp;

namespace Mirevo.Engine.Tests.UI;

public sealed class PaintingTests : UiTest
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Rich_text_wraps_with_its_colours_and_emoji_and_a_field_shows_its_selection()
    {
        const string Markup =
            "<b>Olá, coração!</b> Ação, pão, você e <i>avô</i> 🎉👩‍🚀🇧🇷❤️ wrap <color=#FF0000>in <size=150%>red</size></color>, "
            + "<u>underlined</u> or <s>struck</s> → Привет <script>";
        var label = Put(
            Root,
            new Rect(40, 1400, 1000, 480),
            new Label
            {
                Text = Markup,
                IsRich = true,
                FontSize = 64,
                Color = Color.Black,
            }
        );
        var field = PutField(Root, new Rect(40, 1200, 1000, 100));
        field.CaretColor = Blue;
        App.Tap(field);
        App.Type("Picnic at noon, all invited");
        // Extends the selection back over the last word, so that the field has a highlight to
        // paint.
        App.Press(Key.Left, KeyModifiers.Shift | KeyModifiers.Control);

        using var picture = new UiPicture().Save("engine-text");

        var colors = picture.Within(label.ScreenBounds).ToHashSet();
        Assert.Superset(new HashSet<Color> { Color.Black, Red }, colors);
        // Neither black nor red text has such a green, so it must come from the emoji, painted in
        // their own colours.
        Assert.Contains(colors, color => color.G > color.R + 0.3f);
        // The highlight is the caret's blue at a quarter of its strength over white: 255 * 0.75
        // gives BF for red and green.
        Assert.Contains(Color.Hex(0xBFBFFF), picture.Within(field.Rect.ScreenBounds));
    }

    [Fact]
    public void Masks_groups_fills_and_pictures_paint_where_they_should()
    {
        var list = PutList(Root, new Rect(40, 1400, 400, 400), contentHeight: 1000);
        list.Require<Mask>().Corners = 80;
        for (var i = 0; i < 5; i++)
            Put(list.Content, new Rect(0, i * 200, 400, 190), new Image { Color = i % 2 == 0 ? Red : Blue });
        // Half of the 600 that can be scrolled puts content heights 300 to 700 in view. The sample
        // at 1600 then shows content height 500, in red row 2, and the one at 1780 shows 680, in
        // blue row 3.
        list.NormalizedPosition = new Vector2(0, 0.5f);

        var hole = Put(Root, new Rect(700, 1500, 200, 200), new Mask { Corners = Corners.Round });
        // The child is larger than its mask on all sides and paints only outside it, so the round
        // hole stays white at its centre while (620, 1600) is blue.
        Put(hole, new Rect(-100, -100, 400, 400), new Surround { Color = Blue });

        var faded = Put(Root, new Rect(40, 900, 400, 400), new CanvasGroup { Alpha = 0.5f });
        // The opacities of nested groups multiply: 0.5 * 0.4 = 0.2 of black over white leaves 0.8
        // * 255 = 204, which is CC.
        Put(
            faded,
            new Rect(0, 0, 400, 400),
            new CanvasGroup { Alpha = 0.4f },
            new Image { Color = Color.Black, Sprite = Icon.Fill("heart") }
        );

        Put(
            Root,
            new Rect(600, 1200, 400, 60),
            new Image
            {
                Color = Red,
                Sprite = Box.Pill,
                FillAmount = 0.5f,
            }
        );
        Put(
            Root,
            new Rect(600, 900, 400, 200),
            new Image { Sprite = new Box(40) { Shadow = new Shadow(16, 56, Color.Black) } }
        );

        // Skia counts Y downwards and Clear respects the clip, so red covers the top half only.
        // The samples check that the texture is shown upright.
        var redOverBlue = Texture.Draw(
            64,
            64,
            canvas =>
            {
                canvas.Clear(SKColors.Blue);
                canvas.ClipRect(SKRect.Create(64, 32));
                canvas.Clear(SKColors.Red);
            }
        );
        // The square texture keeps its proportions in a 400 by 200 rectangle: it spans 140 to 340
        // across, so the sample at x = 100 stays white.
        Put(Root, new Rect(40, 500, 400, 200), new Image { Texture = redOverBlue });

        using var picture = new UiPicture().Save("engine-graphics");

        (float X, float Y, Color Expected)[] samples =
        [
            (240, 1600, Red),
            (240, 1780, Blue),
            (240, 1820, Color.White),
            (44, 1796, Color.White),
            (800, 1600, Color.White),
            (620, 1600, Blue),
            (240, 1100, Color.Hex(0xCCCCCC)),
            (750, 1230, Red),
            (850, 1230, Color.White),
            (240, 680, Red),
            (240, 520, Blue),
            (100, 600, Color.White),
        ];
        Assert.All(samples, sample => Assert.Equal(sample.Expected, picture.At(new Vector2(sample.X, sample.Y))));
        // Both points lie 10 pixels outside the box, one below and one above. The lower one is
        // darker because the shadow falls downwards.
        Assert.True(picture.At(new Vector2(800, 890)).R < picture.At(new Vector2(800, 1110)).R);
    }

    [Fact]
    public void A_field_on_a_turned_world_canvas_is_painted_and_tapped_through_the_camera()
    {
        var camera = new SceneObject("Camera").Spawn().Add(new Camera());
        var sign = UiRect.Create("Sign", new Canvas { IsInWorld = true, Camera = camera });
        sign.Object.Spawn();
        (sign.Size, sign.Position, sign.Euler, sign.LocalScale) = (
            new(600, 100),
            new(0, 0.5f, 3),
            new(0, 40, 0),
            new(0.003f)
        );
        var field = PutField(sign, new Rect(0, 0, 600, 100));
        field.Require<Image>().Color = Red;

        // The sign is 600 wide about its centre, so this point lies 20 units inside its right
        // edge. Projecting it through the camera gives the pixel to tap.
        var point = camera.WorldToScreen(sign.ToWorld(new Vector3(280, 0, 0))).AsVector2();
        App.Tap(point);
        App.Type("In the world");

        using var picture = new UiPicture().Save("engine-world-canvas");
        Assert.Equal(("In the world", Red), (field.Text, picture.At(point)));
        // 40 pixels further right is already past the edge of the turned sign.
        Assert.False(Input.IsOverUi(point + new Vector2(40, 0)));

        // The sign is now behind the camera, where its projected centre must not count as a hit.
        camera.Transform.Euler = new Vector3(0, 180, 0);
        Assert.False(Input.IsOverUi(field.ScreenCenter()));
    }

    sealed class Surround : Image
    {
        /// <summary>
        /// Inverts the effect of the enclosing mask for this image: it paints where the mask would
        /// otherwise cut it off.
        /// </summary>
        public override bool DrawsOutsideMask => true;
    }
}
