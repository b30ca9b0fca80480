/*
 * Builds what hangs on or stands against a wall, in the wall's own frame: the room is towards -Z,
 * so a smaller z stands further out. Window, Painting and Door surround their openings by way of
 * Frame, and the first two have a Landscape painted to size by Render. The Workshop must have been
 * placed at the wall beforehand.
 */
using static Mirevo.Simulator.Paints;

namespace Mirevo.Simulator;

/// <summary>What is fixed to a wall, whose face is at z = 0.</summary>
static class WallFittings
{
    /// <summary>
    /// Sets how finely views and motifs are painted: a side of 0.5 m becomes 180 pixels, with
    /// fractions cut off.
    /// </summary>
    const int PixelsPerMetre = 360;

    /// <summary>The skirting board and the cornice.</summary>
    public static void Trim(this Workshop shop, float length)
    {
        shop.Piece(Woodwork, new(0, 0.06f, 0), new(length, 0.14f, 0.05f), 0.012f);
        shop.Piece(Woodwork, new(0, FloorPlan.Ceiling - 0.03f, 0), new(length, 0.1f, 0.1f), 0.025f);
    }

    /// <summary>Four panes and their curtains, from the middle of the sill.</summary>
    public static void Window(this Workshop shop, Vector2 size, Landscape view)
    {
        var middle = new Vector3(0, size.Y / 2, -0.01f);
        shop.Picture(Render(view, size), middle, size);
        shop.Frame(Woodwork, middle, size, bar: 0.07f);
        shop.Piece(Woodwork, middle, new(0.04f, size.Y, 0.05f));
        // Slightly shallower than the upright bar, so that their front faces do not coincide and
        // flicker where they cross.
        shop.Piece(Woodwork, middle, new(size.X, 0.04f, 0.046f));
        shop.Block(Woodwork, new(0, -0.05f, -0.04f), new(size.X + 0.24f, 0.05f, 0.2f), 0.02f);

        var rail = size.Y + 0.2f;
        shop.Piece(Walnut, new(0, rail, -0.16f), new(size.X + 0.7f, 0.03f, 0.03f), 0.014f);
        foreach (var side in new[] { -1, 1 })
        {
            shop.Shaded.Paint(Brass).Sphere(new(side * (size.X / 2 + 0.36f), rail, -0.16f), 0.032f, sides: 12);
            // Hangs beside the opening rather than over it, and ends 0.36 below the sill line
            // whatever the window's height.
            shop.Curtain(new(side * (size.X / 2 + 0.15f), rail - 0.01f, -0.17f), new(0.32f, size.Y + 0.55f));
        }
    }

    public static void Painting(this Workshop shop, Vector2 size, Landscape motif)
    {
        // Leaves a linen margin of 0.06 on each side, so both dimensions must exceed 0.12.
        var picture = size - new Vector2(0.12f);
        shop.Block(Linen, new(0, 0, -0.015f), new(size, 0.03f), 0.005f);
        shop.Picture(Render(motif, picture), new(0, 0, -0.033f), picture, brightness: 0.96f);
        shop.Frame(Oak, new(0, 0, -0.015f), size, bar: 0.028f);
    }

    public static void Door(this Workshop shop)
    {
        var (middle, size) = (new Vector3(0, 1.03f, -0.01f), new Vector2(0.92f, 2.14f));
        shop.Block(PaleSage, middle, new(size, 0.05f));
        // The door reaches 0.04 below the floor, which puts the frame's bottom bar entirely under
        // it; only the sides and the top show.
        shop.Frame(Woodwork, middle, size, bar: 0.08f);
        shop.Piece(Sage, new(0, 1.5f, -0.03f), new(0.62f, 0.85f, 0.03f), 0.012f);
        shop.Piece(Sage, new(0, 0.52f, -0.03f), new(0.62f, 0.68f, 0.03f), 0.012f);
        shop.Shaded.Paint(Brass).Sphere(new(-0.37f, 0.98f, -0.07f), 0.032f, sides: 12);
    }

    /// <summary>Four bars around an opening.</summary>
    static void Frame(this Workshop shop, Color color, Vector3 middle, Vector2 opening, float bar)
    {
        const float Depth = 0.07f;
        foreach (var side in new[] { -0.5f, 0.5f })
        {
            // Centred half a bar outside the opening, so that nothing of it is covered. The
            // uprights run into the cross bars and are 2 mm shallower, which keeps the overlapping
            // faces from flickering.
            shop.Piece(
                color,
                middle + Vector3.UnitX * side * (opening.X + bar),
                new(bar, opening.Y + bar, Depth - 0.002f)
            );
            shop.Piece(color, middle + Vector3.UnitY * side * (opening.Y + bar), new(opening.X + 2 * bar, bar, Depth));
        }
    }

    static void Curtain(this Workshop shop, Vector3 top, Vector2 size)
    {
        const int Folds = 4;
        const float FoldDepth = 0.028f;
        // One flat slab stands in for the folds. It lies at least 0.06 behind the top line while
        // the folds swing only 0.028, so the cloth is never inside its own shadow shape.
        shop.Obstruct(top + new Vector3(0, -size.Y / 2, 0.075f), new(size, 0.03f), 0.015f);
        shop.Shaded.Paint(Color.White).Sheet(8 * Folds, 6, Cloth);

        Vertex Cloth(float across, float up)
        {
            var (sine, cosine) = float.SinCosPi(2 * Folds * across);
            var place =
                top + new Vector3((across - 0.5f) * size.X * (1.06f - 0.12f * up), (up - 1) * size.Y, sine * FoldDepth);
            var dye = Color.Lerp(Color.Lerp(Blush, Linen, 0.3f), Terracotta, 0.12f * (1 + sine));
            // The normal follows the slope of the fold: straight into the room at crests and
            // troughs, where the cosine is 0, and turned 45 degrees sideways at the steepest
            // points.
            return new Vertex(place, new(cosine, 0, -1)) { Color = dye.ToVector() };
        }
    }

    static Texture Render(Landscape motif, Vector2 size) =>
        motif.Paint((int)(size.X * PixelsPerMetre), (int)(size.Y * PixelsPerMetre));
}
