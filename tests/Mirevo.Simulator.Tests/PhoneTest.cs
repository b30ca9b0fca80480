using Mirevo.Server;

namespace Mirevo.Simulator.Tests;

/// <summary>Gives each test a new phone running an empty app, whose run the test is inside.</summary>
public abstract class PhoneTest : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mirevo-phone-");
    LocalServer? server;
    Run.Scope scope;

    protected PhoneTest()
    {
        Phone = new SimulatedPhone(
            new PhoneOptions
            {
                Folder = TempPath("phone"),
                Locale = TestRun.EnglishLocale(),
                LogSink = PhoneLog.Add,
                OpenOnDesktop = OpenOnDesktop,
                FrameGrabber = HeadlessRenderer.Shared,
            }
        );
        scope = Phone.Launch(() => { }).Enter();
    }

    protected SimulatedPhone Phone { get; private set; }
    protected TestLog PhoneLog { get; } = new();
    protected List<Uri> OpenedOnDesktop { get; } = [];

    /// <summary>Whether the desktop has a program for what the phone hands it.</summary>
    protected bool DesktopOpens { get; set; } = true;

    bool OpenOnDesktop(Uri address)
    {
        OpenedOnDesktop.Add(address);
        return DesktopOpens;
    }

    public void Dispose()
    {
        Phone.Dispose();
        scope.Dispose();
        server?.DisposeAsync().AsTask().Wait();
        folder.Delete(recursive: true);
        PhoneLog.ThrowIfFaulted();
    }

    protected static T Spawn<T>(T behaviour)
        where T : Behaviour => new SceneObject(typeof(T).Name).Spawn().Add(behaviour);

    protected string TempPath(string name) => Path.Combine(folder.FullName, name);

    /// <summary>Switches the phone off and on again, so that only what is in its folder remains.</summary>
    protected void Reboot(Func<PhoneOptions, PhoneOptions>? change = null)
    {
        Phone.Dispose();
        Phone = new SimulatedPhone(change?.Invoke(Phone.Options) ?? Phone.Options);
        Phone.Launch(() => { });
        EnterApp();
    }

    /// <summary>Follows the phone into the run of an app that it has launched again.</summary>
    protected void EnterApp()
    {
        scope.Dispose();
        scope = Phone.App!.Enter();
    }

    protected void ConnectToServer()
    {
        // A run belongs to its thread, so the server is waited for and not awaited.
        var folder = TempPath("server");
        server = Task.Run(() => LocalServer.StartAsync(new ServerOptions { DataFolder = folder })).Result;
        Reboot(options =>
            options with
            {
                LocalServerPort = Task.FromResult(server.Port),
                LocalServerKeyFile = LocalServer.PhoneKeyFile(folder),
            }
        );
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Assert.True(Phone.WaitForWork(TimeSpan.FromMinutes(1)));
            Phone.Step(VirtualTime.Frame);
        }
    }

    protected void Seconds(double seconds) => Frames(VirtualTime.FramesIn(seconds));

    /// <summary>Sends a request and runs the one frame that brings its answer or its failure.</summary>
    protected object Exchange(WebRequest request)
    {
        List<object> outcomes = [];
        Device.Web.Send(request, outcomes.Add, outcomes.Add);
        Assert.Empty(outcomes);
        Frames();
        return Assert.Single(outcomes);
    }
}
