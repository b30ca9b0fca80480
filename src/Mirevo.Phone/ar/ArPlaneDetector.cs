namespace Mirevo.Phone;

/// <summary>Gives each surface that the session finds an object in the scene, for as long as it is enabled.</summary>
public sealed class ArPlaneDetector : Behaviour
{
    readonly List<ArPlane> planes = [];

    /// <summary>Whether new planes are drawn, as a developer would want.</summary>
    public bool DrawsPlanes { get; set; }

    public IReadOnlyList<ArPlane> Planes => planes;

    /// <summary>Raised with the planes that were just found. A plane's boundary never changes afterwards.</summary>
    public Signal<IReadOnlyList<ArPlane>> PlanesAdded { get; } = new();

    protected override void OnFrame()
    {
        var surfaces = Device.Ar.Surfaces;
        if (surfaces.Count == planes.Count)
            return;

        List<ArPlane> added = [.. surfaces.Skip(planes.Count).Select(Spawn)];
        planes.AddRange(added);
        PlanesAdded.Raise(added);
    }

    ArPlane Spawn(ArSurface surface) => ArPlane.Spawn(surface, Transform, DrawsPlanes);
}
