namespace Mirevo.Phone;

/// <summary>An object that stays at one spot of the surroundings.</summary>
public sealed class ArAnchor : Behaviour;

/// <summary>Makes and drops anchors.</summary>
public sealed class ArAnchors : Behaviour
{
    readonly List<ArAnchor> anchors = [];

    public int Count => anchors.Count(static anchor => anchor.Exists());

    /// <summary>Anchors a world pose.</summary>
    /// <returns>Null while the session is not tracking.</returns>
    public ArAnchor? Add(Pose pose)
    {
        if (!IsRunning || !Device.Ar.IsTracking)
            return null;

        var anchor = new SceneObject("AR Anchor").Spawn(Transform).Add(new ArAnchor());
        (anchor.Transform.Position, anchor.Transform.Rotation) = pose;
        anchors.Add(anchor);
        return anchor;
    }

    /// <summary>Destroys an anchor. What hung on it stays where it is.</summary>
    public void Remove(ArAnchor anchor)
    {
        if (!anchors.Remove(anchor) || !anchor.Exists())
            return;

        foreach (var child in anchor.Transform.Children.ToList())
            child.SetParent(Transform, keepWorldPose: true);
        anchor.Object.DestroyNow();
    }
}
