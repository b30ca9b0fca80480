namespace Mirevo.Art.Meshes;

/// <summary>Makes meshes cheaper to draw.</summary>
static class Thinning
{
    /// <summary>The share of its triangles that a coarse mesh keeps.</summary>
    const float Kept = .3f;

    /// <summary>
    /// The same mesh on fewer of its own vertices, for heads the size of a thumbnail. Weights and morphs stay as they are.
    /// </summary>
    /// <param name="reduces">The inks to reduce; thin sheets such as lips must be left whole.</param>
    public static Mesh Coarse(this Mesh mesh, Func<Ink, bool> reduces)
    {
        var coarse = new Mesh();
        coarse.Vertices.AddRange(mesh.Vertices);
        foreach (var (name, offsets) in mesh.Morphs)
            coarse.Morphs[name] = offsets;
        foreach (var patch in mesh.Triangles.GroupBy(triangle => triangle.Ink))
            coarse.Triangles.AddRange(reduces(patch.Key) ? Reduce(mesh, patch) : patch);
        return coarse;
    }

    /// <summary>Orders triangles so that neighbours come together, and a renderer shades each vertex about once.</summary>
    public static IEnumerable<Triangle> Clustered(this Mesh mesh, IReadOnlyList<Triangle> triangles)
    {
        const int ClusterSize = 16;
        if (triangles.Count <= ClusterSize)
            return triangles;

        var size = Bounds.Around(triangles.Select(mesh.Centroid)).Size;
        int longestAxis = Enumerable.Range(0, 3).MaxBy(axis => size[axis]);
        Triangle[] sorted = [.. triangles.OrderBy(triangle => mesh.Centroid(triangle)[longestAxis])];
        return mesh.Clustered(sorted[..(sorted.Length / 2)]).Concat(mesh.Clustered(sorted[(sorted.Length / 2)..]));
    }

    static IEnumerable<Triangle> Reduce(Mesh mesh, IGrouping<Ink, Triangle> patch)
    {
        const int TooFewToReduce = 100;

        // A swept surface repeats the vertices along its seam, and would open there unless they are welded.
        var firstAt = new Dictionary<Vector3, int>();
        int Welded(int vertex)
        {
            var place = Vector3.Round(mesh.Vertices[vertex].Position * 20_000);
            return firstAt.TryAdd(place, vertex) ? vertex : firstAt[place];
        }
        var faces = patch
            .Select(t => new[] { Welded(t.A), Welded(t.B), Welded(t.C) })
            .Where(face => face.Distinct().Count() == 3);
        var net = new Net([.. mesh.Vertices.Select(vertex => vertex.Position)], [.. faces]);
        Decimator.Reduce(net, Math.Max((int)(net.Faces.Count * Kept), TooFewToReduce), _ => 1);
        return net.Faces.Select(face => new Triangle(face[0], face[1], face[2], patch.Key));
    }
}
