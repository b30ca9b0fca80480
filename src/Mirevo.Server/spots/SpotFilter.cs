namespace Mirevo.Server.Spots;

/// <summary>The lists of Vells that concern one user, as conditions on the Vell "s".</summary>
sealed class SpotFilter
{
    public static readonly SpotFilter Sent = new("s.UserId = @userId");
    public static readonly SpotFilter SentPublic = new($"{Sent.Sql} AND s.IsPublic");
    public static readonly SpotFilter SentPrivate = new($"{Sent.Sql} AND NOT s.IsPublic");
    public static readonly SpotFilter Received = new(AddressedTo("@userId"));
    public static readonly SpotFilter SentOrReceived = new($"{Sent.Sql} OR {Received.Sql}");

    /// <summary>The private Vells between the user and the viewer, in both directions.</summary>
    public static readonly SpotFilter Conversation = new(
        $"(s.UserId = @viewer AND {Received.Sql}) OR ({Sent.Sql} AND {AddressedTo("@viewer")})"
    );

    SpotFilter(string sql) => Sql = sql;

    public string Sql { get; }

    static string AddressedTo(string user) => $"s.Id IN (SELECT SpotId FROM Targets WHERE UserId = {user})";
}
