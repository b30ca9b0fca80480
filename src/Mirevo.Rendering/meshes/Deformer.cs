using System.Runtime.InteropServices;
using Mirevo.Engine.Graphics;

namespace Mirevo.Rendering.Meshes;

[StructLayout(LayoutKind.Sequential)]
struct BentVertex(Vector3 position, Vector3 normal)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
}

/// <summary>
/// Applies blend shapes and bones. This is not left to the vertex shader because software OpenGL looks up every bone
/// and offset one number at a time: doing it here draws an avatar about a fifth faster.
/// </summary>
static class Deformer
{
    const float FullWeight = 100;

    /// <summary>Fills <paramref name="bent"/> with the vertices in the camera's space, and answers their box.</summary>
    public static Bounds Bend(PosedMesh posed, Span<BentVertex> bent)
    {
        var vertices = posed.Mesh.Vertices;
        for (var i = 0; i < bent.Length; i++)
            bent[i] = new BentVertex(vertices[i].Position, vertices[i].Normal);
        for (var shape = 0; shape < posed.BlendWeights.Length; shape++)
            Reshape(bent, posed.Mesh.BlendShapes[shape], posed.BlendWeights[shape] / FullWeight);
        return Skin(bent, vertices, posed.Bones);
    }

    static void Reshape(Span<BentVertex> bent, BlendShape shape, float amount)
    {
        if (amount == 0)
            return;

        for (var i = 0; i < bent.Length; i++)
        {
            bent[i].Position += shape.Offsets[i] * amount;
            bent[i].Normal += shape.NormalOffsets[i] * amount;
        }
    }

    static Bounds Skin(Span<BentVertex> bent, Vertex[] vertices, ReadOnlySpan<Matrix4x4> bones)
    {
        var (min, max) = Bounds.Empty;
        for (var i = 0; i < bent.Length; i++)
        {
            var (indices, weights) = (vertices[i].Bones, vertices[i].BoneWeights);
            var skin = bones[(int)indices.X] * weights.X;
            if (weights.X < 1)
                skin +=
                    bones[(int)indices.Y] * weights.Y
                    + bones[(int)indices.Z] * weights.Z
                    + bones[(int)indices.W] * weights.W;

            bent[i].Position = Vector3.Transform(bent[i].Position, skin);
            bent[i].Normal = Vector3.TransformNormal(bent[i].Normal, skin);
            min = Vector3.MinNative(min, bent[i].Position);
            max = Vector3.MaxNative(max, bent[i].Position);
        }
        return new Bounds(min, max);
    }
}
