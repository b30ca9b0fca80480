namespace Mirevo.Simulator;

/// <summary>Finds one surface by having some of its spots in view for a moment.</summary>
sealed class SurfaceScan(ArSurface surface)
{
    const float SecondsToFind = 0.4f;

    /// <summary>The spots lie on this many rings between the centre and the boundary.</summary>
    const int Rings = 8;
    const float SpotSpacing = 0.25f;

    readonly List<(Vector3 Position, bool WasSeen)> spots = [.. SpotsOn(surface).Select(spot => (spot, false))];
    float secondsInView;

    public ArSurface Surface => surface;

    /// <summary>Looks for one frame, and adds the spots seen for the first time to <paramref name="seen"/>.</summary>
    /// <returns>True in the one frame in which the surface is found.</returns>
    public bool Watch(Pose camera, List<Vector3> seen)
    {
        var toCamera = Quaternion.Inverse(camera.Rotation);
        var reach = float.Tan(float.DegreesToRadians(Viewpoint.FieldOfView / 2)) * Screen.Size / Screen.Height;
        var isInView = false;
        for (var i = 0; i < spots.Count; i++)
        {
            var (position, wasSeen) = spots[i];
            var ahead = Vector3.Transform(position - camera.Position, toCamera);
            if (!Vector2.LessThanAll(Vector2.Abs(ahead.AsVector2()), reach * ahead.Z))
                continue;

            isInView = true;
            spots[i] = (position, true);
            if (!wasSeen)
                seen.Add(position);
        }

        if (!isInView || secondsInView >= SecondsToFind)
            return false;

        secondsInView += Clock.Delta;
        return secondsInView >= SecondsToFind;
    }

    static IEnumerable<Vector3> SpotsOn(ArSurface surface)
    {
        yield return surface.Centre;
        var corners = surface.Boundary;
        for (var ring = 1; ring <= Rings; ring++)
        for (var side = 0; side < corners.Count; side++)
        {
            var from = corners[side] * ring / Rings;
            var to = corners[(side + 1) % corners.Count] * ring / Rings;
            var count = (int)(Vector2.Distance(from, to) / SpotSpacing);
            for (var step = 0; step < count; step++)
            {
                var spot = Vector2.Lerp(from, to, (float)step / count);
                yield return surface.Centre + new Vector3(spot.X, 0, spot.Y);
            }
        }
    }
}
