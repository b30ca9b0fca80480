using Mirevo.Rendering;
using Mirevo.Simulator;

namespace Mirevo.Desktop;

/// <summary>Runs a phone in a window: input, a frame, a picture, and again.</summary>
sealed class WindowLoop(GlWindow window, FrameRenderer renderer, SimulatedPhone phone)
{
    const int IdleFrameRate = 20;

    int FrameRate => window.IsMinimised ? IdleFrameRate : (phone.App ?? phone.ShellRun).Display.FrameRateCap;

    public void RunUntilClosed(Action? onFrameShown)
    {
        var shell = new PhoneShell(phone, new DesktopClipboard());
        using var painter = new WindowPainter(window, renderer, shell);
        var events = new WindowEvents(window, shell);
        var pacer = new FramePacer();
        while (!events.WasClosed)
        {
            var elapsed = pacer.WaitForNextFrame(FrameRate);
            events.Pump();
            phone.Step(elapsed);
            if (window.IsMinimised)
                continue;

            painter.Paint(events.WasExposed);
            onFrameShown?.Invoke();
        }
    }
}
