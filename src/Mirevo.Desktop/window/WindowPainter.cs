using Mirevo.Rendering;
using Mirevo.Simulator;

namespace Mirevo.Desktop;

/// <summary>Shows a phone's shell, and the app in it, in the window.</summary>
sealed class WindowPainter(GlWindow window, FrameRenderer renderer, PhoneShell shell) : IDisposable
{
    static readonly Color Surround = Color.Hex(0x0E0D13);

    RenderTarget? target;

    /// <param name="wasExposed">Whether the window has lost its picture, and needs it even if nothing changed.</param>
    public void Paint(bool wasExposed = false)
    {
        var size = window.PixelSize;
        if (target?.Size != size)
        {
            target?.Dispose();
            target = renderer.CreateTarget(size.Width, size.Height);
        }

        var fit = new WindowFit(ShellLayout.Size, size);
        target.Clear(Surround);
        foreach (var (run, area) in shell.Layers)
            renderer.Draw(run, target, fit.ToPixels(area));
        if (target.Flush() == 0 && !wasExposed)
            return;

        target.CopyToWindow();
        window.Present();
    }

    public void Dispose() => target?.Dispose();
}
