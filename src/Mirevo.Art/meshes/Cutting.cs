namespace Mirevo.Art.Meshes;

/// <summary>Splits triangles along the surface of a field, so that colours and openings get crisp borders.</summary>
static class Cutting
{
    /// <summary>Colours the region that lies inside all of the fields.</summary>
    public static Mesh Dye(this Mesh mesh, Ink ink, params Field[] region) => mesh.Dye(_ => ink, region);

    /// <summary>Changes the ink of the region that lies inside all of the fields.</summary>
    public static Mesh Dye(this Mesh mesh, Func<Ink, Ink> change, params Field[] region)
    {
        foreach (var border in region)
            mesh.Split(border);
        for (int i = 0; i < mesh.Triangles.Count; i++)
        {
            var triangle = mesh.Triangles[i];
            if (region.All(border => mesh.IsInside(triangle, border)))
                mesh.Triangles[i] = triangle with { Ink = change(triangle.Ink) };
        }
        return mesh;
    }

    /// <summary>Removes whatever lies outside the field.</summary>
    public static Mesh Keep(this Mesh mesh, Field region)
    {
        mesh.Split(region);
        mesh.Triangles.RemoveAll(triangle => !mesh.IsInside(triangle, region));
        return mesh;
    }

    /// <summary>The rims of the mesh's openings, each as the positions round it in order.</summary>
    public static IEnumerable<Vector3[]> Rims(this Mesh mesh)
    {
        var edges = mesh.Triangles.SelectMany(t => new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) }).ToList();
        var known = edges.ToHashSet();
        var next = new SortedDictionary<int, int>();
        foreach (var (from, to) in edges)
            if (!known.Contains((to, from)))
                next[from] = to;

        while (next.Count > 0)
        {
            var rim = new List<Vector3>();
            for (int at = next.Keys.First(); next.Remove(at, out int following); at = following)
                rim.Add(mesh.Vertices[at].Position);
            yield return [.. rim];
        }
    }

    /// <summary>After a split every corner is on one side or on the border, so the farthest one tells the side.</summary>
    static bool IsInside(this Mesh mesh, Triangle t, Field region)
    {
        float At(int vertex) => region(mesh.Vertices[vertex].Position);
        return At(t.A) + At(t.B) + At(t.C) < 0;
    }

    static void Split(this Mesh mesh, Field border)
    {
        bool[] inside = [.. mesh.Vertices.Select(v => border(v.Position) < 0)];
        var cuts = new Dictionary<(int, int), int>();
        int Cut(int a, int b)
        {
            var edge = inside[a] ? (Inner: a, Outer: b) : (Inner: b, Outer: a);
            if (cuts.TryAdd(edge, mesh.Vertices.Count))
                mesh.Vertices.Add(OnBorder(mesh.Vertices[edge.Inner], mesh.Vertices[edge.Outer], border));
            return cuts[edge];
        }

        for (int i = mesh.Triangles.Count - 1; i >= 0; i--)
        {
            var (a, b, c, ink) = mesh.Triangles[i];
            if (inside[a] == inside[b] && inside[b] == inside[c])
                continue;
            while (inside[b] != inside[c])
                (a, b, c) = (b, c, a);
            var (ab, ac) = (Cut(a, b), Cut(a, c));
            mesh.Triangles[i] = new(a, ab, ac, ink);
            mesh.Triangles.Add(new(ab, b, c, ink));
            mesh.Triangles.Add(new(ab, c, ac, ink));
        }
    }

    static Vertex OnBorder(Vertex inner, Vertex outer, Field border)
    {
        float distance = Vector3.Distance(inner.Position, border.Crossing(inner.Position, outer.Position));
        return Vertex.Lerp(inner, outer, distance / Max(Vector3.Distance(inner.Position, outer.Position), 1e-9f));
    }
}
