using Microsoft.AspNetCore.Connections;

namespace Mirevo.Server.Hosting;

/// <summary>
/// Holds at most <see cref="Most"/> connections, far below what the process's descriptors and memory afford, however
/// many clients open. A new connection at the bound closes the one that has waited longest without a request in
/// progress, which sends nothing the server has to answer; so idle connections cannot keep a newcomer out, and only
/// connections whose requests are running, which the host's rates and time-outs bound, are never closed for it. When
/// every connection is running a request, the newcomer is closed instead.
/// </summary>
sealed class Connections
{
    const int Most = 1_000;

    readonly Lock gate = new();
    readonly Dictionary<string, Held> held = [];
    long ticks;

    /// <summary>The connection middleware: holds the connection for as long as it lasts.</summary>
    public async Task HoldAsync(ConnectionContext connection, ConnectionDelegate next)
    {
        if (!Admit(connection))
        {
            connection.Abort(new ConnectionAbortedException("The server holds as many connections as it may."));
            return;
        }
        try
        {
            await next(connection);
        }
        finally
        {
            lock (gate)
                held.Remove(connection.ConnectionId);
        }
    }

    /// <summary>The request middleware: a connection whose request is running is not closed for a newcomer.</summary>
    public async Task ServeAsync(HttpContext context, RequestDelegate next)
    {
        var connection = Find(context.Connection.Id);
        Mark(connection, +1);
        try
        {
            await next(context);
        }
        finally
        {
            Mark(connection, -1);
        }
    }

    bool Admit(ConnectionContext connection)
    {
        Held? idlest = null;
        lock (gate)
        {
            if (held.Count >= Most)
            {
                idlest = Idlest();
                if (idlest is null)
                    return false;

                held.Remove(idlest.Connection.ConnectionId);
            }
            held[connection.ConnectionId] = new(connection) { LastUsed = ++ticks };
        }
        idlest?.Connection.Abort(new ConnectionAbortedException("A newer connection took the place of this idle one."));
        return true;
    }

    /// <summary>The connection that has gone longest without a request, if any is without one.</summary>
    Held? Idlest()
    {
        Held? idlest = null;
        foreach (var candidate in held.Values)
            if (candidate.Running == 0 && (idlest is null || candidate.LastUsed < idlest.LastUsed))
                idlest = candidate;
        return idlest;
    }

    Held? Find(string id)
    {
        lock (gate)
            return held.GetValueOrDefault(id);
    }

    void Mark(Held? connection, int change)
    {
        if (connection is null)
            return;

        lock (gate)
        {
            connection.Running += change;
            connection.LastUsed = ++ticks;
        }
    }

    sealed class Held(ConnectionContext connection)
    {
        public ConnectionContext Connection => connection;

        /// <summary>The requests of the connection that are running: one, or none between requests.</summary>
        public int Running { get; set; }

        /// <summary>When a request last began or ended, in the order of such events.</summary>
        public long LastUsed { get; set; }
    }
}
