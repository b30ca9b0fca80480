using Mirevo.Server;

namespace Mirevo.Desktop;

/// <summary>The local server inside this process. It starts in the background, while the window opens.</summary>
sealed class ServerHost(LaunchOptions options) : IDisposable
{
    readonly Task<LocalServer> starting = Task.Run(() =>
        LocalServer.StartAsync(
            new ServerOptions
            {
                DataFolder = options.ServerFolder,
                Port = options.Port,
                CatalogueFolder = Path.Combine(AppContext.BaseDirectory, "content"),
            }
        )
    );

    /// <summary>Waits until the server is listening.</summary>
    public int Port
    {
        get
        {
            try
            {
                return starting.GetAwaiter().GetResult().Port;
            }
            catch (IOException exception)
            {
                throw new StartupException($"The local server cannot start: {exception.Message}");
            }
        }
    }

    public void Dispose()
    {
        if (starting.IsCompletedSuccessfully)
            starting.Result.DisposeAsync().AsTask().Wait();
    }
}
