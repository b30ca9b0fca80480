using System.Collections.Concurrent;
using Mirevo.Server;

namespace Mirevo.App.Tests;

/// <summary>
/// Gives each test an empty app on a new simulated phone and, if it asks, a seeded server of its own. A fault that the
/// server logs fails the test.
/// </summary>
public abstract class AppTest : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mirevo-app-");
    readonly LocalServer? server;
    readonly ConcurrentQueue<string> serverFaults = new();

    protected AppTest(bool withServer = false)
    {
        var calendar = new VirtualCalendar();
        // A run belongs to its thread, so the server is waited for and not awaited.
        server = withServer ? Task.Run(() => StartServer(calendar)).Result : null;
        var keyFile = server is null ? null : LocalServer.PhoneKeyFile(ServerFolder);
        App = PhoneRun.Start(Path.Combine(folder.FullName, "phone"), calendar, server?.Port, keyFile);
    }

    protected PhoneRun App { get; }
    protected SimulatedPhone Phone => App.Phone;

    string ServerFolder => Path.Combine(folder.FullName, "server");

    public void Dispose()
    {
        try
        {
            App.Dispose();
        }
        finally
        {
            server?.DisposeAsync().AsTask().Wait();
            folder.Delete(recursive: true);
        }
        if (serverFaults.TryPeek(out var fault))
            throw new InvalidOperationException($"The server logged a fault: {fault}");
    }

    /// <summary>Puts a behaviour into the scene on an object of its own. It starts in the next frame.</summary>
    protected static T Spawn<T>(T behaviour)
        where T : Behaviour
    {
        new SceneObject(typeof(T).Name).Add(behaviour).Object.Spawn();
        return behaviour;
    }

    Task<LocalServer> StartServer(TimeProvider calendar)
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        return LocalServer.StartAsync(
            new ServerOptions
            {
                DataFolder = ServerFolder,
                CatalogueFolder = content,
                TimeProvider = calendar,
                Log = serverFaults.Enqueue,
            }
        );
    }
}
