namespace Quillon.Webservice.Models;

/// <summary>A new Vell or a reply.</summary>
public sealed class SpotPost : JSONObj
{
    public string? user_id;
    public string text = "";
    public double latitude;
    public double longitude;
    public bool dynamic;
    public AvatarInstance? avatar;
    public bool locked;
    public string scope = Scopes.Public;
    public string[]? target;
    public string? thread_id;
    public string? replying_to;
    public string? place_name;
    public PlacesNew? place;

    public override void Encrypt() => text = EncryptorDecryptor.Encrypt(text);
}

/// <summary>Moves or locks a Vell.</summary>
public sealed class UpdateSpot : JSONObj
{
    public double latitude;
    public double longitude;
    public string? user_id;
    public bool locked;
}

/// <summary>The recipients of a forwarded Vell.</summary>
public sealed class TargetPost : JSONObj
{
    public string[] target = [];
}

/// <summary>A Vell's whole list of reactions.</summary>
public sealed class ReactPost : JSONObj
{
    public React[] reacts = [];
}

/// <summary>A Vell's whole list of comments.</summary>
public sealed class CommentPost : JSONObj
{
    public Comment[] comments = [];

    public override void Encrypt()
    {
        foreach (var each in comments)
            each.comment = EncryptorDecryptor.Encrypt(each.comment);
    }
}

/// <summary>Asks for demonstration Vells around a position.</summary>
public sealed class FakesRequest : JSONObj
{
    public double latitude;
    public double longitude;
}

/// <summary>The user's live position.</summary>
public sealed class FollowmePost : JSONObj
{
    public double latitude;
    public double longitude;
}

/// <summary>Opens a mini-game at a place.</summary>
public sealed class GamePost : JSONObj
{
    public string? user_id;
    public double latitude;
    public double longitude;
    public string? place_id;
    public string? place_name;
    public PlacesNew? place;
    public string? game_type;
    public AvatarInstance? avatar;
}

/// <summary>A game's score, and the avatar that made it.</summary>
public sealed class GameScorePost : JSONObj
{
    public int score;
    public AvatarInstance? avatar;
}
