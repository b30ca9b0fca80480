namespace Mirevo.Engine;

/// <summary>
/// Brings the results of work done on other threads back to the run. An answer arrives in a later frame than its
/// request, and answers that are ready together arrive in the order they were asked for.
/// </summary>
public sealed class Inbox
{
    readonly FrameTime time;
    readonly List<Request> requests = [];

    internal Inbox(FrameTime time) => this.time = time;

    /// <summary>Runs <paramref name="action"/> in the next frame.</summary>
    public void Post(Action action) => Await(Task.FromResult(action), result => result());

    /// <summary>Runs <paramref name="action"/> once the next frame is over, in the one after it.</summary>
    public void PostAfterNextFrame(Action action) => Post(() => Post(action));

    /// <summary>Hands the task's result to <paramref name="onDone"/>. A failure without a handler is logged.</summary>
    public void Await<T>(Task<T> task, Action<T> onDone, Action<Exception>? onFailed = null)
    {
        lock (requests)
            requests.Add(new Request(task, time.Frame, Deliver));

        void Deliver()
        {
            if (task.IsCompletedSuccessfully)
                onDone(task.Result);
            else
                (onFailed ?? Log.Exception)(task.Exception?.InnerException ?? new TaskCanceledException(task));
        }
    }

    /// <summary>Blocks until all awaited work has ended, so that a virtual clock does not run ahead of it.</summary>
    /// <returns>False when some of it is still running after <paramref name="timeout"/>.</returns>
    public bool WaitForWork(TimeSpan timeout)
    {
        Task[] running;
        lock (requests)
            running = [.. requests.Select(request => request.Work).Where(work => !work.IsCompleted)];

        return running.Length == 0 || Task.WaitAny([Task.WhenAll(running)], timeout) == 0;
    }

    internal Action? TakeNext()
    {
        lock (requests)
        {
            for (var i = 0; i < requests.Count; i++)
            {
                var request = requests[i];
                if (request.Frame >= time.Frame || !request.Work.IsCompleted)
                    continue;

                requests.RemoveAt(i);
                return request.Deliver;
            }
            return null;
        }
    }

    readonly record struct Request(Task Work, long Frame, Action Deliver);
}
