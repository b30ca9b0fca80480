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

    /// <summary>The foot of a disc, for a head that has no body to rest on.</summary>
    public static readonly Drawing Shoulders = new(
        100,
        100,
        new Figure("M18 88.4C22 77 35 72 50 72S78 77 82 88.4A50 50 0 0 1 18 88.4Z")
    );

    /// <summary>
    /// The front of the <see cref="Shoulders"/>, which lies over the head so that long hair falls behind it.
    /// </summary>
    public static readonly Drawing Chest = new(
        100,
        100,
        new Figure("M18 88.4C20.5 81.5 26 77 33 74.5Q50 89 67 74.5C74 77 79.5 81.5 82 88.4A50 50 0 0 1 18 88.4Z")
    );

    static Color Shade => Palette.Ink.WithAlpha(0.22f);
}
