/*
 * Checks the decoding of a small binary glTF model that is built in memory from a JSON description
 * and a table of numbers. File joins the two into one byte array, Model.Decode reads it, and a
 * template makes the copies that the tests pose and inspect. The loader mirrors X, so the expected
 * positions have the opposite sign in X from those in the table.
 */
using System.Runtime.InteropServices;
using System.Text;
using Mirevo.Engine.Animation;
using Mirevo.Engine.Graphics;
using Mirevo.Engine.Models;

namespace Mirevo.Engine.Tests.Models;

public sealed class ModelTests : EngineTest
{
    // A triangle that faces +Z, bound to a bone at X = 1, with one shape and a clip that rolls the bone by 90 degrees.
    const string Description = """
        {
          "asset": { "version": "2.0" },
          "scene": 0,
          "scenes": [{ "nodes": [0] }],
          "nodes": [
            { "name": "Flag", "children": [1, 2], "extras": { "kind": "part" } },
            { "name": "Cloth", "mesh": 0, "skin": 0 },
            { "name": "Pole", "translation": [1, 0, 0] }
          ],
          "skins": [{ "joints": [2], "inverseBindMatrices": 2 }],
          "meshes": [{
            "extras": { "targetNames": ["wave"] },
            "primitives": [{ "attributes": { "POSITION": 0, "NORMAL": 1 }, "material": 0, "targets": [{ "POSITION": 0 }] }]
          }],
          "materials": [{
            "name": "Silk",
            "pbrMetallicRoughness": { "baseColorFactor": [0.218, 0, 1, 1] },
            "extras": { "specular": 0.5, "gloss": 16, "scatter": 1, "unlit": 0 }
          }],
          "animations": [{
            "name": "Roll",
            "extras": { "loop": false },
            "channels": [
              { "sampler": 0, "target": { "node": 2, "path": "rotation" } },
              { "sampler": 1, "target": { "node": 1, "path": "weights" } }
            ],
            "samplers": [{ "input": 3, "output": 4 }, { "input": 3, "output": 3 }]
          }],
          "accessors": [
            { "bufferView": 0, "byteOffset": 0, "componentType": 5126, "count": 3, "type": "VEC3" },
            { "bufferView": 0, "byteOffset": 36, "componentType": 5126, "count": 3, "type": "VEC3" },
            { "bufferView": 0, "byteOffset": 72, "componentType": 5126, "count": 1, "type": "MAT4" },
            { "bufferView": 0, "byteOffset": 136, "componentType": 5126, "count": 2, "type": "SCALAR" },
            { "bufferView": 0, "byteOffset": 144, "componentType": 5126, "count": 2, "type": "VEC4" }
          ],
          "bufferViews": [{ "buffer": 0, "byteLength": 176 }],
          "buffers": [{ "byteLength": 176 }]
        }
        """;

    /// <summary>
    /// Row n holds the data of accessor n, laid end to end as 4-byte floats: 9, 9, 16, 2 and 8 of
    /// them start at bytes 0, 36, 72, 136 and 144 and end at 176. A row of another length needs new
    /// offsets, counts and byte lengths in the description. The matrix undoes the pole's X = 1, and
    /// the row [0, 1] serves both as key times and as shape weights.
    /// </summary>
    static readonly float[][] Numbers =
    [
        [1, 0, 0, 2, 0, 0, 1, 1, 0],
        [0, 0, 1, 0, 0, 1, 0, 0, 1],
        [1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, -1, 0, 0, 1],
        [0, 1],
        [0, 0, 0, 1, 0, 0, MathF.Sqrt(0.5f), MathF.Sqrt(0.5f)],
    ];

    [Fact]
    public void A_model_is_mirrored_whole_so_that_it_still_bends_and_faces_the_same_way()
    {
        var model = Model.Decode(File());
        var flag = model.ToTemplate().Instantiate();
        var cloth = flag.GetInChildren<SkinnedRenderer>()!;
        var mesh = cloth.Mesh!;
        Vector3[] corners = [.. mesh.Indices.Select(index => mesh.Vertices[index].Position)];

        // The clip does not loop, so advancing by its full second leaves it on the last key
        // instead of wrapping to the first.
        flag.Add(new Animator(AnimatorController.Playing("Roll", model.Clips[0]))).Advance(1);

        // Mirroring alone would turn the triangle to face -Z, so the order of its corners has to
        // be reversed as well.
        Near.Equal(Vector3.UnitZ, Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        // The corner at X = 2 is one unit from the bone at X = 1. A roll of 90 degrees lifts it to
        // (1, 1, 0), which mirrored is (-1, 1, 0).
        Near.Equal(new Vector3(-1, 1, 0), Vector3.Transform(mesh.Vertices[1].Position, cloth.MeshToWorld(0)));
        Near.Equal(new Vector3(-2, 0, 0), mesh.BlendShapes[0].Offsets[1]);
        // A weight of 1 in the model is 100 here.
        Assert.Equal(100, cloth.GetBlendWeight("wave"));
        // The red of 0.218 is linear and comes out near 0.5, which is 80 in hex.
        Assert.Equal((Shading.Avatar, "#8000FFFF"), (cloth.Material.Shading, cloth.Color.ToString()));
        Assert.Equal("part", (string?)model.Root.Extras?["kind"]);
    }

    [Fact]
    public void Copies_share_the_mesh_but_not_bones_or_colours()
    {
        var template = Model.Decode(File()).ToTemplate();
        var first = template.Instantiate().GetInChildren<SkinnedRenderer>()!;
        var second = template.Instantiate().GetInChildren<SkinnedRenderer>()!;

        first.Color = Color.White;

        Assert.Same(first.Mesh, second.Mesh);
        Assert.NotSame(first.Bones[0], second.Bones[0]);
        Assert.NotEqual(Color.White, second.Color);
    }

    /// <summary>
    /// The cut falls inside the JSON, so the lengths in the header promise more bytes than there
    /// are.
    /// </summary>
    [Fact]
    public void A_damaged_file_is_refused() => Assert.Throws<InvalidDataException>(() => Model.Decode(File()[..300]));

    static byte[] File()
    {
        // Chunks must be a multiple of 4 bytes long, so the JSON is filled up with spaces: 1501
        // would become 1504. Counting characters works because the description is plain ASCII, one
        // byte each.
        var json = Encoding.UTF8.GetBytes(Description.PadRight((Description.Length + 3) / 4 * 4));
        byte[] data = [.. MemoryMarshal.AsBytes<float>([.. Numbers.SelectMany(row => row)])];
        byte[] chunks = [.. Word(json.Length), .. "JSON"u8, .. json, .. Word(data.Length), .. "BIN\0"u8, .. data];
        // The total length includes the 12 bytes of the header itself.
        return [.. "glTF"u8, .. Word(2), .. Word(12 + chunks.Length), .. chunks];

        static byte[] Word(int value) => BitConverter.GetBytes(value);
    }
}
