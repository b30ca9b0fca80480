namespace Mirevo.Server.Http;

/// <summary>
/// Turns at work that only so many requests may do at once, shared fairly among those who ask. Each asker's requests
/// queue on their own, and a freed turn goes to the askers in a round, so however many requests one asker sends, any
/// other waits at most for one of theirs in each turn. A request waits without holding a thread.
/// </summary>
sealed class Turns(int count)
{
    readonly Lock gate = new();
    readonly Dictionary<string, Queue<TaskCompletionSource>> queues = [];

    /// <summary>The askers who have requests waiting, the next to be served first.</summary>
    readonly LinkedList<string> round = [];

    int free = count;

    /// <summary>Raised when a request begins to wait, on its thread.</summary>
    public event Action? Queued;

    /// <summary>Raised when a request finds a turn free and takes it at once, on its thread.</summary>
    public event Action? Taken;

    /// <summary>Completes with a turn, which the caller must <see cref="Release"/>.</summary>
    public Task WaitAsync(string asker = "")
    {
        var waiter = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        bool isFree;
        lock (gate)
        {
            isFree = free > 0;
            if (isFree)
                free--;
            else
                Enqueue(asker, waiter);
        }

        (isFree ? Taken : Queued)?.Invoke();
        return isFree ? Task.CompletedTask : waiter.Task;
    }

    /// <summary>Waits on this thread for a turn.</summary>
    public void Wait(string asker = "") => WaitAsync(asker).GetAwaiter().GetResult();

    /// <summary>A turn if one is free, without waiting.</summary>
    public bool TryTake()
    {
        lock (gate)
        {
            if (free == 0)
                return false;

            free--;
            return true;
        }
    }

    void Enqueue(string asker, TaskCompletionSource waiter)
    {
        if (!queues.TryGetValue(asker, out var queue))
        {
            queues[asker] = queue = new();
            round.AddLast(asker);
        }
        queue.Enqueue(waiter);
    }

    /// <summary>Gives a turn to the next asker in the round, or frees it.</summary>
    public void Release()
    {
        TaskCompletionSource? next = null;
        lock (gate)
        {
            if (round.First is { Value: var asker })
            {
                round.RemoveFirst();
                var queue = queues[asker];
                next = queue.Dequeue();
                if (queue.Count == 0)
                    queues.Remove(asker);
                else
                    round.AddLast(asker);
            }
            else
            {
                free++;
            }
        }
        next?.SetResult();
    }
}
