namespace Mirevo.Engine;

/// <summary>
/// Rotations in degrees. Euler angles roll about Z, then pitch about X (positive looks down), then yaw about Y
/// (positive turns clockwise, seen from above).
/// </summary>
public static class Rotations
{
    const float FullTurn = 360;
    const float GimbalLockSine = 0.999999f;
    const float NegligibleLengthSquared = 1e-12f;

    public static Quaternion FromEuler(float pitch, float yaw, float roll) => FromEuler(new Vector3(pitch, yaw, roll));

    public static Quaternion FromEuler(Vector3 euler)
    {
        var radians = Vector3.DegreesToRadians(euler);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var pitch = MathF.Atan2(-m.M32, float.Hypot(m.M31, m.M33));
        var (yaw, roll) =
            MathF.Abs(m.M32) < GimbalLockSine
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);

        var degrees = Vector3.RadiansToDegrees(new Vector3(pitch, yaw, roll));
        return new Vector3(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The rotation whose forward axis is <paramref name="forward"/>, upright as far as it can be.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3? up = null)
    {
        if (forward.LengthSquared() < NegligibleLengthSquared)
            return Quaternion.Identity;

        var z = Vector3.Normalize(forward);
        var side = Vector3.Cross(up ?? Vector3.UnitY, z);
        if (side.LengthSquared() < NegligibleLengthSquared)
            side = MathF.Abs(z.X) < 0.5f ? Vector3.UnitX : Vector3.UnitZ;

        var y = Vector3.Normalize(Vector3.Cross(z, side));
        var x = Vector3.Cross(y, z);
        var axes = Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), Vector4.UnitW);
        return Quaternion.CreateFromRotationMatrix(axes);
    }

    /// <summary>The same direction as an angle in [0, 360).</summary>
    public static float Wrap(float degrees) => (degrees % FullTurn + FullTurn) % FullTurn;

    /// <summary>The shortest turn from one angle to another, in [-180, 180).</summary>
    public static float Difference(float from, float to) => Wrap(to - from + FullTurn / 2) - FullTurn / 2;
}
