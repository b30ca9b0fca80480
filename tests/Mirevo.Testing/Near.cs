/*
 * Throws when two points are further apart than a tolerance; a distance equal to it still passes.
 */
namespace Mirevo.Testing;

/// <summary>Compares points, allowing for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.01f)
    {
        // A NaN coordinate makes this comparison false, so it fails too.
        var isNear = Vector3.Distance(expected, actual) <= within;
        if (!isNear)
            throw new InvalidOperationException($"Expected {expected}, but found {actual}.");
    }
}
