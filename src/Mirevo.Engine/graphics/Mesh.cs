namespace Mirevo.Engine.Graphics;

/// <summary>The run of indices that one material slot draws.</summary>
public readonly record struct Submesh(int FirstIndex, int IndexCount);

/// <summary>How far every vertex, and its normal, moves when the shape is at full weight.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets, Vector3[] NormalOffsets);

/// <summary>
/// Triangles, clockwise when seen from the front. A mesh belongs to no run: any number of renderers can share it.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    Bounds[]? boneBounds;
    Dictionary<string, int>? shapeIndices;

    public string Name { get; init; } = "";
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Submesh[] Submeshes { get; init; } = [new(0, indices.Length)];
    public BlendShape[] BlendShapes { get; init; } = [];

    /// <summary>
    /// For each bone, the way from the mesh's space to that bone's space in the pose it was modelled in.
    /// </summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>A stand-in with fewer triangles, and the same slots, bones and blend shapes.</summary>
    public Mesh? Coarse { get; init; }

    public bool IsDeformable => BindPoses.Length > 0 || BlendShapes.Length > 0;

    /// <summary>Grows with every <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    /// <summary>For each bone, the box around the vertices that it moves. A rigid mesh counts as one bone.</summary>
    public Bounds[] BoneBounds => boneBounds ??= MeasureBones();

    /// <summary>The index of the first blend shape of that name, or -1.</summary>
    public int IndexOfBlendShape(string name) => (shapeIndices ??= IndexShapes()).GetValueOrDefault(name, -1);

    /// <summary>Call after writing to <see cref="Vertices"/>.</summary>
    public void MarkChanged()
    {
        if (boneBounds is not null)
            Measure(boneBounds);
        Version++;
    }

    /// <summary>Spares the first frame that draws the mesh this work.</summary>
    internal void MeasureAhead() => boneBounds = MeasureBones();

    Dictionary<string, int> IndexShapes() =>
        BlendShapes
            .Index()
            .DistinctBy(shape => shape.Item.Name)
            .ToDictionary(shape => shape.Item.Name, shape => shape.Index);

    Bounds[] MeasureBones() => Measure(new Bounds[Math.Max(1, BindPoses.Length)]);

    Bounds[] Measure(Bounds[] boxes)
    {
        Array.Fill(boxes, Bounds.Empty);
        for (var i = 0; i < Vertices.Length; i++)
        {
            var reach = ReachOf(i);
            for (var influence = 0; influence < 4; influence++)
            {
                var bone = (int)Vertices[i].Bones[influence];
                if (Vertices[i].BoneWeights[influence] > 0)
                    boxes[bone] = boxes[bone].Including(reach);
            }
        }
        return boxes;
    }

    // Whatever the weights of the blend shapes.
    Bounds ReachOf(int vertex)
    {
        var min = Vertices[vertex].Position;
        var max = min;
        foreach (var shape in BlendShapes)
        {
            min += Vector3.Min(shape.Offsets[vertex], Vector3.Zero);
            max += Vector3.Max(shape.Offsets[vertex], Vector3.Zero);
        }
        return new Bounds(min, max);
    }
}
