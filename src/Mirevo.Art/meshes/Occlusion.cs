namespace Mirevo.Art.Meshes;

/// <summary>Bakes the soft shadows of creases into vertices.</summary>
static class Occlusion
{
    /// <param name="surroundings">The part itself and whatever is always beside it; never an optional neighbour.</param>
    public static Mesh Occlude(this Mesh mesh, Field surroundings, float strength = 1) =>
        mesh.Edit(v => v with { Occlusion = Saturate(v.Occlusion + strength * At(v, surroundings)) });

    /// <summary>Averages occlusion over neighbouring vertices, which hides the triangles of a sculpted surface.</summary>
    public static Mesh BlurOcclusion(this Mesh mesh)
    {
        var sums = new Vector2[mesh.Vertices.Count];
        foreach (var (a, b, c, _) in mesh.Triangles)
        {
            var total = new Vector2(
                mesh.Vertices[a].Occlusion + mesh.Vertices[b].Occlusion + mesh.Vertices[c].Occlusion,
                3
            );
            sums[a] += total;
            sums[b] += total;
            sums[c] += total;
        }
        for (int i = 0; i < sums.Length; i++)
            mesh.Vertices[i] = mesh.Vertices[i] with { Occlusion = sums[i].X / Max(sums[i].Y, 1) };
        return mesh;
    }

    /// <summary>Steps out along the normal, leaning upwards, and measures how much nearer than expected a solid is.</summary>
    static float At(Vertex v, Field surroundings)
    {
        ReadOnlySpan<float> reaches = [.012f, .026f, .05f, .09f];
        var direction = Unit(v.Normal + V(0, .5f, 0));
        float lean = Vector3.Dot(direction, v.Normal) * .85f;
        float sum = 0;
        foreach (float reach in reaches)
            sum += Saturate(1 - surroundings(v.Position + direction * reach) / (reach * lean));
        return sum / reaches.Length;
    }
}
