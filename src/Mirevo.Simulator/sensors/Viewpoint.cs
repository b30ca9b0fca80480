namespace Mirevo.Simulator;

/// <summary>Where in the room the phone is held, and where it points. +Z is north.</summary>
public sealed class Viewpoint
{
    /// <summary>The back camera's, from the bottom of the screen to its top, in degrees.</summary>
    public const float FieldOfView = 64;

    const float SteepestPitch = 85;

    // Nearly level, so that the far wall fills the middle of the screen and the rug its lower quarter point. An avatar
    // placed there has room for its head and its bubble, which one standing at the middle would not.
    const float StartPitch = 12;
    static readonly Vector3 StartPosition = new(0, 1.3f, 0);

    Vector2 lastAngles = new(StartPitch, 0);

    /// <summary>In metres. It stays clear of the walls, the floor and the ceiling.</summary>
    public Vector3 Position
    {
        get;
        set => field = Vector3.Clamp(value, FloorPlan.WalkableMin, FloorPlan.WalkableMax);
    } = StartPosition;

    /// <summary>Degrees clockwise from north.</summary>
    public float Yaw
    {
        get;
        set => field = Rotations.Wrap(value);
    }

    /// <summary>Degrees below the horizon.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, -SteepestPitch, SteepestPitch);
    } = StartPitch;

    public Quaternion Rotation => Rotations.FromEuler(Pitch, Yaw, 0);

    /// <summary>How fast the pitch and the yaw changed in the last frame, in degrees a second.</summary>
    internal Vector2 TurnRate { get; private set; }

    /// <summary>Moves by so many metres to the right, up and ahead, keeping level.</summary>
    public void Walk(Vector3 step) => Position += Vector3.Transform(step, Rotations.FromEuler(0, Yaw, 0));

    public void LookAt(Vector3 point)
    {
        var euler = Rotations.ToEuler(Rotations.Looking(point - Position));
        (Pitch, Yaw) = (Rotations.Difference(0, euler.X), euler.Y);
    }

    public void Reset() => (Position, Pitch, Yaw) = (StartPosition, StartPitch, 0);

    internal void MeasureTurn(TimeSpan elapsed)
    {
        var turn = new Vector2(Pitch - lastAngles.X, Rotations.Difference(lastAngles.Y, Yaw));
        TurnRate = elapsed > TimeSpan.Zero ? turn / (float)elapsed.TotalSeconds : Vector2.Zero;
        lastAngles = new Vector2(Pitch, Yaw);
    }
}
