namespace Mirevo.Foundation;

/// <summary>Lets an event destroy the object that this is on.</summary>
public sealed class DeleteEvent : Behaviour
{
    public void DeleteThis() => Object.Destroy();
}

/// <summary>Lets an event destroy the object that this is on, or another.</summary>
public sealed class DestroyEvent : Behaviour
{
    public bool DestroySelf { get; init; } = true;
    public SceneObject? Target { get; set; }

    public new void Destroy()
    {
        if (DestroySelf)
            Target = Object;
        Target?.Destroy();
    }
}
