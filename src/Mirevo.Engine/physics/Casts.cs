using Mirevo.Engine.Graphics;

namespace Mirevo.Engine.Physics;

/// <param name="Point">Where the ray, or the centre of the sphere, is at the moment of touching.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, float Distance);

/// <summary>
/// Finds the nearest collider along a ray. Triggers count; a collider that the cast starts in does not.
/// </summary>
public static class Casts
{
    static readonly RunLocal<List<Collider>> Candidates = new(() => []);

    public static Hit? Ray(Ray ray, float maxDistance = float.PositiveInfinity, LayerMask? layers = null) =>
        Sphere(ray, radius: 0, maxDistance, layers);

    public static Hit? Sphere(
        Ray ray,
        float radius,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layers = null
    )
    {
        Hit? nearest = null;
        Find.Running(Candidates.Value);
        foreach (var collider in Candidates.Value)
        {
            if (layers?.Contains(collider.Object.Layer) == false)
                continue;

            if (collider.Solid.Intercept(ray, radius) is { } distance && distance <= (nearest?.Distance ?? maxDistance))
                nearest = new Hit(collider, ray.PointAt(distance), distance);
        }
        return nearest;
    }
}
