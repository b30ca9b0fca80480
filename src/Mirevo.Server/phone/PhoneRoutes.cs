namespace Mirevo.Server.Phone;

/// <summary>
/// What a real phone gets from third parties: pushes, mail and the sign-in providers. Only the data folder's phones
/// may ask, by its key. The phone does not know whether the app is on production or staging, so these routes read both.
/// </summary>
static class PhoneRoutes
{
    const int MaxMailBodyLength = 10_000;

    public static void Map(RouteGroup routes)
    {
        routes.PostUnlocked("/push/{subscription}/take", TakePushes);
        routes.Get("/mail", ListMail);
        routes.Post("/mail", SendMail);
        routes.Get("/sign-in/social", call => Answer.Of("identities", call.Backend.Providers.Social));
        routes.Get("/sign-in/apple", call => Answer.Of("identities", call.Backend.Providers.Apple));
    }

    static Answer TakePushes(Call call) =>
        Answer.Of("pushes", FromEveryOutbox(call, outbox => outbox.TakePushes(call["subscription"])));

    static Answer ListMail(Call call)
    {
        var mail = FromEveryOutbox(call, outbox => outbox.LatestMail());
        return Answer.Of("mail", mail.OrderByDescending(letter => letter.SentAt, StringComparer.Ordinal).ToList());
    }

    /// <summary>A mail that the phone's owner writes, which joins the others as a mail provider would carry it.</summary>
    static Answer SendMail(Call call)
    {
        var letter = call.Body.As<Letter>();
        call.Db.Outbox.Mail(
            Input.Text(letter.To, "recipient"),
            Input.Text(letter.Subject, "subject"),
            Input.Text(letter.Body, "body", MaxMailBodyLength)
        );
        return Answer.Done();
    }

    sealed record Letter(string? To, string? Subject, string? Body);

    static List<T> FromEveryOutbox<T>(Call call, Func<Outbox, List<T>> read)
    {
        var items = new List<T>();
        foreach (var database in call.Backend.DatabasesInUse)
        {
            using var db = database.Begin();
            items.AddRange(read(db.Outbox));
            db.Commit();
        }
        return items;
    }
}
