using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Mirevo.Server.Hosting;
using Mirevo.Server.Phone;

namespace Mirevo.Server;

/// <summary>Mirevo's web service, listening for plain HTTP on loopback.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    readonly WebApplication app;
    readonly Backend backend;

    LocalServer(WebApplication app, Backend backend)
    {
        this.app = app;
        this.backend = backend;
    }

    public int Port => new Uri(app.Urls.Single()).Port;

    /// <summary>The databases and the turns to hash, for those who look inside.</summary>
    internal Backend Backend => backend;

    /// <summary>Every route, as "/HOST/PATH" patterns with their methods.</summary>
    internal IEnumerable<RouteEndpoint> Routes =>
        ((IEndpointRouteBuilder)app).DataSources.SelectMany(source => source.Endpoints).OfType<RouteEndpoint>();

    /// <summary>
    /// The file of the data folder that holds the key of its phones, which they send in the QX-Phone-Key header to reach
    /// the phone's own routes. It is there once a server on the folder has started.
    /// </summary>
    public static string PhoneKeyFile(string dataFolder) => Path.Combine(dataFolder, PhoneKey.FileName);

    /// <exception cref="IOException">The port is taken, or the data folder cannot be used.</exception>
    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        var backend = new Backend(options);
        // Opening and seeding take about as long as building the host, so the two overlap.
        var opening = Task.Run(backend.Production.Open);
        var server = new LocalServer(BuildHost(backend), backend);
        try
        {
            await Task.WhenAll(opening, server.app.StartAsync()).ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        backend.Dispose();
    }

    static WebApplication BuildHost(Backend backend)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore();
        var connections = new Connections();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            ConnectionLimits.Apply(kestrel.Limits);
            kestrel.Listen(
                IPAddress.Loopback,
                backend.Options.Port,
                listen => listen.Use(next => connection => connections.HoldAsync(connection, next))
            );
        });
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));

        var app = builder.Build();
        app.Use(connections.ServeAsync);
        app.Use(new Refusals(backend.Options.Log).InvokeAsync);
        app.Use(new BrowserIsolation(backend.Options.ServiceHost).InvokeAsync);
        app.Use(new HostRouting(backend).InvokeAsync);
        app.UseRouting();
        Services.Map(app, backend);
        return app;
    }

    /// <summary>Leaves Ctrl+C and the other signals to the process that the server lives in.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
