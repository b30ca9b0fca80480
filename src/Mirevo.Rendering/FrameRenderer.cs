using Mirevo.Engine;
using Mirevo.Engine.Graphics;
using Mirevo.Engine.UI;
using Mirevo.Rendering.Marks;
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
    // Left alone, Skia keeps textures that nothing draws any more until they fill a quarter of a gigabyte, and with
    // software OpenGL all of them lie in the process's own memory. What the screens draw fits in far less.
    const long MostCachedBytes = 24 << 20;

    readonly GL gl;
    readonly GRGlInterface functions;
    readonly GRContext skia;
    readonly CameraStudio studio;
    readonly MarkPainter painter = new();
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
        // Without a stencil, Skia draws outlines and clips from masks that it makes on the processor, which takes fewer
        // of the driver's programs to prepare. With software OpenGL, each one takes milliseconds.
        var options = new GRContextOptions { AvoidStencilBuffers = true };
        skia =
            GRContext.CreateGl(functions, options)
            ?? throw new NotSupportedException("The graphics driver is too old.");
        skia.SetResourceCacheLimit(MostCachedBytes);
        studio = new CameraStudio(gl, skia);
    }

    /// <summary>How many triangles of meshes have been drawn in all.</summary>
    public long TrianglesDrawn => studio.TrianglesDrawn;

    /// <summary>
    /// Paints small pictures that nobody sees, and copies one into the window, so that the driver has its programs
    /// ready for the first frame. It asks <paramref name="isDone"/> before each, and stops when that says so: it is
    /// meant for time spent waiting.
    /// </summary>
    public void Rehearse(Func<bool> isDone)
    {
        if (isDone())
            return;

        using var target = CreateTarget(Rehearsal.Size, Rehearsal.Size);
        // Every first frame ends in this copy, whose program took software OpenGL some 40 ms to prepare. Nobody sees
        // the window's hidden buffer before that frame's copy has covered it whole.
        target.CopyToWindow();
        foreach (var picture in Rehearsal.Pictures())
        {
            if (isDone())
                return;
            target.Rehearse(picture);
        }
    }

    public RenderTarget CreateTarget(int width, int height) => new(gl, skia, painter, new SKSizeI(width, height));

    /// <summary>Draws a run's screen into a rectangle of the target's frame.</summary>
    public void Draw(Run run, RenderTarget target, SKRectI area)
    {
        if (!area.HasPixels)
            return;

        using var scope = run.Enter();
        FindVisibleCameras();
        studio.Prepare(cameras);

        // The list comes first, since it tells which rows of a camera's picture nobody would see.
        var marks = target.Marks;
        var first = marks.Count;
        ListLayers(marks, area, FilmSize(area.Size, run.Display.RenderScale));
        for (var i = first; i < marks.Count; i++)
        {
            if (marks[i].Kind == MarkKind.Film)
                Shoot(ref marks[i], visible: marks.Unhidden(i, area));
        }
        studio.Develop();
        target.LayHeldFrame(run, area, screen: first);
        studio.Sweep();
        skia.ResetContext();
    }

    public Texture Capture(Run run, int width, int height)
    {
        using var target = CreateTarget(width, height);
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
    void ListLayers(MarkList marks, SKRectI area, SKSizeI filmSize)
    {
        var corner = SKMatrix.CreateTranslation(area.Left, area.Top);
        var screen = marks.Add(new Mark(MarkKind.Mask, Run.Current, corner, area) { Mask = new(area.Size, default) });
        var reader = new CanvasReader(marks, area);
        var layers = Canvas.Layers;
        var nextLayer = 0;
        foreach (var camera in cameras)
        {
            while (nextLayer < layers.Count && layers[nextLayer].Order < camera.Order)
                reader.Read(layers[nextLayer++], screen);
            if (camera.Target is null)
                marks.Add(FilmMark(camera, area, filmSize), screen);
        }
        while (nextLayer < layers.Count)
            reader.Read(layers[nextLayer++], screen);
    }

    Mark FilmMark(Camera camera, SKRectI area, SKSizeI filmSize)
    {
        var (scaleX, scaleY) = ((float)area.Width / filmSize.Width, (float)area.Height / filmSize.Height);
        var toPixels = SKMatrix.CreateScaleTranslation(scaleX, scaleY, area.Left, area.Top);
        return new Mark(MarkKind.Film, camera, toPixels, area)
        {
            Film = new FilmLook(studio.ViewOf(camera, filmSize), area),
            Solid = IsOpaque(camera) ? area : default,
        };
    }

    void Shoot(ref Mark mark, SKRectI visible)
    {
        var view = mark.Film.View;
        studio.Shoot(view, mark.ToPixels.Invert().MapRect(visible).PixelsTouched);
        mark = mark with
        {
            Film = mark.Film with { Version = view.Version },
            Bounds = mark.ToPixels.MapRect(view.Content).PixelsTouched.Within(mark.Film.Area),
        };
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
