namespace Mirevo.World;

// The game spot on the server: creating it, its record, and sending a score to it.
public sealed partial class GamePushUpScreen
{
    /// <summary>The name of the place whose record is at stake.</summary>
    public string nomeLocalDisputa = "";

    /// <summary>The record's half of the bottom panel.</summary>
    public SceneObject areaBest = null!;

    /// <summary>The record to beat.</summary>
    public Label textoBestScore = null!;

    public ProfilePicture kingProfilePicture = null!;

    /// <summary>The record holder's avatar.</summary>
    AvatarInstance? avatarKingAtual;

    public string gameSpotId { get; private set; } = "";

    /// <summary>The record to beat.</summary>
    public int gameSpotRecorde { get; private set; }

    /// <summary>The id of the record's holder.</summary>
    public string gameSpotKingUser { get; private set; } = "";

    public GameEvent OnGameSpotComplete { get; } = new();
    public GameScoreEvent OnGameSpotScore { get; private set; } = new();

    /// <summary>Creates a game spot, and starts its game without waiting for the answer.</summary>
    public void BotaoCriarSpotEJogar(string place_name, string spotId, string place_id, PlacesNew place)
    {
        Log.Info($"<GAME> CRIAR GameSot e Iniciar Jogo! place_name: {place_name} place_id: {place_id}");
        CriaGameSpot(place_name, place_id, place);
        StartPushUpGame(spotId, recorde: 0, kingUserID: "");
    }

    /// <summary>Creates a place's game spot. The server answers with the one that is there, if there is one.</summary>
    public void CriaGameSpot(string place_name, string place_id, PlacesNew place)
    {
        OnGameSpotComplete.Listen(GameSpotCreatedHandler);
        nomeLocalDisputa = place_name;
        var game = new GamePost
        {
            user_id = UserData.GetUserID(),
            latitude = Hub.GeolocationProvider.Latitude,
            longitude = Hub.GeolocationProvider.Longitude,
            place_id = place_id,
            place_name = place_name,
            place = place,
            game_type = Game.PushUp,
            avatar = Hub.CustomizableAvatar.DefaultAvatarInstance,
        };
        WebService.Instance.GameService.CreateGameSpot(game, OnGameSpotComplete, ReportedFailure());
    }

    /// <summary>
    /// Sends the score, with the avatar that is to stand at the spot. A game without a spot sends nothing.
    /// </summary>
    public void EnviarScoreGameSpot()
    {
        if (gameSpotId == "")
            return;

        OnGameSpotScore = new GameScoreEvent();
        var sent = contador;
        OnGameSpotScore.Listen(game => ScoreSavedHandler(game, sent));
        Log.Info($"<GAME> ENVIADO SCORE GAME-SPOT Pontos: {contador} GameSpot: {gameSpotId}");
        Log.Info(
            HasBeatenRecord
                ? "<GAME> BATEU RECORDE - ENVIADO AVATAR USER"
                : "<GAME> NAO BATEU RECORDE - ENVIADO AVATAR KING ATUAL"
        );
        var score = new GameScorePost
        {
            score = contador,
            avatar = HasBeatenRecord ? Hub.CustomizableAvatar.DefaultAvatarInstance : avatarKingAtual,
        };
        WebService.Instance.GameScoreService.SendScoreGameSpot(gameSpotId, score, OnGameSpotScore, ReportedFailure());
    }

    // It is told even to a player who has left the game meanwhile.
    static ErrorEvent ReportedFailure()
    {
        var failed = new ErrorEvent();
        failed.Listen(null, ErrorPopup.Report);
        return failed;
    }

    void GameSpotCreatedHandler(Game game)
    {
        gameSpotId = game._id;
        Log.Info($"<GAME> SPOT INFO: \n{game}");

        if (!AdoptRecordOf(game))
        {
            Log.Info($"<GAME> ** NAO EXISTE RECORDE NO GAME-SPOT : {gameSpotId} recorde: 0");
            return;
        }

        nomeLocalDisputa = game.place_name;
        Log.Info($"<GAME> ** JA EXISTE GAME-SPOT : {gameSpotId} recorde: {gameSpotRecorde}");
    }

    // The next game is played against the record as it now stands, which may be the player's own. The score won only
    // if the server now holds it as the record.
    void ScoreSavedHandler(Game game, int score)
    {
        AdoptRecordOf(game);
        if (gameSpotKingUser != UserData.GetUserID() || gameSpotRecorde != score)
            TakeBackWin(score);
    }

    /// <summary>
    /// Asks for the record as the server holds it, since the Vell that the game was opened from may have been fetched
    /// before somebody else beat it.
    /// </summary>
    void FetchRecord()
    {
        var received = new SpotEvent();
        received.Listen(this, spot => AdoptRecordOf(spot.game, spot.avatar));
        WebService.Instance.SpotService.GetById(gameSpotId, received);
    }

    bool AdoptRecordOf(Game game) => AdoptRecordOf(game.game, game.avatar);

    /// <param name="holderAvatar">The avatar that stands at the spot, which is its record holder's.</param>
    /// <returns>Whether the game has a record.</returns>
    bool AdoptRecordOf(GameInfo? game, AvatarInstance? holderAvatar)
    {
        // A new spot comes with one rating: its creator's, of no points.
        var ratings = game?.score_rating ?? [];
        areaBest.IsActive = ratings is not ([] or [{ score: 0 }]);
        if (!areaBest.IsActive)
        {
            gameSpotRecorde = 0;
            return false;
        }

        avatarKingAtual = holderAvatar;
        ShowRecord(ratings[0].score, ratings[0].user_id);
        return true;
    }

    void ShowRecord(int record, string holderId)
    {
        (gameSpotRecorde, gameSpotKingUser) = (record, holderId);
        textoBestScore.Text = $"{record}";
        kingProfilePicture.SetUser(holderId);
    }
}
