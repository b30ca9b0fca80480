namespace Mirevo.Art.Meshes;

/// <summary>A smooth distortion of space.</summary>
delegate Vector3 Warp(Vector3 p);

/// <summary>Moves meshes, for good or as morph targets.</summary>
static class Warps
{
    public static Mesh Warp(this Mesh mesh, Warp warp) => mesh.Edit(v => Warped(v, warp));

    public static Mesh Place(this Mesh mesh, Vector3 position, Quaternion turn) =>
        mesh.Edit(v => v with { Position = position + v.Position.Turned(turn), Normal = v.Normal.Turned(turn) });

    /// <summary>Adds a morph target from a warp of space, so that all the layers that take it move together.</summary>
    public static Mesh AddMorph(this Mesh mesh, string name, Warp warp) =>
        mesh.AddMorph(name, mesh.Vertices.Select(v => Warped(v, warp)));

    /// <summary>Adds a morph target from the vertices of the same mesh built with other figures.</summary>
    public static Mesh AddMorph(this Mesh mesh, string name, IEnumerable<Vertex> target)
    {
        mesh.Morphs[name] = [.. mesh.Vertices.Zip(target, Difference)];
        return mesh;
    }

    /// <summary>Rounding noise counts as no change, which keeps morph targets sparse.</summary>
    static Offset Difference(Vertex from, Vertex to)
    {
        var offset = new Offset(to.Position - from.Position, to.Normal - from.Normal);
        return offset.Position.Length() < 2e-5f && offset.Normal.Length() < .01f ? default : offset;
    }

    static Vertex Warped(Vertex v, Warp warp)
    {
        const float Reach = .002f;
        var tangent = Unit(Vector3.Cross(v.Normal, V(.31f, .83f, .47f))) * Reach;
        var bitangent = Vector3.Cross(v.Normal, tangent);
        var moved = warp(v.Position);
        var normal = Vector3.Cross(warp(v.Position + tangent) - moved, warp(v.Position + bitangent) - moved);
        return v with { Position = moved, Normal = normal.Length() > 1e-10f ? Unit(normal) : v.Normal };
    }
}
