namespace Mirevo.UI;

/// <summary>Turns its object about an axis while it is playing.</summary>
public sealed class Rotate360 : Behaviour
{
    const float DegreesPerSpeed = 10;

    bool rotate;

    public bool RotateOnStart { get; set; }

    /// <summary>Tens of degrees a second.</summary>
    public float speed { get; set; } = 10;

    /// <summary>The axis.</summary>
    public Vector3 RotationVertices { get; set; } = Vector3.UnitZ;

    public void Play() => rotate = true;

    public void Stop() => rotate = false;

    protected override void OnStart() => rotate |= RotateOnStart;

    protected override void OnFrame()
    {
        if (rotate && RotationVertices != Vector3.Zero)
            Transform.LocalRotation *= Rotations.About(RotationVertices, speed * DegreesPerSpeed * Clock.Delta);
    }
}

/// <summary>Keeps turning its object, whether that is a rectangle or not.</summary>
public sealed class SimpleRotation : Behaviour
{
    /// <summary>Whether the object is a rectangle. Both turn alike.</summary>
    public bool IsUI { get; set; } = true;

    public Vector3 Axis { get; set; } = Vector3.UnitZ;

    /// <summary>Degrees a second.</summary>
    public float Speed { get; set; } = -5;

    protected override void OnFrame() => Transform.Rotate(Axis * Speed * Clock.Delta);
}
