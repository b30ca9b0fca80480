using Mirevo.Engine;
using Mirevo.Engine.UI;
using SkiaSharp;

namespace Mirevo.Rendering.UI;

readonly record struct MaskShape(SKSize Size, Corners Corners);

/// <summary>An image at one moment.</summary>
/// <param name="Alpha">That of the groups around it.</param>
readonly record struct ImageLook(
    SKSize Size,
    Sprite Sprite,
    int? TextureVersion,
    Color Color,
    float Alpha,
    SpriteFit Fit,
    FillDirection FillDirection,
    float FillAmount
)
{
    // A blur has faded to nothing at one and a half times its width.
    const float BlurReach = 1.5f;

    static readonly Box Rectangle = new();

    public static ImageLook Of(Image image, float alpha) =>
        new(
            new SKSize(image.Rect.Width, image.Rect.Height),
            image.Sprite ?? Rectangle,
            image.Texture?.Version,
            image.Color,
            alpha,
            image.Fit,
            image.FillDirection,
            image.FillAmount
        );

    public bool IsBlank => Size.Width <= 0 || Size.Height <= 0 || FillAmount == 0;

    /// <summary>The one colour of a box that has no gradient.</summary>
    public Color? PlainColor => Sprite is Box { Gradient: null } ? Color : null;

    public SKRect Area => SKRect.Create(Size);

    /// <summary>All that the image may paint.</summary>
    public SKRect Reach =>
        Sprite switch
        {
            Box { Shadow: var (drop, blur, _) } => Around(Area, Math.Abs(drop) + blur * BlurReach),
            Drawing drawing => SKRect.Union(Area, ReachOf(drawing)),
            _ => Area,
        };

    /// <summary>The rows of a box that nothing shows through.</summary>
    public SKRect Solid =>
        Sprite is Box { Outline: 0 } box && FillAmount == 1 && Color.A * Alpha >= 1 && IsOpaque(box.Gradient)
            ? Area with
            {
                Top = Math.Max(box.Corners.TopLeft, box.Corners.TopRight),
                Bottom = Size.Height - Math.Max(box.Corners.BottomLeft, box.Corners.BottomRight),
            }
            : default;

    /// <summary>Where a sprite with proportions of its own lies.</summary>
    public SKRect Fitted =>
        (Fit, new SKSize(Sprite.Aspect ?? 1, 1)) switch
        {
            (SpriteFit.Contain, var shape) => Area.AspectFit(shape),
            (SpriteFit.Cover, var shape) => Area.AspectFill(shape),
            _ => Area,
        };

    /// <summary>From a drawing's grid to the image's space.</summary>
    public SKMatrix Placing(Drawing drawing)
    {
        var area = Fitted;
        return SKMatrix.CreateScaleTranslation(
            area.Width / drawing.Width,
            area.Height / drawing.Height,
            area.Left,
            area.Top
        );
    }

    // Figures may leave their grid.
    SKRect ReachOf(Drawing drawing)
    {
        var reach = SKRect.Empty;
        foreach (var figure in drawing.Figures)
            reach.Union(Around(figure.Path.Bounds, figure.Stroke / 2));
        return Placing(drawing).MapRect(reach);
    }

    static SKRect Around(SKRect area, float margin) => SKRect.Inflate(area, margin, margin);

    static bool IsOpaque(Gradient? gradient) => Array.TrueForAll(gradient?.Colors ?? [], color => color.A >= 1);
}

/// <summary>A label at one moment. Its origin is that of its layout.</summary>
/// <param name="Alpha">That of the groups around it.</param>
readonly record struct LabelLook(TextLayout Layout, EditMarks? Marks, Color Color, float Alpha)
{
    /// <summary>All that the label may paint.</summary>
    public SKRect Reach
    {
        get
        {
            var reach = LabelPainter.InkOf(Layout);
            if (Marks is not { } marks)
                return reach;

            var caret = Layout.CellAt(marks.Caret);
            return SKRect.Union(reach, SKRect.Create(caret.Left, caret.Top, EditMarks.CaretWidth, caret.Height));
        }
    }
}
