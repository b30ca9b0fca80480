using Mirevo.Engine.Graphics;

namespace Mirevo.Engine.Physics;

/// <summary>A turned box in the world, padded all round by a radius. With no size it is a sphere.</summary>
readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    bool IsSphere => HalfSize == Vector3.Zero;

    /// <summary>How far a ball travels before it touches; null when it misses or starts inside.</summary>
    public float? Intercept(Ray ray, float ballRadius)
    {
        var (origin, direction) = (ToLocal(ray.Origin - Center), ToLocal(ray.Direction));
        var padding = Radius + ballRadius;

        // The padded box keeps its sharp edges, so a ball that passes just beside one counts as touching.
        var distance = IsSphere
            ? EnterSphere(origin, direction, padding)
            : EnterBox(origin, direction, HalfSize + new Vector3(padding));
        return distance >= 0 ? distance : null;
    }

    public bool Overlaps(Solid other)
    {
        if (other.IsSphere)
            return DistanceTo(other.Center) <= other.Radius;
        if (IsSphere)
            return other.Overlaps(this);

        // Two boxes are apart exactly when a face direction, or the cross of two of them, shows a gap.
        for (var i = 0; i < 3; i++)
        {
            if (ShowsGap(other, Axis(i)) || ShowsGap(other, other.Axis(i)))
                return false;
            for (var j = 0; j < 3; j++)
            {
                if (ShowsGap(other, Vector3.Cross(Axis(i), other.Axis(j))))
                    return false;
            }
        }
        return true;
    }

    float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(ToLocal(point - Center)) - HalfSize, Vector3.Zero).Length() - Radius;

    bool ShowsGap(Solid other, Vector3 direction) =>
        Math.Abs(Vector3.Dot(other.Center - Center, direction)) > ReachAlong(direction) + other.ReachAlong(direction);

    float ReachAlong(Vector3 direction) => Vector3.Dot(Vector3.Abs(ToLocal(direction)), HalfSize);

    Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);

    Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    static float? EnterSphere(Vector3 origin, Vector3 direction, float radius)
    {
        var nearest = -Vector3.Dot(origin, direction);
        var halfChordSquared = radius * radius - (origin + direction * nearest).LengthSquared();
        return halfChordSquared < 0 ? null : nearest - MathF.Sqrt(halfChordSquared);
    }

    static float? EnterBox(Vector3 origin, Vector3 direction, Vector3 halfSize)
    {
        var (toLow, toHigh) = ((-halfSize - origin) / direction, (halfSize - origin) / direction);
        var (entries, exits) = (Vector3.Min(toLow, toHigh), Vector3.Max(toLow, toHigh));
        var entry = Math.Max(entries.X, Math.Max(entries.Y, entries.Z));
        return entry <= Math.Min(exits.X, Math.Min(exits.Y, exits.Z)) ? entry : null;
    }
}
