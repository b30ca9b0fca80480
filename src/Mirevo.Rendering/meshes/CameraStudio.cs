using Mirevo.Engine;
using Mirevo.Engine.Graphics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mirevo.Rendering.Meshes;

/// <summary>Keeps the picture of every camera in use, and all that it takes to draw them.</summary>
sealed class CameraStudio : IDisposable
{
    // Long enough for every run and capture of a frame to have its turn in between.
    const int KeptForDraws = 12;
    const int AntialiasingSamples = 4;

    readonly MeshPainter painter;
    readonly FadingCache<(Camera Camera, SKSizeI Size), CameraView> views;
    readonly FadingCache<(SKSizeI Size, int Samples), Framebuffer> scratch;
    readonly List<MeshRenderer> renderers = [];
    readonly List<(CameraView View, Framebuffer Scratch)> undeveloped = [];
    bool hasRehearsed;

    public CameraStudio(GL gl, GRContext skia)
    {
        painter = new MeshPainter(gl);
        scratch = new(KeptForDraws, key => Framebuffer.WithDepth(gl, key.Size, key.Samples));
        views = new(
            KeptForDraws,
            key => new CameraView(gl, painter, new CameraFilm(gl, skia, key.Size), key.Camera, key.Size)
        );
    }

    public long TrianglesDrawn { get; private set; }

    /// <summary>Turns to the current run, and brings the textures that its cameras draw into up to date.</summary>
    public void Prepare(List<Camera> cameras)
    {
        Find.Running(renderers);
        foreach (var camera in cameras)
        {
            if (camera.Target is not { } target)
                continue;

            var size = new SKSizeI(target.Width, target.Height);
            Shoot(ViewOf(camera, size), SKRectI.Create(size));
        }
        Develop();
    }

    public void Shoot(CameraView view, SKRectI visible)
    {
        // Antialiasing costs most, and is missed least, while the camera moves and its whole picture is new each frame.
        var samples = Screen.Display.QualityLevel > 0 || view.IsAtRest ? AntialiasingSamples : 0;
        var framebuffer = scratch[(view.Size, samples)];
        if (!hasRehearsed)
            painter.Rehearse(framebuffer);
        hasRehearsed = true;
        if (!view.FindChanges(renderers, framebuffer, visible))
            return;

        DevelopWhatWouldBeLost(view, framebuffer);
        TrianglesDrawn += view.Draw(framebuffer);
        undeveloped.Add((view, framebuffer));
    }

    /// <summary>
    /// Copies every camera's new drawing into its picture. Cameras that share a scratch draw one after the other
    /// before any is copied, so that software OpenGL fills all their pixels at once instead of waiting for each.
    /// </summary>
    public void Develop()
    {
        foreach (var (view, framebuffer) in undeveloped)
            view.Develop(framebuffer);
        undeveloped.Clear();
    }

    /// <summary>Develops first the drawings in the scratch that the view is about to draw over.</summary>
    void DevelopWhatWouldBeLost(CameraView view, Framebuffer framebuffer)
    {
        for (var i = undeveloped.Count - 1; i >= 0; i--)
        {
            var (other, scratch) = undeveloped[i];
            if (scratch != framebuffer || (other != view && !other.Redrawn.Meets(view.Stale)))
                continue;

            other.Develop(scratch);
            undeveloped.RemoveAt(i);
        }
    }

    /// <summary>Lets go of what has not been used for a while.</summary>
    public void Sweep()
    {
        views.Sweep();
        scratch.Sweep();
        painter.Sweep();
    }

    public CameraView ViewOf(Camera camera, SKSizeI size) => views[(camera, size)];

    public void Dispose()
    {
        views.Dispose();
        scratch.Dispose();
        painter.Dispose();
    }
}
