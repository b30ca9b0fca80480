namespace Mirevo.Engine;

/// <summary>Carries a change of activity down a tree.</summary>
static class Activation
{
    /// <summary>
    /// Marks every affected object before any callback runs, so that a behaviour being created already finds the rest
    /// of its tree, and of its scene.
    /// </summary>
    public static void Settle(params ReadOnlySpan<SceneObject> roots)
    {
        List<SceneObject>? changed = null;
        foreach (var root in roots)
            Mark(root, ref changed);

        changed?.ForEach(RefreshBehaviours);
    }

    static void Mark(SceneObject member, ref List<SceneObject>? changed)
    {
        var isParentActive = member.Transform.Parent?.Object.IsActiveInHierarchy ?? true;
        var isActive = member is { IsActive: true, Scene: not null } && isParentActive;
        if (isActive == member.IsActiveInHierarchy)
            return;

        member.IsActiveInHierarchy = isActive;
        (changed ??= []).Add(member);
        foreach (var child in member.Transform.Children)
            Mark(child.Object, ref changed);
    }

    static void RefreshBehaviours(SceneObject member)
    {
        foreach (var component in member.Components)
            (component as Behaviour)?.Refresh();
    }
}
