/*
 * Makes an off-screen target from two renderbuffers, one for colour and one for depth, with the
 * same size and sample count. Meshes are drawn into it through Handle, and CameraFilm then copies
 * the colour out with a blit.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mirevo.Rendering.Meshes;

/// <summary>Colour and depth for meshes to be drawn into. All cameras of one size take turns with it.</summary>
sealed class Framebuffer : IDisposable
{
    readonly GL gl;
    readonly uint color;
    readonly uint depth;

    public Framebuffer(GL gl, SKSizeI size, int samples)
    {
        this.gl = gl;
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);

        // Attaches to whichever framebuffer is bound, so the constructor binds Handle before
        // calling it.
        uint Attach(InternalFormat format, FramebufferAttachment attachment)
        {
            const RenderbufferTarget Storage = RenderbufferTarget.Renderbuffer;
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(Storage, buffer);
            // Both buffers must have the same number of samples for the framebuffer to be
            // complete. Zero gives ordinary storage without antialiasing.
            gl.RenderbufferStorageMultisample(Storage, (uint)samples, format, (uint)size.Width, (uint)size.Height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Storage, buffer);
            return buffer;
        }
    }

    public uint Handle { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffers([color, depth]);
    }
}
