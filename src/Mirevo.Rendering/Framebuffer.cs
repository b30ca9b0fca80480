using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mirevo.Rendering;

/// <summary>Pixels on the graphics card to draw into, with a depth or a stencil for each.</summary>
sealed class Framebuffer : IDisposable
{
    readonly GL gl;
    readonly uint color;
    readonly uint depth;

    Framebuffer(GL gl, SKSizeI size, int samples, InternalFormat depthFormat, FramebufferAttachment depthUse)
    {
        this.gl = gl;
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(depthFormat, depthUse);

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

    public static Framebuffer WithDepth(GL gl, SKSizeI size, int samples) =>
        new(gl, size, samples, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);

    public static Framebuffer WithStencil(GL gl, SKSizeI size) =>
        new(gl, size, samples: 0, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffers([color, depth]);
    }
}
