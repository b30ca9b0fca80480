namespace Mirevo.Engine.Models;

/// <summary>
/// Model files are right-handed and the engine is left-handed: turning X round converts one to the other.
/// </summary>
static class Mirror
{
    static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(-1, 1, 1);

    public static Vector3 Of(Vector3 vector) => vector with { X = -vector.X };

    public static Quaternion Of(Quaternion rotation) => rotation with { Y = -rotation.Y, Z = -rotation.Z };

    public static Matrix4x4 Of(Matrix4x4 matrix) => Flip * matrix * Flip;
}
