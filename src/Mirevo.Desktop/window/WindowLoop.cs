/*
 * Drives the window on the calling thread: each turn paints, runs the caller's callback, waits out
 * the frame, reads input and steps the phone by the time that really passed. It ends when the
 * window is closed or destroyed.
 */
using Mirevo.Rendering;
using Mirevo.Simulator;

namespace Mirevo.Desktop;

/// <summary>Runs a phone in a window: a picture, input, a frame, and again.</summary>
sealed class WindowLoop(GlWindow window, FrameRenderer renderer, SimulatedPhone phone, PhoneShell shell)
{
    const int IdleFrameRate = 20;

    /// <summary>
    /// Without an app running, the shell's own cap applies.
    /// </summary>
    int FrameRate => window.IsMinimised ? IdleFrameRate : (phone.App ?? phone.ShellRun).Display.FrameRateCap;

    public void RunUntilClosed(Action afterEachFrame)
    {
        using var painter = new WindowPainter(window, renderer, shell);
        var events = new WindowEvents(window, shell);
        var pacer = new FramePacer();
        while (!events.WasClosed && !window.IsDestroyed)
        {
            if (!window.IsMinimised)
                painter.Paint(events.WasExposed);
            afterEachFrame();

            var elapsed = pacer.WaitForNextFrame(FrameRate);
            events.Pump();
            phone.Step(elapsed);
        }
    }
}
