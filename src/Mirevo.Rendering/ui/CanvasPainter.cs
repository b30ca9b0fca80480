using Mirevo.Engine;
using Mirevo.Engine.UI;
using Mirevo.Rendering.Marks;
using SkiaSharp;

namespace Mirevo.Rendering.UI;

/// <summary>Paints the current run's canvases, without its cameras, on a surface that needs no OpenGL.</summary>
public static class CanvasPainter
{
    public static void Paint(SKCanvas surface, Color background)
    {
        var area = surface.DeviceClipBounds;
        var marks = new MarkList();
        marks.Clear(background);
        var reader = new CanvasReader(marks, area);
        foreach (var canvas in Canvas.Layers)
            reader.Read(canvas, MarkList.NoMask);

        using var painter = new MarkPainter();
        painter.Paint(surface, marks, area);
    }
}
