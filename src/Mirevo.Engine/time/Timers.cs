namespace Mirevo.Engine;

/// <summary>
/// Work for later. It runs for inactive objects too and survives scene loads; it ends when its handle is disposed or
/// its owner is destroyed. A behaviour has shorthands that make it the owner.
/// </summary>
public static class Timers
{
    /// <summary>Runs an action once. Even a delay of zero is never run inside this call.</summary>
    public static IDisposable After(float seconds, Action action, Entity? owner = null) =>
        Run.Current.Timers.Add(FrameTime.Span(seconds), period: null, action, owner);

    /// <summary>Runs an action every so many seconds, and at most once a frame.</summary>
    public static IDisposable Every(float seconds, Action action, Entity? owner = null) =>
        Run.Current.Timers.Add(FrameTime.Span(seconds), FrameTime.Span(seconds), action, owner);

    /// <summary>Reports a value now, and again in each frame that finds it changed.</summary>
    public static IDisposable Watch<T>(Func<T> read, Action<T> onChanged, Entity? owner = null)
    {
        var last = read();
        var watch = Every(0, Poll, owner);
        onChanged(last);
        return watch;

        void Poll()
        {
            var value = read();
            if (EqualityComparer<T>.Default.Equals(value, last))
                return;

            last = value;
            onChanged(value);
        }
    }
}
