namespace Mirevo.World;

// The panel of a game spot, whose author is the holder of its record.
public sealed partial class AnchoredScreen
{
    public SceneObject GameSpotMenu = null!;
    public Label GameSpotText = null!;
    public Label TextYourScore = null!;
    public Label TextBestScore = null!;
    public ProfilePicture GameSpotProfilePicture = null!;

    /// <summary>The game spot's record score.</summary>
    public int recordePontos { get; private set; }

    /// <summary>The "start the game" button.</summary>
    public void BotaoIniciarGame()
    {
        var (spotId, vell) = (spotSelected, SpotInfo);
        ReferenceProvider.Current.isPlayingMiniGame = true;

        var game = Collection.GetOrCreateScreen<GamePushUpScreen>();
        game.Show();
        game.StartPushUpGame(spotId, recordePontos, vell?.user?._id ?? "");
        game.nomeLocalDisputa = vell?.place?.name ?? "";
        game.SetaAvatarDefaultUsuario();
    }

    protected override void GameSpotSelected()
    {
        recordePontos = Spot?.game?.score_rating is [var best, ..] ? best.score : 0;
        GameSpotText.Text = $"#{miniGameName}";
        TextYourScore.Text = $"{Device.Preferences.GetInt(GamePushUpScreen.BestScoreKey):00}";
        TextBestScore.Text = $"{recordePontos:00}";
        GameSpotProfilePicture.SetUser(SpotInfo?.user?._id);
        ShowGameMenu(true);
    }

    protected override void NormalSpotSelected() => ShowGameMenu(false);

    void ShowGameMenu(bool isShown)
    {
        GameSpotMenu.IsActive = isShown;
        Home?.SetSearchButtonVisibility(!isShown);
        // The panel lies over the compass too, which would show through it.
        Home?.SetCompassVisibility(!isShown);
    }
}
