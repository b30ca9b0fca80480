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
        : this(new VirtualCalendar(), new TestLog(), options ?? new RunOptions { Locale = EnglishLocale() }) { }

    /// <summary>Takes over a run that was made with this calendar and log.</summary>
    protected TestRun(VirtualCalendar calendar, TestLog log, Run run)
    {
        (Calendar, Log, Run) = (calendar, log, run);
        scope = run.Enter();
    }

    TestRun(VirtualCalendar calendar, TestLog log, RunOptions options)
        : this(
            calendar,
            log,
            new Run(options with { Calendar = calendar, LogSink = log.Add, RandomSeed = options.RandomSeed ?? 1 })
        ) { }

    public Run Run { get; }
    public VirtualCalendar Calendar { get; }
    public TestLog Log { get; }

    public static Locale EnglishLocale() =>
        new() { Culture = CultureInfo.GetCultureInfo("en-US"), TimeZone = TimeZoneInfo.Utc };

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            WaitForWork();
            Calendar.Now += VirtualTime.Frame;
            Step();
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
        End();
        scope.Dispose();
        Log.ThrowIfFaulted();
    }

    protected virtual void WaitForWork() => VirtualTime.WaitForWork(Run);

    protected virtual void Step() => Run.Step(VirtualTime.Frame);

    protected virtual void End() => Run.Dispose();
}
