/*
 * Holds the vertex, index and bent-vertex buffers of one mesh and draws its submeshes from them.
 * The constructor uploads the indices and records in a vertex array where each attribute is read
 * from. Bind selects that array and uploads the vertices that need it, and Draw then uses whatever
 * is bound, so Bind must come first.
 */
using System.Runtime.InteropServices;
using Mirevo.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Mirevo.Rendering.Meshes;

/// <summary>A mesh's copy on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    // In the order of the shaders' locations.
    static readonly (string Field, int Floats)[] Attributes =
    [
        (nameof(Vertex.Position), 3),
        (nameof(Vertex.Normal), 3),
        (nameof(Vertex.Color), 4),
        (nameof(Vertex.Uv), 2),
        (nameof(Vertex.Shade), 2),
    ];

    readonly GL gl;
    readonly Mesh mesh;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;
    readonly uint bent;
    /// <summary>
    /// Differs from any version of 0 or more, so that the first Bind uploads the vertices.
    /// </summary>
    int uploadedVersion = -1;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        this.mesh = mesh;
        (vertices, indices, bent) = (gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        // The vertex array remembers this binding, so it must be bound already. Bind then brings
        // the indices back without naming them.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        Describe<Vertex>(vertices, Attributes);
        // This points locations 0 and 1 at the bent buffer instead, while 2 to 4 go on reading
        // from the mesh's own vertices. It must come after the first Describe, which would
        // otherwise overwrite it.
        if (mesh.IsDeformable)
            Describe<BentVertex>(bent, Attributes[..2]);
    }

    /// <summary>Makes this the mesh that is drawn. A deformable one takes its positions and normals as given.</summary>
    public void Bind(ReadOnlySpan<BentVertex> bentVertices)
    {
        gl.BindVertexArray(layout);
        if (mesh.IsDeformable)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, bent);
            gl.BufferData(BufferTargetARB.ArrayBuffer, bentVertices, BufferUsageARB.StreamDraw);
        }
        // Bent vertices are sent with each call, but the mesh's own only when its version has
        // changed.
        if (uploadedVersion == mesh.Version)
            return;

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        uploadedVersion = mesh.Version;
    }

    /// <summary>
    /// The last argument is an offset in bytes into the index buffer, not a real pointer: a
    /// FirstIndex of 6 becomes 24.
    /// </summary>
    public void Draw(Submesh part) =>
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)part.IndexCount,
            DrawElementsType.UnsignedInt,
            (void*)(part.FirstIndex * sizeof(int))
        );

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices, bent]);
    }

    void Describe<T>(uint buffer, (string Field, int Floats)[] attributes)
        where T : unmanaged
    {
        // Each VertexAttribPointer call records the buffer bound at that moment, so this has to
        // come first. An attribute's place in the array is its location, and T must have a field
        // of the same name, from which its offset is found.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (uint location = 0; location < attributes.Length; location++)
        {
            var (field, floats) = attributes[location];
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location,
                floats,
                GLEnum.Float,
                false,
                (uint)sizeof(T),
                (void*)Marshal.OffsetOf<T>(field)
            );
        }
    }
}
