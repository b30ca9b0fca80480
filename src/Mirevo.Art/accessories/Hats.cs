/*
 * Models the headgear. Each hat but the helmet starts from Hat, a spun crown with a closed
 * underside, gains brims, hoops or prints, may be bent with Warp, and finishes with PutOnAsHat. Up
 * to that call, height 0 is the band and positive Z is the front. Crowns, brims and hoops take
 * their size from BandRadius, so they meet there. Helmet is instead cut from the hood's shell and
 * put on with PutOnHead, without the tilt.
 */
using static Mirevo.Art.Accessories.HatSpace;

namespace Mirevo.Art.Accessories;

/// <summary>Hats are spun from a profile that starts inside the band, and then bent into shape.</summary>
static class Hats
{
    const int Segments = 36;
    static readonly Ink Underside = Ink.Main.Shaded(.45f);

    public static Mesh Cap()
    {
        // The same quarter ellipse that Dome spins, given as a field for the star to lie on; the
        // two must change together.
        Field dome = p => Ellipsoid(p, default, V(BandRadius, .186f, BandRadius));
        var cap = Hat(Dome(BandRadius, 0, .186f)).Bead(Ink.White, V(0, .186f, 0), V(.02f, .011f, .02f));
        for (int seam = 0; seam < 6; seam++)
        {
            var outward = Vector3.UnitZ.Turned(Euler(0, 30 + seam * 60, 0));
            Vector3 Along(float t) => (outward * Cos(t * PI / 2) * BandRadius) + V(0, Sin(t * PI / 2) * .186f, 0);
            cap.Tube(Ink.Main.Shaded(.7f), 8, 3, Vector3.Cross(outward, Vector3.UnitY), Along, _ => .0022f);
        }
        new Applique(cap, dome, (x, y) => V(x, y, 0), Vector3.UnitZ).Print(
            Ink.White,
            new(0, .078f),
            .042f,
            Outline.Star,
            .003f
        );

        static float Peak(Vector3 p)
        {
            // Height above a bent sheet that falls .08 per unit forwards and curves down at the
            // sides: at Z .3 and X .1 its middle lies at .013 - .008 - .008 = -.003.
            float height = p.Y - .013f + .08f * (p.Z - .2f) + .8f * p.X * p.X * Step(.05f, .3f, p.Z);
            float outline = Oval(p - V(0, 0, .17f), .185f, .2f);
            // The last term cuts away what lies within .214 of the axis, so that the peak stays
            // out of the head yet still overlaps the band by .012.
            return Intersect(
                Intersect(Abs(height) * .9f - .007f, outline, .01f),
                BandRadius - .012f - Hypot(p.X, p.Z),
                .01f
            );
        }
        return cap.Sculpt(Ink.White, Peak, new(V(-.22f, -.1f, .04f), V(.22f, .08f, .4f)), .004f, 420).PutOnAsHat();
    }

    public static Mesh Beanie()
    {
        const int Tufts = 26;
        var beanie = Hat(Dome(BandRadius, .03f, .2f), ribs: 36)
            .Hoop(Ink.Main.Shaded(.8f), BandRadius - .012f, -.025f, .06f, .028f, ribs: 52);
        var bobble = V(0, .262f, 0);
        for (int i = 0; i < Tufts; i++)
        {
            // Equal steps in height cover a ball evenly, and 2.4 radians is close to the golden
            // angle, so the tufts do not fall into rows.
            float y = 1 - 2 * (i + .5f) / Tufts;
            beanie.Bead(
                Ink.White,
                bobble + V(Arch(y, .5f) * Cos(i * 2.4f), y, Arch(y, .5f) * Sin(i * 2.4f)) * .034f,
                new(.022f),
                6
            );
        }
        return beanie.PutOnAsHat();
    }

    public static Mesh Bucket() =>
        Hat([(BandRadius + .004f, 0), (.218f, .08f), (.2f, .155f), (.18f, .178f), (.1f, .186f), (0, .188f)])
            .Add(Brim(.315f, -.058f))
            .Hoop(Ink.White, BandRadius - .004f, .008f, .034f, .008f)
            .Warp(p => p + V(0, .008f * Sin(Atan2(p.X, p.Z) * 5) * Step(.24f, .32f, Hypot(p.X, p.Z)), 0))
            .PutOnAsHat();

    public static Mesh Fedora() =>
        FeltHat(.335f, Ink.Black)
            .Warp(p => p + V(0, Step(.23f, .35f, Hypot(p.X, p.Z)) * (.012f - .09f * p.Z), 0))
            .PutOnAsHat();

    /// <summary>
    /// The squares leave the brim nearly flat by the crown and roll it up at the sides: at X .41
    /// the lift is 2.88 × .21², about .127.
    /// </summary>
    public static Mesh Cowboy() =>
        FeltHat(.41f, Ink.Fixed(0x4a2e22))
            .Bead(Ink.Gold, V(0, .028f, BandRadius + .008f), V(.022f, .02f, .008f))
            .Warp(p =>
                p
                + V(-p.X * .08f, 3.6f * Pow(Max(Abs(p.X) - .2f, 0), 2) * .8f - .1f * Pow(Max(Abs(p.Z) - .1f, 0), 2), 0)
                    * Step(.23f, .3f, Hypot(p.X, p.Z))
            )
            .PutOnAsHat();

    public static Mesh Beret() =>
        Hat([
                (BandRadius, 0),
                (BandRadius + .004f, .022f),
                (.262f, .05f),
                (.282f, .085f),
                (.268f, .125f),
                (.21f, .168f),
                (.11f, .195f),
                (0, .2f),
            ])
            .Hoop(Ink.Black, BandRadius - .006f, -.008f, .016f, .011f)
            .Cord(Ink.Main, .008f, Vector3.UnitZ, V(0, .19f, 0), V(.002f, .22f, 0), V(.012f, .24f, 0))
            .Warp(p => p + V(.03f, -.12f * Max(p.X, -.05f), 0) * Step(.01f, .09f, p.Y))
            .PutOnAsHat();

    public static Mesh Wizard()
    {
        // The cone closes at .226 / .45, about .502, just under the last ring at 12 × .042 = .504,
        // so the tip has no hole; Max stops the radius from going negative.
        static float Radius(float height) =>
            Max(BandRadius - .45f * height, 0) + .03f * Bell((height - .09f) / .07f) * Step(0, .06f, height);
        Field cone = p => (Hypot(p.X, p.Z) - Radius(p.Y)) * .9f;
        var hat = Hat([.. Enumerable.Range(0, 13).Select(i => (Radius(i * .042f), i * .042f))])
            .Add(Brim(.38f, -.018f))
            .Hoop(Ink.Gold, BandRadius - .01f, .004f, .04f, .016f);
        new Applique(hat, cone, (x, y) => V(x, y, 0), Vector3.UnitZ)
            .Print(Ink.Gold, new(-.04f, .13f), .04f, Outline.Star, .003f)
            .Print(Ink.Gold, new(.045f, .21f), .026f, Outline.Star, .003f);
        // The bend begins at .24, just above both stars, and grows with the square: at the tip it
        // is 2.4 × .264², about .17 sideways.
        return hat.Warp(p => p + V(2.4f, -1.3f, -.8f) * Pow(Max(p.Y - .24f, 0), 2)).PutOnAsHat();
    }

    public static Mesh Crown()
    {
        const int Points = 8;
        static Vector3 Wall(float around, float over)
        {
            // Rises from 0 to 1 and back over each eighth of a turn, so the wall is .075 high
            // between points and .15 at them.
            float peak = 1 - Abs(around * Points % 1 * 2 - 1);
            // The second parameter runs up the outside and down the inside: the height returns to
            // 0 while the cosine moves the radius from .008 out to .008 in.
            float height = Sin(PI * over) * (.075f + .075f * peak * peak);
            float radius = BandRadius + .002f + height * .2f + .008f * Cos(PI * over);
            return V(Sin(Tau * around) * radius, height, Cos(Tau * around) * radius);
        }
        var crown = Hat(Dome(BandRadius - .004f, 0, .182f))
            .Surface(Ink.Gold, Points * 6, 6, Wall, Vector3.UnitY)
            .Hoop(Ink.White, BandRadius - .008f, -.018f, .022f, .028f);
        for (int i = 0; i < Points; i++)
        {
            var tip = Wall((i + .5f) / Points, .5f);
            crown
                .Bead(Ink.Gold, tip, new(.015f))
                .Bead(Ink.Fixed(i % 2 == 0 ? 0xe8305c : 0x2ca8f0), (tip * .985f) with { Y = .062f }, new(.016f));
        }
        return crown.PutOnAsHat();
    }

    /// <summary>An open-face helmet. It covers all the scalp, so it stands in for the hair.</summary>
    public static Mesh Helmet()
    {
        // It ends above the nape, where a lowered hood lies.
        static float Nape(Vector3 p) => -.215f - .3f * p.Z - p.Y;
        var helmet = Hoods.Sew(Hoods.Shell, new(Ink.Black, .016f, .007f), Nape);
        foreach (int side in Sides)
        {
            // Dyes a stripe from .018 to .062 on each side, and leaves a strip .036 wide down the
            // middle.
            helmet.Cloth.Dye(Ink.White, p => side * p.X - .062f, p => .018f - side * p.X);
            new Applique(helmet.Details, Hoods.Shell, (z, y) => V(0, y, z), V(side, 0, 0))
                .Print(Ink.White, new(-.03f, -.02f), .075f, Outline.Disc, .003f)
                .Print(Ink.Black, new(-.03f, -.02f), .058f, Outline.Star, .005f);
        }
        return helmet.Finish().PutOnHead();
    }

    /// <summary>
    /// Nine points on a quarter ellipse, from the band to the axis. The wall lifts all but the
    /// first, which stays at 0: a wall of .03 and a height of .2 end at .23.
    /// </summary>
    static (float, float)[] Dome(float radius, float wall, float height) =>
        [
            .. Enumerable
                .Range(0, 9)
                .Select(i => (radius * Cos(i * PI / 16), (i > 0 ? wall : 0) + height * Sin(i * PI / 16))),
        ];

    /// <summary>A crown, closed underneath as far in as the barest head.</summary>
    static Mesh Hat((float Radius, float Height)[] crown, int ribs = 0) =>
        new Mesh().Lathe(Underside, Segments, [(.16f, .004f), crown[0]]).Lathe(Ink.Main, Segments, crown, ribs);

    static Mesh Brim(float radius, float rise)
    {
        (float, float) At(float share, float up) => (Mix(BandRadius - .004f, radius, share), rise * share + up);
        // The two profiles make one loop: out along the bottom, round a lip just past the radius,
        // and back along the top. The inner ends sit .004 inside the band, so that brim and crown
        // overlap.
        return new Mesh()
            .Lathe(
                Ink.Main.Shaded(.7f),
                Segments,
                [At(0, -.005f), At(.33f, -.005f), At(.66f, -.005f), At(.96f, -.005f)]
            )
            .Lathe(
                Ink.Main,
                Segments,
                [At(.96f, -.005f), At(1.02f, .001f), At(.96f, .007f), At(.66f, .007f), At(.33f, .007f), At(0, .009f)]
            );
    }

    /// <summary>A tall crown with a dent along its top, a ribbon and a flat brim.</summary>
    static Mesh FeltHat(float brim, Ink ribbon) =>
        Hat([
                (BandRadius, 0),
                (.22f, .07f),
                (.205f, .15f),
                (.185f, .205f),
                (.155f, .228f),
                (.11f, .232f),
                (.06f, .23f),
                (0, .23f),
            ])
            .Warp(p => p - V(p.X * .35f * Max(p.Z, 0), .04f * Bell(p.X / .075f), 0) * Step(.12f, .23f, p.Y))
            .Add(Brim(brim, 0))
            .Hoop(ribbon, BandRadius - .008f, .006f, .052f, .012f);
}
