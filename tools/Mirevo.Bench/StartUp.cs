using Mirevo.Simulator;
using Silk.NET.OpenGL;

namespace Mirevo.Bench;

/// <summary>From the start of a process to its first frame, for the app and for a window with nothing in it.</summary>
static class StartUp
{
    public const string OpenApp = "--open-app";
    public const string OpenEmpty = "--open-empty";

    const int Starts = 7;

    public static void Measure()
    {
        var folder = Directory.CreateTempSubdirectory("mirevo-");
        List<double> app = [];
        List<double> empty = [];
        for (var i = 0; i < Starts; i++)
        {
            // A new data folder makes the slowest start: the server has its database to create and fill.
            app.Add(Child.TimeUntilItSpeaks(OpenApp, Path.Combine(folder.FullName, $"{i}")));
            empty.Add(Child.TimeUntilItSpeaks(OpenEmpty));
        }
        folder.Delete(recursive: true);
        Figures.PrintRatio("start", app.Median(), empty.Median());
    }

    public static void ShowApp(string dataFolder) =>
        CommandLine.Run(["--data", dataFolder], options => Launcher.Launch(options, onFrameShown: Console.WriteLine));

    public static void ShowEmptyWindow()
    {
        using var window = new GlWindow("Empty", ShellLayout.Size);
        Rig.PresentEmpty(GL.GetApi(GlWindow.FindGlFunction), window);
        Console.WriteLine();
    }
}
