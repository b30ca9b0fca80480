namespace Mirevo.Art.Head;

/// <summary>The solids of the head, in head space.</summary>
static class Skull
{
    public static readonly Vector3 Crown = V(0, .03f, -.008f);

    /// <summary>The head without nose and ears: what the features are draped on.</summary>
    public static readonly Field Solid = p =>
    {
        float cranium = Ellipsoid(p, Crown, V(.194f, .195f, .2f));
        float cheeks = Ellipsoid(p, V(0, -.078f, .026f), V(.166f, .124f, .153f));
        float muzzle = Ellipsoid(p, V(0, -.135f, .066f), V(.124f, .084f, .108f));
        float chin = Ellipsoid(p, V(0, -.186f, .102f), V(.066f, .039f, .052f));

        float form = Union(Union(cranium, cheeks, .045f), Union(muzzle, chin, .03f), .035f);
        float socket = Bell(Hypot((Abs(p.X) - .074f) / .056f, (p.Y + .004f) / .04f));
        return form + .007f * socket * Step(0, .1f, p.Z);
    };

    public static Vector3 ToEar(Vector3 p) => (Mirror(p) - V(.193f, -.042f, 0)).Turned(Euler(0, -46, 12));

    public static float Ear(Vector3 p)
    {
        var e = ToEar(p);
        float shell = Union(
            Ellipsoid(e, V(0, .006f, 0), V(.033f, .04f, .015f)),
            Ball(e, V(-.006f, -.03f, .002f), .014f),
            .014f
        );
        return Carve(shell, Ellipsoid(e, V(.004f, .007f, .015f), V(.018f, .024f, .013f)), .008f);
    }

    /// <summary>The point of the face in front of (x, y), lifted towards the viewer.</summary>
    public static Vertex Drape(float x, float y, float lift)
    {
        var p = Solid.Crossing(V(x, y, .08f), V(x, y, .26f));
        return new(p + V(0, 0, lift), Solid.NormalAt(p));
    }
}
