using System.Globalization;
using System.Runtime.CompilerServices;
using Mirevo.Engine;

namespace Mirevo.Testing;

/// <summary>
/// A run on a virtual clock, entered by the thread that makes it. Disposing it fails the test when an exception was
/// logged that the test did not take.
/// </summary>
public class TestRun : IDisposable
{
    readonly Run.Scope scope;

    public TestRun(RunOptions? options = null)
    {
        options ??= new RunOptions { Locale = EnglishLocale() };
        Run = new Run(options with { Calendar = Calendar, LogSink = Log.Add, RandomSeed = options.RandomSeed ?? 1 });
        scope = Run.Enter();
    }

    public Run Run { get; }
    public VirtualCalendar Calendar { get; } = new();
    public TestLog Log { get; } = new();

    public static Locale EnglishLocale() =>
        new() { Culture = CultureInfo.GetCultureInfo("en-US"), TimeZone = TimeZoneInfo.Utc };

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            VirtualTime.WaitForWork(Run);
            Calendar.Now += VirtualTime.Frame;
            Run.Step(VirtualTime.Frame);
        }
    }

    public void Seconds(double seconds) => Frames(VirtualTime.FramesIn(seconds));

    /// <summary>Runs frames until a condition holds, and fails when it has not after so many virtual seconds.</summary>
    public void Until(
        Func<bool> condition,
        double seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var framesLeft = VirtualTime.FramesIn(seconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                throw new TimeoutException($"Waited {seconds} s for {description}\n{Log.Tail()}");
            Frames();
        }
    }

    public virtual void Dispose()
    {
        Run.Dispose();
        scope.Dispose();
        Log.ThrowIfFaulted();
    }
}
