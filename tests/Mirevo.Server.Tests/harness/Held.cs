using Mirevo.Server.Http;

namespace Mirevo.Server.Tests;

/// <summary>
/// The write turn of a server's database, and every turn to hash a password that it has free: while they are held, a
/// request that needs either waits, and the server says when one begins to wait.
/// </summary>
public sealed class Held : IDisposable
{
    readonly Turns writes;
    readonly Turns hashing;
    readonly bool holdsWrites;
    readonly Lock gate = new();
    int hashingTaken;
    int queued;
    (int Count, TaskCompletionSource Done)? awaited;

    Held(TestServer server, bool holdsWrites, bool hashes)
    {
        (writes, hashing, this.holdsWrites) = (server.Production.WriteTurn, server.Hashing, holdsWrites);
        Assert.True(!holdsWrites || writes.TryTake(), "Another request is writing.");
        while (hashes && hashing.TryTake())
            hashingTaken++;
        writes.Queued += OnQueued;
        hashing.Queued += OnQueued;
    }

    public static Held WritesAndHashing(TestServer server) => new(server, holdsWrites: true, hashes: true);

    public static Held Writes(TestServer server) => new(server, holdsWrites: true, hashes: false);

    public static Held Hashing(TestServer server) => new(server, holdsWrites: false, hashes: true);

    /// <summary>How many turns to hash there were, all taken.</summary>
    public int HashingTaken => hashingTaken;

    /// <summary>Gives back one of the turns to hash, so that the server hashes one password at a time.</summary>
    public void LetOneHash()
    {
        Assert.True(hashingTaken > 0, "No turn to hash is held.");
        hashingTaken--;
        hashing.Release();
    }

    /// <summary>The request's answer, which must come without either turn: one that waits for a turn fails.</summary>
    public async Task<Reply> Meanwhile(Func<Task<Reply>> send)
    {
        var waited = Queued(1);
        var request = send();
        Assert.True(await Task.WhenAny(request, waited) == request, "The request waited for a turn.");
        return await request;
    }

    /// <summary>Completes once so many more requests have begun to wait for a turn.</summary>
    public Task Queued(int count)
    {
        lock (gate)
        {
            var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            awaited = (queued + count, done);
            return done.Task;
        }
    }

    void OnQueued()
    {
        lock (gate)
        {
            queued++;
            if (awaited is var (count, done) && queued >= count)
                done.TrySetResult();
        }
    }

    public void Dispose()
    {
        writes.Queued -= OnQueued;
        hashing.Queued -= OnQueued;
        if (holdsWrites)
            writes.Release();
        for (var turn = 0; turn < hashingTaken; turn++)
            hashing.Release();
    }
}
