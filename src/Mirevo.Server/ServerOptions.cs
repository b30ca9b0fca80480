namespace Mirevo.Server;

/// <summary>The settings of one <see cref="LocalServer"/>.</summary>
public sealed record ServerOptions
{
    /// <summary>Where the databases live. Several servers may share it at the same time.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The loopback port; 0 takes any free one.</summary>
    public int Port { get; init; }

    /// <summary>The generated avatar catalogue. Without one the catalogue is empty and avatars wear nothing.</summary>
    public string? CatalogueFolder { get; init; }

    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    /// <summary>Whether a new database starts with the fictional neighbourhood.</summary>
    public bool Seed { get; init; } = true;

    /// <summary>The domain under which every service has its host.</summary>
    public string ServiceHost { get; init; } = "mirevo.localhost";

    /// <summary>The field scrambler's key, which must equal the app's.</summary>
    public int ScramblerKey { get; init; } = 713;

    /// <summary>An app older than this is told that it is outdated.</summary>
    public Version OldestAppVersion { get; init; } = new(1, 0);

    /// <summary>Receives the server's own faults, on any thread. Refused requests are not logged.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
