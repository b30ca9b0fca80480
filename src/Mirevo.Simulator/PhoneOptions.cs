namespace Mirevo.Simulator;

/// <summary>What the host decides about a <see cref="SimulatedPhone"/>.</summary>
public sealed record PhoneOptions
{
    /// <summary>The domain whose hosts are carried to the local server.</summary>
    public const string LocalServiceHost = "mirevo.localhost";

    /// <summary>Holds all that the phone keeps. The same folder is the same phone.</summary>
    public required string Folder { get; init; }

    /// <summary>
    /// The loopback port of the local server, for which requests wait. Without one, its hosts cannot be reached.
    /// </summary>
    public Task<int>? LocalServerPort { get; init; }

    /// <summary>
    /// The file in the local server's data folder that holds the key with which its phones prove themselves, for the
    /// mail, the pushes and the sign-in providers. The server writes it before it listens.
    /// </summary>
    public string? LocalServerKeyFile { get; init; }

    public string ServiceHost { get; init; } = LocalServiceHost;

    /// <summary>The time zone, and the language until one is chosen in the phone's settings.</summary>
    public Locale Locale { get; init; } = new();

    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public int? RandomSeed { get; init; }

    /// <summary>Receives every line that the app or the phone logs, besides the phone's log file.</summary>
    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>Draws the app for its own screenshots and for the screen recorder.</summary>
    public IFrameGrabber? FrameGrabber { get; init; }

    /// <summary>Hands a web, mail or file address to the desktop, once the user has agreed to that.</summary>
    /// <returns>False when the desktop had nothing to open it with.</returns>
    public Func<Uri, bool>? OpenOnDesktop { get; init; }

    public string FfmpegCommand { get; init; } = "ffmpeg";
}
