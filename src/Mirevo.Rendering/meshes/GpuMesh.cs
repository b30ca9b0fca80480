using System.Runtime.InteropServices;
using Mirevo.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Mirevo.Rendering.Meshes;

/// <summary>A mesh's copy on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>A position offset and a normal offset.</summary>
    public const int TexelsPerShapeVertex = 2;

    // In the order of the shaders' locations.
    static readonly (string Field, int Floats)[] Attributes =
    [
        (nameof(Vertex.Position), 3),
        (nameof(Vertex.Normal), 3),
        (nameof(Vertex.Color), 4),
        (nameof(Vertex.Uv), 2),
        (nameof(Vertex.Shade), 2),
        (nameof(Vertex.Bones), 4),
        (nameof(Vertex.BoneWeights), 4),
    ];

    readonly GL gl;
    readonly Mesh mesh;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;
    readonly uint shapes;
    readonly uint shapeTexture;
    int uploadedVersion = -1;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        this.mesh = mesh;
        (vertices, indices, shapes) = (gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        (layout, shapeTexture) = (gl.GenVertexArray(), gl.GenTexture());
        DescribeVertices();
        UploadShapes();
    }

    /// <summary>Makes this the mesh that is drawn, with its blend shapes on the active texture unit.</summary>
    public void Bind()
    {
        gl.BindVertexArray(layout);
        gl.BindTexture(TextureTarget.TextureBuffer, shapeTexture);
        if (uploadedVersion == mesh.Version)
            return;

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        uploadedVersion = mesh.Version;
    }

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
        gl.DeleteTexture(shapeTexture);
        gl.DeleteBuffers([vertices, indices, shapes]);
    }

    void DescribeVertices()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        for (uint location = 0; location < Attributes.Length; location++)
        {
            var (field, floats) = Attributes[location];
            var offset = (void*)Marshal.OffsetOf<Vertex>(field);
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, floats, GLEnum.Float, false, (uint)sizeof(Vertex), offset);
        }
    }

    void UploadShapes()
    {
        var texels = new Vector4[Math.Max(1, mesh.BlendShapes.Length * mesh.Vertices.Length * TexelsPerShapeVertex)];
        var next = 0;
        foreach (var shape in mesh.BlendShapes)
        {
            for (var i = 0; i < mesh.Vertices.Length; i++)
            {
                texels[next++] = shape.Offsets[i].AsVector4();
                texels[next++] = shape.NormalOffsets[i].AsVector4();
            }
        }
        gl.BindBuffer(BufferTargetARB.TextureBuffer, shapes);
        gl.BufferData<Vector4>(BufferTargetARB.TextureBuffer, texels, BufferUsageARB.StaticDraw);
        gl.BindTexture(TextureTarget.TextureBuffer, shapeTexture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, shapes);
    }
}
