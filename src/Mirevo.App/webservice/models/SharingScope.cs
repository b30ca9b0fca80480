namespace Quillon.Webservice.Models;

/// <summary>The audience chosen when posting. All but <see cref="PUBLIC"/> are private to the server.</summary>
public enum SharingScope
{
    UNDEFINED,
    PUBLIC,
    ALL_FRIENDS,
    SELECTED_FRIENDS,
}

/// <summary>The server's words for a Vell's audience.</summary>
public static class Scopes
{
    public const string Public = "public";
    public const string Private = "private";
}
