namespace Mirevo.Art.Meshes;

/// <summary>Coloured triangles with their morph targets. Every change returns the mesh, so that steps chain.</summary>
sealed class Mesh
{
    public List<Vertex> Vertices { get; } = [];
    public List<Triangle> Triangles { get; } = [];
    public OrderedDictionary<string, Offset[]> Morphs { get; } = [];

    public Vector3 Centroid(Triangle t) =>
        (Vertices[t.A].Position + Vertices[t.B].Position + Vertices[t.C].Position) / 3;

    public Mesh Edit(Func<Vertex, Vertex> change)
    {
        for (int i = 0; i < Vertices.Count; i++)
            Vertices[i] = change(Vertices[i]);
        return this;
    }

    /// <summary>Appends another mesh, without its morph targets.</summary>
    public Mesh Add(Mesh other)
    {
        int first = Vertices.Count;
        Vertices.AddRange(other.Vertices);
        Triangles.AddRange(other.Triangles.Select(t => t.Shifted(first)));
        return this;
    }

    /// <summary>Adds a sheet of quads that faces the way its normals do.</summary>
    /// <param name="vertex">Receives the column and the row, both ends included.</param>
    public Mesh Grid(Ink ink, int columns, int rows, Func<int, int, Vertex> vertex)
    {
        int first = Vertices.Count;
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
            Vertices.Add(vertex(column, row));

        var sheet = new List<Triangle>();
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            int a = first + row * (columns + 1) + column;
            int b = a + columns + 1;
            sheet.Add(new(a, b, b + 1, ink));
            sheet.Add(new(a, b + 1, a + 1, ink));
        }
        Triangles.AddRange(sheet.Sum(Facing) < 0 ? sheet.Select(t => t.Flipped) : sheet);
        return this;
    }

    /// <summary>Appends the mirror image of everything added so far.</summary>
    public Mesh AddMirrorImage()
    {
        var image = new Mesh();
        image.Vertices.AddRange(
            Vertices.Select(v => v with { Position = OnSide(v.Position, -1), Normal = OnSide(v.Normal, -1) })
        );
        image.Triangles.AddRange(Triangles.Select(t => t.Flipped));
        return Add(image);
    }

    /// <summary>The other side of every triangle, in shadow: the inside of a skirt.</summary>
    public Mesh Lining(float depth)
    {
        var lining = new Mesh();
        lining.Vertices.AddRange(Vertices.Select(v => v.Lifted(-depth).Shaded(.35f) with { Normal = -v.Normal }));
        lining.Triangles.AddRange(Triangles.Select(t => t.Flipped));
        return lining;
    }

    /// <summary>Drops the triangles that lie wholly inside a solid.</summary>
    public Mesh HideInside(Field cover)
    {
        bool[] hidden = [.. Vertices.Select(v => cover(v.Position) < 0)];
        Triangles.RemoveAll(t => hidden[t.A] && hidden[t.B] && hidden[t.C]);
        return this;
    }

    float Facing(Triangle t)
    {
        var (a, b, c) = (Vertices[t.A], Vertices[t.B], Vertices[t.C]);
        return Vector3.Dot(
            Vector3.Cross(b.Position - a.Position, c.Position - a.Position),
            a.Normal + b.Normal + c.Normal
        );
    }
}
