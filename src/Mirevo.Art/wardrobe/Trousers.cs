/*
 * Makes the legwear. Most styles choose the measurements of a TrouserCut, sew it into a Garment,
 * dye or decorate that, and pass it to the shared Finish, which shades it, darkens the part under
 * a top and fits it to the body. Skirt builds its Garment from a solid of its own and binds it to
 * skirt weights, but borrows the trousers' waistband and seat so that tops still clear it.
 */
namespace Mirevo.Art.Wardrobe;

static class Trousers
{
    static readonly Ink Stitching = Ink.Main.Shaded(.55f);
    static readonly Band TurnUp = new(Ink.Main.Shaded(2.1f), .036f, .005f);
    static readonly Band PlainHem = new(Ink.Main.Shaded(.85f));

    public static Mesh Jeans()
    {
        var jeans = new TrouserCut(.125f, .06f, .054f, TurnUp).Sew();
        // Fades the front of the thighs: the factor is 1 elsewhere and 1.4 where both Bell and
        // Step give 1, round height .58 on cloth that faces forward.
        jeans.Cloth.Edit(v => v.Shaded(1 + .4f * Bell((v.Position.Y - .58f) / .16f) * Step(.5f, 1, v.Normal.Z)));
        AddPockets(jeans, Ink.Fixed(0xc89858));
        return Finish(jeans);
    }

    public static Mesh Joggers()
    {
        var joggers = new TrouserCut(.128f, .066f, .063f, Band.Rib(Ink.Main.Shaded(.7f)))
        {
            Gather = .015f,
            Creases = .0025f,
        }.Sew();
        // A side stripe, .022 wide, where all three fields are negative. The last keeps it off the
        // inner leg: |x| must pass .1 at height .6 and .15 at .2.
        joggers.Cloth.Dye(
            Ink.White,
            p => p.Z - .011f,
            p => -p.Z - .011f,
            p => .1f + .05f * Step(.6f, .2f, p.Y) - Abs(p.X)
        );
        return Finish(joggers);
    }

    public static Mesh Shorts()
    {
        // No creases, as both crease bands are centred below this hem, at .23 and .45.
        var shorts = new TrouserCut(.55f, .073f, .06f, TurnUp with { Width = .026f }) { Creases = 0 }.Sew();
        AddPockets(shorts, Stitching);
        return Finish(shorts);
    }

    public static Mesh Flares()
    {
        var flares = new TrouserCut(.112f, .059f, .088f, PlainHem) { Creases = 0 }.Sew();
        flares.Front.Buttons(Ink.Gold, 0, .918f, .86f, 3, .006f, .002f);
        return Finish(flares);
    }

    public static Mesh Leggings()
    {
        // Radii this small cannot make the cloth too tight, because Solid joins them with the leg
        // grown by .007.
        var leggings = new TrouserCut(.26f, .04f, .02f, new(Ink.White, .008f)) { Creases = 0 }.Sew();
        // A slanting band .07 high that climbs outwards: from .43 to .5 at |x| = .1, from .49 to
        // .56 at .15.
        leggings.Cloth.Dye(
            Ink.Main.Shaded(.45f),
            p => p.Y - .5f - (Abs(p.X) - .1f) * 1.2f,
            p => .43f + (Abs(p.X) - .1f) * 1.2f - p.Y
        );
        return Finish(leggings);
    }

    public static Mesh Cargo()
    {
        var cargo = new TrouserCut(.12f, .072f, .064f, PlainHem) { Gather = .008f, Creases = .003f }.Sew();
        // The second panel is the flap. It stands .005 higher than the pocket, is .003 wider at
        // both ends and overlaps its top from .64 down to .618.
        foreach (int side in Sides)
            new Applique(cargo.Details, cargo.Solid, (z, y) => V(side * .1f, y, z), V(side, 0, 0))
                .Panel(Ink.Main.Shaded(.9f), .012f, (-.042f, .64f), (.046f, .64f), (.046f, .53f), (-.042f, .53f))
                .Panel(Ink.Main.Shaded(.72f), .017f, (-.045f, .655f), (.049f, .655f), (.049f, .618f), (-.045f, .618f));
        return Finish(cargo);
    }

    public static Mesh Tailored()
    {
        var trousers = new TrouserCut(.115f, .063f, .058f, PlainHem)
        {
            Creases = 0,
            Waistband = new(Ink.Fixed(0x4a2e22), .024f, .002f),
        }.Sew();
        // Signed distance from a crease line that passes through the knee and drifts outwards
        // towards the ankle.
        static float PastCrease(Vector3 p) => Abs(p.X) - Skeleton.Knee.X - (Skeleton.Knee.Y - p.Y) * .09f;
        static float Pressed(Vertex v) =>
            Math.Sign(v.Position.X) * Math.Clamp(PastCrease(v.Position) / .012f, -1, 1) * Step(.3f, 1, v.Normal.Z);
        // Opposite tilts on the two sides of the line make flat cloth shade like a pressed ridge.
        // At .006 outside it Pressed is .5 on forward-facing cloth at positive X, and the sign of
        // X mirrors this on the other leg.
        trousers.Cloth.Edit(v => v.Tilted(.3f * Pressed(v), 0));
        trousers.Front.Buttons(Ink.Gold, 0, .922f, .922f, 1, .011f, .002f);
        return Finish(trousers);
    }

    public static Mesh Skirt()
    {
        const float Hem = .52f;
        static float Pleated(Vector3 p)
        {
            p = Mirror(p);
            // Zero from .8 upwards. At the .52 hem it is .28, which widens the half-width from
            // .152 to about .202 and makes pleats about .007 deep.
            float flare = Max(.8f - p.Y, 0);
            float pleats = flare * .026f * Cos(Atan2(p.X, p.Z) * 12);

            // It flares to the sides only: a front that stood out would tip up with the thighs in every crouch.
            float cone = Oval(p - V(0, 0, -.003f), .152f + flare * .18f, .1f + flare * .02f) - pleats;
            // Becomes the trousers' seat by .83, the shape that tops are cut to clear.
            return Mix(cone, TrouserCut.Seat(p), Step(.76f, .83f, p.Y));
        }
        var waist = new TrouserCut(Hem, 0, 0, PlainHem).Top;
        // The wearer is the skirt itself, .002 inside its surface, so the bands turn in to the
        // cloth and do not reach for the distant legs.
        var skirt = new Garment(
            Pleated,
            p => Pleated(p) + .002f,
            TrouserCut.Bounds,
            .006f,
            1700,
            waist,
            new(p => Hem - p.Y, Ink.White, .014f) { Spacing = .011f }
        );

        // Gives the open skirt an inner side, hidden above .74. It joins the details before Finish
        // so that it is shaded with them.
        skirt.Details.Add(skirt.Cloth.Lining(depth: .002f).HideInside(p => .74f - p.Y));
        return skirt.Finish().Edit(TrouserCut.UnderTheTop).Bind(SkinWeights.OfSkirt).AddBuilds();
    }

    static void AddPockets(Garment trousers, Ink thread)
    {
        trousers.Front.Pipings(thread, .0014f, .001f, (.066f, .9f), (.082f, .855f), (.122f, .835f));
        trousers.Back.Panels(Ink.Main.Shaded(.85f), .002f, (.03f, .845f), (.1f, .85f), (.096f, .775f), (.038f, .77f));
    }

    /// <summary>
    /// UnderTheTop adds to the occlusion that Finish works out, so it has to come after it.
    /// </summary>
    static Mesh Finish(Garment trousers) => trousers.Finish().Edit(TrouserCut.UnderTheTop).FitToBody();
}
