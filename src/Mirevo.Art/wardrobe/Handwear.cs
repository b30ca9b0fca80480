namespace Mirevo.Art.Wardrobe;

/// <summary>What is worn on the hands and wrists. It starts where the longest sleeve ends.</summary>
static class Handwear
{
    const float Cuff = TopCut.LongSleeve + .004f;
    static readonly Bounds Bounds = new(V(.44f, .82f, -.1f), V(.76f, 1.1f, .14f));

    public static Mesh Gloves() =>
        Glove(.0028f, new Opening(Past(Cuff, -1), Ink.White, .022f, .006f, true)).Finish().AddMirrorImage().FitToBody();

    public static Mesh Fingerless()
    {
        static float Fingers(Vector3 p)
        {
            var a = ArmSpace.FromAvatar(p);
            return Max(
                a.X - ArmSpace.Wrist - .088f,
                Min(Digit.Thumb.Along(a) - .05f, .024f - Digit.Thumb.DistanceTo(a))
            );
        }
        var glove = Glove(.0035f, new(Past(Cuff, -1), Ink.Black, .018f, .004f), new(Fingers, Ink.Black, .004f));
        return glove.Finish().AddMirrorImage().FitToBody();
    }

    public static Mesh Watch()
    {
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
            var at = V(.443f, .032f * Cos(Tau * i / Beads), .033f * Sin(Tau * i / Beads));
            mesh.Bead(i % 3 == 0 ? Ink.White : Ink.Main, ArmSpace.ToAvatar(at), new(.0085f), 6);
        }
        return mesh.AddMirrorImage().FitToBody();
    }

    static Field Past(float along, int direction) => p => (ArmSpace.FromAvatar(p).X - along) * direction;

    static Garment Glove(float thickness, params Opening[] openings) =>
        new(p => Anatomy.Solid(p) - thickness, Anatomy.Solid, Bounds, .003f, 1150, openings);

    static Mesh Bangle(Ink ink, float along, float width, float thickness) =>
        new Mesh()
            .Hoop(ink, .0275f, -width / 2, width / 2, thickness)
            .Place(ArmSpace.ToAvatar(V(along, 0, 0)), Swing(Vector3.UnitY, ArmSpace.Along));
}
