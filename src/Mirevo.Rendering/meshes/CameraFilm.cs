/*
 * Owns an OpenGL texture that serves both as the colour target of a framebuffer and as the pixels
 * behind a Skia image. Develop copies drawn areas into it, Image lets Skia paint from it, and
 * CopyTo reads it back into a Texture. All of this needs the GL context that it was made with to
 * be current.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Mirevo.Engine.Graphics.Texture;

namespace Mirevo.Rendering.Meshes;

/// <summary>The finished picture of one camera, which stays on the graphics card from frame to frame.</summary>
sealed unsafe class CameraFilm : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;
    readonly uint texture;
    readonly uint framebuffer;

    public CameraFilm(GL gl, GRContext skia, SKSizeI size)
    {
        this.gl = gl;
        (texture, framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        gl.BindTexture(Flat, texture);
        // Null reserves the storage without filling it, so the pixels are undefined until Develop
        // has written them.
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, Flat, texture, 0);

        var description = new GRGlTextureInfo((uint)Flat, texture, (uint)InternalFormat.Rgba8);
        using var borrowed = new GRBackendTexture(size.Width, size.Height, mipmapped: false, description);
        Image = SKImage.FromTexture(skia, borrowed, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public SKImage Image { get; }

    /// <summary>Copies an area from where it was drawn, averaging its samples.</summary>
    public void Develop(Framebuffer source, SKRectI area)
    {
        var (left, top, right, bottom) = (area.Left, area.Top, area.Right, area.Bottom);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Both rectangles are the same because samples can only be averaged in a copy that does
        // not scale. A blit also obeys the scissor test, so CameraView turns that off before it
        // calls this.
        gl.BlitFramebuffer(
            left,
            top,
            right,
            bottom,
            left,
            top,
            right,
            bottom,
            ClearBufferMask.ColorBufferBit,
            GLEnum.Nearest
        );
    }

    public void CopyTo(Texture target)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // Zero makes the rows follow each other at the width being read, whatever row length was
        // set before.
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(
            0,
            0,
            (uint)target.Width,
            (uint)target.Height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            target.Overwrite()
        );
    }

    public void Dispose()
    {
        // The image only borrows the texture, so it goes first and the texture is deleted
        // separately.
        Image.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }
}
