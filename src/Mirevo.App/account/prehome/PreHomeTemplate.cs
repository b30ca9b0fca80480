namespace Mirevo.Account;

/// <summary>How the wait before home looks. Its middle stays free, for the fingers to reach the avatar.</summary>
public static class PreHomeTemplate
{
    public static Template<PreHomeScreen> Create() =>
        Kit.Screen<PreHomeScreen>(screen =>
        {
            screen.fakeTemplate = FakeAvatarTemplate.Create();
            screen.velocidadeGirar = -360;
            return
            [
                Ready().Ref(out screen.grupoTudoPronto),
                Download(screen).Ref(out screen.grupoBarraLoading),
                TripleActionTemplate.Create(out screen.Tutorial),
            ];
        });

    static UiRect Download(PreHomeScreen screen) =>
        Kit.Card(
                Kit.Row(
                    Kit.Spinner().Set<SimpleRotation>(arc => TurnedByScreen(arc, screen)),
                    Kit.Heading("prehome_downloading").Lines(1).Grow(),
                    Kit.Heading().Toned(Tone.Link).Ref(out screen.textoDownload)
                ),
                Kit.ProgressBar(out screen.imageBarraDownload),
                Kit.Caption("prehome_first_time").Centered().Ref(out screen.firstAccess)
            )
            .Padded(56, Space.Margin)
            .Bottom(Space.Huge);

    static UiRect Ready() =>
        Kit.Row(Kit.Glyph(Icon.Fill("check-circle"), 64), Kit.Heading("prehome_ready"))
            .Gap(Space.Small)
            .Padded(Space.Huge, 0)
            .Tall(Kit.ButtonHeight)
            .Hug()
            .On(Style.Sun, Corners.Round)
            .Bottom(Space.Huge + Space.Medium);

    static void TurnedByScreen(SimpleRotation arc, PreHomeScreen screen)
    {
        arc.IsEnabled = false;
        screen.imageLoadGirando = arc.Require<Image>();
    }
}
