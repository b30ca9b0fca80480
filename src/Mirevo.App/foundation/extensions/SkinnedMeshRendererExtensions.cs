namespace Mirevo.Foundation;

/// <summary>Reaches a mesh's blend shapes by name.</summary>
public static class SkinnedMeshRendererExtensions
{
    /// <summary>The names of the mesh's blend shapes, in their order.</summary>
    public static List<string> getBlendShapeNames(this SkinnedRenderer SMR) =>
        [.. SMR.Mesh?.BlendShapes.Select(shape => shape.Name) ?? []];

    /// <summary>An unknown name does nothing.</summary>
    public static void SetBlendShapeWeight(this SkinnedRenderer SMR, string name, float value) =>
        SMR.SetBlendWeight(name, value);
}
