using System.Diagnostics.CodeAnalysis;

namespace Mirevo.Engine;

/// <summary>
/// A scene object or one of its components. Once destroyed it no longer <see cref="Existence.Exists"/>, though its
/// plain fields stay readable.
/// </summary>
public abstract class Entity
{
    /// <summary>The scene object that this is, or is attached to.</summary>
    public abstract SceneObject Object { get; }

    /// <summary>Whether this will be destroyed at the end of the frame, by itself or with an ancestor.</summary>
    public abstract bool IsDoomed { get; }

    internal bool IsDestroyed { get; private protected set; }
    private protected bool IsDestructionRequested { get; private set; }

    /// <summary>Destroys this at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDestructionRequested)
            return;

        IsDestructionRequested = true;
        Run.Current.Destruction.Add(this);
    }

    public abstract void DestroyNow();

    /// <summary>The object's first component of a type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Object.Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The object's first component of a type, which its template is known to give it.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Object.Name} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Behaviour, new() => Get<T>() ?? Object.Add(new T());

    /// <summary>The nearest component of a type on the object or an ancestor, active or not.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Object.Transform.Parent?.GetInParents<T>();

    /// <summary>The first component of a type on the object or, depth first, below it.</summary>
    /// <param name="includeInactive">Whether to look into children that are switched off.</param>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        var children = Object.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (
                (includeInactive || children[i].Object.IsActive)
                && children[i].GetInChildren<T>(includeInactive) is { } found
            )
                return found;
        }
        return null;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class =>
        [.. Object.SelfAndDescendants(includeInactive).SelectMany(member => member.Components.OfType<T>())];
}

/// <summary>The one way to ask whether something is still there.</summary>
public static class Existence
{
    /// <summary>Whether a reference is set and what it points at has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The reference while it <see cref="Exists"/>, else null: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfExists<T>(this T? entity)
        where T : Entity => entity.Exists() ? entity : null;
}
