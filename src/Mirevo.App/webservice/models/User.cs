namespace Quillon.Webservice.Models;

/// <summary>A user. The server sends the e-mail, birth date and ids of other services to their owner alone.</summary>
public class User : JSONObj
{
    public string email = "";
    public string name = "";
    public string birthdate = "";
    public string nickname = "";

    /// <summary>Only in request bodies.</summary>
    public string password = "";
    public string _id = "";
    public string gender = "";
    public bool isFollowedByRequester;
    public bool followsTheRequester;
    public string biography = "";

    /// <summary>The id at the social network.</summary>
    public string fb_id = "";
    public string apple_id = "";

    /// <summary>The push subscription.</summary>
    public string signal_id = "";
    public string language = "";

    public override bool Equals(object? obj) => obj is User other && other._id == _id;

    public override int GetHashCode() => _id.GetHashCode();
}
