namespace Quillon.Webservice.Models;

/// <summary>One posted Vell.</summary>
public class Spot : JSONObj
{
    public string _id = "";

    /// <summary>A live record that moves with its author.</summary>
    public bool dynamic;

    /// <summary>Hidden in the scene.</summary>
    public bool locked;

    /// <summary>Metres from the device, which the app fills in.</summary>
    public int distance;
    public string user_id = "";
    public string text = "";
    public double latitude;
    public double longitude;
    public string updated_at = "";
    public string created_at = "";
    public AvatarInstance? avatar;
    public User? user;
    public string place_name = "";
    public PlacesNew? place;
    public Comment[] comments = [];
    public React[] reacts = [];
    public string scope = Scopes.Public;

    /// <summary>The recipients of a private Vell.</summary>
    public string[] target = [];
    public string forwarding_from = "";
    public string replying_to = "";
    public string thread_id = "";

    /// <summary><see cref="Game.SpotType"/> for a mini-game.</summary>
    public string type = "";
    public GameInfo? game;
    public string avatar_id = "";

    /// <summary>A demonstration Vell.</summary>
    public bool is_fake;
    public Location? location;

    public DateTime CreatedAt => DataFormatUtils.GetDateTime(created_at);
    public DateTime UpdatedAt => DataFormatUtils.GetDateTime(updated_at);

    public bool IsPublic() => scope == Scopes.Public;

    public override bool Equals(object? obj) => obj is Spot other && other.GetType() == GetType() && other._id == _id;

    public override int GetHashCode() => _id.GetHashCode();

    public override void Encrypt() => text = EncryptorDecryptor.Encrypt(text);
}

/// <summary>A user's live position.</summary>
public sealed class Followme : Spot
{
    public Followme() => dynamic = true;
}

/// <summary>A position as a geometry.</summary>
public sealed class Location : JSONObj
{
    public string type = "";
    public double[] coordinates = [];
}

/// <summary>One point of the heat map.</summary>
public sealed class HeatmapSpot : JSONObj
{
    public double lat;
    public double lng;
}
