using Mirevo.Engine.Graphics;
using Mirevo.Rendering;
using Mirevo.Scenes;
using Mirevo.Server;
using Mirevo.Simulator;

namespace Mirevo.Desktop;

/// <summary>Switches the phone on and runs the app's first frame on another thread, while the window opens.</summary>
sealed class PhoneBoot : IFrameGrabber
{
    readonly Task<(SimulatedPhone, PhoneShell)> booting;
    FrameRenderer? renderer;

    public PhoneBoot(LaunchOptions options, ServerHost? server) => booting = Task.Run(() => Boot(options, server));

    /// <summary>Waits for the phone, and hands it over to the calling thread. The renderer rehearses meanwhile.</summary>
    public (SimulatedPhone Phone, PhoneShell Shell) Finish(FrameRenderer windowRenderer)
    {
        windowRenderer.Rehearse(isDone: () => booting.IsCompleted);
        var booted = booting.GetAwaiter().GetResult();
        renderer = windowRenderer;
        return booted;
    }

    Texture IFrameGrabber.Capture(Run run, int width, int height) =>
        renderer?.Capture(run, width, height) ?? throw new InvalidOperationException("The window is not open yet.");

    (SimulatedPhone, PhoneShell) Boot(LaunchOptions options, ServerHost? server)
    {
        var phone = new SimulatedPhone(
            new PhoneOptions
            {
                Folder = options.PhoneFolder,
                LocalServerPort = server?.Port,
                LocalServerKeyFile = server is null ? null : LocalServer.PhoneKeyFile(options.ServerFolder),
                ServiceHost = options.ServiceHost,
                FrameGrabber = this,
                LogSink = PrintFault,
                OpenOnDesktop = OpenOnDesktop,
            }
        );
        var shell = new PhoneShell(phone, new DesktopClipboard());
        phone.Launch(MirevoApp.Install);
        phone.Step(TimeSpan.Zero);
        return (phone, shell);
    }

    static void PrintFault(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            Console.Error.WriteLine(entry);
    }

    // The phone tells the user when this fails.
    static bool OpenOnDesktop(Uri address) => SDL.SDL3.SDL_OpenURL(address.AbsoluteUri);
}
