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

    public CameraStudio(GL gl, GRContext skia)
    {
        painter = new MeshPainter(gl);
        scratch = new(KeptForDraws, key => new Framebuffer(gl, key.Size, key.Samples));
        views = new(
            KeptForDraws,
            key => new CameraView(gl, painter, new CameraFilm(gl, skia, key.Size), key.Camera, key.Size)
        );
    }

    public long TrianglesDrawn { get; private set; }

    /// <summary>Brings the pictures of the current run's cameras up to date, those that draw into textures first.</summary>
    public void Shoot(List<Camera> cameras, SKSizeI screenSize)
    {
        Find.Running(renderers);
        foreach (var camera in cameras)
        {
            if (camera.Target is { } target)
                Shoot(camera, new SKSizeI(target.Width, target.Height));
        }
        foreach (var camera in cameras)
        {
            if (camera.Target is null)
                Shoot(camera, screenSize);
        }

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

    void Shoot(Camera camera, SKSizeI size)
    {
        // Antialiasing costs most, and is missed least, while the camera moves and its whole picture is new each frame.
        var view = ViewOf(camera, size);
        var samples = Screen.Display.QualityLevel > 0 || view.IsAtRest ? AntialiasingSamples : 0;
        TrianglesDrawn += view.Refresh(renderers, scratch[(size, samples)]);
    }
}
