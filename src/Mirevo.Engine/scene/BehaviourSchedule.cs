namespace Mirevo.Engine;

/// <summary>
/// The behaviours that get frames, in the order they were enabled. Stopped ones drop out and cost nothing.
/// </summary>
sealed class BehaviourSchedule
{
    readonly List<Behaviour> scheduled = [];
    readonly Queue<Behaviour> pendingStarts = new();

    public void Add(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            pendingStarts.Enqueue(behaviour);
        if (behaviour.IsScheduled)
            return;

        behaviour.IsScheduled = true;
        scheduled.Add(behaviour);
    }

    public void RunPendingStarts()
    {
        while (pendingStarts.TryDequeue(out var behaviour))
        {
            if (behaviour.HasStarted || !behaviour.IsRunning)
                continue;

            behaviour.HasStarted = true;
            Guard.Attempt(behaviour, static behaviour => behaviour.OnStart());
        }
    }

    /// <summary>Gives a per-frame callback to all that have started, and starts what the callbacks make.</summary>
    public void RunStarted(Action<Behaviour> callback)
    {
        RunPendingStarts();
        DropStopped();
        for (int i = 0, count = scheduled.Count; i < count; i++)
        {
            if (scheduled[i] is { IsRunning: true, HasStarted: true } behaviour)
                Guard.Attempt(behaviour, callback);
        }
        RunPendingStarts();
    }

    public void Broadcast(Action<Behaviour> callback)
    {
        foreach (var behaviour in scheduled.ToArray().Where(behaviour => behaviour.IsRunning))
            Guard.Attempt(behaviour, callback);
    }

    void DropStopped() =>
        scheduled.RemoveAll(static behaviour =>
        {
            behaviour.IsScheduled = behaviour.IsRunning;
            return !behaviour.IsScheduled;
        });
}

/// <summary>What is to be destroyed at the end of the frame.</summary>
sealed class DestructionQueue
{
    readonly Queue<Entity> doomed = new();

    public void Add(Entity entity) => doomed.Enqueue(entity);

    public void Flush()
    {
        while (doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }
}
