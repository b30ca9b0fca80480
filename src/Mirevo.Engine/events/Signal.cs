namespace Mirevo.Engine;

/// <summary>An event without arguments.</summary>
public class Signal : ListenerList<Action>
{
    public void Raise() => Notify(0, static (listener, _) => listener());

    /// <summary>Adds a listener for the next raise only.</summary>
    public void ListenOnce(Entity? owner, Action listener)
    {
        var wasHeard = false;
        Listen(owner, Once);

        void Once()
        {
            // A raise that another has interrupted still has this listener on its list.
            if (wasHeard)
                return;

            wasHeard = true;
            Remove(Once);
            listener();
        }
    }
}

/// <summary>An event with one argument.</summary>
public class Signal<T> : ListenerList<Action<T>>
{
    public void Raise(T value) => Notify(value, static (listener, value) => listener(value));
}

/// <summary>An event with two arguments.</summary>
public class Signal<T1, T2> : ListenerList<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        Notify((first, second), static (listener, values) => listener(values.first, values.second));
}
