namespace Mirevo.Foundation;

/// <summary>A flag for each axis.</summary>
public readonly record struct Vector3Bool(bool x, bool y, bool z)
{
    /// <summary>1 on each flagged axis, 0 on the others.</summary>
    public Vector3 GetNumberVector() => new(x ? 1 : 0, y ? 1 : 0, z ? 1 : 0);

    /// <summary>0 on each flagged axis, 1 on the others: multiplying by it zeroes the flagged axes.</summary>
    public Vector3 GetReverseVector() => Vector3.One - GetNumberVector();
}

/// <summary>One of a vector's three components.</summary>
public enum VectorAxis
{
    x,
    y,
    z,
}

/// <summary>Confines a value to one axis.</summary>
public static class VectorAxisHelper
{
    /// <summary>The value on the chosen axis, and 0 on any other.</summary>
    public static float GetComponentValue(float value, VectorAxis chosenPivot, VectorAxis currentAxis) =>
        chosenPivot == currentAxis ? value : 0;

    public static float GetComponentValue(Vector3 value, VectorAxis chosenPivot) =>
        Enum.IsDefined(chosenPivot) ? value[(int)chosenPivot] : 0;
}
