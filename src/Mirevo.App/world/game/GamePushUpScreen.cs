namespace Mirevo.World;

/// <summary>
/// The push-up game: the player taps at the top and the bottom of each repetition, for a place's record.
/// </summary>
public sealed partial class GamePushUpScreen : BaseScreen
{
    public enum MiniGame
    {
        none,
        PushUp,
    }

    /// <summary>A game's stage.</summary>
    public enum GameEstagio
    {
        none,

        /// <summary>The count-down.</summary>
        preparando,

        /// <summary>Playing.</summary>
        jogando,
        final,

        /// <summary>The start menu.</summary>
        inicio,

        /// <summary>The avatar is being customised.</summary>
        customiza,
    }

    /// <summary>The start menu.</summary>
    public SceneObject menuGameInicio = null!;

    /// <summary>The panel of a game in play: the timer, the bar and its markers.</summary>
    public SceneObject menuGamePush = null!;

    /// <summary>The bottom panel, with the score and the record.</summary>
    public SceneObject menuBaixo = null!;

    public SceneObject menuGameFinal = null!;

    /// <summary>The play button.</summary>
    public SceneObject botaoJogar = null!;

    /// <summary>The button that customises the avatar.</summary>
    public SceneObject botaoCustomizar = null!;

    /// <summary>The start menu's logo.</summary>
    public MiniGameLogoEntry LogoInicio = null!;

    /// <summary>The central message. Its parent is its backing.</summary>
    public Label textoMensagem = null!;

    /// <summary>The game that is running.</summary>
    public MiniGame gameAtual { get; private set; }

    /// <summary>The stage that the game is at.</summary>
    public GameEstagio gameEstagio { get; private set; }

    static ReferenceProvider Hub => ReferenceProvider.Current;

    /// <summary>Opens the start menu around the avatar on show. Without one it goes home.</summary>
    /// <param name="spotId">Empty while the game spot is still being created.</param>
    /// <param name="recorde">The record to beat.</param>
    public void StartPushUpGame(string spotId, int recorde, string kingUserID)
    {
        botaoCustomizar.IsActive = Hub.isPlayingMiniGame;
        HidePanels();

        gameSpotId = spotId == "" ? Collection.Get<AnchoredScreen>()?.spotSelected ?? "" : spotId;
        ShowRecord(recorde, kingUserID);
        if (spotId != "")
            FetchRecord();
        textoYourScore.Text = "00";
        Log.Info($"<GAME> : Iniciando PUSHUP! Spot ID: {gameSpotId} Recorde Bater: {recorde} user King: {kingUserID}");

        Hub.activeScreen = ReferenceProvider.ActiveScreen.Game;
        (gameAtual, gameEstagio) = (MiniGame.PushUp, GameEstagio.inicio);
        if (Find.Tagged(AvatarComponent.ShownTag) is not { } avatar)
        {
            VoltarHome();
            return;
        }

        TakeOver(avatar);
        if (Collection.CloseScreen<HomeScreen>() is not null)
            LeaveHome();
        menuGameInicio.IsActive = true;
        LogoInicio.RunAnimation();
        Rhythm.Measure(Transform.LocalScale.Y);
    }

    /// <summary>The customise button: hands over to the avatar editor.</summary>
    public void BotaoAvatarCustomization()
    {
        Log.Info("<GAME> Customizar avatar!");
        Hide();
        menuGameInicio.IsActive = false;
        gameEstagio = GameEstagio.customiza;
        Collection.CloseScreen<AnchoredScreen>();
        Collection.GetOrCreateScreen<AvatarCustomizationScreen>().Show();
    }

    /// <summary>Comes back from the editor to the start menu, with the edited avatar.</summary>
    public void InciaJogoPosCustomizar(SceneObject? astroCustom)
    {
        Log.Info("<GAME> INICIA JOGO POS CUSTOMIZATIONSCREEN...");
        astro = astroCustom;
        if (!astroCustom.Exists())
            return;

        astroCustom.IsActive = true;
        TakeOver(astroCustom);
        menuGameInicio.IsActive = true;
    }

    /// <summary>
    /// Leaves the game for home, whose Vells are fetched anew since the record may have changed hands. Home shows the
    /// strip that it has meanwhile, and rebuilds it when they come.
    /// </summary>
    public void VoltarHome()
    {
        // The panels and the avatar go at once, and home fades in.
        Screen.Display.FadeFromLastFrame(Transition.DefaultSeconds);
        gameAtual = MiniGame.none;
        Hub.isPlayingMiniGame = false;
        HidePanels();
        Log.Info("<GAME> ** Voltar Home.");

        Collection.CloseScreen<AnchoredScreen>();
        Collection.CloseScreen<AvatarCustomizationScreen>();

        // It holds the avatar of a game that was created in the editor.
        Collection.CloseScreen<PublicShareScreen>();

        Hub.SpotCollection.forceIconsReset = true;
        Hub.SpotCollection.RefreshAllSpots();
        Collection.GetOrCreateScreen<HomeScreen>().Show();
        Close();
    }

    /// <summary>Shows the central message.</summary>
    public void MensagemTela(string texto)
    {
        textoMensagem.Text = texto;

        // Its entrance plays again for each message.
        var backing = textoMensagem.Transform.Parent!.Object;
        backing.IsActive = false;
        backing.IsActive = true;
    }

    protected override void OnFrame()
    {
        if (gameAtual != MiniGame.PushUp)
            return;

        switch (gameEstagio)
        {
            case GameEstagio.inicio:
                Fidget(Grimace, SecondsBetweenGrimaces);
                break;
            case GameEstagio.preparando:
                CountDown();
                break;
            case GameEstagio.jogando:
                Play();
                break;
            case GameEstagio.final:
                Fidget("Variar", SecondsBetweenFlourishes);
                break;
        }
        Rhythm.KeepMarkersOnBar();
        AtualizaUI();
    }

    // Home and the open Vell go at once, and the game fades in: their last picture fades over it meanwhile.
    void LeaveHome()
    {
        Screen.Display.FadeFromLastFrame(Transition.DefaultSeconds);
        GetScreen<AnchoredScreen>()?.HideWithoutAvatar();
    }

    void HidePanels() =>
        menuGamePush.IsActive = menuBaixo.IsActive = menuGameInicio.IsActive = menuGameFinal.IsActive = false;
}
