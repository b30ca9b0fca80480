/*
 * Compares two vectors by the straight-line distance between them, so rounding in a computed pose
 * does not fail a test.
 */
namespace Mirevo.App.Tests.World;

static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}.");
}
