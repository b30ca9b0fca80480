namespace Quillon.Webservice.Models;

/// <summary>A user as the server sends it.</summary>
public class User
{
    public string? nickname;
    public string? _id;
}
