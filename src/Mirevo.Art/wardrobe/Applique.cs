namespace Mirevo.Art.Wardrobe;

/// <summary>Lays flat details on one side of a solid: prints, pockets, piping, buttons.</summary>
/// <param name="inside">The point inside the solid that lies under a place (x, y) of the drawing.</param>
/// <param name="outward">The side that is drawn on.</param>
sealed class Applique(Mesh mesh, Field solid, Func<float, float, Vector3> inside, Vector3 outward)
{
    /// <summary>The lines of a padded panel, crowded at its edges.</summary>
    static readonly float[] PanelLines = [0, .05f, .28f, .5f, .72f, .95f, 1];

    public Vertex At(float x, float y, float lift)
    {
        var p = solid.Crossing(inside(x, y), inside(x, y) + outward * .35f);
        return new Vertex(p, solid.NormalAt(p, .006f)).Lifted(lift);
    }

    /// <summary>Prints a shape given by its outline.</summary>
    public Applique Print(Ink ink, Vector2 centre, float size, Outline outline, float lift = .002f)
    {
        int rings = size > .03f ? 3 : 1;
        mesh.Grid(
            ink,
            outline.Steps,
            rings,
            (step, ring) =>
            {
                var at = centre + outline.Point((float)step / outline.Steps) * size * ring / rings;
                return At(at.X, at.Y, lift);
            }
        );
        return this;
    }

    /// <summary>Sews on a padded four-cornered piece with a shaded edge: a pocket, a lapel, a tie.</summary>
    public Applique Panel(
        Ink ink,
        float lift,
        (float X, float Y) a,
        (float X, float Y) b,
        (float X, float Y) c,
        (float X, float Y) d
    )
    {
        static Vector2 Between((float X, float Y) from, (float X, float Y) to, float t) =>
            new(Mix(from.X, to.X, t), Mix(from.Y, to.Y, t));
        int last = PanelLines.Length - 1;
        mesh.Grid(
            ink,
            last,
            last,
            (column, row) =>
            {
                var at = Vector2.Lerp(
                    Between(a, b, PanelLines[column]),
                    Between(d, c, PanelLines[column]),
                    PanelLines[row]
                );
                bool onEdge = column % last == 0 || row % last == 0;
                return onEdge ? At(at.X, at.Y, -.001f).Shaded(.5f) : At(at.X, at.Y, lift);
            }
        );
        return this;
    }

    /// <summary>Sews a panel and its mirror image.</summary>
    public Applique Panels(
        Ink ink,
        float lift,
        (float X, float Y) a,
        (float X, float Y) b,
        (float X, float Y) c,
        (float X, float Y) d
    ) => Panel(ink, lift, a, b, c, d).Panel(ink, lift, (-a.X, a.Y), (-b.X, b.Y), (-c.X, c.Y), (-d.X, d.Y));

    /// <summary>Runs a cord over the cloth through the places.</summary>
    public Applique Piping(Ink ink, float radius, float lift, params (float X, float Y)[] places)
    {
        Vector3[] drawing = [.. places.Select(place => V(place.X, place.Y, 0))];
        float length = drawing.Zip(drawing.Skip(1), Vector3.Distance).Sum();
        int count = Math.Max(places.Length, (int)(length / .07f) + 2);
        var points = Enumerable
            .Range(0, count)
            .Select(i => Spline(drawing, i / (count - 1f)))
            .Select(p => At(p.X, p.Y, lift).Position);
        mesh.Cord(ink, radius, outward, [.. points]);
        return this;
    }

    public Applique Pipings(Ink ink, float radius, float lift, params (float X, float Y)[] places) =>
        Piping(ink, radius, lift, places).Piping(ink, radius, lift, [.. places.Select(place => (-place.X, place.Y))]);

    /// <summary>Sews a column of buttons.</summary>
    public Applique Buttons(
        Ink ink,
        float x,
        float top,
        float bottom,
        int count,
        float radius = .007f,
        float lift = .004f
    )
    {
        for (int i = 0; i < count; i++)
        {
            var at = At(x, Mix(top, bottom, i / Max(count - 1, 1)), lift);
            mesh.Add(
                new Mesh()
                    .Bead(ink, default, V(radius, radius * .45f, radius))
                    .Place(at.Position, Swing(Vector3.UnitY, at.Normal))
            );
        }
        return this;
    }
}

/// <summary>A closed shape of radius about 1 that can be seen whole from its centre.</summary>
/// <param name="Point">Receives the share of the way round.</param>
sealed record Outline(int Steps, Func<float, Vector2> Point)
{
    public static readonly Outline Disc = Polar(16, _ => 1);
    public static readonly Outline Star = Polar(10, angle => .73f + .27f * Cos(angle * 5));
    public static readonly Outline Flower = Polar(48, angle => .55f + .45f * Pow(Abs(Cos(angle * 3)), .6f));
    public static readonly Outline Heart = new(
        28,
        turn =>
        {
            float t = Tau * turn;
            return new Vector2(
                    16 * Sin(t) * Sin(t) * Sin(t),
                    13 * Cos(t) - 5 * Cos(2 * t) - 2 * Cos(3 * t) - Cos(4 * t) + 2
                ) / 16;
        }
    );

    static Outline Polar(int steps, Func<float, float> radius) =>
        new(steps, turn => new Vector2(Sin(Tau * turn), Cos(Tau * turn)) * radius(Tau * turn));
}
