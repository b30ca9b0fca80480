namespace Mirevo.World;

/// <summary>Gives its object the weighted mean of other objects' rotations.</summary>
public sealed class RotationConstraint : Behaviour
{
    public List<(Transform Source, float Weight)> Sources { get; } = [];

    protected override void OnLateFrame()
    {
        var total = 0f;
        foreach (var (source, weight) in Sources)
        {
            if (!source.Exists() || weight <= 0)
                continue;

            total += weight;
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, source.Rotation, weight / total);
        }
    }
}

/// <summary>Makes the rotation constraint on its object follow the object of a name.</summary>
public sealed class SetRotationConstraint : Behaviour
{
    public required string SceneObjectName { get; init; }

    protected override void OnStart()
    {
        if (Find.Named(SceneObjectName) is { } source)
            Require<RotationConstraint>().Sources.Add((source.Transform, 1));
    }
}

/// <summary>Puts its object at the world's origin, unturned, when it starts.</summary>
public sealed class ZeroTransform : Behaviour
{
    protected override void OnStart() => (Transform.Position, Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
}

/// <summary>Leaves a copy of a template where the camera is.</summary>
public sealed class PlaceNewLooseObject : Behaviour
{
    public required ITemplate<SceneObject> Template { get; init; }

    public void PlaceAtCurrentLocation()
    {
        if ((Find.Named("AR Camera") ?? Find.Named("DevCamera"))?.Transform is not { } camera)
            return;

        var copy = Template.Instantiate();
        (copy.Transform.Position, copy.Transform.Rotation) = (camera.Position, camera.Rotation);
        copy.IsActive = true;
    }
}
