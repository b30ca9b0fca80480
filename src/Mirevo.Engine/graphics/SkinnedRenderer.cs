namespace Mirevo.Engine.Graphics;

/// <summary>Shows a mesh bent by bones and reshaped by its blend shapes, whose weights run from 0 to 100.</summary>
public sealed class SkinnedRenderer(Mesh? mesh = null, params IEnumerable<Material> materials)
    : MeshRenderer(mesh, materials)
{
    float[] weights = [];

    /// <summary>One for each bind pose of the mesh. What a missing bone would move stays with this object.</summary>
    public IReadOnlyList<Transform?> Bones { get; set; } = [];

    /// <summary>In the order of the mesh's blend shapes.</summary>
    public Span<float> BlendWeights
    {
        get
        {
            Array.Resize(ref weights, Mesh?.BlendShapes.Length ?? 0);
            return weights;
        }
    }

    /// <summary>0 for a shape that the mesh lacks.</summary>
    public float GetBlendWeight(string shape) => Mesh?.IndexOfBlendShape(shape) is int i and >= 0 ? BlendWeights[i] : 0;

    /// <summary>A shape that the mesh lacks is ignored.</summary>
    public void SetBlendWeight(string shape, float weight)
    {
        if (Mesh?.IndexOfBlendShape(shape) is int i and >= 0)
            BlendWeights[i] = weight;
    }

    public override Matrix4x4 MeshToWorld(int bone) =>
        bone < Mesh?.BindPoses.Length && bone < Bones.Count && Bones[bone].IfExists() is { } joint
            ? Mesh.BindPoses[bone] * joint.WorldMatrix
            : Transform.WorldMatrix;
}
