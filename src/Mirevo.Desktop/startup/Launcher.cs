/*
 * Starts the program in one of two ways: as a bare local server that runs until a signal stops it,
 * or as a phone in a window that runs until the window goes. Launch checks the folder first, then
 * stays in Serve or OpenWindow until that run is over. OpenWindow relies on the order of its using
 * declarations: the phone goes first, then the renderer, the window, the server and last the claim
 * on the phone's folder.
 */
using System.Runtime.InteropServices;
using Mirevo.Rendering;
using Mirevo.Server.Storage;
using Mirevo.Simulator;

namespace Mirevo.Desktop;

/// <summary>Puts the server, the phone, the app and the window together.</summary>
static class Launcher
{
    public static void Launch(LaunchOptions options, Action? onFrameShown = null)
    {
        RequireWritable(options.IsServerOnly ? options.ServerFolder : options.PhoneFolder, options.DataFolder);
        if (options.IsServerOnly)
            Serve(options);
        else
            OpenWindow(options, onFrameShown);
    }

    static void Serve(LaunchOptions options)
    {
        using var stop = new ManualResetEventSlim();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTermination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var server = new ServerHost(options);
        // Blocks until the server listens. A failed start is thrown here as itself, not wrapped in
        // an AggregateException.
        var port = server.Port.GetAwaiter().GetResult();
        Console.WriteLine($"The server is listening on http://127.0.0.1:{port}. Ctrl+C stops it.");
        stop.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Uncancelled, the signal would go on to end the process. Cancelled, it only wakes the
            // wait in Serve, whose using declarations then shut the server down.
            signal.Cancel = true;
            stop.Set();
        }
    }

    static void OpenWindow(LaunchOptions options, Action? onFrameShown)
    {
        // Claimed before the boot starts, since the boot opens the phone's folder on another
        // thread.
        using var claim = ClaimPhone(options);
        using var server = options.ServiceHost == PhoneOptions.LocalServiceHost ? new ServerHost(options) : null;
        var boot = new PhoneBoot(options, server);
        using var window = new GlWindow(options.WindowTitle, ShellLayout.Size);
        using var renderer = CreateRenderer();
        var (phone, shell) = boot.Finish(renderer);
        using (phone)
            new WindowLoop(window, renderer, phone, shell).RunUntilClosed(AfterEachFrame);

        void AfterEachFrame()
        {
            // The server starts in the background, so a failure there reaches the window's thread
            // only by being asked for after each frame.
            server?.ThrowIfFailed();
            onFrameShown?.Invoke();
        }
    }

    /// <summary>
    /// Needs a GlWindow to exist already, because the OpenGL functions are looked up through its
    /// context.
    /// </summary>
    static FrameRenderer CreateRenderer()
    {
        try
        {
            return new FrameRenderer(GlWindow.FindGlFunction);
        }
        catch (NotSupportedException exception)
        {
            throw new StartupException($"Mirevo needs OpenGL 3.3. {exception.Message}");
        }
    }

    /// <summary>
    /// The server's and the phone's folders hold tokens and secrets, so they are this user's alone, and so is the data
    /// folder that holds them: whoever may write in it could put folders of their own in their place.
    /// </summary>
    static void RequireWritable(string folder, string dataFolder)
    {
        try
        {
            PrivateFiles.CreateFolder(folder, from: dataFolder);
            // A folder that already exists may still refuse new files, so one is made under a
            // random name and vanishes as it is closed.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch (UnsafeFolderException exception)
        {
            throw new StartupException($"Mirevo will not keep its data there. {exception.Message}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Mirevo cannot write to {folder}. Choose another folder with --data.");
        }
    }

    // Two windows on one phone would each overwrite what the other has stored.
    static FileStream ClaimPhone(LaunchOptions options)
    {
        try
        {
            var path = Path.Combine(options.PhoneFolder, "lock");
            // The open handle is the lock, not the file: FileShare.None makes a second open fail,
            // while a file left over from an earlier run blocks nobody.
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException(
                $"The phone \"{options.PhoneName}\" is already open. Open another with --phone."
            );
        }
    }
}
