namespace Mirevo.Art.Sculpting;

/// <summary>A solid, given as the signed distance to its surface: negative inside.</summary>
delegate float Field(Vector3 p);

/// <summary>A box that holds a solid.</summary>
readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(IEnumerable<Vector3> points) =>
        points.Aggregate(
            new Bounds(new(float.MaxValue), new(float.MinValue)),
            (box, p) => new(Vector3.Min(box.Min, p), Vector3.Max(box.Max, p))
        );
}

/// <summary>Distance primitives, their smooth combinations, and ways to find a solid's surface.</summary>
static class Shapes
{
    /// <summary>Joins two solids, filling the crease between them over <paramref name="blend"/>.</summary>
    public static float Union(float a, float b, float blend)
    {
        float overlap = Max(blend - Abs(a - b), 0) / blend;
        return Min(a, b) - overlap * overlap * blend / 4;
    }

    public static float Intersect(float a, float b, float blend) => -Union(-a, -b, blend);

    public static float Carve(float solid, float tool, float blend) => Intersect(solid, -tool, blend);

    public static float Ball(Vector3 p, Vector3 centre, float radius) => (p - centre).Length() - radius;

    public static float Ellipsoid(Vector3 p, Vector3 centre, Vector3 radii)
    {
        var scaled = (p - centre) / radii;
        float length = scaled.Length();
        float slope = (scaled / radii).Length();
        return slope < 1e-6f ? -radii.X : length * (length - 1) / slope;
    }

    /// <summary>An endless upright column with an oval section.</summary>
    public static float Oval(Vector3 p, float halfWidth, float halfDepth) =>
        (Hypot(p.X / halfWidth, p.Z / halfDepth) - 1) * Min(halfWidth, halfDepth);

    /// <summary>A capsule whose radius changes from one end to the other.</summary>
    public static float Limb(Vector3 p, Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        var axis = to - from;
        float t = Saturate(Vector3.Dot(p - from, axis) / axis.LengthSquared());
        return (p - from - axis * t).Length() - Mix(fromRadius, toRadius, t);
    }

    public static float Box(Vector3 p, Vector3 centre, Vector3 half, float rounding)
    {
        var outside = Vector3.Abs(p - centre) - half + new Vector3(rounding);
        float inside = Min(Max(outside.X, Max(outside.Y, outside.Z)), 0);
        return Vector3.Max(outside, Vector3.Zero).Length() + inside - rounding;
    }

    public static Vector3 Gradient(this Field field, Vector3 p, float reach)
    {
        var sum = Vector3.Zero;
        foreach (var corner in (ReadOnlySpan<Vector3>)[V(1, -1, -1), V(-1, -1, 1), V(-1, 1, -1), Vector3.One])
            sum += corner * field(p + corner * reach);
        return sum / (4 * reach);
    }

    public static Vector3 NormalAt(this Field field, Vector3 p, float reach = .004f) => Unit(field.Gradient(p, reach));

    /// <summary>The point of the surface nearest to a point that is already close to it.</summary>
    public static Vector3 Project(this Field field, Vector3 p)
    {
        for (int i = 0; i < 2; i++)
            p -= field.NormalAt(p, .001f) * field(p);
        return p;
    }

    /// <summary>Where the surface crosses the line from a point inside to a point outside.</summary>
    public static Vector3 Crossing(this Field field, Vector3 inside, Vector3 outside)
    {
        for (int i = 0; i < 17; i++)
        {
            var middle = (inside + outside) / 2;
            if (field(middle) < 0)
                inside = middle;
            else
                outside = middle;
        }
        return inside;
    }
}
