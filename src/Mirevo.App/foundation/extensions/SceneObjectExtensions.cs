namespace Mirevo.Foundation;

/// <summary>Searches among an object's children.</summary>
public static class SceneObjectExtensions
{
    /// <summary>The direct children that carry a tag, in order.</summary>
    public static SceneObject[] FindChildrenWithTag(this SceneObject parent, string tag)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentException.ThrowIfNullOrEmpty(tag);
        return [.. parent.Transform.Children.Select(child => child.Object).Where(child => child.Tag == tag)];
    }
}

/// <summary>Tells a destroyed object from a missing one.</summary>
public static class SceneObjectUtils
{
    /// <summary>Whether a reference is set, yet its object is gone.</summary>
    public static bool WasDestroyed(this SceneObject? sceneObject) => sceneObject is not null && !sceneObject.Exists();
}

/// <summary>Searches by name that also see inactive objects.</summary>
public static class InactiveUtils
{
    /// <summary>The first descendant of that name, depth first.</summary>
    public static SceneObject? FindInChildrenIncludingInactive(SceneObject go, string name) =>
        go.SelfAndDescendants().Skip(1).FirstOrDefault(descendant => descendant.Name == name);

    /// <summary>The first object of that name below a root of the active scene.</summary>
    public static SceneObject? FindIncludingInactive(string name) =>
        Stage
            .Active.Roots.Select(root => FindInChildrenIncludingInactive(root, name))
            .FirstOrDefault(found => found is not null);
}
