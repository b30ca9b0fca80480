namespace Mirevo.Art.Motion;

/// <summary>Two bones and the joint between them.</summary>
static class Hinge
{
    /// <summary>The directions of both bones when they reach for a place, bending towards <paramref name="pole"/>.</summary>
    public static (Vector3 First, Vector3 Second) Reach(Vector3 target, float first, float second, Vector3 pole)
    {
        float distance = Math.Clamp(target.Length(), .05f, first + second - 1e-4f);
        var axis = Unit(target);
        float along = (first * first - second * second + distance * distance) / (2 * distance);
        var joint = axis * along + Across(pole, axis) * Sqrt(Max(first * first - along * along, 0));
        return (Unit(joint), Unit(axis * distance - joint));
    }
}
