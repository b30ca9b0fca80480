using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Mirevo.Server.Storage;

/// <summary>One SQLite file, created and populated on first use. Other processes may have it open too.</summary>
sealed class Database : IDisposable
{
    const string Settings = """
        PRAGMA busy_timeout = 20000;
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA foreign_keys = ON;
        """;

    readonly string path;
    readonly TimeProvider time;
    readonly Lazy<bool> created;
    readonly ConcurrentStack<SqliteConnection> idle = [];

    public Database(string path, TimeProvider time, Action<Db> populate)
    {
        this.path = path;
        this.time = time;
        created = new(() => CreateOrComplete(populate));
    }

    public bool Exists => File.Exists(path);

    /// <summary>This process's writers queue here, which is fairer and quicker than polling the file's lock.</summary>
    public Lock WriteTurn { get; } = new();

    public void Open() => _ = created.Value;

    public Db Begin()
    {
        Open();
        return new Db(this, time.GetUtcNow());
    }

    public SqliteConnection Rent()
    {
        if (idle.TryPop(out var connection))
            return connection;

        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        connection.Execute(Settings);
        return connection;
    }

    public void Return(SqliteConnection connection) => idle.Push(connection);

    public void Dispose()
    {
        while (idle.TryPop(out var connection))
            connection.Dispose();
    }

    /// <summary>Creates a new database, or gives an older one the tables that it lacks.</summary>
    bool CreateOrComplete(Action<Db> populate)
    {
        try
        {
            using var db = new Db(this, time.GetUtcNow());
            db.BeginWrite();
            var isNew = db.Value<int>("PRAGMA user_version") == 0;
            if (isNew)
            {
                db.Execute(ReadSql("schema.sql"));
                populate(db);
            }
            db.Execute(ReadSql("additions.sql"));
            db.Commit();
            return isNew;
        }
        catch (SqliteException fault)
        {
            throw new IOException($"The database {path} cannot be used. {fault.Message}", fault);
        }
    }

    static string ReadSql(string name)
    {
        using var reader = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
