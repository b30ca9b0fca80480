namespace Mirevo.Phone;

/// <summary>What an AR ray can hit.</summary>
public enum ArTarget
{
    /// <summary>The planes, inside their boundaries.</summary>
    PlanePolygons,

    /// <summary>The planes, as if they had no end.</summary>
    AnyPlane,
    FeaturePoints,
}

/// <param name="Pose">In the world, with its up axis along the surface's normal.</param>
/// <param name="Distance">From the AR camera.</param>
public readonly record struct ArHit(Pose Pose, float Distance);

/// <summary>Finds what lies under a point of the screen in the surroundings.</summary>
public sealed class ArRaycaster : Behaviour
{
    /// <summary>A feature point is hit within about three degrees of the line of sight.</summary>
    const float FeatureCosine = 0.9986f;

    /// <summary>
    /// Replaces the contents of <paramref name="hits"/>, nearest first, and answers whether there are any.
    /// </summary>
    public bool Cast(Vector2 screenPoint, List<ArHit> hits, ArTarget target = ArTarget.PlanePolygons)
    {
        hits.Clear();
        if (!IsRunning || !Device.Ar.IsTracking)
            return false;

        var camera = Require<ArOrigin>().Camera;
        var sight = new Ray(camera.Transform.Position, camera.ScreenPointToRay(screenPoint).Direction);
        if (target == ArTarget.FeaturePoints)
            HitFeaturePoints(sight, hits);
        else
            HitPlanes(sight, hits, isBounded: target == ArTarget.PlanePolygons);

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits.Count > 0;
    }

    void HitPlanes(Ray sight, List<ArHit> hits, bool isBounded)
    {
        var planes = Require<ArPlaneDetector>().Planes;
        for (var i = 0; i < planes.Count; i++)
        {
            var plane = planes[i].Transform;
            var descent = -Vector3.Dot(sight.Direction, plane.Up);
            var height = Vector3.Dot(sight.Origin - plane.Position, plane.Up);
            if (descent <= 0 || height <= 0)
                continue;

            var point = planes[i].Settle(sight.PointAt(height / descent));
            if (!isBounded || planes[i].Contains(point))
                hits.Add(new ArHit(new Pose(point, plane.Rotation), Vector3.Distance(sight.Origin, point)));
        }
    }

    void HitFeaturePoints(Ray sight, List<ArHit> hits)
    {
        foreach (var point in Device.Ar.FeaturePoints.Select(Transform.ToWorld))
        {
            var offset = point - sight.Origin;
            if (Vector3.Dot(Vector3.Normalize(offset), sight.Direction) >= FeatureCosine)
                hits.Add(new ArHit(new Pose(point, Transform.Rotation), offset.Length()));
        }
    }
}
