namespace Mirevo.Art.Head;

/// <summary>The figures of a nose, in head space.</summary>
/// <param name="Reach">How far its tip stands out.</param>
sealed record Nose(
    float Width = 1,
    float Reach = .211f,
    float TipHeight = -.078f,
    float TipSize = .0195f,
    float Bridge = .186f
);

/// <summary>The solids of the head, in head space.</summary>
static class Skull
{
    public static readonly Vector3 Crown = V(0, .03f, -.008f);

    /// <summary>The head without nose and ears: what the features are draped on.</summary>
    public static readonly Field Solid = p =>
    {
        float cranium = Ellipsoid(p, Crown, V(.198f, .195f, .2f));
        float cheeks = Ellipsoid(p, V(0, -.072f, .028f), V(.16f, .122f, .15f));
        float muzzle = Ellipsoid(p, V(0, -.138f, .085f), V(.088f, .078f, .092f));
        float chin = Ellipsoid(p, V(0, -.196f, .112f), V(.048f, .038f, .048f));
        float jaw = Limb(Mirror(p), V(.09f, -.13f, .01f), V(.03f, -.192f, .1f), .042f, .032f);
        float form = Union(Union(cranium, cheeks, .045f), Union(Union(muzzle, chin, .03f), jaw, .04f), .035f);
        float socket = Bell(Hypot((Abs(p.X) - .074f) / .056f, (p.Y + .004f) / .04f));
        return form + .0085f * socket * Step(0, .1f, p.Z);
    };

    public static Field WithNose(Nose nose) =>
        p =>
        {
            var tip = V(0, nose.TipHeight, nose.Reach);
            float end = Ellipsoid(p, tip, V(nose.TipSize * Mix(1, nose.Width, .6f), nose.TipSize * .9f, .022f));
            float wings = Ellipsoid(
                Mirror(p),
                V(.018f * nose.Width, nose.TipHeight - .007f, .191f),
                V(.016f, .013f, .018f)
            );
            float bridge = Limb(p, tip + V(0, .008f, -.002f), V(0, .002f, nose.Bridge - .004f), .0145f, .01f);
            return Union(Solid(p), Union(Union(end, bridge, .01f), wings, .008f), .014f);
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
