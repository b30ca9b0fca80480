/*
 * Builds the animal suits and their hoods. Suit joins a top and trousers into one solid and sews
 * it; Shark and Unicorn add fins, prints or a tail, and Wear finishes the result and adds the
 * hood. The hoods come from Hoods.Sew, which cuts a face opening into a shell, and are worked in
 * head space until PutOnHead, so they can also be used alone. Details on a hood must follow the
 * same field as its shell.
 */
namespace Mirevo.Art.Wardrobe;

/// <summary>One-piece animal suits. Each hood also stands alone, for avatars shown as a head.</summary>
static class Costumes
{
    static readonly Ink[] Rainbow =
    [
        .. new[] { 0xff6a8c, 0xffb13c, 0xffe25c, 0x58d8a0, 0x58b4ff, 0xa47cff }.Select(hex => Ink.Fixed(hex)),
    ];

    public static Mesh Shark()
    {
        var suit = Suit();
        suit.Details.Add(Fin(.15f, .1f).Place(V(0, 1.08f, -.1f), Euler(-90, 0, 0) * Euler(0, 180, 0)));
        suit.Details.Add(Fin(.2f, .07f).Place(V(0, .82f, -.09f), Euler(-110, 0, 0)));
        return Wear(suit, SharkHood());
    }

    public static Mesh Unicorn()
    {
        var suit = Suit();
        suit.Front.Print(Rainbow[0], new(0, 1.08f), .04f, Outline.Star);
        foreach (var (i, ink) in Rainbow.Index())
        {
            // Steps of 1.05 radians spread six strands almost evenly round a circle, flattened in
            // height. They share one root, and their tips rise by .012 from strand to strand.
            var spread = V(Cos(i * 1.05f), Sin(i * 1.05f) * .4f, Sin(i * 1.05f)) * .022f;
            Vector3[] tail =
            [
                V(0, .86f, -.09f),
                V(0, .87f, -.18f) + spread,
                V(0, .76f, -.24f) + spread * 1.4f,
                V(0, .6f + i * .012f, -.23f) + spread,
            ];
            // The radius swells and shrinks along the strand; the added .001 keeps some thickness
            // where Arch gives zero.
            suit.Details.Tube(
                ink,
                10,
                6,
                Vector3.UnitX,
                t => Spline(tail, t),
                t => .024f * Arch(2 * t - 1, .5f) + .001f
            );
        }
        return Wear(suit, UnicornHood());
    }

    public static Mesh SharkHood()
    {
        const int Teeth = 9;
        // The nose reaches z .32 before blending. It must stay within the .37 of the box in
        // Hoods.Sew, and short of .35, where the rays of brow end.
        static float Snout(Vector3 p) =>
            Union(Hoods.Shell(p), Ellipsoid(p, V(0, .18f, .13f), V(.15f, .085f, .19f)), .07f);
        var hood = Hoods.Sew(Snout, new(Ink.Trim, .026f, .008f));
        hood.Details.Add(Fin(.17f, .1f).Place(V(0, .25f, -.06f), Euler(-12, 0, 0)));
        var brow = new Applique(hood.Details, Snout, (x, y) => V(x, y, 0), Vector3.UnitZ);
        // One button each, so top and bottom are equal. The black bead stands about .012 high, and
        // the white glint, lifted .011, just breaks through it.
        foreach (int side in Sides)
            brow.Buttons(Ink.Black, side * .125f, .205f, .205f, 1, .026f, 0)
                .Buttons(Ink.White, side * .12f, .213f, .213f, 1, .007f, .011f);
        for (int i = 0; i < Teeth; i++)
        {
            // Nine teeth stand 16 degrees apart, from -64 to 64. Their roots follow a circle
            // slightly wider than the face opening and are sunk by .004; Swing then points each
            // one at the opening's centre and a little forward.
            float angle = Mix(-64, 64, i / (Teeth - 1f)) * Degree;
            var gum = brow.At(Sin(angle) * .205f, Hoods.FaceCentre + Cos(angle) * .212f, -.004f).Position;
            var tooth = new Mesh().Lathe(Ink.White, 6, [(.021f, -.005f), (.014f, .025f), (0, .046f)]);
            hood.Details.Add(tooth.Place(gum, Swing(Vector3.UnitY, V(-Sin(angle), -Cos(angle), .12f))));
        }
        return hood.Finish().PutOnHead();
    }

    public static Mesh UnicornHood()
    {
        var hood = Hoods.Sew(Hoods.Shell, new(Ink.Trim, .03f, .012f));
        var horn = new Mesh().Surface(
            Ink.Gold,
            12,
            20,
            (around, up) =>
            {
                // Tapers to the tip, while a ripple of 14 per cent winds round four times on the
                // way up to give the spiral groove.
                float radius = .046f * (1 - up) * (1 + .14f * Sin(Tau * (around + up * 4))) + .001f;
                return V(Cos(Tau * around) * radius, up * .21f, Sin(Tau * around) * radius);
            },
            -Vector3.UnitX
        );
        hood.Details.Add(horn.Place(V(0, .225f, .11f), Euler(26, 0, 0)));

        var ear = new Mesh()
            .Bead(Ink.Main, V(0, .04f, 0), V(.044f, .075f, .024f), 12)
            .Bead(Rainbow[0], V(0, .045f, .014f), V(.024f, .048f, .014f), 10);
        hood.Details.Add(ear.Place(V(.16f, .2f, .01f), Euler(0, 15, -30)).AddMirrorImage());
        for (int i = 0; i < 8; i++)
        {
            // Eight tufts turn from 4 to -129 degrees about the X axis, from the brow over the
            // crown to the nape. The last two repeat the first colours. HideInside comes after
            // Place because the shell is in head space.
            var turn = Euler(4 - i * 19, 0, 0);
            var tuft = new Mesh().Bead(Rainbow[i % Rainbow.Length], V(0, .262f, 0), V(.042f, .058f, .062f), 10);
            hood.Details.Add(tuft.Place(V(0, .005f, -.01f), turn).HideInside(Hoods.Shell));
        }
        return hood.Finish().PutOnHead();
    }

    static Garment Suit()
    {
        var top = new TopCut
        {
            Ease = .02f,
            Drape = 1,
            Funnel = .02f,
            SleeveEase = along => .021f - .011f * Step(.35f, .39f, along),
        };
        var legs = new TrouserCut(.14f, .073f, .066f, new(Ink.Main)) { Gather = .017f };
        float Solid(Vector3 p)
        {
            // Cuts the top away below .8 between the arms. At x 0 the Min is -.1 at height .9,
            // which keeps the trunk, and .1 at height .7, which removes it; beyond .3 sideways the
            // sleeves stay at any height.
            float trunk = Intersect(top.Solid(p), Min(.8f - p.Y, .3f - Abs(p.X)), .09f);
            // The trousers end at height 1, so they overlap the trunk by .2 and the blend has
            // material on both sides.
            return Union(trunk, Max(legs.Solid(p), p.Y - 1), .04f);
        }
        var cuff = Band.Rib(Ink.Trim);
        var suit = new Garment(
            Solid,
            BodyMesh.WithHead,
            new(V(-.62f, .08f, -.19f), V(.62f, 1.43f, .2f)),
            .008f,
            5200,
            new(Necklines.High, Ink.Main),
            cuff.Round(p => TopCut.PastSleeve(p, TopCut.LongSleeve)),
            cuff.Round(p => legs.End - p.Y)
        );
        suit.Cloth.Dye(Ink.Trim, p => Max((Hypot(p.X / .1f, (p.Y - 1.02f) / .2f) - 1) * .1f, -p.Z));
        return suit;
    }

    /// <summary>
    /// The order matters: the suit is bound to the body before the hood joins, so that binding
    /// doesn't touch the hood, and AddBuilds comes last to cover both.
    /// </summary>
    static Mesh Wear(Garment suit, Mesh hood) => suit.Finish().Bind(SkinWeights.OfBody).Add(hood).AddBuilds();

    /// <summary>A fin that stands on the origin and sweeps back.</summary>
    static Mesh Fin(float height, float halfLength) =>
        new Mesh().Surface(
            Ink.Main.Shaded(.85f),
            12,
            8,
            (around, up) =>
            {
                // The fin thins out towards the tip, where .001 of size remains. Its base starts
                // .02 below the origin, so it sinks into whatever it is placed on.
                float size = halfLength * Pow(1 - up, .7f) + .001f;
                return V(
                    Cos(Tau * around) * size * .26f,
                    up * height - .02f,
                    Sin(Tau * around) * size - up * up * halfLength * .9f
                );
            },
            -Vector3.UnitX
        );
}

/// <summary>Shells that enclose the whole head and its ears, with an opening for the face. In head space.</summary>
static class Hoods
{
    /// <summary>
    /// Shared by the face opening and the shark's teeth, which have to move together.
    /// </summary>
    public const float FaceCentre = -.058f;

    public static float Shell(Vector3 p) => Ellipsoid(p, V(0, -.005f, -.01f), V(.25f, .262f, .243f));

    /// <param name="trimmed">Positive where more is cut away, in one opening with the face.</param>
    public static Garment Sew(Field shell, Band edge, Field? trimmed = null)
    {
        // Positive where cloth is cut away: inside a circle of radius .2 and in front of z -.02.
        // Min demands both, so the back of the hood stays whole.
        static float Face(Vector3 p) => Min((1 - Hypot(p.X / .2f, (p.Y - FaceCentre) / .2f)) * .18f, p.Z + .02f);
        // Openings are positive inside, the reverse of solids, so Intersect joins the two: the
        // result is positive where either one is.
        Field opening = trimmed is null ? Face : p => Intersect(Face(p), trimmed(p), .05f);
        return new(
            shell,
            Skull.Solid,
            new(V(-.29f, -.31f, -.29f), V(.29f, .33f, .37f)),
            .009f,
            1400,
            edge.Round(opening)
        );
    }
}
