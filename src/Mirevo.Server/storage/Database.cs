using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;
using Mirevo.Server.Accounts;
using Mirevo.Server.People;

namespace Mirevo.Server.Storage;

/// <summary>
/// One SQLite file, created and populated on first use, or brought up to date if an earlier version made it. Other
/// processes may have it open too.
/// </summary>
sealed class Database : IDisposable
{
    const string Settings = """
        PRAGMA busy_timeout = 20000;
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA foreign_keys = ON;
        PRAGMA wal_autocheckpoint = 0;
        PRAGMA mmap_size = 268435456;
        """;

    /// <summary>How many write turns pass between two copies of the journal into the database file.</summary>
    const int WritesPerCopy = 64;

    /// <summary>
    /// How many idle connections are kept for the next requests. A flood opens one for each request in progress; once
    /// it is over, those beyond these are closed, with the memory of their caches.
    /// </summary>
    const int IdleKept = 32;

    /// <summary>What brings a database from each earlier version to the next, beginning with version 1.</summary>
    static readonly Action<Db>[] Upgrades = [db => db.Users.HashSignInIds(), db => db.Users.AddLookAlikeKeys()];

    static readonly int Version = Upgrades.Length + 1;

    readonly string path;
    readonly TimeProvider time;
    readonly Lazy<bool> opened;
    readonly ConcurrentStack<SqliteConnection> idle = [];
    int writes;

    public Database(string path, TimeProvider time, SignInIds signInIds, Action<Db> populate)
    {
        this.path = path;
        this.time = time;
        SignInIds = signInIds;
        opened = new(() => CreateOrUpgrade(populate));
    }

    public SignInIds SignInIds { get; }

    public bool Exists => File.Exists(path);

    /// <summary>
    /// This process's writers queue here, which is fairer and quicker than polling the file's lock. A request waits
    /// for its turn without holding a thread, so that reads go on while very many writes wait.
    /// </summary>
    public Turns WriteTurn { get; } = new(1);

    public void Open() => _ = opened.Value;

    /// <summary>The moment of a request that begins now, which dates its writes.</summary>
    public DateTimeOffset Now => time.GetUtcNow();

    public Db Begin() => Begin(Now);

    public Db Begin(DateTimeOffset now)
    {
        Open();
        return new Db(this, now);
    }

    public SqliteConnection Rent()
    {
        if (idle.TryPop(out var connection))
            return connection;

        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        connection.Execute(Settings);
        Unaccented.AddTo(connection);
        return connection;
    }

    public void Return(SqliteConnection connection)
    {
        if (idle.Count < IdleKept)
            idle.Push(connection);
        else
            connection.Dispose();
    }

    /// <summary>The connections kept for the next requests.</summary>
    public int Idle => idle.Count;

    /// <summary>
    /// Copies the journal into the database file at the start of every so many write turns, so that the writer may
    /// begin the journal anew. SQLite would copy it after a write once it holds a thousand pages, and, as long as
    /// readers keep older pages that the copy must leave, again after every write, while the next writer waits.
    /// </summary>
    /// <remarks>Only the writer whose turn it is calls this, outside any transaction.</remarks>
    public void StartWriting(SqliteConnection connection)
    {
        if (++writes % WritesPerCopy != 0)
            return;

        // A passive copy waits for nobody: it stops at the oldest page that a reader still needs.
        connection.Execute("PRAGMA wal_checkpoint(PASSIVE)");
    }

    public void Dispose()
    {
        while (idle.TryPop(out var connection))
            connection.Dispose();
    }

    /// <summary>Creates a new database, or brings an older one up to date.</summary>
    bool CreateOrUpgrade(Action<Db> populate)
    {
        // SQLite gives the journal files the rights of the database file.
        PrivateFiles.Claim(path);
        foreach (var journal in new[] { "-wal", "-shm" })
            PrivateFiles.Restrict(path + journal);
        try
        {
            using var db = new Db(this, time.GetUtcNow());
            db.BeginWrite();
            var version = db.Value<int>("PRAGMA user_version");
            if (version == 0)
            {
                db.Execute(ReadSql("schema.sql"));
                populate(db);
            }
            else
            {
                foreach (var upgrade in Upgrades.Skip(version - 1))
                    upgrade(db);
            }
            db.Execute(ReadSql("additions.sql"));
            if (version < Version)
                db.Execute($"PRAGMA user_version = {Version}");
            db.Commit();
            if (version > 0 && version < Version)
                Rewrite();
            return version == 0;
        }
        catch (SqliteException fault)
        {
            throw new IOException($"The database {path} cannot be used. {fault.Message}", fault);
        }
    }

    /// <summary>
    /// Writes the file anew and empties the journal, so that no free space keeps what rows held before an upgrade.
    /// </summary>
    void Rewrite()
    {
        var connection = Rent();
        try
        {
            connection.Execute("VACUUM; PRAGMA wal_checkpoint(TRUNCATE);");
        }
        finally
        {
            Return(connection);
        }
    }

    static string ReadSql(string name)
    {
        using var reader = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
