/*
 * Finds or opens the one game of a type at a place, and takes scores for it. Opening goes through
 * GameStore.Open, which rates the opener 0, so a new game already has a best score to beat.
 * Scoring stores the player's rating and, on a new record, hands over the Vell and its avatar.
 * Both routes answer through GameAnswer.
 */
using Mirevo.Server.Avatars;
using Mirevo.Server.Places;
using Mirevo.Server.Spots;

namespace Mirevo.Server.Games;

/// <summary>Opening a game at a place, and scoring in it. A game's Vell belongs to whoever holds the record.</summary>
static class GameRoutes
{
    public static void Map(RouteGroup routes)
    {
        routes.Limited.Post("/v2/game", GetOrOpen);
        routes.Post("/v2/game/{id}/score", Score);
    }

    static Answer GetOrOpen(Call call)
    {
        var form = call.Body.As<GameForm>();
        var type = Input.Text(form.GameType, "game type");
        if (type == "")
            throw Refusal.Invalid("The game has no type.");

        var position = Position.Checked(form.Latitude, form.Longitude);
        // A player who hides the location still plays somewhere.
        var placeId = string.IsNullOrEmpty(form.PlaceId)
            ? Gazetteer.Around(position)[0].Id
            : Input.Text(form.PlaceId, "place id");
        // Comes before the lookup, so a dressed avatar becomes the player's last even if the game
        // exists; that game's Vell keeps its holder's avatar.
        var avatarId = call.Db.Avatars.Wear(call.Actor, form.Avatar, call.Backend.Catalogue);
        if (call.Db.Games.SpotIdAt(placeId, type) is { } existing)
            return GameAnswer(call, call.Db.Spots.Get(existing, call.Actor));

        var draft = new Spot
        {
            UserId = call.Actor,
            Position = position,
            AvatarId = avatarId,
        };
        return GameAnswer(call, call.Db.Games.Open(draft.At(form.Place?.Checked(), form.PlaceName), placeId, type));
    }

    static Answer Score(Call call)
    {
        var spot = SpotRoutes.Named(call);
        // Read before Rate stores the new score: a list read afterwards would already include it,
        // and no score could exceed the best.
        var game = call.Db.Games.InfoOf(spot) ?? throw Refusal.Missing("game");
        var form = call.Body.As<ScoreForm>();
        if (form.Score < 0)
            throw Refusal.Invalid("The score is negative.");
        // The most is 10 * (30 * 5 + 1) = 1510, so 1510 passes and 1511 is refused.
        if (form.Score > EarnableScore.Most)
            throw Refusal.Invalid("No game can earn that score.");

        call.Db.Games.Rate(spot, call.Actor, form.Score);
        // Ratings come best first. A tie changes no holder: against a best of 200, 200 is only
        // rated, while 201 takes the Vell.
        if (form.Score > game.ScoreRating[0].Score)
        {
            var avatarId = call.Db.Avatars.Wear(call.Actor, form.Avatar, call.Backend.Catalogue);
            var replaced = spot.AvatarId;
            spot = call.Db.Spots.Update(spot with { UserId = call.Actor, AvatarId = avatarId });
            // Must follow the update, since until then the Vell itself still wears the replaced
            // avatar and the deletion would skip it.
            call.Db.Avatars.ForgetIfUnworn(replaced);
        }
        return GameAnswer(call, spot);
    }

    static Answer GameAnswer(Call call, Spot spot)
    {
        // The spot must have a game, or view.Game is null below; both callers find or create its
        // Games row first.
        var view = SpotView.Load(call, spot);
        return Answer.Of(
            "game",
            new
            {
                _id = view.Id,
                view.Latitude,
                view.Longitude,
                view.Game!.PlaceId,
                view.PlaceName,
                view.UserId,
                view.Scope,
                view.Type,
                GameType = view.Game.Type,
                view.Place,
                view.Game,
                view.Avatar,
                view.UpdatedAt,
                view.CreatedAt,
            }
        );
    }

    sealed record GameForm(
        double Latitude,
        double Longitude,
        string? PlaceId,
        string? PlaceName,
        Place? Place,
        string? GameType,
        Avatar? Avatar
    );

    sealed record ScoreForm(int Score, Avatar? Avatar);
}
