namespace Mirevo.Foundation;

/// <summary>Raises an event, or starts a series of them, when a key goes down.</summary>
public sealed class CallEventOnKeyPress : Behaviour
{
    /// <summary>Ignores the key while <see cref="Owner"/> is missing or inactive.</summary>
    public bool DisableWithOwner { get; init; }

    public SceneObject? Owner { get; set; }
    public Key Key { get; init; }
    public bool UseTimedEvents { get; init; }
    public Signal Event { get; } = new();
    public MultipleTimedEvents? TimedEvents { get; init; }

    public void StartEvents()
    {
        if (DisableWithOwner && Owner is not { IsActiveInHierarchy: true })
            return;

        if (UseTimedEvents)
            TimedEvents?.StartAllEvents();
        else
            Event.Raise();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key))
            StartEvents();
    }
}
