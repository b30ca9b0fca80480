/*
 * Assembles the head for one face at a time, in a callback that FaceMorphs.Build runs for the
 * resting face and again for each morph target. Ears, nostrils, brows and lid creases are made for
 * one side and mirrored before the skin and mouth, which already span both sides, are added. Parts
 * join in a fixed order and their grids have constant sizes, so a vertex index means the same spot
 * on every face, as the morphs require.
 */
namespace Mirevo.Art.Head;

/// <summary>The head without its eyes. The features are thin sheets draped on the skull.</summary>
static class HeadMesh
{
    public static readonly Ink Skin = Ink.OfSlot(1);

    /// <summary>Ears, lids and lips.</summary>
    public static readonly Ink SkinDetail = Ink.OfSlot(2);

    /// <summary>The slot takes the hair's own colour, and eyebrows are darker than hair.</summary>
    static readonly Ink Eyebrow = Ink.OfSlot(3) with { Colour = V(.46f, .36f, .36f) };

    public static Mesh Build()
    {
        var ears = Ears();
        var skins = new Dictionary<Nose, Mesh>();
        Mesh Assemble(Face face)
        {
            // Nose is a record and compares by value, so faces with equal noses share one skin.
            if (!skins.TryGetValue(face.Nose, out var skin))
                skins[face.Nose] = skin = FaceSkin.Over(face.Nose);
            var sides = new Mesh()
                .Add(ears)
                .Add(face.Nose.Nostril())
                .Add(Brow(face))
                .Add(LidCrease(face))
                .AddMirrorImage();
            // Add only reads the skin, which keeps the cached mesh fit for reuse; appending to the
            // skin instead would make it grow with each face.
            return sides.Add(skin).Add(new Mouth(face).Build());
        }
        return FaceMorphs.Build(Assemble, Skull.Solid);
    }

    static Mesh Ears()
    {
        // Zeroing z measures within the plane of the ear, whatever the depth, and counting y at .7
        // makes the patch taller than it is wide.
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
                // Cosine spacing crowds the columns at both ends, where the half width below
                // closes quickly to zero.
                float t = .5f - .5f * Cos(PI * step / Steps);
                float across = -Cos(PI * row / 3);
                float halfWidth = face.BrowThickness * Mix(1, .42f, t * t) * Sqrt(Max(1 - Pow(Abs(2 * t - 1), 8), 0));
                float y =
                    .058f
                    + face.BrowLift
                    + face.BrowInnerLift * (1 - t)
                    + face.BrowArch * Sin(PI * Pow(t, 1.25f))
                    - .009f * t;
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
                // The fold follows the brow only in part: a BrowLift of .01 raises its middle by
                // .003 and its ends by .00045.
                float y = Eyes.Y + .02f + .003f * u + (.023f + .3f * face.BrowLift) * (1 - .85f * u * u);
                var vertex = Skull.Drape(Eyes.X + .002f + u * .041f, y + (row - 1) * .003f * Arch(u, .5f), .0009f);
                // Only the middle row is darkened; the outer two keep the skin's own tint, so the
                // fold has no visible border.
                var fold = row == 1 ? Vector3.Lerp(Vector3.One, V(.6f, .46f, .45f), Arch(u, 1)) : Vector3.One;
                return vertex with { Tint = FaceSkin.TintAt(vertex.Position) * fold };
            }
        );
    }
}
