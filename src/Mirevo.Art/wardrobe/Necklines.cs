namespace Mirevo.Art.Wardrobe;

/// <summary>Neck openings; each is positive where the cloth is cut away.</summary>
static class Necklines
{
    public static float Crew(Vector3 p) => p.Y - 1.308f + .36f * (p.Z + .014f);

    public static float High(Vector3 p) => p.Y - 1.362f + .28f * (p.Z + .014f);

    public static Field Scoop(float halfWidth, float bottom) =>
        p => Max(Crew(p), -Ellipsoid(p, V(0, 1.33f, .03f), V(halfWidth, 1.33f - bottom, .2f)));

    public static Field Vee(float bottom) => p => Intersect(Crew(p), Min(InsideVee(p, bottom), p.Z + .02f), .008f);

    /// <summary>Positive between two lines that run from a point on the chest up to the sides of the neck.</summary>
    public static float InsideVee(Vector3 p, float bottom)
    {
        float slope = (1.3f - bottom) / .068f;
        return (p.Y - bottom - Hypot(p.X, .004f) * slope) / Hypot(1, slope);
    }
}
