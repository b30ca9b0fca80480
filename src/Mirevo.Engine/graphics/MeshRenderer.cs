namespace Mirevo.Engine.Graphics;

/// <summary>Shows a mesh at its object's pose, with one material for each of the mesh's slots.</summary>
public class MeshRenderer(Mesh? mesh = null, params IEnumerable<Material> materials) : Behaviour
{
    public Mesh? Mesh { get; set; } = mesh;

    public IReadOnlyList<Material> Materials
    {
        get;
        set => field = [.. value];
    } = [.. materials];

    /// <summary>The material of the first slot.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The colour of the first slot's material.</summary>
    public Color Color
    {
        get => Material.Color;
        set => Material = Material with { Color = value };
    }

    /// <exception cref="IndexOutOfRangeException">There is no such slot.</exception>
    public void SetMaterial(int slot, Material material)
    {
        Material[] changed = [.. Materials];
        changed[slot] = material;
        Materials = changed;
    }

    /// <summary>What to draw for a camera.</summary>
    public virtual Mesh? MeshSeenBy(Camera camera) => camera.PrefersCoarseMeshes ? Mesh?.Coarse ?? Mesh : Mesh;

    /// <summary>Where the vertices that follow a bone go.</summary>
    public virtual Matrix4x4 MeshToWorld(int bone) => Transform.WorldMatrix;
}
