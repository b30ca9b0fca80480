namespace Mirevo.Phone;

/// <summary>Gathers the session's feature points into a cloud in the scene, for as long as it is enabled.</summary>
public sealed class ArPointClouds : Behaviour
{
    const float DotRadius = 0.012f;
    const int DotSides = 6;

    readonly List<SceneObject> clouds = [];
    int pointCount;

    /// <summary>Whether the points are drawn, as a developer would want. Those found meanwhile are drawn at once.</summary>
    public bool DrawsPoints
    {
        get;
        set
        {
            field = value;
            if (value && clouds.Count > 0)
                Draw(Device.Ar.FeaturePoints, clouds[0].Require<MeshRenderer>());
        }
    }

    /// <summary>One cloud once any point has been seen.</summary>
    public IReadOnlyList<SceneObject> Clouds => clouds;

    protected override void OnFrame()
    {
        var points = Device.Ar.FeaturePoints;
        if (points.Count == pointCount)
            return;

        pointCount = points.Count;
        if (clouds.Count == 0)
            clouds.Add(new SceneObject("AR Point Cloud").With(new MeshRenderer()).Spawn(Transform));
        if (DrawsPoints)
            Draw(points, clouds[0].Require<MeshRenderer>());
    }

    static void Draw(IReadOnlyList<Vector3> points, MeshRenderer cloud)
    {
        var dots = new MeshBuilder();
        foreach (var point in points)
            dots.Sphere(point, DotRadius, DotSides);
        cloud.Mesh = dots.Build();
        cloud.Material = Material.Unlit(Color.Hex(0xFFE14D));
    }
}
