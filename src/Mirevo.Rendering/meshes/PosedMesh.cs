using Mirevo.Engine.Graphics;
using SkiaSharp;

namespace Mirevo.Rendering.Meshes;

/// <summary>All that decides how one renderer looks to one camera, kept so that the next frame can tell what changed.</summary>
sealed class PosedMesh
{
    const int ColumnsPerBone = 3;
    const float FaintestWeight = 0.05f;

    readonly Vector2[] shapes = new Vector2[ShaderSource.MaxShapes];
    Vector4[] bones = [];
    int shapeCount;
    int contentVersion;

    public Mesh Mesh { get; private set; } = MeshBuilder.UnitQuad;
    public IReadOnlyList<Material> Materials { get; private set; } = [];

    /// <summary>The first three columns of each bone's matrix from the mesh's space to the camera's.</summary>
    public ReadOnlySpan<Vector4> Bones => bones;

    /// <summary>The first texel and the weight of each blend shape in use.</summary>
    public ReadOnlySpan<Vector2> Shapes => shapes.AsSpan(0, shapeCount);

    /// <summary>The box around the mesh in the camera's space.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>The pixels that the mesh may cover.</summary>
    public SKRectI Area { get; set; }

    /// <summary>The last frame on which the camera saw the renderer.</summary>
    public long LastSeen { get; set; }

    /// <summary>Catches up with the renderer, and tells whether it looks any different.</summary>
    public bool Follow(MeshRenderer renderer, Mesh mesh, in Matrix4x4 worldToView) =>
        FollowContent(renderer, mesh) | FollowBones(renderer, worldToView) | FollowShapes(renderer);

    bool FollowContent(MeshRenderer renderer, Mesh mesh)
    {
        var version = mesh.Version;
        for (var slot = 0; slot < renderer.Materials.Count; slot++)
            version += renderer.Materials[slot].Texture?.Version ?? 0;

        var changed = (Mesh, Materials, contentVersion) != (mesh, renderer.Materials, version);
        (Mesh, Materials, contentVersion) = (mesh, renderer.Materials, version);
        return changed;
    }

    bool FollowBones(MeshRenderer renderer, in Matrix4x4 worldToView)
    {
        var boxes = Mesh.BoneBounds;
        if (boxes.Length > ShaderSource.MaxBones)
            throw new NotSupportedException($"\"{Mesh.Name}\" has more than {ShaderSource.MaxBones} bones.");
        Array.Resize(ref bones, boxes.Length * ColumnsPerBone);

        var changed = false;
        Bounds = Bounds.Empty;
        for (var bone = 0; bone < boxes.Length; bone++)
        {
            if (boxes[bone].IsEmpty)
                continue;

            var toView = renderer.MeshToWorld(bone) * worldToView;
            var turned = Matrix4x4.Transpose(toView);
            changed |= Store<Vector4>([turned.X, turned.Y, turned.Z], bones.AsSpan(bone * ColumnsPerBone));
            Bounds = Bounds.Including(boxes[bone].Transformed(toView));
        }
        return changed;
    }

    bool FollowShapes(MeshRenderer renderer)
    {
        var weights = renderer is SkinnedRenderer skinned ? skinned.BlendWeights : [];
        var changed = false;
        var count = 0;
        for (var shape = 0; shape < weights.Length && count < shapes.Length; shape++)
        {
            if (Math.Abs(weights[shape]) < FaintestWeight)
                continue;

            var firstTexel = shape * Mesh.Vertices.Length * GpuMesh.TexelsPerShapeVertex;
            changed |= Store([new Vector2(firstTexel, weights[shape] / 100)], shapes.AsSpan(count++));
        }
        changed |= count != shapeCount;
        shapeCount = count;
        return changed;
    }

    static bool Store<T>(ReadOnlySpan<T> values, Span<T> kept)
        where T : IEquatable<T>
    {
        var changed = !kept.StartsWith(values);
        values.CopyTo(kept);
        return changed;
    }
}
