/*
 * Builds the push-up screen's four panels and, on the way, fills in the screen's fields through
 * Ref and out arguments. Create gathers the panels from one method each, and their buttons call
 * straight back into the screen. The moving parts, such as the rhythm meter, the logo entry and
 * the score spawner, are made here and handed over to the screen, which runs them and switches the
 * panels on and off.
 */
namespace Mirevo.World;

/// <summary>How the push-up game looks.</summary>
static class GameTemplate
{
    // The local service refuses a score above what a game can earn, which it reckons from this length, the least
    // time between two counted taps and the best points of a move: change its bound with any of them.
    const float GameSeconds = 30;
    const float HeaderWidth = 720;
    /// <summary>
    /// Shared by the score panel and the final menu, whose buttons are stacked above that panel, so
    /// a change here moves both.
    /// </summary>
    const float ScorePanelHeight = 232;

    /// <summary>
    /// The screen declares these fields as null! and uses them unchecked, so each must be bound by
    /// the time StartPushUpGame runs. A panel dropped from here would break HidePanels, which
    /// writes to all four.
    /// </summary>
    public static Template<GamePushUpScreen> Create() =>
        Kit.Screen<GamePushUpScreen>(screen =>
        {
            (screen.tempoJogo, screen.gameAnimatorController) = (GameSeconds, PushUpController.Shared);
            // The panels start hidden because the screen opens the start menu only once it has
            // found an avatar, and goes home otherwise.
            return
            [
                StartMenu(screen).Hidden().Ref(out screen.menuGameInicio),
                PlayPanel(screen).Hidden().Ref(out screen.menuGamePush),
                ScorePanel(screen).Hidden().Ref(out screen.menuBaixo),
                FinalMenu(screen).Hidden().Ref(out screen.menuGameFinal),
            ];
        });

    static UiRect Exit(GamePushUpScreen screen) =>
        Kit.CloseButton(screen.VoltarHome, Style.Floating).Left().Top(Space.Huge);

    /// <summary>
    /// StartPushUpGame leaves the customise button active only if a mini-game is already being
    /// played. Both buttons grow, to share out the row's width.
    /// </summary>
    static UiRect StartMenu(GamePushUpScreen screen) =>
        Kit.Group(
            Exit(screen),
            Banner(out screen.LogoInicio),
            Kit.Sheet(
                    Kit.Body("minigame_how").Centered().Toned(Tone.Muted),
                    Kit.Row(
                        Kit.Button("minigame_customise", screen.BotaoAvatarCustomization, Style.Secondary)
                            .Grow()
                            .Ref(out screen.botaoCustomizar),
                        Kit.Button("play_button", screen.StartGameAction, Style.Sun, Icon.Fill("play"))
                            .Grow()
                            .Ref(out screen.botaoJogar)
                    )
                )
                .Named("Rules")
                .Gap(Space.Large)
                .SlidesFrom(Edge.Bottom)
        );

    static UiRect Banner(out MiniGameLogoEntry entry)
    {
        // Built before the logo's entry, which requires it as AfterLogo and starts it.
        var title = new AnimatedTextEntry
        {
            Template = new Template<Label>(() => Kit.Display().FontSize(72).Sized(440, 84).Require<Label>()),
            Lines = { "minigame_title_1", "minigame_title_2" },
            useTranslationKeys = true,
            EntryOffset = new Vector2(Screen.Width, 0),
        };
        entry = new MiniGameLogoEntry
        {
            LogoTemplate = new Template<Image>(() =>
                Kit.Group(Kit.Glyph(Icon.Fill("barbell"), 112)).Sized(176).On(Style.Sun, Corners.Round).Require<Image>()
            ),
            AfterLogo = title,
            EntryOffset = new Vector2(0, 400),
        };
        // The zero-sized groups are anchors: the logo flies to the centre of its own, as its
        // TargetOffset stays zero. At 176 wide and centred on -232, the logo spans -320 to -144,
        // which is 40 inside the header's left edge at -360.
        return Kit.Group(
                Kit.Group().Sized(0).Center(-232).With(entry),
                Kit.Group().Sized(0).Center(112, 40).With(title)
            )
            .Named("Challenge")
            .Sized(HeaderWidth, 256)
            .On(Style.Primary, Radius.Sheet, Palette.HighShadow)
            .Top(Space.Huge);
    }

    // It stops the pointer, so that a hasty tap does not drag the avatar about.
    static UiRect PlayPanel(GamePushUpScreen screen) =>
        Kit.Group(
                Exit(screen),
                Kit.Row(Kit.Glyph(Icon.Fill("timer"), 68), Kit.Display().Ref(out screen.Timer))
                    .Gap(Space.Small)
                    .Justified(Align.Center)
                    .Sized(376, 136)
                    .On(Style.Glass, Corners.Round)
                    .Top(Space.Margin),
                Bar(screen.Rhythm = new RhythmMeter()),
                FloatingScores(out screen.ScoreSpawner),
                Call(screen)
            )
            .Touchable();

    static UiRect Bar(RhythmMeter meter)
    {
        // The meter moves these images itself and reads the bar's height and position in Measure,
        // which the screen calls as the start menu opens.
        var bar = Kit.RhythmBar(out var marker).Right().Bottom(440).Ref(out meter.timerImageCompasso);
        // The meter takes the bar's position as its lower end, so the pivot must be at the foot.
        // With the foot at 440, a length of 1000 and a scale of 1, its judged ends are 490 and
        // 1390.
        bar.Pivot = bar.Pivot with { Y = 0 };
        // The anchored position is that of the pivot, so it is set after the pivot has moved.
        bar.AnchoredPosition = bar.AnchoredPosition with { Y = 440 };
        marker.Ref(out meter.marcadorCompasso);
        // The order matters: MarkTap uses the first mark for the upper half and the second for the
        // lower. A mark still in the middle is 0.45 of the length from either judged end, or 0.9
        // of the half, so PointsFor gives -1.
        return bar.Holding(Mark().Ref(out meter.marcadorClique1), Mark().Ref(out meter.marcadorClique2));

        // It starts in the middle, where it earns nothing.
        static UiRect Mark() => Kit.Shape(Box.Pill, Palette.Berry).Named("Mark").Sized(144, 18);
    }

    static UiRect FloatingScores(out FloatingTextSpawner spawner)
    {
        // The label is bound on the text being built, so a spawned score carries its own.
        var score = Kit.Item<FloatingText>(text =>
            Kit.Row(Kit.Score().Ref(out text.Label))
                .Justified(Align.Center)
                .Sized(300, 152)
                .On(Style.Sun, Corners.Round, Palette.LowShadow)
        );
        spawner = new FloatingTextSpawner { fTextTemplate = score, Lifetime = 1.2f };
        return Kit.Group().Sized(0).Center(-60, 140).With(spawner);
    }

    /// <summary>
    /// The message must stay a direct child of this row: MensagemTela switches the label's parent
    /// off and on to replay the entrance, which PopsIn puts on the row. The digit sits beside it as
    /// a label of its own, so the count can change without a new message.
    /// </summary>
    static UiRect Call(GamePushUpScreen screen) =>
        Kit.Row(
                Kit.Display().Lines(1).Ref(out screen.textoMensagem),
                Kit.Display().Toned(Palette.Sun).With(new CountDownDigit(screen))
            )
            .Gap(0)
            .Padded(64, 0)
            .Tall(160)
            .Hug()
            .On(Style.Primary, Corners.Round, Palette.HighShadow)
            .Top(232)
            .With(new GameCall(screen))
            .PopsIn();

    static UiRect ScorePanel(GamePushUpScreen screen)
    {
        // The negative insets push the crown out over the picture's top left corner.
        var holder = ProfilePictureTemplate
            .Create(128, out screen.kingProfilePicture, rim: 6)
            .Holding(Kit.IconBadge(Icon.Fill("crown")).Top(-Space.Medium).Left(-Space.Medium));
        // The record's side keeps a fixed width of 500, and the player's own score grows into the
        // rest.
        return Kit.Row(
                Tally("minigame_your_score", Palette.Sun, out screen.textoYourScore).Grow(),
                Kit.Row(
                        Kit.Shape(null, Palette.White.WithAlpha(0.25f)).Sized(2, 152),
                        Kit.Spacer(Space.Small),
                        holder,
                        Tally("anchored_record", Palette.White, out screen.textoBestScore).Grow()
                    )
                    .Gap(Space.Small)
                    .Wide(500)
                    .Ref(out screen.areaBest)
            )
            .Padded(Space.Medium, 0)
            .Tall(ScorePanelHeight)
            .On(Style.Glass, Radius.Sheet)
            .Across()
            .Bottom(Space.Huge);

        // The negative gap draws the number up towards its title.
        static UiRect Tally(string key, Tone tone, out Label score) =>
            Kit.Column(Kit.Strong(key), Kit.Score().Toned(tone).Lines(1).Ref(out score))
                .Gap(-Space.Tiny)
                .Aligned(Align.Center);
    }

    /// <summary>
    /// Has no Exit button, since its own leave button calls the same VoltarHome.
    /// </summary>
    static UiRect FinalMenu(GamePushUpScreen screen) =>
        Kit.Group(
            Kit.Card(
                    Kit.Row(
                            Kit.Group(Kit.Glyph(Icon.Fill("crown"), 84))
                                .Named("Crown")
                                .Sized(128)
                                .On(Style.Sun, Corners.Round)
                                .Ref(out screen.imagemCoroaFinal),
                            Kit.Score().Toned(Tone.Foreground).Ref(out screen.textoPontosFinal)
                        )
                        .Justified(Align.Center),
                    Kit.Heading().Centered().Lines(3).Ref(out screen.textoMensagemFinal)
                )
                .Named("Result")
                .Gap(Space.Tiny)
                .Padded(Space.Huge, Space.Large)
                .Across()
                .Top(Space.Huge)
                .PopsIn(),
            Kit.Row(
                    Kit.CompactButton("minigame_leave", screen.VoltarHome, Style.White).Grow(),
                    Kit.CompactButton("minigame_again", screen.RestartGame, Style.Sun).Grow()
                )
                .Across()
                .Bottom(Space.Huge + ScorePanelHeight + Space.Medium)
        );
}
