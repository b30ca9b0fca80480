namespace Mirevo.Phone;

/// <summary>A level surface of the surroundings, such as the floor, as an object of the scene.</summary>
public sealed class ArPlane : Behaviour
{
    const float Opacity = 0.3f;

    /// <summary>In metres.</summary>
    const float LandmarkReach = 0.5f;

    readonly Vector2? landmark;

    ArPlane(ArSurface surface) => (Boundary, landmark) = (surface.Boundary, surface.Landmark);

    /// <summary>The corners, as local (x, z).</summary>
    public IReadOnlyList<Vector2> Boundary { get; }

    /// <summary>The tint that the plane is drawn in, when it is drawn.</summary>
    public Color Color
    {
        get => Require<MeshRenderer>().Material.Color.WithAlpha(1);
        set => Require<MeshRenderer>().Material = Tinted(value);
    }

    /// <summary>Whether a world point, seen from above, is inside the boundary.</summary>
    public bool Contains(Vector3 worldPoint)
    {
        var local = Transform.ToLocal(worldPoint);
        var point = new Vector2(local.X, local.Z);
        for (var i = 0; i < Boundary.Count; i++)
        {
            var edge = Boundary[(i + 1) % Boundary.Count] - Boundary[i];
            if (Vector2.Cross(edge, point - Boundary[i]) > 0)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Where a ray that meets the plane at a world point is taken to hit: on the landmark, if that is near.
    /// </summary>
    internal Vector3 Settle(Vector3 worldPoint)
    {
        if (landmark is not { } offset)
            return worldPoint;

        var spot = Transform.ToWorld(new Vector3(offset.X, 0, offset.Y));
        return Vector3.Distance(spot, worldPoint) <= LandmarkReach ? spot : worldPoint;
    }

    internal static ArPlane Spawn(ArSurface surface, Transform origin, bool isDrawn)
    {
        var look = new MeshRenderer
        {
            Mesh = Fan(surface.Boundary),
            Material = Tinted(Color.White),
            IsEnabled = isDrawn,
        };
        var plane = new SceneObject("AR Plane").With(look).Add(new ArPlane(surface));
        plane.Transform.LocalPosition = surface.Centre;
        plane.Object.Spawn(origin);
        return plane;
    }

    static Material Tinted(Color color) => Material.Unlit(color.WithAlpha(Opacity)) with { Blending = Blending.Fade };

    static Mesh Fan(IReadOnlyList<Vector2> corners) =>
        new(
            [.. corners.Select(corner => new Vertex(new Vector3(corner.X, 0, corner.Y), Vector3.UnitY))],
            [.. Enumerable.Range(1, corners.Count - 2).SelectMany(corner => new[] { 0, corner, corner + 1 })]
        );
}
