using System.Runtime.InteropServices;

namespace Mirevo.Engine.Graphics;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>
    /// Multiplies the material's colour. Under avatar shading it is linear, and an alpha of 0 makes it a colour of its
    /// own that ignores the material's.
    /// </summary>
    public Vector4 Color = Vector4.One;

    /// <summary>The place in the material's texture, from its top-left corner.</summary>
    public Vector2 Uv = uv;

    /// <summary>For avatar shading: how enclosed the vertex is, from 0 to 1, and the phase of fine stripes.</summary>
    public Vector2 Shade;

    /// <summary>The indices of the four bones that move this vertex.</summary>
    public Vector4 Bones;
    public Vector4 BoneWeights = Vector4.UnitX;
}
