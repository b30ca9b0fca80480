namespace Quillon.Webservice.Models;

/// <summary>The answer of a sign-in and of the session check.</summary>
public sealed class Session : JSONObj
{
    public string email = "";
    public string device_uniq_id = "";
    public string password = "";
    public int start_timestamp;

    /// <summary>The session token.</summary>
    public string validation_token = "";
    public User? user;
    public string created_at = "";
    public string updated_at = "";
}
