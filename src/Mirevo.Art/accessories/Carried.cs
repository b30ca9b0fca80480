/*
 * Builds the meshes of things that an avatar can hold. Each public method models its object along
 * the Y axis and ends in InHand, which moves the whole mesh to the palm and binds it to the wrist
 * bone. Until that call, heights are measured from the grip, so negative ones lie below the hand.
 */
namespace Mirevo.Art.Accessories;

/// <summary>Things held in the left hand. Each is made upright, with the place where it is gripped at the origin.</summary>
static class Carried
{
    /// <summary>From upright to lying across the palm, with the top on the thumb's side.</summary>
    public static readonly Quaternion Hold = ArmSpace.Turn * Euler(0, -16, 0) * Euler(90, 0, 0);

    /// <summary>
    /// The grip lies .034 to the palm's side of the arm's axis; Anatomy.Palm is only .021 deep,
    /// which leaves room for a handle.
    /// </summary>
    static readonly Vector3 Grip = ArmSpace.ToAvatar(V(ArmSpace.Wrist + .082f, -.034f, 0));
    static readonly Ink Leaf = Ink.Fixed(0x3f9c56);

    public static Mesh Phone()
    {
        // The same field shapes the mesh and carries both appliques, so the details follow the
        // case.
        static float Case(Vector3 p) => Box(p, V(0, .045f, 0), V(.04f, .08f, .007f), .0065f);
        var phone = new Mesh().Sculpt(Ink.Main, Case, new(V(-.06f, -.06f, -.02f), V(.06f, .15f, .02f)), .002f, 300);
        new Applique(phone, Case, (x, y) => V(x, y, 0), Vector3.UnitZ)
            .Panel(Ink.Fixed(0x3a2c78), .001f, (-.035f, .119f), (.035f, .119f), (.035f, -.028f), (-.035f, -.028f))
            .Print(Ink.Fixed(0xff6a8c), new(0, .06f), .02f, Outline.Heart);
        var back = new Applique(phone, Case, (x, y) => V(x, y, 0), -Vector3.UnitZ);
        back.Buttons(Ink.Black, .022f, .108f, .088f, 2, .008f, 0);

        // It sits deep in the palm, or its edge would stand out past the knuckles.
        return InHand(phone.Warp(p => p - V(.009f, 0, 0)));
    }

    public static Mesh IceCream()
    {
        // Seven lobes ripple the skirt, three of the 21 segments to each. The swell is full at
        // height 0 and gone at .014, and the lift is added last so that the test sees the scoop's
        // own height.
        static Mesh Scoop(Ink ink, float height) =>
            new Mesh()
                .Lathe(
                    ink,
                    21,
                    [
                        (.02f, -.012f),
                        (.046f, -.008f),
                        (.044f, .004f),
                        (.04f, .012f),
                        (.036f, .03f),
                        (.022f, .046f),
                        (0, .052f),
                    ]
                )
                .Warp(p => p * (1 + .09f * Cos(Atan2(p.X, p.Z) * 7) * Step(.014f, 0, p.Y)) + V(0, height, 0));
        // The pieces overlap so that no gap shows: the lower scoop tops out at .085 + .052 = .137,
        // while the upper one starts near .13 - .012 = .118.
        return InHand(
            new Mesh()
                .Lathe(Ink.Fixed(0xe0a458), 14, [(0, -.06f), (.018f, 0), (.036f, .075f), (.03f, .08f)], ribs: 14)
                .Add(Scoop(Ink.Fixed(0xfff0d0), .085f))
                .Add(Scoop(Ink.Main, .13f))
                .Bead(Ink.Fixed(0xd81c3c), V(0, .19f, 0), new(.013f))
        );
    }

    public static Mesh Microphone() =>
        InHand(
            new Mesh()
                .Lathe(Ink.Main, 14, [(0, -.07f), (.011f, -.068f), (.013f, -.05f), (.018f, .07f), (.024f, .09f)])
                .Add(
                    new Mesh()
                        .Bead(Ink.Steel, V(0, .118f, 0), new(.036f), 16)
                        .Edit(v => v with { Grain = v.Position.Y * 900 })
                )
                .Hoop(Ink.Black, .033f, .112f, .122f, .005f)
        );

    public static Mesh Bouquet()
    {
        var bouquet = new Mesh()
            .Lathe(
                Ink.Fixed(0xe8cfa4),
                14,
                [(0, -.07f), (.022f, -.068f), (.014f, 0), (.02f, .05f), (.07f, .16f), (.064f, .158f), (0, .12f)],
                ribs: 7
            )
            .Hoop(Ink.Main, .017f, .04f, .056f, .008f);
        for (int i = 0; i < 6; i++)
        {
            // The first blossom stands upright in the middle; the other five lean 27 degrees, at
            // 72, 144 and so on to 360.
            var lean = i == 0 ? Quaternion.Identity : Euler(27, i * 72, 0);
            bouquet.Add(
                Blossom(i % 2 == 0 ? Ink.Main : Ink.White).Place(V(0, .08f, 0) + V(0, .125f, 0).Turned(lean), lean)
            );
            bouquet.Add(
                new Mesh()
                    .Bead(Leaf, V(0, .1f, 0), V(.018f, .04f, .005f))
                    .Place(V(0, .08f, 0), Euler(38, i * 60 + 36, 0))
            );
        }
        return InHand(bouquet);
    }

    public static Mesh Racket()
    {
        var (centre, radii) = (V(0, .29f, 0), V(.088f, .115f, 0));
        var racket = new Mesh()
            .Lathe(Ink.White, 10, [(0, -.06f), (.016f, -.058f), (.014f, -.045f), (.014f, .07f), (0, .074f)])
            .Tube(Ink.Main, 28, 6, Vector3.UnitZ, t => centre + radii * V(Cos(Tau * t), Sin(Tau * t), 0), _ => .008f);
        // The last point lies on the hoop, as (.05 / .088)² + (.095 / .115)² is about 1; new radii
        // need a new point.
        Vector3[] throat = [V(0, .06f, 0), V(.014f, .13f, 0), V(.05f, .195f, 0)];
        racket.Add(new Mesh().Cord(Ink.Main, .007f, Vector3.UnitZ, throat).AddMirrorImage());

        void AddString(Vector3 from, Vector3 to) =>
            racket.Tube(Ink.White, 1, 3, Vector3.UnitZ, t => centre + radii * Vector3.Lerp(from, to, t), _ => .0016f);
        for (int i = -3; i <= 3; i++)
        {
            // Strings are laid out in a unit circle, which AddString stretches to the hoop. At i =
            // 3 the offset is .75 and the half chord √(1 - .75²), about .66, so the ends meet the
            // rim.
            var (at, reach) = (i / 4f, Arch(i / 4f, .5f));
            AddString(V(at, -reach, 0), V(at, reach, 0));
            AddString(V(-reach, at, 0), V(reach, at, 0));
        }
        return InHand(racket);
    }

    static Mesh Blossom(Ink ink)
    {
        var blossom = new Mesh().Bead(Ink.Gold, V(0, .006f, 0), new(.011f), 6);
        for (int petal = 0; petal < 5; petal++)
            blossom.Bead(ink, V(.02f, 0, 0).Turned(Euler(0, petal * 72, 0)), V(.015f, .008f, .015f), 6);
        return blossom;
    }

    /// <summary>
    /// Comes last, since the builders count on upright coordinates. One bone carries the whole
    /// mesh, so the object stays rigid.
    /// </summary>
    static Mesh InHand(Mesh upright) => upright.Place(Grip, Hold).Bind(Bone.Wrist);
}
