namespace Mirevo.Server.Phone;

/// <summary>
/// A notification that waits for its phone to take it. Its text is given in each language, by two-letter code, and the
/// phone shows the one of its own language, or else the English.
/// </summary>
sealed record Push(
    string Id,
    string Title,
    Dictionary<string, string> Contents,
    Dictionary<string, string> Data,
    string SentAt
);

/// <summary>An e-mail that the service has sent.</summary>
sealed record Mail(string To, string Subject, string Body, string SentAt);

/// <summary>Pushes and mail wait here for a phone to fetch them, written in the transaction that caused them.</summary>
readonly struct Outbox(Db db)
{
    public void Push(string subscription, Push push) =>
        db.Execute("INSERT INTO Pushes VALUES (@subscription, @json)", new { subscription, json = Json.Write(push) });

    /// <summary>Hands each push out once, oldest first.</summary>
    public List<Push> TakePushes(string subscription)
    {
        const string Waiting = "FROM Pushes WHERE SignalId = @subscription";
        var values = new { subscription };
        // Phones poll, and most polls find nothing: those take no write lock.
        if (db.Value<int>($"SELECT count(*) {Waiting}", values) == 0)
            return [];

        db.BeginWrite();
        var pushes = db.List<string>($"SELECT Json {Waiting} ORDER BY rowid", values);
        db.Execute($"DELETE {Waiting}", values);
        return pushes.ConvertAll(json => Json.Read<Push>(json)!);
    }

    public void Mail(string to, string subject, string body) =>
        db.Execute("INSERT INTO Mails VALUES (@To, @Subject, @Body, @SentAt)", new Mail(to, subject, body, db.Stamp));

    public List<Mail> LatestMail() =>
        db.List<Mail>("""SELECT Recipient AS "To", Subject, Body, SentAt FROM Mails ORDER BY rowid DESC LIMIT 50""");
}
