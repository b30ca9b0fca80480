using Mirevo.Server;

namespace Mirevo.Desktop;

/// <summary>The local server inside this process. It starts in the background, while the window opens.</summary>
sealed class ServerHost : IDisposable
{
    LocalServer? server;

    public ServerHost(LaunchOptions options) => Port = Task.Run(() => StartAsync(options));

    /// <summary>Completes when the server is listening, or fails with a <see cref="StartupException"/>.</summary>
    public Task<int> Port { get; }

    public void ThrowIfFailed()
    {
        if (Port.IsFaulted)
            Port.GetAwaiter().GetResult();
    }

    public void Dispose() => server?.DisposeAsync().AsTask().Wait();

    async Task<int> StartAsync(LaunchOptions options)
    {
        try
        {
            server = await LocalServer.StartAsync(
                new ServerOptions
                {
                    DataFolder = options.ServerFolder,
                    Port = options.Port,
                    CatalogueFolder = Path.Combine(AppContext.BaseDirectory, "content"),
                }
            );
            return server.Port;
        }
        catch (IOException exception)
        {
            throw new StartupException($"The local server cannot start: {exception.Message}");
        }
    }
}
