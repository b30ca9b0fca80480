/*
 * Builds an engine mesh from a glTF mesh by appending the vertices and triangles of each primitive
 * to shared lists, with a submesh to mark its range of indices. ReadVertices and ReadShape both go
 * through the primitives in the same order, which keeps each blend shape offset at the index of
 * its vertex. Positions, normals, offsets and bind poses are all mirrored, and the triangles are
 * rewound to match.
 */
using Mirevo.Engine.Graphics;
using Gltf = SharpGLTF.Schema2;

namespace Mirevo.Engine.Models;

/// <summary>Joins the primitives of a glTF mesh into one mesh with a material slot for each.</summary>
static class MeshReader
{
    public static Mesh Read(Gltf.Mesh source, Gltf.Skin? skin)
    {
        // The extra is an index into the file's list of meshes. The coarse mesh is read without
        // looking at its own extra, so a mesh that names itself cannot recurse for ever.
        var coarse = (int?)source.Extras?["coarse"] is { } index
            ? Read(source.LogicalParent.LogicalMeshes[index], skin, coarse: null)
            : null;
        return Read(source, skin, coarse);
    }

    static Mesh Read(Gltf.Mesh source, Gltf.Skin? skin, Mesh? coarse)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        List<Submesh> submeshes = [];
        foreach (var primitive in source.Primitives)
        {
            // Taken before anything is appended, as the indices of each primitive count from its
            // own first vertex.
            var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
            vertices.AddRange(ReadVertices(primitive));
            // Mirroring X reverses the winding, so the last two corners swap. With 4 vertices
            // already in the list, triangle (0, 1, 2) becomes (4, 6, 5).
            foreach (var (a, b, c) in primitive.GetTriangleIndices())
                indices.AddRange([firstVertex + a, firstVertex + c, firstVertex + b]);
            submeshes.Add(new Submesh(firstIndex, indices.Count - firstIndex));
        }

        // The graphics driver would read outside its buffers.
        if (indices.Exists(index => (uint)index >= vertices.Count))
            throw new InvalidDataException($"The mesh \"{source.Name}\" names a vertex that it lacks.");

        var mesh = new Mesh([.. vertices], [.. indices])
        {
            Name = source.Name ?? "",
            Submeshes = [.. submeshes],
            Coarse = coarse,
            BlendShapes = [.. ShapeNames(source).Select((name, index) => ReadShape(source, name, index))],
            BindPoses = [.. skin?.InverseBindMatrices.Select(Mirror.Of) ?? []],
        };
        mesh.MeasureAhead();
        return mesh;
    }

    /// <summary>
    /// The order must be that of the morph targets, since callers use a name's position as the
    /// target's index. A mesh without names gets no blend shapes.
    /// </summary>
    public static IEnumerable<string> ShapeNames(Gltf.Mesh? mesh) =>
        mesh?.Extras?["targetNames"]?.AsArray().Select(name => (string)name!) ?? [];

    static Vertex[] ReadVertices(Gltf.MeshPrimitive primitive)
    {
        var positions = primitive.GetVertexAccessor("POSITION").AsVector3Array();
        var normals = primitive.GetVertexAccessor("NORMAL").AsVector3Array();
        var paint = primitive.GetVertexAccessor("_PAINT")?.AsVector4Array();
        var shade = primitive.GetVertexAccessor("_SHADE")?.AsVector2Array();
        var bones = primitive.GetVertexAccessor("JOINTS_0")?.AsVector4Array();
        var weights = primitive.GetVertexAccessor("WEIGHTS_0")?.AsVector4Array();

        var vertices = new Vertex[positions.Count];
        for (var i = 0; i < vertices.Length; i++)
        {
            // Only position and normal are required. A vertex with neither joints nor weights
            // hangs wholly on bone 0, with weights (1, 0, 0, 0).
            vertices[i] = new Vertex(Mirror.Of(positions[i]), Mirror.Of(normals[i]))
            {
                Color = paint?[i] ?? Vector4.One,
                Shade = shade?[i] ?? Vector2.Zero,
                Bones = bones?[i] ?? Vector4.Zero,
                BoneWeights = weights?[i] ?? Vector4.UnitX,
            };
        }
        return vertices;
    }

    static BlendShape ReadShape(Gltf.Mesh source, string name, int index)
    {
        return new BlendShape(name, Offsets("POSITION"), Offsets("NORMAL"));

        Vector3[] Offsets(string attribute) => [.. source.Primitives.SelectMany(slot => OffsetsIn(slot, attribute))];

        // A primitive that lacks the attribute yields one zero for each of its vertices; without
        // them, the offsets of later primitives would land on the wrong vertices.
        IEnumerable<Vector3> OffsetsIn(Gltf.MeshPrimitive slot, string attribute) =>
            slot.GetMorphTargetAccessors(index).GetValueOrDefault(attribute)?.AsVector3Array().Select(Mirror.Of)
            ?? new Vector3[slot.GetVertexAccessor("POSITION").Count];
    }
}
