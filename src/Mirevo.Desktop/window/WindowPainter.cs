using Mirevo.Rendering;
using Mirevo.Simulator;

namespace Mirevo.Desktop;

/// <summary>Shows a phone's shell, and the app in it, in the window.</summary>
sealed class WindowPainter(GlWindow window, FrameRenderer renderer, PhoneShell shell) : IDisposable
{
    static readonly Color Surround = Color.Hex(0x0E0D13);

    RenderTarget? target;

    public void Paint()
    {
        var size = window.PixelSize;
        if (target?.Size != size)
        {
            target?.Dispose();
            target = renderer.CreateWindowTarget(size.Width, size.Height);
        }

        var fit = new WindowFit(ShellLayout.Size, size);
        target.Clear(Surround);
        foreach (var (run, area) in shell.Layers)
            renderer.Draw(run, target, fit.ToPixels(area));
        target.Flush();
        window.Present();
    }

    public void Dispose() => target?.Dispose();
}
