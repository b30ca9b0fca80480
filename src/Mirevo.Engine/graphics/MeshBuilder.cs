namespace Mirevo.Engine.Graphics;

/// <summary>Gathers simple coloured shapes into one mesh, for rooms, sets and props.</summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Vector4 tint = Vector4.One;
    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 normalPlacement = Matrix4x4.Identity;

    /// <summary>A square of side 1 in the XY plane, seen by a camera that looks along +Z.</summary>
    public static Mesh UnitQuad { get; } = new MeshBuilder().Quad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY).Build();

    /// <summary>Colours the shapes that follow.</summary>
    public MeshBuilder Paint(Color color)
    {
        tint = color.ToVector();
        return this;
    }

    /// <summary>Moves, turns and scales the shapes that follow.</summary>
    public MeshBuilder Place(Matrix4x4 matrix)
    {
        placement = matrix;
        normalPlacement = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        return this;
    }

    /// <summary>A rectangle with these two sides, as seen from its front.</summary>
    public MeshBuilder Quad(Vector3 center, Vector3 right, Vector3 up)
    {
        var normal = Vector3.Cross(up, right);
        return Sheet(1, 1, (u, v) => new Vertex(center + right * (u - 0.5f) + up * (v - 0.5f), normal, new(u, 1 - v)));
    }

    public MeshBuilder Box(Vector3 center, Vector3 size)
    {
        var (x, y, z) = (Vector3.UnitX * size.X, Vector3.UnitY * size.Y, Vector3.UnitZ * size.Z);
        Quad(center - z / 2, x, y).Quad(center + z / 2, -x, y);
        Quad(center + x / 2, z, y).Quad(center - x / 2, -z, y);
        return Quad(center + y / 2, x, z).Quad(center - y / 2, x, -z);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 24) =>
        Sheet(
            sides,
            sides / 2,
            (u, v) =>
            {
                var normal = Outward(u) * float.SinPi(v) - Vector3.UnitY * float.CosPi(v);
                return new Vertex(center + normal * radius, normal, new(u, 1 - v));
            }
        );

    /// <summary>Spins an outline of (radius, height) points, listed from the bottom up, about the vertical.</summary>
    public MeshBuilder Lathe(Vector3 foot, Vector2[] outline, int sides = 32)
    {
        foreach (var (from, to) in outline.Zip(outline.Skip(1)))
        {
            var slope = to - from;
            Sheet(
                sides,
                1,
                (u, v) =>
                {
                    var point = Vector2.Lerp(from, to, v);
                    var position = foot + Outward(u) * point.X + Vector3.UnitY * point.Y;
                    return new Vertex(position, Outward(u) * slope.Y - Vector3.UnitY * slope.X, new(u, 1 - v));
                }
            );
        }
        return this;
    }

    /// <summary>Any curved surface: seen from its front, u runs from 0 to 1 rightwards and v upwards.</summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vertex> vertexAt)
    {
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
            Add(vertexAt((float)column / columns, (float)row / rows));

        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var below = first + row * (columns + 1) + column;
            var above = below + columns + 1;
            indices.AddRange([below, above, above + 1, below, above + 1, below + 1]);
        }
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    void Add(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, placement);
        vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPlacement));
        vertex.Color *= tint;
        vertices.Add(vertex);
    }

    static Vector3 Outward(float turns) => new(float.CosPi(2 * turns), 0, float.SinPi(2 * turns));
}
