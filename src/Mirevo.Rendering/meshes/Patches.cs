using System.Runtime.CompilerServices;
using Mirevo.Engine.Graphics;
using SkiaSharp;

namespace Mirevo.Rendering.Meshes;

/// <summary>
/// A deformable mesh's triangles cut into runs of 128, in the order in which they are drawn, each with the
/// vertices that it uses. Software OpenGL shades and sets up every triangle that it is handed, even those that fall
/// outside the area being drawn, so a redraw of a small area hands it only the runs that may reach that area.
/// </summary>
sealed class Patches
{
    // Small enough that a redraw of an avatar's face leaves most of the rest out, and large enough that finding the
    // runs costs little: their vertices are gone through once whenever the mesh is bent.
    const int TrianglesEach = 128;
    const int IndicesEach = TrianglesEach * 3;

    static readonly ConditionalWeakTable<Mesh, Patches> OfMesh = [];

    readonly int[][] vertices;

    Patches(Mesh mesh)
    {
        List<Submesh> runs = [];
        FirstOfSlot = new int[mesh.Submeshes.Length + 1];
        for (var slot = 0; slot < mesh.Submeshes.Length; slot++)
        {
            FirstOfSlot[slot] = runs.Count;
            var (first, count) = mesh.Submeshes[slot];
            for (var start = first; start < first + count; start += IndicesEach)
                runs.Add(new Submesh(start, Math.Min(IndicesEach, first + count - start)));
        }
        FirstOfSlot[^1] = runs.Count;
        Runs = [.. runs];
        vertices = Array.ConvertAll(
            Runs,
            run => mesh.Indices[run.FirstIndex..(run.FirstIndex + run.IndexCount)].Distinct().ToArray()
        );
    }

    public Submesh[] Runs { get; }

    /// <summary>For each slot, its first run; one more, past the last, ends the list.</summary>
    public int[] FirstOfSlot { get; }

    public static Patches Of(Mesh mesh) => OfMesh.GetValue(mesh, static mesh => new Patches(mesh));

    /// <summary>Fills <paramref name="areas"/> with the pixels that each run may cover.</summary>
    public void Measure(ReadOnlySpan<BentVertex> bent, in Lens lens, Span<SKRectI> areas)
    {
        for (var run = 0; run < Runs.Length; run++)
        {
            var (min, max) = Bounds.Empty;
            foreach (var vertex in vertices[run])
            {
                min = Vector3.Min(min, bent[vertex].Position);
                max = Vector3.Max(max, bent[vertex].Position);
            }
            areas[run] = lens.AreaOf(new Bounds(min, max));
        }
    }
}
