namespace Mirevo.Engine;

/// <summary>A part of a scene object: its transform or one of its behaviours.</summary>
public abstract class Component : Entity
{
    SceneObject? owner;

    public sealed override SceneObject Object =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    public sealed override bool IsDoomed => IsDestructionRequested || Object.IsDoomed;
    public Transform Transform => Object.Transform;

    /// <summary>Whether this has been added to an object. Until then it has no transform and no neighbours.</summary>
    public bool IsAttached => owner is not null;

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");
        owner = sceneObject;
    }

    internal void MarkDestroyed() => IsDestroyed = true;
}
