using Mirevo.Engine;
using Mirevo.Rendering.Marks;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Mirevo.Engine.Graphics.Texture;

namespace Mirevo.Rendering;

/// <summary>
/// Pixels that runs are drawn into, with the origin at the top left. A frame is a <see cref="Clear"/>, the drawing of
/// each run and a <see cref="Flush"/>. The pixels stay from frame to frame, and only what differs is painted again.
/// </summary>
public sealed class RenderTarget : IDisposable
{
    // Each area is a pass of its own, which costs more than painting a narrow gap between two.
    const int MergingReach = 16;

    // Skia keeps what it has drawn, such as pictures and masks, on the graphics card until its cache is full. What a
    // screen that closed a while ago drew goes sooner: with software OpenGL it lies in the process's own memory.
    const long UnusedMilliseconds = 3000;

    // What has gone unused for that long changes little from one frame to the next, so the cache is looked through
    // once a second rather than on every frame.
    const long CleanupInterval = 1000;

    readonly GL gl;
    readonly GRContext skia;
    readonly MarkPainter painter;
    readonly Framebuffer framebuffer;
    readonly SKSurface surface;
    readonly StaleAreas stale = new(MergingReach);
    readonly HeldFrames held = new();
    MarkList painted = new();
    bool isBlank = true;
    bool hasFrame;
    long lastCleanup;

    internal RenderTarget(GL gl, GRContext skia, MarkPainter painter, SKSizeI size)
    {
        (this.gl, this.skia, this.painter, Size) = (gl, skia, painter, size);
        framebuffer = Framebuffer.ColorOnly(gl, size);
        skia.ResetContext();

        var description = new GRGlFramebufferInfo(framebuffer.Handle, (uint)InternalFormat.Rgba8);
        using var borrowed = new GRBackendRenderTarget(
            size.Width,
            size.Height,
            sampleCount: 0,
            stencilBits: 0,
            description
        );
        surface = SKSurface.Create(skia, borrowed, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888);
    }

    public SKSizeI Size { get; }

    internal MarkList Marks { get; private set; } = new();

    /// <summary>
    /// Lays a run's last frame over the marks that it has just listed, while a fade from it that the run asked for
    /// lasts. The pixels still hold the last frame, since a frame is painted only when it is flushed.
    /// </summary>
    /// <param name="screen">The mask that keeps the run's marks in its area.</param>
    internal void LayHeldFrame(Run run, SKRectI area, int screen)
    {
        if (held.For(run, area, isBlank ? null : surface) is not { Picture: { } picture } frame)
            return;

        var corner = SKMatrix.CreateTranslation(area.Left, area.Top);
        Marks.Add(new Mark(MarkKind.Held, frame, corner, area) { Held = new(picture, frame.Alpha) }, screen);
    }

    public void Clear(Color color)
    {
        Marks.Clear(color);
        hasFrame = true;
    }

    /// <summary>Paints the frame.</summary>
    /// <returns>How many pixels that took: none when the frame looks like the last.</returns>
    public int Flush()
    {
        if (!hasFrame)
            return 0;

        held.Sweep();
        stale.Clear();
        if (isBlank || Marks.Background != painted.Background)
            stale.Add(SKRectI.Create(Size));
        else
            Differences.Collect(painted, Marks, stale);
        (painted, Marks, isBlank, hasFrame) = (Marks, painted, false, false);

        var pixels = 0;
        foreach (var area in stale)
        {
            painter.Paint(surface.Canvas, painted, area);
            pixels += area.Width * area.Height;
        }
        if (pixels > 0)
            surface.Flush();
        painter.Sweep();
        DropUnusedTextures();
        return pixels;
    }

    void DropUnusedTextures()
    {
        var now = Environment.TickCount64;
        if (now - lastCleanup < CleanupInterval)
            return;
        skia.PurgeUnusedResources(UnusedMilliseconds);
        lastCleanup = now;
    }

    /// <summary>Paints a picture over whatever the pixels hold, outside of any frame; the next frame paints all.</summary>
    internal void Rehearse(MarkList picture)
    {
        painter.Paint(surface.Canvas, picture, SKRectI.Create(Size));
        surface.Flush();
        isBlank = true;
    }

    /// <summary>Copies the pixels into the window of the context, which must be of the same size.</summary>
    public void CopyToWindow()
    {
        var (width, height) = (Size.Width, Size.Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer.Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, width, height, 0, height, width, 0, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        skia.ResetContext();
    }

    public unsafe Texture ToTexture()
    {
        Flush();
        var texture = new Texture(Size.Width, Size.Height);
        var format = new SKImageInfo(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* pixels = texture.Overwrite())
        {
            if (!surface.ReadPixels(format, (nint)pixels, format.RowBytes, 0, 0))
                throw new InvalidOperationException("The frame could not be read back.");
        }
        return texture;
    }

    public void Dispose()
    {
        held.Dispose();
        surface.Dispose();
        framebuffer.Dispose();
        skia.ResetContext();
    }
}
