namespace Quillon.Webservice.Models;

/// <summary>A mini-game Vell.</summary>
public sealed class Game : JSONObj
{
    public const string SpotType = "GAME";
    public const string PushUp = "PUSH-UP";

    public string _id = "";
    public double latitude;
    public double longitude;
    public string place_id = "";
    public string place_name = "";
    public string user_id = "";
    public string scope = Scopes.Public;
    public string type = SpotType;
    public string game_type = "";
    public PlacesNew? place;
    public GameInfo? game;
    public AvatarInstance? avatar;
    public string updated_at = "";
    public string created_at = "";

    public DateTime CreatedAt => DataFormatUtils.GetDateTime(created_at);
    public DateTime UpdatedAt => DataFormatUtils.GetDateTime(updated_at);
}

/// <summary>A game and its scores, of which the first is the record.</summary>
public sealed class GameInfo
{
    public string type = "";
    public ScoreRating[] score_rating = [];
}

/// <summary>One user's best score.</summary>
public sealed class ScoreRating
{
    public string user_id = "";
    public int score;
    public string created_at = "";
    public string updated_at = "";
}

/// <summary>A score and the avatar that made it.</summary>
public sealed class GameScore : JSONObj
{
    public int score;
    public AvatarInstance? avatar;
}
