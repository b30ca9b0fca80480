using Microsoft.Data.Sqlite;
using Mirevo.Server.Accounts;

namespace Mirevo.Server.Tests;

/// <summary>
/// The server's database, held by another process, and every turn to hash a password in this process, which hosts the
/// test servers: while they are held, a request that waits to write or to hash gets no answer.
/// </summary>
public sealed class Held : IDisposable
{
    /// <summary>How long a request that needs neither turn may take, on a busy machine.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly SqliteConnection holder;
    readonly SqliteTransaction held;

    Held(SqliteConnection holder)
    {
        this.holder = holder;
        held = holder.BeginTransaction(deferred: false);
    }

    public static async Task<Held> WritesAndHashingAsync(TestServer server)
    {
        var holder = new SqliteConnection($"Data Source={server.DataFolder}/production.db;Pooling=false");
        holder.Open();
        var writes = new Held(holder);
        for (var turn = 0; turn < Passwords.AtOnce; turn++)
            await Passwords.Hashing.WaitAsync(TestContext.Current.CancellationToken);
        return writes;
    }

    /// <summary>The request's answer, which must come without either turn.</summary>
    public static Task<Reply> Meanwhile(Task<Reply> request) =>
        request.WaitAsync(Patience, TestContext.Current.CancellationToken);

    public void Dispose()
    {
        Passwords.Hashing.Release(Passwords.AtOnce);
        held.Dispose();
        holder.Dispose();
    }
}
