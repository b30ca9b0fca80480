namespace Quillon.Webservice.Events;

/// <summary>Makes an event and subscribes to it in one step.</summary>
public static class BaseEvent
{
    /// <summary>A new event of a named type. Only an event of the listener's argument type compiles.</summary>
    public static T GetNewObject<T, TArg>(Action<TArg> call)
        where T : Signal<TArg>, new()
    {
        var created = new T();
        created.Listen(call);
        return created;
    }
}
