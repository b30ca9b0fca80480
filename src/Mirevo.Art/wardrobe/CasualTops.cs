/*
 * Builds the casual tops as meshes. Each method describes a cut, sews it into a garment, colours
 * the cloth or adds details on its front and back, and ends with Finish and FitToBody, so changes
 * to the garment belong between Sew and Finish. Details are placed by (x, y) on the drawing and
 * lifted off the cloth, and where they overlap the larger lift shows. Dye fields are negative
 * where the ink goes. StripeLevel gives trunk and sleeves one common height for stripes, checks
 * and quilting.
 */
namespace Mirevo.Art.Wardrobe;

static class CasualTops
{
    static readonly Ink Shadowed = Ink.Main.Shaded(.74f);

    /// <summary>
    /// A template: tops copy it using a with expression, which leaves the shared cut unchanged. The
    /// sleeve widens along the arm, so its ease at the end depends on its length: .009 + .06 * .135
    /// is about .017 here, and .019 for a sleeve of .17.
    /// </summary>
    static readonly TopCut ShortSleeved = new()
    {
        Ease = .009f,
        Drape = .5f,
        Sleeve = .135f,
        SleeveEase = along => .009f + .06f * Max(along, 0),
    };

    /// <summary>
    /// The sleeve's ease grows from .017 to .022 along the arm, then drops by .012 between .35 and
    /// .39, which gathers the cloth to .010 at the wrist.
    /// </summary>
    static readonly TopCut Roomy = new()
    {
        Ease = .018f,
        Drape = 1,
        SleeveEase = along => Mix(.017f, .022f, Step(.1f, .3f, along)) - .012f * Step(.35f, .39f, along),
    };

    public static Mesh Hoodie()
    {
        var top = (
            Roomy with
            {
                Neck = new(Necklines.Crew, Shadowed),
                Cuff = Band.Rib(Shadowed),
                Waistband = Band.Rib(Shadowed),
            }
        ).Sew();
        // The box has to hold the whole hood, so it must grow if LoweredHood does; the bag reaches
        // back to about z -.158, and the box to -.21.
        top.Details.Sculpt(
            Ink.Main,
            Collars.LoweredHood,
            new(V(-.17f, 1.11f, -.21f), V(.17f, 1.41f, .15f)),
            .005f,
            900
        );
        top.Front.Panel(Ink.Main.Shaded(.9f), .008f, (-.066f, .995f), (.066f, .995f), (.1f, .89f), (-.1f, .89f))
            .Pipings(Ink.Trim, .0045f, .008f, (.026f, 1.25f), (.033f, 1.2f), (.036f, 1.15f), (.034f, 1.11f));
        return top.Finish(Collars.LoweredHood).FitToBody();
    }

    public static Mesh Tee()
    {
        var top = (ShortSleeved with { Cuff = new(Ink.Trim) }).Sew();
        // Both prints share a centre. The disc's lift of .0035 beats the flower's default of .002,
        // so it shows on top.
        top.Front.Print(Ink.Trim, new(0, 1.125f), .056f, Outline.Flower)
            .Print(Ink.Fixed(0xff8a5c), new(0, 1.125f), .018f, Outline.Disc, .0035f);
        return top.Finish().FitToBody();
    }

    public static Mesh Breton()
    {
        var top = new TopCut
        {
            Fineness = .7f,
            Neck = new(Necklines.Scoop(.085f, 1.25f), Ink.Main),
            Cuff = Band.Rib(Ink.Main, .024f),
            Waistband = Band.Rib(Ink.Main, .022f),
        }.Sew();
        top.Cloth.Dye(Ink.Trim);
        for (int stripe = 0; stripe < 5; stripe++)
        {
            // Stripes are centred .056 apart, from .9 to 1.124. The two fields below are both
            // negative only within .012 of the level, which makes a stripe .024 wide.
            float level = .9f + stripe * .056f;
            top.Cloth.Dye(Ink.Main, p => StripeLevel(p) - level - .012f, p => level - .012f - StripeLevel(p));
        }
        return top.Finish().FitToBody();
    }

    public static Mesh Varsity()
    {
        var top = (
            Roomy with
            {
                Neck = new(Necklines.Crew, Ink.Trim, .02f, .007f, true),
                Cuff = Band.Rib(Ink.Main),
                Waistband = Band.Rib(Ink.Trim),
            }
        ).Sew();
        // Negative where Side is above -.004, so the dye takes the sleeves and a sliver of trunk
        // beside the seam.
        top.Cloth.Dye(Ink.Trim, p => -ArmSpace.Side(p) - .004f);
        top.Front.Piping(Shadowed, .008f, 0, (0, 1.27f), (0, .87f))
            .Buttons(Ink.Trim, 0, 1.22f, .91f, 5, lift: .008f)
            .Pipings(Ink.Trim, .0055f, .001f, (.108f, .91f), (.085f, .98f))
            .Print(Ink.Trim, new(.072f, 1.16f), .034f, Outline.Star);
        top.Back.Print(Ink.Trim, new(0, 1.11f), .085f, Outline.Star);
        return top.Finish().FitToBody();
    }

    public static Mesh Tank()
    {
        var top = new TopCut
        {
            Ease = .007f,
            Drape = .15f,
            Sleeve = 0,
            SleeveEase = _ => .004f,
            Neck = new(Necklines.Scoop(.075f, 1.205f), Ink.Trim, .008f),
            Cuff = new(Ink.Trim, .008f) { Spacing = .014f },
        }.Sew();
        // The absolute X makes the grain the same on left and right: it runs from 0 in front to 60
        // * PI behind.
        top.Cloth.Edit(v => v with { Grain = Atan2(Abs(v.Position.X), v.Position.Z) * 60 });
        return top.Finish().FitToBody();
    }

    public static Mesh Crop()
    {
        var top = (
            ShortSleeved with
            {
                Drape = .1f,
                Hem = 1.015f,
                Sleeve = .1f,
                Neck = new(Necklines.Scoop(.078f, 1.235f), Ink.Main),
                Waistband = Band.Rib(Ink.Trim, .02f),
            }
        ).Sew();
        top.Front.Print(Ink.Trim, new(0, 1.14f), .042f, Outline.Heart);
        return top.Finish().FitToBody();
    }

    public static Mesh Jersey()
    {
        var top = (
            ShortSleeved with
            {
                Drape = .9f,
                Sleeve = .17f,
                Neck = new(Necklines.Vee(1.225f), Ink.Trim, .014f),
                Cuff = new(Ink.Trim, .022f),
            }
        ).Sew();
        top.Cloth.Dye(Shadowed, p => -ArmSpace.Side(p) - .004f);
        // A level bar and a slanting stroke form a 7. They overlap between heights 1.142 and 1.15,
        // where the stroke's extra lift of .0006 keeps the two surfaces apart.
        foreach (var side in new[] { top.Front, top.Back })
            side.Panel(Ink.Trim, .003f, (-.04f, 1.17f), (.044f, 1.17f), (.044f, 1.142f), (-.04f, 1.142f))
                .Panel(Ink.Trim, .0036f, (.012f, 1.15f), (.044f, 1.15f), (.002f, 1.02f), (-.03f, 1.02f));
        return top.Finish().FitToBody();
    }

    public static Mesh Puffer()
    {
        // Puffs the cloth in rolls .088 high, with seams at .85, .938 and so on, where the sine is
        // zero and Hypot still leaves .15 of the padding. The first Step ends the rolls before the
        // cuff. The last flattens the middle of the front for the zip: at x 0 it gets 0 in front,
        // but .1 at z -.1, so the back stays padded.
        static float Quilting(Vector3 p) =>
            .012f
            * Hypot(Sin((StripeLevel(p) - .85f) * PI / .088f), .15f)
            * Step(.41f, .37f, ArmSpace.FromAvatar(p).X)
            * Step(0, .03f, p.X - Min(p.Z, 0));
        var top = (
            Roomy with
            {
                Fineness = 1.7f,
                Padding = Quilting,
                Funnel = .022f,
                Neck = new(p => Necklines.High(p) + .012f, Ink.Trim, .008f),
                Cuff = Band.Rib(Ink.Trim, .02f),
                Waistband = new(Shadowed),
            }
        ).Sew();
        // Shades by the same padding, from .72 where it is flat to 1.05 at the crest, so the seams
        // look sunken. Quilting reads X as a distance from the middle, hence the mirrored
        // position.
        top.Cloth.Edit(v => v.Shaded(Mix(.72f, 1.05f, Quilting(Mirror(v.Position)) / .012f)));
        top.Front.Piping(Ink.Trim, .005f, .001f, (0, 1.31f), (0, .84f));
        return top.Finish().FitToBody();
    }

    /// <summary>A checked shirt, worn open over a tee.</summary>
    public static Mesh Flannel()
    {
        const float Check = .112f;
        static Ink Darker(Ink ink) => ink.Shaded(.5f);
        // On a sleeve StripeLevel already measures along the arm, so the crossing bands have to go
        // by Z there and by X on the trunk.
        static float Across(Vector3 p) => ArmSpace.Side(p) > 0 ? p.Z : p.X;
        var top = new TopCut
        {
            Fineness = .55f,
            Ease = .014f,
            Drape = 1,
            Hem = .82f,
            Sleeve = .31f,
            Cuff = new(Ink.Main, .036f, .007f),
        }.Sew();
        // Each wave changes sign every .056, half of Check, so bands and gaps are equally wide.
        // The strip of tee, within .042 of the middle and in front only, is dyed last to cover the
        // checks.
        top.Cloth.Dye(Darker, p => Sin(StripeLevel(p) * Tau / Check))
            .Dye(Darker, p => Cos(Across(p) * Tau / Check))
            .Dye(Ink.Trim, p => Max(Abs(p.X) - .042f, -p.Z));
        top.Front.Pipings(Ink.Main, .008f, .001f, (.046f, 1.27f), (.044f, 1.05f), (.044f, .825f));
        top.AddCollar(Ink.Main.Shaded(.7f));
        return top.Finish().FitToBody();
    }

    public static Mesh Polo()
    {
        var top = (
            ShortSleeved with
            {
                Sleeve = .15f,
                SleeveEase = _ => .009f,
                Cuff = Band.Rib(Ink.Trim, .016f),
            }
        ).Sew();
        top.AddCollar(Ink.Trim, .028f);
        // The buttons and the heart go on after the placket; the buttons keep the default lift of
        // .004, equal to the placket's, and stand out by their own thickness.
        top.Front.Panel(Shadowed, .004f, (-.014f, 1.275f), (.014f, 1.275f), (.014f, 1.16f), (-.014f, 1.16f))
            .Buttons(Ink.Trim, 0, 1.235f, 1.185f, 2, .006f)
            .Print(Ink.Trim, new(.074f, 1.16f), .014f, Outline.Heart);
        return top.Finish().FitToBody();
    }

    /// <summary>The height on the trunk, and on a sleeve the height that the point has when the arm hangs.</summary>
    static float StripeLevel(Vector3 p) =>
        Mix(p.Y, 1.245f - ArmSpace.FromAvatar(Mirror(p)).X, Step(-.012f, .012f, ArmSpace.Side(p)));
}
