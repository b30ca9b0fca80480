/*
 * Lays out the wait before home and hands its parts to PreHomeScreen, which fills the bar, turns
 * the spinner and switches the groups. DownloadStatus, attached to the bar, swaps the spinner's
 * row for the check mark once the bar is full.
 */
namespace Mirevo.Account;

/// <summary>How the wait before home looks. Its middle stays free, for the fingers to reach the avatar.</summary>
public static class PreHomeTemplate
{
    public static Template<PreHomeScreen> Create() =>
        Kit.Screen<PreHomeScreen>(screen =>
        {
            // Needed before the screen's first placeholder, which is instantiated from this
            // template.
            screen.fakeTemplate = FakeAvatarTemplate.Create();
            // Replaces the default of 55: one full turn a second, with the sign reversing the
            // direction.
            screen.velocidadeGirar = -360;
            return
            [
                Ready().Hidden().Ref(out screen.grupoTudoPronto),
                Download(screen).Ref(out screen.grupoBarraLoading),
                TripleActionTemplate.Create(out screen.Tutorial),
            ];
        });

    /// <summary>
    /// The order of the arguments matters: the row assigns running and finished, and the bar its
    /// image, before DownloadStatus is constructed from them.
    /// </summary>
    static UiRect Download(PreHomeScreen screen) =>
        Kit.Card(
                Kit.Row(
                    Status(Kit.Spinner().Set<SimpleRotation>(arc => TurnedByScreen(arc, screen)), "prehome_downloading")
                        .Ref(out SceneObject running),
                    Status(Kit.Glyph(Icon.Fill("check-circle"), 64), "prehome_downloaded")
                        .Ref(out SceneObject finished),
                    Kit.Heading().Toned(Tone.Link).Ref(out screen.textoDownload)
                ),
                Kit.ProgressBar(out screen.imageBarraDownload)
                    .With(new DownloadStatus(screen.imageBarraDownload, running, finished)),
                Kit.Caption("prehome_first_time").Centered().Ref(out screen.firstAccess),
                Kit.Caption("avatars_unreachable").Centered().Hidden().Ref(out screen.serviceTrouble)
            )
            .Padded(56, Space.Margin)
            .Bottom(Space.Huge);

    static UiRect Status(UiRect icon, string key) => Kit.Row(icon, Kit.Heading(key).Lines(1)).Grow();

    static UiRect Ready() =>
        Kit.Row(Kit.Glyph(Icon.Fill("check-circle"), 64), Kit.Heading("prehome_ready"))
            .Gap(Space.Small)
            .Padded(Space.Huge, 0)
            .Tall(Kit.ButtonHeight)
            .Hug()
            .On(Style.Sun, Corners.Round)
            .Bottom(Space.Huge + Space.Medium);

    /// <summary>
    /// The spinner's own rotation is switched off because the screen turns the same image each
    /// frame; with both active the two turns would add up.
    /// </summary>
    static void TurnedByScreen(SimpleRotation arc, PreHomeScreen screen)
    {
        arc.IsEnabled = false;
        screen.imageLoadGirando = arc.Require<Image>();
    }
}
