/*
 * Answers searches from lists kept per type, name and tag, each filled by a scan of the entered
 * objects when its key is first asked for. After that, objects entering or leaving, components
 * added or removed, and renames edit the existing lists in place. Lists are ordered by the serial
 * an object gets on entering, so a scan and later edits give the same order.
 */
namespace Mirevo.Engine;

/// <summary>
/// The objects of the loaded scenes by type, name and tag. A key is indexed from the first time it is searched for, so
/// the many that nobody asks about cost nothing.
/// </summary>
sealed class SceneIndex
{
    readonly HashSet<SceneObject> everything = [];
    readonly Dictionary<Type, List<Component>> byType = [];
    readonly Dictionary<string, List<SceneObject>> byName = [];
    readonly Dictionary<string, List<SceneObject>> byTag = [];
    long nextSerial;

    /// <summary>
    /// Returns the index's own list, which later edits change, so callers must neither alter it nor
    /// keep it as a snapshot. An empty result is stored too, sparing the next search a scan.
    /// </summary>
    public List<Component> OfType(Type type) => byType.GetValueOrDefault(type) ?? IndexType(type);

    public List<SceneObject> Named(string name) =>
        byName.GetValueOrDefault(name) ?? IndexKey(byName, name, static member => member.Name);

    public List<SceneObject> Tagged(string tag) =>
        byTag.GetValueOrDefault(tag) ?? IndexKey(byTag, tag, static member => member.Tag);

    public void Enter(SceneObject member)
    {
        member.Serial = nextSerial++;
        everything.Add(member);
        AddKeys(member);
        foreach (var component in member.Components)
            Add(component);
    }

    public void Leave(SceneObject member)
    {
        everything.Remove(member);
        RemoveKeys(member);
        foreach (var component in member.Components)
            Remove(component);
    }

    public void AddKeys(SceneObject member)
    {
        InsertInOrder(byName.GetValueOrDefault(member.Name), member);
        InsertInOrder(byTag.GetValueOrDefault(member.Tag), member);
    }

    /// <summary>
    /// Must run while the member still has its old name and tag, as they select the lists; a rename
    /// calls this first and AddKeys afterwards.
    /// </summary>
    public void RemoveKeys(SceneObject member)
    {
        byName.GetValueOrDefault(member.Name)?.Remove(member);
        byTag.GetValueOrDefault(member.Tag)?.Remove(member);
    }

    public void Add(Component component)
    {
        foreach (var (type, components) in byType)
        {
            if (type.IsInstanceOfType(component))
                InsertInOrder(components, component);
        }
    }

    public void Remove(Component component)
    {
        foreach (var (type, components) in byType)
        {
            if (type.IsInstanceOfType(component))
                components.Remove(component);
        }
    }

    IEnumerable<SceneObject> OldestFirst => everything.OrderBy(member => member.Serial);

    List<Component> IndexType(Type type) =>
        byType[type] = [.. OldestFirst.SelectMany(member => member.Components).Where(type.IsInstanceOfType)];

    List<SceneObject> IndexKey(
        Dictionary<string, List<SceneObject>> index,
        string key,
        Func<SceneObject, string> keyOf
    ) => index[key] = [.. OldestFirst.Where(member => keyOf(member) == key)];

    static void InsertInOrder<T>(List<T>? entities, T entity)
        where T : Entity
    {
        if (entities is null)
            return;

        // Scans from the end, where a newcomer's highest serial belongs. It stops at an equal
        // serial, so components of one object keep their order of attachment: 3 put into 1, 3, 5
        // lands just before 5.
        var place = entities.Count;
        while (place > 0 && entities[place - 1].Object.Serial > entity.Object.Serial)
            place--;
        entities.Insert(place, entity);
    }
}
