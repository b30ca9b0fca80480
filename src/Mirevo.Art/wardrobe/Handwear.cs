/*
 * Builds gloves, a watch and bracelets by two routes. Gloves are cut from the body's skin by
 * fields that are positive where cloth goes, then lifted off it and banded at their raw edges.
 * Wristwear is modelled from simple shapes, positioned in arm space, where X grows towards the
 * hand, and turned into avatar space before it is fitted to the body.
 */
namespace Mirevo.Art.Wardrobe;

/// <summary>What is worn on the hands and wrists. It starts where the longest sleeve ends.</summary>
static class Handwear
{
    const float Cuff = TopCut.LongSleeve + .004f;
    const float GloveThickness = .0022f;

    public static Mesh Gloves() => Pair(new Opening(UpTheArm, Ink.White, .022f, .006f, Ribbed: true));

    public static Mesh Fingerless() =>
        Pair(new(UpTheArm, Ink.Black, .018f, .004f), new(Fingertips, Ink.Black, .004f) { Spacing = .007f });

    public static Mesh Watch()
    {
        // The white face reaches radius .016, just under the steel rim's inner edge at .0155, so
        // no gap shows between them.
        var dial = new Mesh()
            .Lathe(Ink.Steel, 16, [(.019f, 0), (.02f, .006f), (.018f, .01f), (.0155f, .01f)])
            .Lathe(Ink.White, 16, [(.016f, .0095f), (0, .0095f)])
            .Cord(Ink.Black, .0012f, Vector3.UnitY, V(0, .01f, 0), V(.012f, .01f, .004f))
            .Cord(Ink.Black, .0012f, Vector3.UnitY, V(0, .01f, 0), V(-.003f, .01f, .009f));
        var watch = Bangle(Ink.Main, .438f, .02f, .005f)
            .Add(dial.Place(ArmSpace.ToAvatar(V(.44f, .029f, 0)), ArmSpace.Turn));
        return watch.FitToBody();
    }

    public static Mesh Bracelets()
    {
        const int Beads = 12;
        var mesh = Bangle(Ink.Gold, .428f, .006f, .006f);
        for (int i = 0; i < Beads; i++)
        {
            // Twelve beads share a ring about .204 long, so they sit .017 apart, twice the bead
            // size, and just touch.
            var at = V(.443f, .032f * Cos(Tau * i / Beads), .033f * Sin(Tau * i / Beads));
            mesh.Bead(i % 3 == 0 ? Ink.White : Ink.Main, ArmSpace.ToAvatar(at), new(.0085f), 6);
        }
        return mesh.AddMirrorImage().FitToBody();
    }

    /// <summary>
    /// The second term cuts whatever lies within .4 of the body's middle, since the skin mesh
    /// brings more than arms.
    /// </summary>
    static float UpTheArm(Vector3 p) => Max(Cuff - ArmSpace.FromAvatar(Mirror(p)).X, .4f - Abs(p.X));

    static float Fingertips(Vector3 p)
    {
        var a = ArmSpace.FromAvatar(Mirror(p));
        // Min demands both tests, past .058 along the thumb and within .022 of it, so the thumb's
        // cut spares the palm.
        float thumb = Min(Digit.Thumb.Along(a) - .058f, .022f - Digit.Thumb.DistanceTo(a));
        return Max(a.X - ArmSpace.Wrist - .066f, thumb);
    }

    /// <summary>Gloves are the skin's own triangles with the skin's own weights, since nothing looser survives a fist.</summary>
    static Mesh Pair(params Opening[] openings)
    {
        var gloves = new Mesh().Add(BodyMesh.Skin);
        foreach (var opening in openings)
            gloves.Keep(opening.Beyond);
        // The rims are read while the gloves still lie at skin level. The field is already grown
        // by the thickness, so the bands land at the height that Lifted gives the gloves below.
        var bands = Seam.RoundEveryRim(gloves, p => Anatomy.Solid(p) - GloveThickness, Anatomy.Solid, openings);
        return gloves
            .Bind(SkinWeights.OfBody)
            .Edit(v => v.Lifted(GloveThickness) with { Tint = Vector3.One })
            .Add(bands.Bind(SkinWeights.OfBody))
            .AddBuilds();
    }

    static Mesh Bangle(Ink ink, float along, float width, float thickness) =>
        new Mesh()
            .Hoop(ink, .0275f, -width / 2, width / 2, thickness)
            .Place(ArmSpace.ToAvatar(V(along, 0, 0)), Swing(Vector3.UnitY, ArmSpace.Along));
}
