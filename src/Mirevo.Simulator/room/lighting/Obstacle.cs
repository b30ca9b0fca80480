using System.Runtime.CompilerServices;

namespace Mirevo.Simulator;

/// <summary>
/// A rough shape that casts the shadow of a piece of furniture: a rounded box or an upright cylinder.
/// </summary>
readonly record struct Obstacle(Vector3 Centre, Vector3 HalfSize, float Rounding, bool IsCylinder = false)
{
    /// <summary>Negative inside.</summary>
    // Called millions of times in the first second, before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float DistanceTo(Vector3 point)
    {
        var offset = point - Centre;
        if (IsCylinder)
            offset = new Vector3(MathF.Sqrt(offset.X * offset.X + offset.Z * offset.Z), offset.Y, 0);

        var beyond = Vector3.Abs(offset) - HalfSize + new Vector3(Rounding);
        var inside = float.MinNative(float.MaxNative(beyond.X, float.MaxNative(beyond.Y, beyond.Z)), 0);
        return Vector3.MaxNative(beyond, Vector3.Zero).Length() + inside - Rounding;
    }
}
