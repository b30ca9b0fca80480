using System.Collections.Concurrent;
using Mirevo.Engine.Graphics;
using Mirevo.Server;

namespace Mirevo.Driver;

/// <summary>
/// A real local server with its seeded neighbourhood, and any number of phones, on one virtual calendar. Disposing it
/// fails the test when a phone or the server logged a fault.
/// </summary>
public sealed class JourneyWorld : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mirevo-");
    readonly ConcurrentQueue<string> serverFaults = new();
    readonly List<TestPhone> phones = [];
    readonly LocalServer server;

    /// <param name="configure">Changes the server's usual options.</param>
    public JourneyWorld(Func<ServerOptions, ServerOptions>? configure = null)
        : this(configure, remainsOf: null) { }

    JourneyWorld(Func<ServerOptions, ServerOptions>? configure, DirectoryInfo? remainsOf)
    {
        if (remainsOf is not null)
            Copy(remainsOf, folder);

        var options = new ServerOptions
        {
            DataFolder = ServerFolder,
            CatalogueFolder = Path.Combine(AppContext.BaseDirectory, "content"),
            TimeProvider = Calendar,
            Log = serverFaults.Enqueue,
        };
        server = Task.Run(() => LocalServer.StartAsync(configure?.Invoke(options) ?? options)).Result;
    }

    public VirtualCalendar Calendar { get; } = new();
    public int ServerPort => server.Port;

    /// <summary>What proves a phone to be one of this world's.</summary>
    public string PhoneKeyFile => LocalServer.PhoneKeyFile(ServerFolder);

    string ServerFolder => Path.Combine(folder.FullName, "server");

    /// <summary>A phone fresh from the shop. Its app has not been opened yet.</summary>
    /// <param name="frames">What its recorder films with, instead of the real renderer.</param>
    public TestPhone Phone(IFrameGrabber? frames = null)
    {
        phones.Add(new TestPhone(this, Path.Combine(folder.FullName, $"phone-{phones.Count}"), frames));
        return phones[^1];
    }

    /// <summary>
    /// What a kill at this moment would leave: a world made of the files as they lie, to which nobody said goodbye.
    /// Its phones are this one's, in the same order.
    /// </summary>
    public JourneyWorld AfterKill() => new(configure: null, remainsOf: folder) { Calendar = { Now = Calendar.Now } };

    public void Dispose()
    {
        phones.ForEach(phone => phone.Handset.Dispose());
        Task.Run(() => server.DisposeAsync().AsTask()).Wait();
        folder.Delete(recursive: true);

        phones.ForEach(phone => phone.Log.ThrowIfFaulted());
        if (serverFaults.TryPeek(out var fault))
            throw new JourneyException($"The server logged a fault: {fault}");
    }

    static void Copy(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.GetFiles())
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        foreach (var inner in from.GetDirectories())
            Copy(inner, to.CreateSubdirectory(inner.Name));
    }
}

/// <summary>A journey could not go on.</summary>
public sealed class JourneyException(string message) : Exception(message);
