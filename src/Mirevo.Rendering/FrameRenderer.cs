using Mirevo.Engine;
using Mirevo.Engine.Graphics;
using Mirevo.Engine.UI;
using Mirevo.Rendering.Meshes;
using Mirevo.Rendering.UI;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Mirevo.Engine.Graphics.Texture;

namespace Mirevo.Rendering;

/// <summary>
/// Draws runs with the OpenGL context that is current: their cameras and canvases, from the lowest order up. It paints
/// no background of its own, so one run can be drawn over another.
/// </summary>
public sealed class FrameRenderer : IFrameGrabber, IDisposable
{
    const int StencilBits = 8;

    readonly GL gl;
    readonly GRGlInterface functions;
    readonly GRContext skia;
    readonly CameraStudio studio;
    readonly CanvasPainter painter = new();
    readonly List<Camera> cameras = [];

    /// <param name="findFunction">Finds an OpenGL function by name.</param>
    public FrameRenderer(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);

        // Under GLX every name resolves to something, and Skia would then call EGL functions that are not there.
        functions =
            GRGlInterface.CreateOpenGl(name =>
                name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name)
            ) ?? throw new NotSupportedException("The graphics driver lacks functions of OpenGL 3.3.");
        skia = GRContext.CreateGl(functions) ?? throw new NotSupportedException("The graphics driver is too old.");
        studio = new CameraStudio(gl, skia);
    }

    /// <summary>How many triangles of meshes have been drawn in all.</summary>
    public long TrianglesDrawn => studio.TrianglesDrawn;

    /// <summary>The window's own pixels, which need an 8-bit stencil. Make a new target when its size changes.</summary>
    public RenderTarget CreateWindowTarget(int width, int height)
    {
        var framebuffer = new GRGlFramebufferInfo(fboId: 0, (uint)InternalFormat.Rgba8);
        using var window = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
        var surface = SKSurface.Create(skia, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return new RenderTarget(surface, new SKSizeI(width, height));
    }

    public RenderTarget CreateOffscreenTarget(int width, int height)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return new RenderTarget(SKSurface.Create(skia, budgeted: false, format), format.Size);
    }

    /// <summary>Draws a run's screen into a rectangle of the target.</summary>
    public void Draw(Run run, RenderTarget target, SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        using var scope = run.Enter();
        var filmSize = FilmSize(area.Size, run.Display.RenderScale);
        FindVisibleCameras();

        // The meshes go first, so that the graphics card changes hands once.
        skia.Flush();
        studio.Shoot(cameras, filmSize);
        skia.ResetContext();

        var canvas = target.Canvas;
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Screen.Width, area.Height / Screen.Height);
        Compose(canvas, filmSize, isStretched: filmSize != area.Size);
        canvas.Restore();
    }

    public Texture Capture(Run run, int width, int height)
    {
        using var target = CreateOffscreenTarget(width, height);
        target.Clear(Color.Black);
        Draw(run, target, SKRectI.Create(target.Size));
        return target.ToTexture();
    }

    public void Dispose()
    {
        painter.Dispose();
        studio.Dispose();
        skia.Dispose();
        functions.Dispose();
        gl.Dispose();
    }

    /// <summary>Lists the cameras in order, but for those that a later one covers entirely.</summary>
    void FindVisibleCameras()
    {
        Find.Running(cameras);
        SortStably(cameras);
        var lastOpaque = cameras.FindLastIndex(IsOpaque);
        for (var i = lastOpaque - 1; i >= 0; i--)
        {
            if (cameras[i].Target is null)
                cameras.RemoveAt(i);
        }
    }

    /// <summary>Merges the sorted cameras and canvases. A camera goes behind a canvas of the same order.</summary>
    void Compose(SKCanvas canvas, SKSizeI filmSize, bool isStretched)
    {
        var layers = Canvas.Layers;
        var nextLayer = 0;
        foreach (var camera in cameras)
        {
            while (nextLayer < layers.Count && layers[nextLayer].Order < camera.Order)
                painter.Paint(canvas, layers[nextLayer++]);
            if (camera.Target is null)
                PaintCamera(canvas, camera, filmSize, isStretched);
        }
        while (nextLayer < layers.Count)
            painter.Paint(canvas, layers[nextLayer++]);
    }

    void PaintCamera(SKCanvas canvas, Camera camera, SKSizeI filmSize, bool isStretched)
    {
        if (IsOpaque(camera))
            canvas.DrawColor(new SKColorF(camera.Backdrop.R, camera.Backdrop.G, camera.Backdrop.B), SKBlendMode.Src);

        var view = studio.ViewOf(camera, filmSize);
        var toScreen = SKMatrix.CreateScale(Screen.Width / filmSize.Width, Screen.Height / filmSize.Height);
        var sampling = new SKSamplingOptions(isStretched ? SKFilterMode.Linear : SKFilterMode.Nearest);
        canvas.DrawImage(view.Image, view.Content, toScreen.MapRect(view.Content), sampling);
    }

    static bool IsOpaque(Camera camera) => camera is { Target: null, ClearMode: not ClearMode.Overlay };

    static SKSizeI FilmSize(SKSizeI area, float scale) =>
        new(Math.Max(1, (int)(area.Width * scale)), Math.Max(1, (int)(area.Height * scale)));

    static void SortStably(List<Camera> cameras)
    {
        for (var next = 1; next < cameras.Count; next++)
        for (var i = next; i > 0 && cameras[i - 1].Order > cameras[i].Order; i--)
            (cameras[i - 1], cameras[i]) = (cameras[i], cameras[i - 1]);
    }
}
