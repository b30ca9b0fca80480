namespace Mirevo.Art.Head;

/// <summary>The head without its eyes. The features are thin sheets draped on the skull.</summary>
static class HeadMesh
{
    public static readonly Ink Skin = Ink.OfSlot(1);

    /// <summary>Ears, lids and lips.</summary>
    public static readonly Ink SkinDetail = Ink.OfSlot(2);

    /// <summary>The slot takes the hair's own colour, and eyebrows are darker than hair.</summary>
    static readonly Ink Eyebrow = Ink.OfSlot(3) with { Colour = V(.46f, .36f, .36f) };

    /// <summary>Degrees from the tip of the nose: dense there, even over the face and sparse behind.</summary>
    static readonly float[] Rings =
    [
        0,
        1.6f,
        3,
        4.2f,
        5.3f,
        6.4f,
        7.5f,
        8.6f,
        9.8f,
        11,
        12.5f,
        14.3f,
        16.5f,
        19,
        22,
        25.5f,
        29,
        33,
        37,
        41.5f,
        46,
        51,
        56,
        62,
        68,
        75,
        83,
        92,
        102,
        114,
        128,
        144,
        162,
        180,
    ];

    public static Mesh Build()
    {
        var ears = Ears();
        var skins = new Dictionary<Nose, Mesh>();
        Mesh Assemble(Face face)
        {
            if (!skins.TryGetValue(face.Nose, out var skin))
                skins[face.Nose] = skin = SkinOver(face.Nose);
            var sides = new Mesh().Add(ears).Add(Brow(face)).Add(LidCrease(face)).AddMirrorImage();
            return sides.Add(skin).Add(new Mouth(face).Build());
        }
        return FaceMorphs.Build(Assemble, Skull.Solid);
    }

    /// <summary>Blush on the cheeks and nose, and a soft shadow round the eyes.</summary>
    public static Vector3 TintAt(Vector3 p)
    {
        float front = Step(0, .08f, p.Z);
        float cheek = Bell(Hypot((Abs(p.X) - .112f) / .048f, (p.Y + .078f) / .036f));
        float nose = Bell(Hypot(p.X / .03f, (p.Y + .078f) / .024f));
        float lid = Bell(Hypot((Abs(p.X) - Eyes.X) / .05f, (p.Y - Eyes.Y - .014f) / .03f));
        float underNose = Bell(Hypot(p.X / .026f, (p.Y + .096f) / .009f));
        var shadow = Vector3.Lerp(Vector3.One, V(.68f, .52f, .52f), front * (.75f * lid + .7f * underNose));
        return Complexion.Flushed(front * (.5f * cheek + .36f * nose)) * shadow;
    }

    /// <summary>A polar grid whose pole is the nose, so that every nose has the same vertices.</summary>
    static Mesh SkinOver(Nose nose)
    {
        const int Segments = 56;
        var solid = Skull.WithNose(nose);
        var origin = V(0, -.074f, 0);
        return new Mesh().Grid(
            Skin,
            Segments,
            Rings.Length - 1,
            (segment, ring) =>
            {
                float polar = Rings[ring] * Degree;

                // The columns crowd together above the nose, where its narrow bridge needs them.
                float angle = Tau * segment / Segments;
                angle -=
                    .3f * Sin(angle) * Step(60, 25, Rings[ring]) + .12f * Sin(2 * angle) * Step(60, 25, Rings[ring]);
                var direction = V(Sin(polar) * Sin(angle), Sin(polar) * Cos(angle), Cos(polar));
                var p = solid.Crossing(origin, origin + direction * .4f);
                return new(p, solid.NormalAt(p, .0055f)) { Tint = TintAt(p) };
            }
        );
    }

    static Mesh Ears()
    {
        float Hollow(Vector3 p) => Bell((Skull.ToEar(p) * V(1, .7f, 0) - V(.003f, .004f, 0)).Length() / .018f);
        return new Mesh()
            .Sculpt(SkinDetail, Skull.Ear, new(V(.14f, -.11f, -.06f), V(.26f, .03f, .06f)), .003f, 220)
            .Edit(v => v.Shaded(1 - .3f * Hollow(v.Position)))
            .Edit(v => v with { Tint = v.Tint * Complexion.Flushed(.2f + .5f * Hollow(v.Position)) });
    }

    static Mesh Brow(Face face)
    {
        const int Steps = 12;
        return new Mesh().Grid(
            Eyebrow,
            Steps,
            3,
            (step, row) =>
            {
                float t = .5f - .5f * Cos(PI * step / Steps);
                float across = -Cos(PI * row / 3);
                float halfWidth = face.BrowThickness * Mix(1, .42f, t * t) * Sqrt(Max(1 - Pow(Abs(2 * t - 1), 8), 0));
                float y =
                    .055f
                    + face.BrowLift
                    + face.BrowInnerLift * (1 - t)
                    + face.BrowArch * Sin(PI * Pow(t, 1.25f))
                    - .008f * t;
                float x = Mix(.037f, .136f, t);
                return Skull.Drape(x, y + across * halfWidth, row is 0 or 3 ? .0015f : .006f).Tilted(0, across * .6f);
            }
        );
    }

    /// <summary>The fold above the eye.</summary>
    static Mesh LidCrease(Face face)
    {
        const int Steps = 10;
        return new Mesh().Grid(
            SkinDetail,
            Steps,
            2,
            (step, row) =>
            {
                float u = 2f * step / Steps - 1;
                float y = Eyes.Y + .018f + .003f * u + (.021f + .3f * face.BrowLift) * (1 - .85f * u * u);
                var vertex = Skull.Drape(Eyes.X + .002f + u * .041f, y + (row - 1) * .003f * Arch(u, .5f), .0009f);
                var fold = row == 1 ? Vector3.Lerp(Vector3.One, V(.6f, .46f, .45f), Arch(u, 1)) : Vector3.One;
                return vertex with { Tint = TintAt(vertex.Position) * fold };
            }
        );
    }
}
