/*
 * Holds the run's timers in a queue ordered by deadline, then serial. FireDue moves the due
 * entries to a list, runs them and queues the periodic ones again. Disposing a handle only sets a
 * flag, so a cancelled entry stays queued until its deadline, where Fire drops it.
 */
namespace Mirevo.Engine;

/// <summary>A run's pending timers, fired by deadline and then in the order they were made.</summary>
sealed class TimerSchedule
{
    readonly PriorityQueue<Entry, (TimeSpan Deadline, long Serial)> pending = new();
    readonly List<Entry> due = [];
    long nextSerial;

    public IDisposable Add(TimeSpan delay, TimeSpan? period, Action action, Entity? owner)
    {
        var entry = new Entry(nextSerial++, period, action, owner) { Deadline = Run.Current.Time.Now + delay };
        Enqueue(entry);
        return entry;
    }

    public void FireDue(TimeSpan now)
    {
        // Collected first, so that a timer set by a timer waits for the next frame.
        while (pending.TryPeek(out _, out var key) && key.Deadline <= now)
            due.Add(pending.Dequeue());

        foreach (var entry in due)
            Fire(entry, now);
        due.Clear();
    }

    void Fire(Entry entry, TimeSpan now)
    {
        // Checked here and not at collection, so a timer can still cancel a later one of the same
        // batch.
        if (!entry.IsAlive)
            return;

        Guard.Attempt(entry.Action);
        if (entry.Period is not { } period)
            return;

        var next = entry.Deadline + period;
        // Missed periods are skipped, not caught up: with period 1 and deadline 5, firing at 5.2
        // gives 6, but firing at 7.5 gives 8.5.
        entry.Deadline = next > now ? next : now + period;
        Enqueue(entry);
    }

    void Enqueue(Entry entry) => pending.Enqueue(entry, (entry.Deadline, entry.Serial));

    sealed class Entry(long serial, TimeSpan? period, Action action, Entity? owner) : IDisposable
    {
        bool isCancelled;

        public long Serial => serial;
        public TimeSpan? Period => period;
        public Action Action => action;
        public TimeSpan Deadline { get; set; }
        public bool IsAlive => !isCancelled && (owner is null || owner.Exists());

        public void Dispose() => isCancelled = true;
    }
}
