using Mirevo.Engine.Graphics;
using SkiaSharp;

namespace Mirevo.Rendering.Meshes;

/// <summary>All that decides how one renderer looks to one camera, kept so that the next frame can tell what changed.</summary>
sealed class PosedMesh
{
    Matrix4x4[] bones = [];
    float[] weights = [];
    BentVertex[] bent = [];
    SKRectI[] patchAreas = [];
    Bounds roughBounds;
    int contentVersion;

    public Mesh Mesh { get; private set; } = MeshBuilder.UnitQuad;
    public IReadOnlyList<Material> Materials { get; private set; } = [];

    /// <summary>For each bone, the way from the mesh's space to the camera's. A rigid mesh has one.</summary>
    public ReadOnlySpan<Matrix4x4> Bones => bones;

    public ReadOnlySpan<float> BlendWeights => weights;

    /// <summary>A deformable mesh's vertices in the camera's space.</summary>
    public ReadOnlySpan<BentVertex> BentVertices => bent;

    /// <summary>The box around the mesh in the camera's space.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>The pixels that the mesh may cover.</summary>
    public SKRectI Area { get; private set; }

    /// <summary>For a deformable mesh, the pixels that each of its <see cref="Patches"/> may cover.</summary>
    public ReadOnlySpan<SKRectI> PatchAreas => patchAreas;

    /// <summary>Whether the mesh was covered when it last moved, so that its vertices are out of date.</summary>
    public bool AwaitsBending { get; private set; }

    /// <summary>The last frame on which the camera saw the renderer.</summary>
    public long LastSeen { get; set; }

    /// <summary>Catches up with the renderer, and tells whether it looks any different.</summary>
    public bool Follow(MeshRenderer renderer, Mesh mesh, in Matrix4x4 worldToView) =>
        FollowContent(renderer, mesh) | FollowBones(renderer, worldToView) | FollowShapes(renderer);

    /// <summary>Works out the vertices and the area after a change. A mesh that is out of sight is not bent.</summary>
    public void Settle(in Lens lens, SKRectI visible)
    {
        Bounds = roughBounds;
        Area = lens.AreaOf(Bounds);
        AwaitsBending = Mesh.IsDeformable && !Area.IsEmpty && !Area.IntersectsWith(visible);
        if (Area.IsEmpty || !Mesh.IsDeformable || AwaitsBending)
            return;

        // The exact box keeps neighbours apart, so that one moving head does not have the next drawn again.
        Array.Resize(ref bent, Mesh.Vertices.Length);
        Bounds = Deformer.Bend(this, bent);
        Area = lens.AreaOf(Bounds);
        var patches = Patches.Of(Mesh);
        Array.Resize(ref patchAreas, patches.Runs.Length);
        patches.Measure(bent, lens, patchAreas);
    }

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
        Array.Resize(ref bones, boxes.Length);

        var changed = false;
        roughBounds = Bounds.Empty;
        for (var bone = 0; bone < boxes.Length; bone++)
        {
            if (boxes[bone].IsEmpty)
                continue;

            var toView = renderer.MeshToWorld(bone) * worldToView;
            changed |= toView != bones[bone];
            bones[bone] = toView;
            roughBounds = roughBounds.Including(boxes[bone].Transformed(toView));
        }
        return changed;
    }

    bool FollowShapes(MeshRenderer renderer)
    {
        var latest = renderer is SkinnedRenderer skinned ? skinned.BlendWeights : [];
        var changed = !latest.SequenceEqual(weights);
        Array.Resize(ref weights, latest.Length);
        latest.CopyTo(weights);
        return changed;
    }
}
