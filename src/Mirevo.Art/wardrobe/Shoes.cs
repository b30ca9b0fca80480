/*
 * Models footwear for one foot as a solid, the last, that the other steps work from. Upper turns
 * the last into a shell cut open at the collar, the style then dyes it and lays details on it, and
 * Finish shades it, adds a sole shaped from the same last and mirrors the pair. Details must be
 * laid before Finish, which joins them to the cloth. Sandals skip the shell: their straps are
 * traced straight on the foot, and only the sole uses a last.
 */
using static Mirevo.Art.Rig.Skeleton;

namespace Mirevo.Art.Wardrobe;

/// <summary>Footwear, made for the left foot and mirrored. Every shaft is narrow enough to go inside long trousers.</summary>
static class Shoes
{
    /// <summary>
    /// Holds one foot, as the mirror image comes later. Sole uses the same box with its top lowered
    /// to .07, so a sole has to stay thinner than that.
    /// </summary>
    static readonly Bounds Bounds = new(V(.05f, -.03f, -.1f), V(.23f, .3f, .22f));
    static readonly Ink Gum = Ink.Fixed(0x5a3a28);

    public static Mesh Sneakers()
    {
        var shoe = Upper(Last(1), new(p => p.Y - .108f - .2f * p.Z, Ink.White));
        // The field turns negative in front of z = .128, which makes a white toe cap.
        shoe.Cloth.Dye(Ink.White, p => .128f - p.Z);
        Lace(shoe, Ink.White, 3);
        return Finish(shoe, Ink.White, .03f);
    }

    public static Mesh HighTops()
    {
        var shoe = Upper(Last(1), new(p => p.Y - .175f - .15f * p.Z, Ink.Main.Shaded(.6f), .016f, .002f));
        shoe.Cloth.Dye(Ink.White, p => p.Z - .105f, p => .012f - p.Z, p => p.Y - .085f + .25f * p.Z);
        // The rays start at the ankle's X and run towards +X, so the star lands on the outer side,
        // and mirroring keeps it outside on the other foot.
        new Applique(shoe.Details, shoe.Solid, (z, y) => V(Ankle.X, y, z), Vector3.UnitX).Print(
            Ink.White,
            new(-.014f, .105f),
            .02f,
            Outline.Star
        );
        Lace(shoe, Ink.White, 5);
        return Finish(shoe, Ink.White, .036f);
    }

    public static Mesh Runners()
    {
        var shoe = Upper(Last(.6f), new(p => p.Y - .1f - .25f * p.Z, Ink.Black));
        // The first two fields are both negative only in a slanting band .014 wide: for .02, where
        // z + .6y lies between .058 and .072. The third keeps the stripes off the middle of the
        // shoe.
        foreach (float at in new[] { .02f, .05f })
            shoe.Cloth.Dye(
                Ink.White,
                p => p.Z + p.Y * .6f - at - .052f,
                p => at + .038f - p.Z - p.Y * .6f,
                p => .026f - Abs(p.X - Ankle.X)
            );
        Lace(shoe, Ink.Black, 3);
        return Finish(shoe, Ink.White, .03f, wedge: .1f);
    }

    public static Mesh Boots()
    {
        var shoe = Upper(Last(1.3f), new(p => p.Y - .225f, Ink.Black, .016f, .002f));
        Lace(shoe, Ink.Gold, 6);
        return Finish(shoe, Gum, .028f);
    }

    public static Mesh Loafers()
    {
        // Max keeps the collar level at .078 behind z = 0; in front it climbs .22 for each unit of
        // z.
        var shoe = Upper(Last(.2f), new(p => p.Y - .078f - .22f * Max(p.Z, 0), Ink.Main.Shaded(.6f), .007f));
        Top(shoe)
            .Piping(Ink.Main.Shaded(.55f), .007f, 0, (-.034f, .078f), (0, .084f), (.034f, .078f))
            .Buttons(Ink.Gold, 0, .084f, .084f, 1, .009f, .007f);
        return Finish(shoe, Gum, .014f);
    }

    public static Mesh Sandals()
    {
        static float Close(Vector3 p) => Min(Anatomy.Foot(p), Anatomy.Leg(p)) - .005f;
        var straps = new Mesh();
        foreach (var (z, lean) in new[] { (.105f, 0f), (.04f, .35f) })
        {
            var centre = V(Ankle.X, .016f, z - lean * .05f);
            // Half a turn over the foot, from one side to the other. The ray leaves a centre
            // inside the foot and stops at the surface grown by .005. The strap's two edges are
            // pulled back by .006, so they sink .001 into the skin and hide the strap's open
            // sides.
            Vector3 Point(float around, float across)
            {
                var origin = centre + V(0, 0, (across - .5f) * .026f);
                var direction = V(Cos(PI * around), Sin(PI * around), Sin(PI * around) * lean * 2);
                return ((Field)Close).Crossing(origin, origin + direction * .12f)
                    - Unit(direction) * (across is 0 or 1 ? .006f : 0);
            }
            straps.Surface(Ink.Main, 12, 5, Point, Vector3.UnitY);
        }
        return straps.Add(Sole(Last(0), Ink.Fixed(0xc89c6c), .014f, 0)).AddMirrorImage().FitToBody();
    }

    public static Mesh BunnySlippers()
    {
        var slipper = Upper(Last(2.6f), new(p => p.Y - .088f - .3f * Max(p.Z, 0), Ink.White, .016f, .007f));
        var top = Top(slipper);
        foreach (int side in Sides)
        {
            // The ear is built upright at the origin and reaches .01 below it, so its root sinks
            // into the slipper. The pink bead reaches .009 forward against the outer bead's .007,
            // so it shows in front but not behind.
            var ear = new Mesh()
                .Bead(Ink.Main, V(0, .028f, 0), V(.015f, .038f, .007f), 10)
                .Bead(Ink.Fixed(0xffa8bc), V(0, .03f, .004f), V(.008f, .026f, .005f));
            slipper.Details.Add(ear.Place(top.At(side * .02f, .118f, 0).Position, Euler(-12, 0, side * -22)));
            top.Buttons(Ink.Black, side * .022f, .148f, .148f, 1, .0065f, .001f);
        }
        top.Buttons(Ink.Fixed(0xff7a9c), 0, .168f, .168f, 1, .009f, .001f);
        return Finish(slipper, Ink.White, .012f);
    }

    /// <summary>The form that a shoe is made on.</summary>
    /// <param name="bulk">0 is slender, 1 a sneaker.</param>
    static Field Last(float bulk) =>
        p =>
        {
            // Only the shoe's own shapes are relative to the ankle; Anatomy.Leg below takes the
            // avatar's coordinates.
            var local = p - V(Ankle.X, 0, 0);
            float toe = Ellipsoid(local, V(0, .022f, .088f), V(.054f, .038f, .089f) + V(.004f, .011f, .004f) * bulk);
            float heel = Limb(local, V(0, .02f, -.018f), V(0, .07f, -.014f), .043f + .002f * bulk, .04f);
            float instep = Limb(local, V(0, .074f, .004f), V(0, .034f, .09f), .037f, .028f + .004f * bulk);
            // The leg, grown by .009, gives the shaft that the collar cuts through, and keeps the
            // upper clear of the skin.
            float foot = Union(Union(Union(toe, heel, .03f), instep, .012f), Anatomy.Leg(p) - .009f, .012f);
            // Flattens the underside at .006, below the .011 where Finish hides the upper.
            return Intersect(foot, .006f - p.Y, .006f);
        };

    static Garment Upper(Field last, Opening collar) => new(last, Anatomy.Leg, Bounds, .0045f, 540, collar);

    /// <summary>Draws on the top of a shoe, by distance across it and along it.</summary>
    static Applique Top(Garment shoe) =>
        new(shoe.Details, shoe.Solid, (x, z) => V(Ankle.X + x, .025f, z), Vector3.UnitY);

    static void Lace(Garment shoe, Ink ink, int rows)
    {
        for (int row = 0; row < rows; row++)
        {
            // Dividing by 5 whatever the number of rows keeps the spacing equal: 3 rows stop at t
            // = .4, low on the instep, and 6 reach 1, the top of the curve. More than 6 would run
            // past its end.
            float t = row / 5f;
            var inside = Spline([V(Ankle.X, .03f, .075f), V(Ankle.X, .07f, .005f), V(Ankle.X - .008f, .19f, -.01f)], t);
            var outward = Unit(Vector3.Lerp(V(0, 1, .55f), V(0, .05f, 1), Step(0, .9f, t)));
            // Searches from inside the shoe outwards, so the lace lies on the surface whatever the
            // last's bulk.
            Vector3 Eyelet(float across) => shoe.Solid.Crossing(inside, inside + (outward + V(across, 0, 0)) * .12f);
            shoe.Details.Cord(ink, .0042f, outward, Eyelet(-.5f), Eyelet(0) + outward * .001f, Eyelet(.5f));
        }
    }

    /// <param name="wedge">How much thicker the sole gets for each metre towards the heel.</param>
    static Mesh Sole(Field last, Ink ink, float height, float wedge)
    {
        // The last's outline at height .026 is carried straight up and down and grown by .005, so
        // the sole juts out a little. With height .03 and wedge .1 it is .03 thick at z = .08 and
        // .044 at z = -.06.
        float Slab(Vector3 p) =>
            Intersect(last(p with { Y = .026f }) - .005f, Max(-p.Y, p.Y - height - wedge * (.08f - p.Z)), .008f);
        return new Mesh().Sculpt(ink, Slab, Bounds with { Max = Bounds.Max with { Y = .07f } }, .0035f, 300);
    }

    /// <summary>
    /// The upper's bottom is hidden before the sole joins, or the sole would lose its own
    /// underside. Mirroring follows once the shoe is whole.
    /// </summary>
    static Mesh Finish(Garment shoe, Ink sole, float height, float wedge = 0) =>
        shoe.Finish()
            .HideInside(p => p.Y - .011f)
            .Add(Sole(shoe.Solid, sole, height, wedge))
            .AddMirrorImage()
            .FitToBody();
}
