namespace Mirevo.UI;

/// <summary>Small drawings that the icon set lacks.</summary>
public static class Shapes
{
    /// <summary>The tail of a bubble, pointing down.</summary>
    public static readonly Drawing Tail = new(
        64,
        34,
        new Figure("M0 0H64Q54 2 47 12L36 30Q32 36 28 30L17 12Q10 2 0 0Z")
    );

    /// <summary>Stands in for a missing picture, over a backing.</summary>
    public static readonly Drawing Silhouette = new(
        100,
        100,
        Figure.Circle(50, 40, 19, Shade),
        new Figure("M14 100C14 76 30 65 50 65S86 76 86 100Z", Shade)
    );

    static Color Shade => Palette.Ink.WithAlpha(0.22f);
}
