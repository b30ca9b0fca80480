namespace Mirevo.World;

// One game, from the count-down to the result.
public sealed partial class GamePushUpScreen
{
    /// <summary>The preference that holds the best score ever made on this phone.</summary>
    public const string BestScoreKey = "BestScoreGame1";

    const float CountDownSeconds = 3;
    const float ResultDelaySeconds = 2;

    /// <summary>A game's length in seconds.</summary>
    public float tempoJogo;

    /// <summary>The least seconds between two taps that count.</summary>
    public float timerClickMinimo = 0.2f;

    public RhythmMeter Rhythm = null!;
    public FloatingTextSpawner ScoreSpawner = null!;
    public Label Timer = null!;

    /// <summary>The player's score.</summary>
    public Label textoYourScore = null!;

    /// <summary>A second place to show the score.</summary>
    public Label? textoContador;

    /// <summary>The final menu's score.</summary>
    public Label textoPontosFinal = null!;

    /// <summary>The final menu's message.</summary>
    public Label textoMensagemFinal = null!;

    /// <summary>The crown for a new record.</summary>
    public Image imagemCoroaFinal = null!;

    /// <summary>The seconds until another tap counts.</summary>
    float timerClickAtual;

    (int Seconds, int Score)? shown;

    /// <summary>The score.</summary>
    public int contador { get; private set; }

    /// <summary>The seconds played.</summary>
    public float tempoJogoAtual { get; private set; }

    /// <summary>The seconds left of the count-down.</summary>
    public float tempoEsperaIniciar { get; private set; } = 2;

    /// <summary>The verdict on the last game, which the server's answer to its score may take back.</summary>
    bool hasWon;

    bool HasBeatenRecord => contador > gameSpotRecorde;

    /// <summary>The play button.</summary>
    public void StartGameAction()
    {
        GetReady();
        // Another phone may have raised the record since this one last heard of it.
        if (gameSpotId != "")
            FetchRecord();
        (contador, tempoJogoAtual) = (0, 0);
        textoYourScore.Text = "00";
        Rhythm.Restart();

        menuGameInicio.IsActive = false;
        menuGamePush.IsActive = menuBaixo.IsActive = true;
        MensagemTela(Texts.Get("minigame_ready"));
        (gameEstagio, tempoEsperaIniciar) = (GameEstagio.preparando, CountDownSeconds);
    }

    /// <summary>The button that plays again.</summary>
    public void RestartGame()
    {
        menuGameFinal.IsActive = false;
        Log.Info("** GAME ** Restart");
        ShakeOffResult();
        StartGameAction();
    }

    /// <summary>Scores a tap by its distance from the bar's end.</summary>
    public void CalcularPontos(float distancia)
    {
        contador = Math.Max(0, contador + Rhythm.PointsFor(distancia));
        ScoreSpawner.Spawn($"{contador}");
        textoYourScore.Text = $"{contador:00}";
    }

    /// <summary>Brings the timer and the score counter up to date.</summary>
    public void AtualizaUI()
    {
        var secondsLeft = (int)Math.Max(0, tempoJogo - tempoJogoAtual);
        if (shown == (secondsLeft, contador))
            return;

        shown = (secondsLeft, contador);
        Timer.Text = $"{secondsLeft / 60:00}:{secondsLeft % 60:00}";
        textoContador?.Text = $"{contador:00}";
    }

    // Within these the push-ups still look like push-ups, and the player can always bring the pace back.
    static readonly (float Least, float Most) SpeedBounds = (0.5f, 2);

    static float SpeedChangeAfter(float heldSeconds) =>
        heldSeconds switch
        {
            < 0.1f => 0.03f,
            < 0.6f => -0.01f,
            _ => -0.03f,
        };

    void CountDown()
    {
        tempoEsperaIniciar -= Clock.Delta;
        Rhythm.marcadorCompasso.IsEnabled = true;
        if (tempoEsperaIniciar > 0)
            return;

        MensagemTela(Texts.Get("minigame_go"));
        gameEstagio = GameEstagio.jogando;
    }

    void Play()
    {
        if (astroAnimator.Exists())
        {
            if (Rhythm.Follow(astroAnimator.StateName, astroAnimator.NormalizedTime, Clock.Delta) is { } distance)
                CalcularPontos(distance);
            if (Input.WasPointerPressed)
                HandleTap(astroAnimator);
        }

        timerClickAtual = Math.Max(0, timerClickAtual - Clock.Delta);
        tempoJogoAtual += Clock.Delta;
        if (tempoJogoAtual >= tempoJogo)
            Finish();
    }

    void HandleTap(Animator animator)
    {
        if (timerClickAtual > 0)
        {
            Log.Info("** GAME ** Push Click * BLOCKED! * ");
            return;
        }

        timerClickAtual = timerClickMinimo;
        animator.SetTrigger("Click");
        animator.SetTrigger(Grimace);
        Rhythm.MarkTap();
        var changed = velocidadeAnimator + SpeedChangeAfter(Rhythm.atrasoTempo);
        SetSpeed(Math.Clamp(changed, SpeedBounds.Least, SpeedBounds.Most));
    }

    void Finish()
    {
        gameEstagio = GameEstagio.final;
        hasWon = HasBeatenRecord;
        EnviarScoreGameSpot();
        MensagemTela(Texts.Get("minigame_finish"));
        ActOutResult();
        After(ResultDelaySeconds, ShowResult);
    }

    /// <summary>
    /// Takes back a win over a record that somebody beat on another phone during the game, which the server's answer
    /// to the score shows.
    /// </summary>
    void TakeBackWin(int score)
    {
        if (!hasWon || gameEstagio != GameEstagio.final || score != contador)
            return;

        hasWon = false;
        ActOutResult();
        if (menuGameFinal.IsActive)
            ShowResult();
    }

    void ShowResult()
    {
        if (contador > Device.Preferences.GetInt(BestScoreKey))
            Device.Preferences.SetInt(BestScoreKey, contador);

        menuGamePush.IsActive = false;
        menuGameFinal.IsActive = true;
        textoPontosFinal.Text = $"{contador:00}";
        imagemCoroaFinal.Object.IsActive = hasWon;
        textoMensagemFinal.Text = hasWon
            ? $"{Texts.Get("minigame_congrats_owner")}\n{nomeLocalDisputa}"
            : Texts.Get("minigame_not_enough");
    }
}
