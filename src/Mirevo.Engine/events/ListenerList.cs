namespace Mirevo.Engine;

/// <summary>
/// The listeners of a signal. They run at once and in order, those bound by a template first. One that throws is
/// logged and the rest still run; one whose owner was destroyed never runs again.
/// </summary>
public abstract class ListenerList<TListener>
    where TListener : Delegate
{
    // Replaced rather than changed, so that a raise in progress keeps the list that it started with.
    Entry[] entries = [];

    /// <summary>Adds a template's listener, which <see cref="RemoveAll"/> spares.</summary>
    public void Bind(TListener listener)
    {
        var bound = entries.Count(entry => entry.IsBound);
        entries = [.. entries[..bound], new Entry(listener, listener.Target as Entity, true), .. entries[bound..]];
    }

    /// <summary>Adds a listener. One that is a method of a behaviour ends with that behaviour.</summary>
    public void Listen(TListener listener) => Listen(listener.Target as Entity, listener);

    /// <summary>Adds a listener that ends with <paramref name="owner"/>, or, without one, never.</summary>
    public void Listen(Entity? owner, TListener listener) =>
        entries = [.. entries.Where(entry => entry.IsAlive), new Entry(listener, owner, false)];

    public void Remove(TListener listener) =>
        entries = [.. entries.Where(entry => entry.IsBound || !entry.Listener.Equals(listener))];

    public void RemoveAll() => entries = [.. entries.Where(entry => entry.IsBound)];

    private protected void Notify<T>(T value, Action<TListener, T> call)
    {
        foreach (var entry in entries)
        {
            if (entry.IsAlive)
                Guard.Attempt((call, entry.Listener, value), static it => it.call(it.Listener, it.value));
        }
    }

    readonly record struct Entry(TListener Listener, Entity? Owner, bool IsBound)
    {
        public bool IsAlive => Owner is null || Owner.Exists();
    }
}
