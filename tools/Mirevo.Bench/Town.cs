using Mirevo.Server;
using Mirevo.Server.Accounts;
using Mirevo.Server.Hosting;
using Mirevo.Server.Places;
using Mirevo.Server.Seed;
using Mirevo.Server.Spots;
using Mirevo.Server.Storage;
using StoredAccount = Mirevo.Server.Accounts.Account;

namespace Mirevo.Bench;

/// <summary>A journey's world, whose neighbours post as much as a benchmark needs straight into the database.</summary>
sealed class Town : IDisposable
{
    ServerOptions options = null!;

    public Town() => World = new JourneyWorld(usual => options = usual);

    public JourneyWorld World { get; }

    /// <summary>Scatters Vells over a square with sides of so many metres.</summary>
    public void Post(int vells, Position centre, double metres) =>
        Write(
            (db, backend) =>
            {
                var drafts = Cast
                    .Neighbours.Select(author => new Spot
                    {
                        UserId = author.Id,
                        Text = $"{author.Name} was here",
                        AvatarId = db.Avatars.Wear(author.Id, null, backend.Catalogue),
                    })
                    .ToList();
                var random = new Random(1);
                for (var i = 0; i < vells; i++)
                    db.Spots.Post(drafts[i % drafts.Count] with { Position = centre.Moved(Offset(), Offset()) });

                double Offset() => (random.NextDouble() - 0.5) * metres;
            }
        );

    public void Comment(string spotId, int total) =>
        Write(
            (db, _) =>
            {
                var spot = db.Spots.Get(spotId, viewer: "");
                for (var i = db.Comments.Count(spot); i < total; i++)
                {
                    var comment = new Comment { Text = $"Comment {i} is long enough to need a second line 👋" };
                    db.Comments.Add(spot, Cast.Neighbours[i % Cast.Neighbours.Length].Id, comment);
                }
            }
        );

    /// <summary>
    /// Signs up so many people straight in the database, each signed in once, with a password if one is given. Their
    /// nicknames are the stem and a number.
    /// </summary>
    public Resident[] MoveIn(string stem, int people, string password = "")
    {
        var passwordHash = password == "" ? "" : Passwords.HashAsync(password, new(new(Passwords.AtOnce), "")).Result;
        var residents = new Resident[people];
        Write(
            (db, _) =>
            {
                for (var i = 0; i < people; i++)
                {
                    var account = new StoredAccount
                    {
                        Id = Ids.New(),
                        Email = $"{stem}{i}@example.org",
                        Nickname = $"{stem}{i}",
                        Name = $"{stem} {i}",
                        PasswordHash = passwordHash,
                    };
                    db.Users.Save(account);
                    residents[i] = new(account.Id, account.Email, db.Sessions.Start(account.Id, "bench", ""));
                }
            }
        );
        return residents;
    }

    /// <summary>Gives each of them the same picture, which the app downloads and decodes once for each of them.</summary>
    public void Portray(IEnumerable<Resident> residents, byte[] png) =>
        Write(
            (db, _) =>
            {
                foreach (var resident in residents)
                    db.Pictures.Save(resident.Id, png);
            }
        );

    /// <summary>A client of one service, without a session, whose requests each bring their own token.</summary>
    public HttpClient Client(string service) =>
        new(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new Uri($"http://127.0.0.1:{World.ServerPort}"),
            DefaultRequestHeaders = { Host = $"{service}.{options.ServiceHost}" },
        };

    /// <summary>A client of one service, the Vells' unless another is named, that is signed in as a neighbour.</summary>
    public HttpClient SignIn(string service = "spots")
    {
        var http = Client(service);
        var headers = http.DefaultRequestHeaders;
        Write((db, _) => headers.Add("QX-Validation-Token", db.Sessions.Start(Cast.Neighbours[0].Id, "bench", "")));
        return http;
    }

    public void Dispose() => World.Dispose();

    /// <summary>Somebody who lives in the town, and the token of their session.</summary>
    public sealed record Resident(string Id, string Email, string Token);

    void Write(Action<Db, Backend> write)
    {
        using var backend = new Backend(options);
        using var db = backend.Production.Begin();
        db.BeginWrite();
        write(db, backend);
        db.Commit();
    }
}
