using System.Diagnostics;
using System.Runtime.CompilerServices;
using Mirevo.Simulator;

namespace Mirevo.Desktop.Tests;

/// <summary>
/// The real program in its real window, worked with real X events. Points are those of <see cref="ShellLayout"/>.
/// It runs on the real clock, so each step waits for what the window shows; only the whole test has a time limit.
/// </summary>
sealed class RealWindow : IDisposable
{
    const float Scale = 0.5f;

    /// <summary>How often a wait looks again, which leaves the processor to the program meanwhile.</summary>
    static readonly TimeSpan LookInterval = TimeSpan.FromMilliseconds(20);

    readonly VirtualDisplay display = new();
    readonly Stopwatch sinceStart = Stopwatch.StartNew();
    readonly ChildProcess program;
    readonly string window;
    readonly string? phone;

    /// <param name="keyboardLayout">An X layout, such as "br".</param>
    /// <param name="phone">Another phone than the default one.</param>
    public RealWindow(string keyboardLayout = "us", string? phone = null)
    {
        this.phone = phone;
        display.Run("setxkbmap", keyboardLayout);
        program = Start();

        // While it starts, the program makes and destroys windows of its own, and a search that walks the windows
        // then fails on one that is gone. Its first picture in the middle of the display comes after all of them.
        WaitUntil(() => display.PixelAt(display.Middle.X, display.Middle.Y) != VirtualDisplay.Background);
        window = Xdotool("search", "--onlyvisible", "--name", phone is null ? "^Mirevo$" : $"^Mirevo - {phone}$");
        var size = ShellLayout.Size * Scale;
        Xdotool(
            "windowsize",
            "--sync",
            window,
            size.X,
            size.Y,
            "windowmove",
            window,
            0,
            0,
            "windowfocus",
            "--sync",
            window
        );
    }

    public string PhoneFolder => Path.Combine(display.DataFolder, "phones", phone ?? "main");

    /// <summary>Starts the program, or another copy of it, on this display and this data.</summary>
    public ChildProcess Start() =>
        ChildProcess.Mirevo(
            display.Name,
            phone is null ? ["--data", display.DataFolder] : ["--data", display.DataFolder, "--phone", phone]
        );

    public void Click(Vector2 point)
    {
        var (x, y) = ToPixel(point);
        Xdotool("mousemove", x, y, "click", 1);
    }

    public void PointAt(Vector2 point)
    {
        var (x, y) = ToPixel(point);
        Xdotool("mousemove", x, y);
    }

    /// <summary>
    /// Presses the left button, moves the pointer by so much in a few steps, and lets go, so quickly that it all may
    /// come between two of the window's frames, as a person's flick does on a slow machine.
    /// </summary>
    public void Drag(Vector2 from, Vector2 by)
    {
        PointAt(from);
        var moves = Enumerable
            .Range(1, 10)
            .Select(step => ToPixel(from + by * step / 10))
            .SelectMany(pixel => new object[] { "mousemove", pixel.X, pixel.Y });
        Xdotool(["mousedown", 1, .. moves, "mouseup", 1]);
    }

    /// <summary>Turns the wheel a notch away from the user.</summary>
    public void TurnWheel(bool withShift = false) =>
        Xdotool(withShift ? ["keydown", "shift", "click", 4, "keyup", "shift"] : ["click", 4]);

    public void Type(string text) => Xdotool("type", "--", text);

    /// <summary>Presses keys by their X names, such as "ctrl+a".</summary>
    public void Press(params string[] keys) => Xdotool(["key", .. keys]);

    public Color ColorAt(Vector2 point)
    {
        var (x, y) = ToPixel(point);
        return display.PixelAt(x, y);
    }

    /// <summary>
    /// Watches the program until it has got there, however slowly. Only a program that hangs outlasts the patience,
    /// which the whole test shares.
    /// </summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        while (!condition())
        {
            if (sinceStart.Elapsed > ChildProcess.Patience)
                Assert.Fail($"The window never got to {description}. {program.Kill()}");
            Thread.Sleep(LookInterval);
        }
    }

    /// <returns>What the program wrote to its error output, which is where exceptions go.</returns>
    public string Close() => program.Kill();

    /// <summary>Destroys the window from outside, as a desktop may, and waits for the program to end.</summary>
    public (int ExitCode, string Errors) Destroy()
    {
        Xdotool("windowclose", window);
        var (exitCode, _, errors) = program.WaitForEnd();
        return (exitCode, errors);
    }

    public void Dispose()
    {
        program.Dispose();
        display.Dispose();
    }

    static (int X, int Y) ToPixel(Vector2 point) =>
        ((int)(point.X * Scale), (int)((ShellLayout.Size.Y - point.Y) * Scale));

    string Xdotool(params object[] arguments) => display.Run("xdotool", arguments.Select(argument => $"{argument}"));
}
