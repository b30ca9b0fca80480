/*
 * Collects the parts of a binary glTF file and joins them into bytes at the end. Callers add
 * nodes, images and arrays of values; the arrays go through AddView, which appends their bytes to
 * the buffer and describes them in a buffer view. Every Add returns an index, and entries refer to
 * each other by these, so whatever an entry points to by a returned index is added before it.
 * ToBytes then writes the JSON and the buffer as two chunks.
 */
using System.Runtime.InteropServices;

namespace Mirevo.Art.Gltf;

/// <summary>A binary glTF file being written: its lists of JSON objects and the one buffer that they point into.</summary>
sealed class GlbFile
{
    public const int VertexData = 34962;
    public const int IndexData = 34963;
    const int UnsignedByte = 5121;
    const int UnsignedShort = 5123;
    const int Float = 5126;

    static readonly JsonSerializerOptions WithoutNulls = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    readonly JsonObject root = new()
    {
        ["asset"] = new JsonObject { ["version"] = "2.0", ["generator"] = "Mirevo.Art" },
    };
    readonly List<byte> buffer = [];

    /// <summary>Appends an object to one of the file's lists, leaving out its null properties.</summary>
    /// <returns>Its index there.</returns>
    public int Add(string list, object entry)
    {
        var entries = (root[list] ??= new JsonArray()).AsArray();
        // The entry is turned into JSON here and now, so changing a list or object after passing
        // it in has no effect on the file.
        entries.Add(JsonSerializer.SerializeToNode(entry, WithoutNulls));
        return entries.Count - 1;
    }

    /// <param name="parent">None makes it the root of the scene.</param>
    public int AddNode(int? parent, object node)
    {
        int index = Add("nodes", node);
        // A node without a parent also makes a new scene and selects it, so a second such node
        // would take the first one's place as what is shown.
        if (parent is null)
            root["scene"] = Add("scenes", new { nodes = new[] { index } });
        else
            (root["nodes"]![parent.Value]!["children"] ??= new JsonArray()).AsArray().Add(index);
        return index;
    }

    public void AddImage(string name, byte[] png) =>
        Add(
            "images",
            new
            {
                name,
                mimeType = "image/png",
                bufferView = AddView(png),
            }
        );

    /// <returns>The index of the accessor.</returns>
    public int AddValues<T>(T[] values, int? target = null, float[]? min = null, float[]? max = null)
        where T : unmanaged
    {
        // The array's type alone decides how readers take its bytes. Quaternions and Vector4 fall
        // through to four floats, and so would any type without a case, so give a new layout its
        // own.
        var (type, componentType) = values switch
        {
            float[] => ("SCALAR", Float),
            ushort[] => ("SCALAR", UnsignedShort),
            Vector2[] => ("VEC2", Float),
            Vector3[] => ("VEC3", Float),
            Matrix4x4[] => ("MAT4", Float),
            JointIndices[] => ("VEC4", UnsignedByte),
            _ => ("VEC4", Float),
        };
        return Add(
            "accessors",
            new
            {
                bufferView = AddView(values, target),
                componentType,
                count = values.Length,
                type,
                min,
                max,
            }
        );
    }

    public int AddPositions(Vector3[] positions)
    {
        var bounds = Bounds.Around(positions);
        return AddValues(positions, VertexData, Numbers(bounds.Min), Numbers(bounds.Max));
    }

    /// <summary>Stores only the offsets that are not zero. The format wants at least one.</summary>
    public int AddOffsets(Vector3[] offsets)
    {
        // If only offsets 1 and 3 of five are not zero, this holds [1, 3] and the accessor still
        // counts five. If none moves, DefaultIfEmpty supplies index 0, which stores a single zero
        // offset. The indices rise, as the format demands of sparse ones.
        ushort[] moved =
        [
            .. Enumerable
                .Range(0, offsets.Length)
                .Where(i => offsets[i] != default)
                .DefaultIfEmpty()
                .Select(i => (ushort)i),
        ];
        var bounds = Bounds.Around(offsets);
        var sparse = new
        {
            count = moved.Length,
            indices = new { bufferView = AddView(moved), componentType = UnsignedShort },
            values = new { bufferView = AddView(moved.Select(i => offsets[i]).ToArray()) },
        };
        // With no buffer view of its own, the accessor starts as all zeros, and the sparse values
        // replace some of them.
        return Add(
            "accessors",
            new
            {
                componentType = Float,
                count = offsets.Length,
                type = "VEC3",
                min = Numbers(bounds.Min),
                max = Numbers(bounds.Max),
                sparse,
            }
        );
    }

    public static float[] Numbers(Vector3 v) => [v.X, v.Y, v.Z];

    public byte[] ToBytes()
    {
        const int HeaderBytes = 12;
        const int ChunkHeaderBytes = 8;
        root["buffers"] = new JsonArray(new JsonObject { ["byteLength"] = buffer.Count });
        List<byte> json = [.. JsonSerializer.SerializeToUtf8Bytes(root)];
        // Chunks must end on a multiple of four bytes, and spaces are harmless after JSON. This
        // precedes the length below, which counts the padding.
        Align(json, (byte)' ');

        static byte[] Number(int value) => BitConverter.GetBytes(value);
        int length = HeaderBytes + 2 * ChunkHeaderBytes + json.Count + buffer.Count;
        return
        [
            .. "glTF"u8,
            .. Number(2),
            .. Number(length),
            .. Number(json.Count),
            .. "JSON"u8,
            .. json,
            .. Number(buffer.Count),
            .. "BIN\0"u8,
            .. buffer,
        ];
    }

    /// <summary>
    /// The two lowest bits of the negated count are the bytes missing to the next multiple of four:
    /// 5 gives 3, and 8 gives 0.
    /// </summary>
    static void Align(List<byte> bytes, byte filler) => bytes.AddRange(Enumerable.Repeat(filler, -bytes.Count & 3));

    int AddView<T>(T[] values, int? target = null)
        where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(values.AsSpan());
        // The view is described before its bytes are appended, while the buffer's count is still
        // their offset. Its length leaves out the padding: three ushorts are 6 bytes, and the next
        // view starts 8 after this one.
        int view = Add(
            "bufferViews",
            new
            {
                buffer = 0,
                byteOffset = buffer.Count,
                byteLength = bytes.Length,
                target,
            }
        );
        buffer.AddRange(bytes);
        Align(buffer, 0);
        return view;
    }
}

/// <summary>The four bones of a vertex, as the file stores them.</summary>
readonly record struct JointIndices(byte A, byte B, byte C, byte D);
