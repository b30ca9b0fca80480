using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mirevo.Rendering;

/// <summary>Pixels on the graphics card to draw into, with a depth for each when meshes are drawn into them.</summary>
sealed class Framebuffer : IDisposable
{
    readonly GL gl;
    readonly uint color;
    readonly uint depth;

    Framebuffer(GL gl, SKSizeI size, int samples, bool hasDepth)
    {
        this.gl = gl;
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (hasDepth)
            depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);

        uint Attach(InternalFormat format, FramebufferAttachment attachment)
        {
            const RenderbufferTarget Storage = RenderbufferTarget.Renderbuffer;
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(Storage, buffer);
            gl.RenderbufferStorageMultisample(Storage, (uint)samples, format, (uint)size.Width, (uint)size.Height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Storage, buffer);
            return buffer;
        }
    }

    public uint Handle { get; }

    public static Framebuffer WithDepth(GL gl, SKSizeI size, int samples) => new(gl, size, samples, hasDepth: true);

    /// <summary>For Skia, which is told to do without a stencil.</summary>
    public static Framebuffer ColorOnly(GL gl, SKSizeI size) => new(gl, size, samples: 0, hasDepth: false);

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);

        // A depth that was never made is named 0, which OpenGL passes over.
        gl.DeleteRenderbuffers([color, depth]);
    }
}
