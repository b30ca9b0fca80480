/*
 * Compares two vectors by distance, so rounding below 0.01 units passes.
 */
using System.Numerics;

namespace Mirevo.Engine.Tests;

static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but found {actual}.");
}
