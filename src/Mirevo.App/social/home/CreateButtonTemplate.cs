namespace Mirevo.Social;

/// <summary>
/// The ways to compose a Vell from home. The button that heads the strip closes the open Vell once it is in the footer,
/// so it turns into a cross there, and a second button beside it does the composing.
/// </summary>
static class CreateButtonTemplate
{
    const string CreateName = "Create";
    const float PillWidth = 240;

    public static UiRect InStrip(HomeMirevoButtonAnimation create)
    {
        var logo = PlusAndLogo().Fill();
        var cross = Kit.Glyph(Icon.Bold("x")).Center().Hidden();
        var face = Kit.Group(logo, cross).Sized(200).With(new Image { Sprite = Box.Pill }, new Tinted(Tone.Fill));

        // The strip swells the first child of each item, which here is empty: the face has sizes of its own.
        var button = Kit.Group(Kit.Spacer(0), face.Ref(out create.Face))
            .Named(CreateName)
            .Sized(Kit.HeadSize)
            .Styled(Style.Sun)
            .AsOnOff()
            .With(new PressShrink(), create);

        create.OnBrowsingChanged.Bind(isBrowsing =>
        {
            (logo.Object.IsActive, cross.Object.IsActive) = (!isBrowsing, isBrowsing);
            button.Named(isBrowsing ? "Close Vell" : CreateName).Styled(isBrowsing ? Style.Floating : Style.Sun);
            Tinted.RefreshBelow(button, gradually: true);
        });
        return button;
    }

    /// <summary>The button that shows while the user browses, and the place that is kept for the other.</summary>
    public static UiRect InFooter(HomeScreen home, HomeMirevoButtonAnimation create)
    {
        var pill = PlusAndLogo()
            .Named(CreateName)
            .Fill()
            .Pressable(Style.Sun, Corners.Round, home.ButtonCreateVell)
            .PopsIn()
            .Hidden();
        create.OnBrowsingChanged.Bind(isBrowsing => pill.Object.IsActive = isBrowsing);

        var place = Kit.Group().Sized(Space.Touch).Left(-Space.Touch - Space.Medium).Ref(out create.footerPosition);
        return Kit.Group(place, pill).Sized(PillWidth, Space.Touch);
    }

    static UiRect PlusAndLogo() =>
        Kit.Row(Kit.Glyph(Icon.Bold("plus"), 48), Kit.LogoMark(76, Palette.Purple, Palette.White))
            .Gap(Space.Tiny)
            .Justified(Align.Center);
}
