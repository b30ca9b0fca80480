/*
 * Builds the formal tops as meshes, in the same steps: describe a cut, sew it, dye the cloth, add
 * collar, bow and front details, then Finish and FitToBody. Layers such as a shirt under a jacket
 * are mostly ink on one cloth, and cords and panels laid along the edge of the dye make them look
 * separate. Heights in the dye fields and in the details therefore have to change together.
 */
namespace Mirevo.Art.Wardrobe;

static class FormalTops
{
    static readonly Ink Shadowed = Ink.Main.Shaded(.7f);

    public static Mesh ShirtAndTie()
    {
        var top = new TopCut
        {
            Ease = .01f,
            Drape = .6f,
            Neck = new(Necklines.Crew, Ink.Trim),
            Cuff = new(Ink.Trim, .04f),
            Waistband = new(Ink.Trim),
        }.Sew();
        top.Cloth.Dye(Ink.Trim);
        top.AddCollar(Ink.Trim);
        // The blade, its pointed tip and the knot overlap, so their lifts rise: .007, .0074 and
        // .016. The knot also has to clear the collar.
        top.Front.Panel(Ink.Main, .007f, (-.009f, 1.25f), (.009f, 1.25f), (.026f, .99f), (-.026f, .99f))
            .Panel(Ink.Main, .0074f, (0, 1.02f), (.0265f, .992f), (0, .955f), (-.0265f, .992f))
            .Panel(Shadowed, .016f, (-.018f, 1.278f), (.018f, 1.278f), (.009f, 1.24f), (-.009f, 1.24f))
            .Panel(Ink.Trim, .004f, (.05f, 1.17f), (.105f, 1.17f), (.102f, 1.11f), (.053f, 1.11f));
        return top.Finish().FitToBody();
    }

    public static Mesh Blazer()
    {
        // Adds up to .004 of padding round one point at positive X, fading with distance from it.
        static float ShoulderPads(Vector3 p) => .004f * Bell(Vector3.Distance(p, V(.17f, 1.27f, -.008f)) / .05f);
        var top = new TopCut
        {
            Ease = .015f,
            Drape = .55f,
            Hem = .805f,
            Padding = ShoulderPads,
            SleeveEase = _ => .015f,
            Cuff = new(Ink.Trim, .008f),
        }.Sew();
        // Max is negative only where both fields are: inside the vee that ends at 1.03, and in
        // front. The shirt therefore doesn't show on the back.
        top.Cloth.Dye(Ink.Trim, p => Max(-Necklines.InsideVee(p, 1.03f), -p.Z));
        top.AddCollar(Ink.Trim, .028f);
        // Panels and Pipings mirror their places, for lapels and pocket flaps; Panel and Piping
        // don't, which keeps the closing edge and the pocket square to one side.
        top.Front.Panels(Shadowed, .008f, (.052f, 1.25f), (.104f, 1.205f), (.012f, 1.01f), (-.002f, 1.03f))
            .Panels(Shadowed, .005f, (.062f, .93f), (.126f, .935f), (.126f, .905f), (.062f, .9f))
            .Piping(Shadowed, .003f, 0, (0, 1.02f), (0, .9f), (.02f, .81f))
            .Buttons(Ink.Gold, -.012f, .99f, .935f, 2, .008f)
            .Panel(Ink.Trim, .004f, (.082f, 1.15f), (.1f, 1.158f), (.116f, 1.132f), (.078f, 1.128f));
        return top.Finish().FitToBody();
    }

    public static Mesh Turtleneck()
    {
        var top = new TopCut
        {
            Ease = .01f,
            Drape = .2f,
            Funnel = .009f,
            SleeveEase = _ => .01f,
            Neck = new(Necklines.High, Ink.Main, .036f, .006f, true),
            Cuff = Band.Rib(Ink.Main),
            Waistband = Band.Rib(Ink.Main),
        }.Sew();
        top.Cloth.Edit(v => v with { Grain = RibPhase(Mirror(v.Position)) });
        // The two halves of the chain meet at (0, 1.15), and the pendant, of radius .013 at 1.138,
        // covers the join.
        top.Front.Pipings(Ink.Gold, .0022f, .003f, (.058f, 1.28f), (.046f, 1.21f), (0, 1.15f))
            .Buttons(Ink.Trim, 0, 1.138f, 1.138f, 1, .013f);
        return top.Finish().FitToBody();
    }

    public static Mesh Waistcoat()
    {
        var top = new TopCut
        {
            Ease = .011f,
            Drape = .35f,
            Sleeve = .3f,
            Cuff = new(Ink.Trim, .034f, .006f),
        }.Sew();
        // Dyes the shirt where the place is both more than .112 from the middle and above a limit.
        // The limit is 1.1 on the trunk and falls by twice Side on a sleeve, to .9 at Side .1, so
        // the dye takes in the lower parts of the sleeve.
        top.Cloth.Dye(Ink.Trim, p => Intersect(.112f - Abs(p.X), 1.1f - p.Y - 2 * Max(ArmSpace.Side(p), 0), .05f))
            .Dye(Ink.Trim, p => Max(-Necklines.InsideVee(p, 1.1f), -p.Z));
        top.AddCollar(Ink.Trim, .024f);
        top.AddBow(Shadowed, 1.262f, .042f);
        // The cords trace the vee dyed above and meet at its tip, 1.1; the first button sits just
        // below.
        top.Front.Pipings(Shadowed, .004f, .001f, (.06f, 1.272f), (.032f, 1.19f), (0, 1.1f))
            .Pipings(Shadowed, .004f, .001f, (.055f, .95f), (.105f, .958f))
            .Buttons(Ink.Gold, 0, 1.07f, .88f, 4);
        return top.Finish().FitToBody();
    }

    public static Mesh Blouse()
    {
        // Flares the cloth below the waist, from nothing at .97 to full at .82. Twelve folds vary
        // the flare between .013 and .027, and the last Step fades it out from X .25 to .3, clear
        // of the sleeves.
        static float Peplum(Vector3 p) =>
            Step(.97f, .82f, p.Y) * (.02f + .007f * Cos(Atan2(p.X, p.Z) * 12)) * Step(.3f, .25f, p.X);
        var top = new TopCut
        {
            Ease = .008f,
            Drape = 0,
            Hem = .83f,
            Sleeve = .15f,
            SleeveEase = along => .007f + .017f * Bell((along - .085f) / .045f),
            Padding = Peplum,
            Neck = new(Necklines.Scoop(.088f, 1.215f), Ink.Trim, .014f, .004f),
            Cuff = new(Ink.Trim),
            Waistband = new(Ink.Main, .006f) { Spacing = .011f },
        }.Sew();
        // The two fields are both negative only on the trunk between .975 and 1, which leaves a
        // belt. The bow at .988 sits in its middle.
        top.Cloth.Dye(Ink.Trim, p => Max(p.Y - 1, ArmSpace.Side(p)), p => .975f - p.Y);
        top.AddBow(Ink.Trim, .988f, .038f);
        top.Front.Buttons(Ink.Trim, 0, 1.17f, 1.05f, 3, .006f);
        return top.Finish().FitToBody();
    }

    public static Mesh Cardigan()
    {
        var top = new TopCut
        {
            Ease = .016f,
            Drape = 1,
            Hem = .815f,
            SleeveEase = along => .018f - .008f * Step(.35f, .39f, along),
            Neck = new(Necklines.Scoop(.07f, 1.255f), Ink.Trim),
            Cuff = Band.Rib(Shadowed),
            Waistband = Band.Rib(Shadowed),
        }.Sew();
        top.Cloth.Dye(Ink.Trim, p => Max(-Necklines.InsideVee(p, 1.06f), -p.Z));
        // The edging follows the vee down to 1.06, where the button band, starting at 1.075,
        // covers its ends. Buttons are lifted .008 to clear the band's .007.
        top.Front.Pipings(Shadowed, .009f, .001f, (.07f, 1.288f), (.036f, 1.18f), (.004f, 1.06f))
            .Panel(Shadowed, .007f, (-.014f, 1.075f), (.014f, 1.075f), (.014f, .82f), (-.014f, .82f))
            .Buttons(Ink.Fixed(0x8a5a36), 0, 1.04f, .88f, 4, .008f, .008f)
            .Panels(Ink.Main.Shaded(.88f), .006f, (.048f, .955f), (.118f, .955f), (.118f, .875f), (.048f, .875f));
        return top.Finish().FitToBody();
    }

    /// <summary>Ribs that run down the trunk and along the sleeves.</summary>
    static float RibPhase(Vector3 p)
    {
        var a = ArmSpace.FromAvatar(p);
        // The factor 48 gives 24 whole waves from front to back, so the ribs of both sides meet in
        // step behind. On a sleeve the angle is taken round the arm instead, so the ribs run along
        // it.
        return ArmSpace.Side(p) > 0 ? Atan2(Abs(a.Z), a.Y) * 20 : Atan2(p.X, p.Z) * 48;
    }
}
