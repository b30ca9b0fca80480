using Silk.NET.OpenGL;
using Texture = Mirevo.Engine.Graphics.Texture;

namespace Mirevo.Rendering.Meshes;

/// <summary>A material texture's copy on the graphics card.</summary>
sealed class GpuTexture(GL gl, Texture texture) : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly uint handle = gl.GenTexture();
    int? uploadedVersion;

    public void Bind()
    {
        gl.BindTexture(Flat, handle);
        if (uploadedVersion != texture.Version)
            Upload();
    }

    public void Dispose() => gl.DeleteTexture(handle);

    void Upload()
    {
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, texture.Bytes);

        // A picture that changes is a live one, and its smaller copies would have to be made again on every frame.
        var isStill = uploadedVersion is null;
        if (isStill)
            gl.GenerateMipmap(Flat);
        var shrinking = isStill ? GLEnum.LinearMipmapNearest : GLEnum.Linear;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        uploadedVersion = texture.Version;
    }
}
