namespace Quillon.Webservice.Services;

/// <summary>Opens the mini-game of a place, or finds the one that it has.</summary>
public sealed class GameService() : BaseService<Game, GamePost, GameResponse, GameArrayResponse>("spots")
{
    public void CreateGameSpot(GamePost data, Signal<Game>? onComplete = null, ErrorEvent? onError = null) =>
        Post("/v2/game", data, onComplete, onError);
}

/// <summary>Sends the score of a mini-game.</summary>
public sealed class GameScoreService() : BaseService<Game, GameScorePost, GameScoreResponse, GameScoreResponse>("spots")
{
    public void SendScoreGameSpot(
        string? spotId,
        GameScorePost data,
        Signal<Game>? onComplete = null,
        ErrorEvent? onError = null
    ) => Post(Route.Of($"/v2/game/{spotId}/score"), data, onComplete, onError);
}
