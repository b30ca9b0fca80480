namespace Mirevo.Engine;

/// <summary>
/// Searches the loaded scenes and the persistent objects, oldest first. The searches for one result are indexed and
/// allocate nothing, so they can be made every frame.
/// </summary>
public static class Find
{
    static SceneIndex Index => Run.Current.Index;

    /// <summary>The first component that is a <typeparamref name="T"/> on an active object.</summary>
    public static T? First<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var component in Index.OfType(typeof(T)))
        {
            if (includeInactive || component.Object.IsActiveInHierarchy)
                return component as T;
        }
        return null;
    }

    public static List<T> All<T>(bool includeInactive = false)
        where T : class =>
        [.. Index.OfType(typeof(T)).Where(found => includeInactive || found.Object.IsActiveInHierarchy).Cast<T>()];

    /// <summary>Refills a list with the behaviours of a type that are running, without allocating.</summary>
    public static void Running<T>(List<T> found)
        where T : Behaviour
    {
        found.Clear();
        foreach (var component in Index.OfType(typeof(T)))
        {
            if (component is T { IsRunning: true } behaviour)
                found.Add(behaviour);
        }
    }

    public static SceneObject? Named(string name, bool includeInactive = false) =>
        FirstOf(Index.Named(name), includeInactive);

    public static SceneObject? Tagged(string tag, bool includeInactive = false) =>
        FirstOf(Index.Tagged(tag), includeInactive);

    public static List<SceneObject> AllTagged(string tag) =>
        Index.Tagged(tag).FindAll(static found => found.IsActiveInHierarchy);

    static SceneObject? FirstOf(List<SceneObject> objects, bool includeInactive) =>
        objects.Find(includeInactive ? static _ => true : static found => found.IsActiveInHierarchy);
}
