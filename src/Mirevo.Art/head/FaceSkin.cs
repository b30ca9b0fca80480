namespace Mirevo.Art.Head;

/// <summary>The skin of the head: a polar grid whose pole is the tip of the nose.</summary>
static class FaceSkin
{
    const int Segments = 56;
    const int Rings = 35;

    static readonly Nose Straight = new();

    /// <summary>Every nose has the same vertices on its tip, wings and underside, so their paint goes with it.</summary>
    public static Mesh Over(Nose nose)
    {
        Field solid = nose.OnSkull;
        return new Mesh().Grid(
            HeadMesh.Skin,
            Segments,
            Rings,
            (segment, ring) =>
            {
                float polar = DegreesFromPole(ring);
                float onNose = Step(27, 11, polar);
                var stretch = V(Mix(1, nose.HalfWidth / Straight.HalfWidth, onNose), 1, 1);
                var centre = V(0, Mix(Straight.Tip.Y, nose.Tip.Y, onNose), 0);
                var aim = centre + Direction(segment, polar) * stretch * .19f;

                // Rays from just behind the nose fan out over its sides, which rays from the centre would graze.
                var origin = centre with
                {
                    Z = .14f * onNose,
                };
                var p = solid.Crossing(origin, origin + Unit(aim - origin) * .4f);
                var normal = solid.NormalAt(p, .0045f);
                float flank = onNose * Step(.3f, .9f, Abs(normal.X));
                return new(p, normal) { Tint = TintAt(p) * Shadow(.4f * flank) };
            }
        );
    }

    /// <summary>Blush on the cheeks and nose, and soft shadows round the eyes and under the nose.</summary>
    public static Vector3 TintAt(Vector3 p)
    {
        float Patch(float x, float y, float halfWidth, float halfHeight) =>
            Step(0, .08f, p.Z) * Bell(Hypot((Abs(p.X) - x) / halfWidth, (p.Y - y) / halfHeight));

        float blush = .56f * Patch(.112f, -.078f, .048f, .036f) + .46f * Patch(0, -.076f, .03f, .022f);
        float lid = Patch(Eyes.X, Eyes.Y + .014f, .05f, .03f);
        float underNose = Patch(0, -.096f, .028f, .008f);
        return Complexion.Flushed(blush) * Shadow(.65f * lid + 1.1f * underNose);
    }

    static Vector3 Shadow(float depth) => Vector3.Lerp(Vector3.One, V(.68f, .52f, .52f), depth);

    /// <summary>The rings lie close and even on the nose, then further and further apart.</summary>
    static float DegreesFromPole(int ring)
    {
        const int OnNose = 11;
        const float Spacing = 1.1f;
        float beyond = Max(ring - OnNose, 0) / (Rings - OnNose);
        return ring * Spacing + (180 - Rings * Spacing) * (.62f * Pow(beyond, 2) + .38f * Pow(beyond, 5));
    }

    /// <summary>The columns crowd together above the nose, where its narrow bridge needs them.</summary>
    static Vector3 Direction(int segment, float polarDegrees)
    {
        float angle = Tau * segment / Segments;
        angle -= (.3f * Sin(angle) + .12f * Sin(2 * angle)) * Step(60, 25, polarDegrees);
        float polar = polarDegrees * Degree;
        return V(Sin(polar) * Sin(angle), Sin(polar) * Cos(angle), Cos(polar));
    }
}
