/*
 * Builds the recorder's screen and wires it to an ImageVideo, which runs it from then on. Create
 * hands its parts over through out references and puts the ones that change during filming into
 * the controller's lists, so the controller switches objects without knowing the layout. The menu
 * of durations starts visible; the watermark, the signature, the end menu, the covers and the fade
 * start hidden until ImageVideo activates them. Bridge makes the AndroidUtils separately, and
 * ImageVideo fetches that from the ReferenceProvider.
 */
namespace Mirevo.World;

/// <summary>How the recording of a Vell looks.</summary>
public static class RecorderTemplate
{
    /// <summary>
    /// In seconds. ImageVideo divides the elapsed time by the chosen value to fill the bar, so a
    /// duration must be above zero.
    /// </summary>
    static readonly int[] Durations = [7, 15, 30];

    /// <summary>
    /// At 4,000,000 bits a second, 30 seconds of picture come to about 15 MB. The folder's name is
    /// also written out in AndroidUtils.EnsureVideoFolder, so a change has to be made in both.
    /// </summary>
    public static AndroidUtils Bridge() =>
        new()
        {
            folderName = "Mirevo",
            bitrate = 4_000_000,
            fps = 30,
        };

    public static Template<VideoRecorderScreen> Create() =>
        Kit.Screen<VideoRecorderScreen>(screen =>
        {
            var video = screen.imageVideoComponent = new ImageVideo();
            var (hints, watermark) = (Hints(screen), Watermark());
            var prepareMenu = PrepareMenu(screen, video).Ref(out video.menuPreparaGravar);
            // The three lists decide what is filmed: a still loses the menu, a recording loses the
            // hints, and both gain the watermark. SwitchFilming flips them back afterwards, so a
            // part added here is made active again even if it was hidden before.
            video.desligarParaFoto.Add(prepareMenu.Object);
            video.desligarParaVideo.Add(hints.Object);
            video.ligarParaVideo.Add(watermark.Object);
            return
            [
                Kit.Group(
                        prepareMenu,
                        hints,
                        watermark.Hidden(),
                        Signature(screen, video).Hidden().Ref(out video.menuGravando),
                        EndMenu(video).Hidden().Ref(out video.menuFimGravacao),
                        Cover(Kit.BrandBackdrop(), out video.tapumeAndroid),
                        Cover(Kit.Wordmark(180, isWhite: true).Center(), out video.tapumeLogo),
                        Kit.Picture().With(new BlackFade()).Hidden().Ref(out video.efeitoFadePreto)
                    )
                    .With(video),
            ];
        });

    static UiRect Close(Action onTap) => Kit.CloseButton(onTap, Style.Floating).Left().Top(Space.Huge);

    /// <summary>
    /// A cover lets touches through and starts hidden. The CanvasGroup goes to ImageVideo, which
    /// fades the backdrop and the wordmark together by setting the same alpha on both.
    /// </summary>
    static UiRect Cover(UiRect part, out CanvasGroup cover) => part.Untouchable().Hidden().Ref(out cover);

    /// <summary>
    /// Built once for the menu of durations and once for the signature, each time into the screen's
    /// own pair of fields, so whoever fills in the user must fill both. The name keeps to one line
    /// and the chip to a width of 600.
    /// </summary>
    static UiRect Author(out ProfilePicture picture, out Label nickname) =>
        Kit.Row(
                ProfilePictureTemplate.Create(Kit.ChipHeight, out picture),
                Kit.Strong().Lines(1).Grow().Ref(out nickname)
            )
            .Gap(Space.Small)
            .Padded(new Insets(Space.Small, 0, Space.Margin, 0))
            .Tall(Space.Touch)
            .Hug()
            .Set<Stack>(stack => stack.MaxWidth = 600)
            .On(Style.Floating, Corners.Round);

    static UiRect PrepareMenu(VideoRecorderScreen screen, ImageVideo video) =>
        Kit.Group(
            Close(video.BotaoCancelaGravacao),
            Author(out screen.ProfilePicPreparing, out screen.UsernamePreparing).Right().Top(Space.Huge),
            Kit.Sheet(
                    Kit.Column(Kit.Title("recorder_title").Centered(), Kit.Caption("recorder_length").Centered())
                        .Gap(Space.Tiny),
                    Kit.Row(Durations.Select(seconds => Duration(seconds, video)))
                )
                .Gap(Space.Large)
                .SlidesFrom(Edge.Bottom)
        );

    /// <summary>
    /// The tap starts the recording at once, with no further button. For 15 the bar fills in 15
    /// seconds, but the film is about 2.6 seconds longer, since the opening cover is filmed before
    /// the count begins.
    /// </summary>
    static UiRect Duration(int seconds, ImageVideo video) =>
        Kit.Button(null, () => video.BotaoGravarTempo(seconds), icon: Icon.Fill("record"))
            .Saying($"{seconds} s")
            .Grow();

    /// <summary>
    /// The balloon has its own hidden state inside a group that ImageVideo switches. When the group
    /// comes back after filming, a balloon that was put away stays away.
    /// </summary>
    static UiRect Hints(VideoRecorderScreen screen) =>
        Kit.Group(Kit.Balloon("recorder_length").Bottom(440).OnTap(screen.HideWizard).Hidden().Ref(out screen.Wizard));

    static UiRect Watermark() =>
        Kit.Row(Kit.Wordmark(60))
            .Padded(Space.Margin, 0)
            .Tall(Space.Touch)
            .Hug()
            .On(Style.Paper, Corners.Round, Palette.LowShadow)
            .Right()
            .Bottom(104);

    // This is filmed, so it holds nothing to tap.
    static UiRect Signature(VideoRecorderScreen screen, ImageVideo video) =>
        Kit.Group(
            Author(out screen.ProfilePicRecording, out screen.UsernameRecording).Left().Bottom(104),
            Kit.ProgressBar(out video.barraTimerVideo).Tall(Space.Small).Across().Bottom(Space.Huge)
        );

    /// <summary>
    /// ImageVideo shows this only when a recording left a file and the user did not come from the
    /// messages, so the share buttons have a video to attach.
    /// </summary>
    static UiRect EndMenu(ImageVideo video) =>
        Kit.Group(
            Close(video.BotaoFecharVideo),
            Kit.Sheet(
                    Kit.Title("recorder_ready").Centered(),
                    Kit.Row(
                            Kit.AppTile("WhatsApp", Icon.Fill("chat-text"), video.BotaoShareVideoWhatsup),
                            Kit.AppTile("Facebook", Icon.Fill("users-three"), video.BotaoShareVideoFacebook),
                            Kit.AppTile("Instagram", Icon.Fill("image-square"), video.BotaoShareVideoInstagram),
                            Kit.AppTile("TikTok", Icon.Fill("film-strip"), video.BotaoShareVideoTikTok),
                            Kit.AppTile("Snapchat", Icon.Fill("sparkle"), video.BotaoShareVideoSnapchat)
                        )
                        .Gap(Space.Small)
                        .Justified(Align.Center),
                    Kit.Button("recorder_gallery", video.OnClickOpenGallery, icon: Icon.Fill("images"))
                )
                .Gap(Space.Large)
                .SlidesFrom(Edge.Bottom)
        );

    /// <summary>Darkens the screen for a blink each time that it is activated.</summary>
    sealed class BlackFade : Behaviour
    {
        const float Seconds = 0.4f;

        /// <summary>
        /// Runs at each activation, which is how ImageVideo plays the fade: it sets IsActive to
        /// true and does nothing more.
        /// </summary>
        protected override void OnEnable()
        {
            var veil = Require<Image>();
            // The last run left the veil at alpha 0, so the darkness has to be set again before it
            // can fade.
            veil.Color = Color.Black.WithAlpha(0.6f);
            // Switching itself off at the end makes the next activation a real change. Left
            // active, the object would not be enabled anew and the fade would play only once.
            veil.FadeTo(0, Seconds).Then(() => Object.IsActive = false);
        }
    }
}
