using Microsoft.Data.Sqlite;
using Mirevo.Server.Http;
using Mirevo.Server.Phone;
using Mirevo.Server.Storage;

namespace Mirevo.Server.Tests;

/// <summary>
/// A real server on a folder of its own, with a clock that the test moves. A logged fault fails the test.
/// </summary>
public sealed class TestServer : IAsyncDisposable
{
    readonly List<string> faults = [];
    readonly bool ownsFolder;
    LocalServer server = null!;

    TestServer(string? folder)
    {
        ownsFolder = folder is null;
        Folder = folder ?? Directory.CreateTempSubdirectory("mirevo-server-").FullName;
    }

    public string Folder { get; }
    public string DataFolder => Path.Combine(Folder, "data");
    public TestClock Clock { get; } = new();
    public Client Anonymous => new(server.Port);

    internal Database Production => server.Backend.Production;

    /// <summary>Every route, as "/HOST/PATH" patterns with their methods.</summary>
    internal IEnumerable<Microsoft.AspNetCore.Routing.RouteEndpoint> Routes => server.Routes;

    /// <summary>The turns to hash a password, which this server alone takes.</summary>
    internal Turns Hashing => server.Backend.Hashing;

    /// <summary>The turns to hold a body larger than most.</summary>
    internal Turns LargeBodies => server.Backend.LargeBodies;

    /// <summary>A phone of this data folder, which has read the key that the server keeps there.</summary>
    public Client Phone => Anonymous with { PhoneKey = File.ReadAllText(Path.Combine(DataFolder, "phone.secret")) };

    /// <param name="folder">Another server's folder, to share its data.</param>
    public static async Task<TestServer> StartAsync(bool seed = false, string? folder = null)
    {
        var test = new TestServer(folder);
        test.server = await LocalServer.StartAsync(
            new ServerOptions
            {
                DataFolder = test.DataFolder,
                CatalogueFolder = SmallCatalogue.WriteInto(test.Folder),
                TimeProvider = test.Clock,
                Seed = seed,
                Log = test.faults.Add,
            }
        );
        return test;
    }

    /// <summary>
    /// The statements that take a production database back to the form of the version before look-alike names were
    /// compared.
    /// </summary>
    public const string WithoutLookAlikeKeys = """
        DROP INDEX UsersByNicknameSkeleton;
        DROP INDEX UsersByEmailSkeleton;
        ALTER TABLE Users DROP COLUMN NicknameSkeleton;
        ALTER TABLE Users DROP COLUMN EmailSkeleton;
        """;

    /// <summary>Runs statements straight on a data folder's production database.</summary>
    /// <returns>The first value of the last statement's first row, if it is a text.</returns>
    public static string? Sql(string dataFolder, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={dataFolder}/production.db;Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() as string;
    }

    /// <summary>The id that the simulated social network gives the owner of the e-mail.</summary>
    public string SocialId(string email) => new SignInProviders(DataFolder).SocialId(email);

    /// <summary>The id of one of the few people whom the simulated Apple knows.</summary>
    public string AppleId(int person) => new SignInProviders(DataFolder).Apple[person].Id;

    /// <summary>A new, signed-in user. Their push subscription is their nickname.</summary>
    public async Task<Client> SignUpAsync(string nickname, string? name = null, string? password = null)
    {
        // A social id signs in without the slow password hash.
        var account = new
        {
            nickname,
            name = name ?? nickname,
            email = $"{nickname}@example.org",
            birthdate = "01/02/2000",
            password,
            fb_id = SocialId($"{nickname}@example.org"),
            signal_id = nickname,
        };
        await Anonymous.Post("sessions/user/new", account).Ok();
        return await Anonymous.SignIn(account with { password = null });
    }

    public async ValueTask DisposeAsync()
    {
        await server.DisposeAsync();
        if (ownsFolder)
            Directory.Delete(Folder, recursive: true);

        Assert.Empty(faults);
    }
}

/// <summary>
/// A time that moves on by a step each time that it is read, as requests follow each other, and that a test may move
/// further. The server reads it as each request begins, so each request is dated after the one before.
/// </summary>
public sealed class TestClock : TimeProvider
{
    public static readonly DateTimeOffset Start = new(2030, 5, 6, 7, 8, 9, TimeSpan.Zero);

    /// <summary>How far each read moves the time on.</summary>
    public static readonly TimeSpan Step = TimeSpan.FromSeconds(1);

    readonly Lock gate = new();
    int readsAwaited;
    TaskCompletionSource? readsDone;
    DateTimeOffset now = Start;

    /// <summary>The time that the next read gives.</summary>
    public DateTimeOffset Now
    {
        get
        {
            lock (gate)
                return now;
        }
        set
        {
            lock (gate)
                now = value;
        }
    }

    public override DateTimeOffset GetUtcNow()
    {
        lock (gate)
        {
            if (--readsAwaited == 0)
                readsDone!.SetResult();
            var read = now;
            now += Step;
            return read;
        }
    }

    /// <summary>
    /// Completes once the time has been read this many more times. The server reads it as each request begins.
    /// </summary>
    public Task Reads(int count)
    {
        lock (gate)
        {
            (readsAwaited, readsDone) = (count, new(TaskCreationOptions.RunContinuationsAsynchronously));
            return readsDone.Task;
        }
    }
}

/// <summary>Gives each test an empty server and three users.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected TestServer Server { get; private set; } = null!;
    protected Client Ana { get; private set; } = null!;
    protected Client Bob { get; private set; } = null!;
    protected Client Eve { get; private set; } = null!;
    protected Client Anonymous => Server.Anonymous;
    protected Client Phone => Server.Phone;

    /// <summary>The three users, who share a load as real users do: each account may write only so much a minute.</summary>
    protected Client[] Everyone => [Ana, Bob, Eve];

    public async ValueTask InitializeAsync()
    {
        Server = await TestServer.StartAsync();
        Ana = await Server.SignUpAsync("ana", "Ana Évora");
        Bob = await Server.SignUpAsync("bob");
        Eve = await Server.SignUpAsync("eve");
    }

    public ValueTask DisposeAsync() => Server.DisposeAsync();
}
