using System.Globalization;
using Dapper;
using Microsoft.Data.Sqlite;
using Mirevo.Server.Accounts;
using Mirevo.Server.Avatars;
using Mirevo.Server.Games;
using Mirevo.Server.Notifications;
using Mirevo.Server.People;
using Mirevo.Server.Phone;
using Mirevo.Server.Pictures;
using Mirevo.Server.Spots;

namespace Mirevo.Server.Storage;

/// <summary>One transaction of one request, and the way to every feature's store. It starts as a reader.</summary>
sealed class Db : IDisposable
{
    readonly Database database;
    readonly SqliteConnection connection;
    SqliteTransaction transaction;
    bool isWriter;

    public Db(Database database, DateTimeOffset now)
    {
        this.database = database;
        Now = now;
        connection = database.Rent();
        transaction = connection.BeginTransaction(deferred: true);
    }

    /// <summary>The moment that this transaction's writes are dated with.</summary>
    public DateTimeOffset Now { get; set; }

    public string Stamp => StampOf(Now);

    /// <summary>How the sign-in ids of this database's users are hashed.</summary>
    public SignInIds SignInIds => database.SignInIds;

    public UserStore Users => new(this, SignInIds);
    public SessionStore Sessions => new(this);
    public FollowStore Follows => new(this);
    public SpotStore Spots => new(this);
    public SpotMap Map => new(this);
    public CommentStore Comments => new(this);
    public ReactionStore Reactions => new(this);
    public GameStore Games => new(this);
    public AvatarStore Avatars => new(this);
    public PictureStore Pictures => new(this);
    public NotificationStore Notifications => new(this);
    public Outbox Outbox => new(this);

    /// <summary>A date as it is stored and sent. These texts sort in time order.</summary>
    public static string StampOf(DateTimeOffset moment) =>
        moment.UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Waits on this thread to be the only writer. What was read before may have changed by then.</summary>
    public void BeginWrite()
    {
        transaction.Dispose();
        database.WriteTurn.Wait();
        BecomeWriter();
    }

    /// <summary>Waits without a thread to be the only writer. What was read before may have changed by then.</summary>
    public async Task BeginWriteAsync()
    {
        transaction.Dispose();
        await database.WriteTurn.WaitAsync();
        BecomeWriter();
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, object? values = null) =>
        isWriter
            ? connection.Execute(sql, values, transaction)
            : throw new InvalidOperationException("Take the write lock before writing.");

    public List<T> List<T>(string sql, object? values = null) => connection.Query<T>(sql, values, transaction).AsList();

    /// <summary>The rows one by one, as they are read, so that a caller that stops early holds no more.</summary>
    public IEnumerable<T> Each<T>(string sql, object? values = null) =>
        connection.Query<T>(sql, values, transaction, buffered: false);

    /// <summary>The first row, or its first column for a simple type; the default when there is no row.</summary>
    public T? Value<T>(string sql, object? values = null) =>
        connection.QueryFirstOrDefault<T>(sql, values, transaction);

    public List<T> List<T>(string sql, object values, Slice slice)
    {
        var withSlice = new DynamicParameters(values);
        withSlice.Add("limit", slice.Limit);
        withSlice.Add("offset", slice.Offset);
        return List<T>($"{sql} LIMIT @limit OFFSET @offset", withSlice);
    }

    public void Commit() => transaction.Commit();

    void BecomeWriter()
    {
        isWriter = true;
        database.StartWriting(connection);
        transaction = connection.BeginTransaction(deferred: false);
    }

    public void Dispose()
    {
        try
        {
            transaction.Dispose();
            database.Return(connection);
        }
        finally
        {
            if (isWriter)
                database.WriteTurn.Release();
        }
    }
}
