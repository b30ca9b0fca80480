using System.Runtime.CompilerServices;
using Mirevo.Engine.Graphics;
using Mirevo.Rendering.Headless;
using Mirevo.Scenes;

namespace Mirevo.Driver;

/// <summary>
/// A simulated phone in the hands of a journey. Its time moves only while the journey waits, and stands still for
/// requests in flight, so nothing here sleeps or retries.
/// </summary>
public sealed class TestPhone
{
    public const double Patience = 15;

    readonly VirtualCalendar calendar;

    internal TestPhone(JourneyWorld world, string folder, IFrameGrabber? frames)
    {
        calendar = world.Calendar;
        Handset = new SimulatedPhone(
            new PhoneOptions
            {
                Folder = folder,
                LocalServerPort = Task.FromResult(world.ServerPort),
                LocalServerKeyFile = world.PhoneKeyFile,
                Locale = TestRun.EnglishLocale(),
                Calendar = calendar,
                RandomSeed = 1,
                LogSink = Log.Add,
                FrameGrabber = frames ?? HeadlessRenderer.Shared,
            }
        );
        Shell = new PhoneShell(Handset);
    }

    /// <summary>The phone itself: its settings, network, sheets and all else that a person can set by hand.</summary>
    public SimulatedPhone Handset { get; }

    /// <summary>The toolbar and the sheets, and the desktop's mouse and keys.</summary>
    public PhoneShell Shell { get; }

    public TestLog Log { get; } = new();

    /// <summary>Is handed each frame to run, for a host that also draws or times it.</summary>
    public Action<Action> AroundFrame { get; set; } = step => step();

    /// <summary>A longer one makes it a phone that stutters, and its time cheaper to pass.</summary>
    public TimeSpan FrameLength { get; set; } = VirtualTime.Frame;

    /// <summary>What the person is looking at: a system sheet while one is up, else the app.</summary>
    internal Run Front => Handset.Sheets.Top is null ? App : Handset.ShellRun;

    internal Run App => Handset.App ?? throw new JourneyException("The app has not been opened.");

    /// <summary>Opens the app, or restarts it with all that it stored.</summary>
    /// <param name="install">Something else than the whole app, such as a scene with one component.</param>
    public TestPhone Open(Action? install = null)
    {
        Handset.Launch(install ?? MirevoApp.Install);
        return Frames();
    }

    public TestPhone Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (!Handset.WaitForWork(VirtualTime.LongestWork))
                throw Failure("Background work did not end.");

            calendar.Now += FrameLength;
            AroundFrame(() => Handset.Step(FrameLength));
        }
        return this;
    }

    public TestPhone Wait(double seconds) => Frames(FramesIn(seconds));

    /// <summary>Lets time pass until a condition, which is tested inside the app, holds.</summary>
    public TestPhone WaitUntil(
        Func<bool> condition,
        double seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var framesLeft = FramesIn(seconds); !Read(condition); framesLeft--)
        {
            if (framesLeft == 0)
                throw Failure($"Waited {seconds} s for {description}.");
            Frames();
        }
        return this;
    }

    /// <summary>Looks at the app's state. Getting somewhere is done with the fingers, never with this.</summary>
    public T Read<T>(Func<T> read)
    {
        using var scope = App.Enter();
        return read();
    }

    /// <summary>Runs code inside the app, for a test that has no screen to do it from.</summary>
    public TestPhone Do(Action action)
    {
        using var scope = App.Enter();
        action();
        return this;
    }

    /// <summary>The texts on screen and the tail of the log, which explain a failure.</summary>
    public string Circumstances() => $"The screen shows: {string.Join(" | ", this.Texts())}\n{Log.Tail()}";

    internal JourneyException Failure(string what) => new($"{what}\n{Circumstances()}");

    int FramesIn(double seconds) => (int)Math.Ceiling(seconds / FrameLength.TotalSeconds);
}
