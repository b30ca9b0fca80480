using Mirevo.Rendering;
using Mirevo.Simulator;

namespace Mirevo.Desktop;

/// <summary>Runs a phone in a window: input, a frame, a picture, and again.</summary>
sealed class WindowLoop(GlWindow window, FrameRenderer renderer, SimulatedPhone phone) : IDisposable
{
    const int IdleFrameRate = 20;

    static readonly Color Surround = Color.Hex(0x0E0D13);

    readonly PhoneShell shell = new(phone, new DesktopClipboard());
    RenderTarget? target;

    int FrameRate => window.IsMinimised ? IdleFrameRate : (phone.App ?? phone.ShellRun).Display.FrameRateCap;

    public void RunUntilClosed()
    {
        var events = new WindowEvents(window, shell);
        var pacer = new FramePacer();
        while (!events.WasClosed)
        {
            var elapsed = pacer.WaitForNextFrame(FrameRate);
            events.Pump();
            phone.Step(elapsed);
            if (!window.IsMinimised)
                Draw();
        }
    }

    public void Dispose() => target?.Dispose();

    void Draw()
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
}
