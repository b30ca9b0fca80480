namespace Mirevo.App.Tests;

/// <summary>A test run that lives on a simulated phone, so every device service is there.</summary>
public sealed class PhoneRun : TestRun
{
    PhoneRun(VirtualCalendar calendar, TestLog log, SimulatedPhone phone)
        : base(calendar, log, phone.Launch(() => { })) => Phone = phone;

    public SimulatedPhone Phone { get; }

    /// <param name="serverKeyFile">Where the server keeps the key of its phones.</param>
    public static PhoneRun Start(string folder, VirtualCalendar calendar, int? serverPort, string? serverKeyFile)
    {
        var log = new TestLog();
        var options = new PhoneOptions
        {
            Folder = folder,
            LocalServerPort = serverPort is { } port ? Task.FromResult(port) : null,
            LocalServerKeyFile = serverKeyFile,
            Locale = EnglishLocale(),
            Calendar = calendar,
            LogSink = log.Add,
            RandomSeed = 1,
        };
        return new(calendar, log, new SimulatedPhone(options));
    }

    protected override void WaitForWork()
    {
        VirtualTime.WaitForWork(Phone.ShellRun);
        base.WaitForWork();
    }

    protected override void Step() => Phone.Step(VirtualTime.Frame);

    protected override void End() => Phone.Dispose();
}
