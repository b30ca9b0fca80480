using System.Globalization;

namespace Mirevo.Simulator;

/// <summary>
/// A phone on the desktop. It runs one app at a time, each launch in a fresh run, and a run of its own for what goes on
/// around the app. Whatever a person can set by hand is a member here.
/// </summary>
public sealed class SimulatedPhone : IDisposable
{
    readonly LogFile logFile;
    Action? installApp;
    AppProcess? process;

    public SimulatedPhone(PhoneOptions options)
    {
        Options = options;
        Folder = new PhoneFolder(options.Folder);
        logFile = new LogFile(Folder.LogPath, options.Calendar);
        ShellRun = new Run(RunOptionsFor(options.Locale) with { ScreenSize = ShellLayout.Size });

        Settings = PhoneSettings.Load(new StoredFile(Folder.SettingsPath, WriteLog));
        Preferences = new XmlPreferences(new StoredFile(Folder.PreferencesPath, WriteLog));
        ProtectedStore = new EncryptedStore(
            new StoredFile(Folder.SecretsPath, WriteLog),
            new StoredFile(Folder.SecretsKeyPath, WriteLog)
        );
        Network = new SimulatedNetwork(options.LocalServerPort);
        Cloud = new PhoneCloud(Network, ShellRun.Inbox, options);
        Gallery = new MediaLibrary(Folder, options.FfmpegCommand);
        Notifications = new NotificationCentre(this);
    }

    public PhoneOptions Options { get; }
    public PhoneFolder Folder { get; }

    /// <summary>The phone's own run, in which a <see cref="PhoneShell"/> shows the toolbar and the sheets.</summary>
    public Run ShellRun { get; }

    /// <summary>The app's run; null while the app is closed.</summary>
    public Run? App => process?.Run;

    public bool IsAppPaused => process is { IsPaused: true };

    public PhoneSettings Settings { get; }
    public IPreferences Preferences { get; }
    public IProtectedStore ProtectedStore { get; }
    public SimulatedNetwork Network { get; }
    public PhoneCloud Cloud { get; }
    public MediaLibrary Gallery { get; }
    public NotificationCentre Notifications { get; }
    public Viewpoint View { get; } = new();
    public SheetStack Sheets { get; } = new();

    public History<AnalyticsEvent> Analytics { get; } = new();
    public History<string> Toasts { get; } = new();

    /// <summary>The package names of the other apps on the phone, which can be shared with directly.</summary>
    public HashSet<string> InstalledApps { get; } = [];

    /// <summary>How many pixels an on-screen keyboard covers. The desktop's own keyboard covers none.</summary>
    public int KeyboardHeight { get; set; }

    /// <summary>Starts an app in a fresh run, in place of any that is running.</summary>
    /// <param name="install">
    /// Runs inside the new run, with every service provided: it registers and loads scenes.
    /// </param>
    public Run Launch(Action install)
    {
        Quit();
        installApp = install;
        process = new AppProcess(this, new Run(RunOptionsFor(AppLocale())));
        using var scope = process.Run.Enter();
        install();
        return process.Run;
    }

    /// <summary>Launches the last app again, with all that it stored.</summary>
    public Run Restart() => Launch(installApp ?? throw new InvalidOperationException("No app has been launched."));

    public void Quit()
    {
        process?.Dispose();
        process = null;
        Sheets.Clear();
    }

    /// <summary>
    /// Runs one frame of the phone and, unless a sheet pauses it, one of the app. As phones do, an app that has lost a
    /// permission is ended, and starts afresh when the user comes back to it.
    /// </summary>
    public void Step(TimeSpan elapsed)
    {
        Notifications.Poll(elapsed);
        ShellRun.Step(elapsed);
        View.MeasureTurn(elapsed);
        if (process?.HasLostPermission() == true && !Sheets.PausesApp)
            Restart();
        process?.Step(elapsed, isPaused: Sheets.PausesApp);
    }

    /// <summary>
    /// Blocks until requests and other real work have ended, so that a virtual clock cannot outrun them.
    /// </summary>
    /// <returns>False when some of it is still going after <paramref name="timeout"/>.</returns>
    public bool WaitForWork(TimeSpan timeout) =>
        ShellRun.Inbox.WaitForWork(timeout) && (App?.Inbox.WaitForWork(timeout) ?? true);

    public void Dispose()
    {
        Quit();
        ShellRun.Dispose();
        Network.Dispose();
        logFile.Dispose();
    }

    /// <summary>The phone's language: the one set in its settings, or else the desktop's.</summary>
    public CultureInfo Language =>
        Settings.Language is { } name ? CultureInfo.GetCultureInfo(name) : Options.Locale.Culture;

    Locale AppLocale() => new() { Culture = Language, TimeZone = Options.Locale.TimeZone };

    RunOptions RunOptionsFor(Locale locale) =>
        new()
        {
            Locale = locale,
            Calendar = Options.Calendar,
            RandomSeed = Options.RandomSeed,
            LogSink = WriteLog,
        };

    void WriteLog(LogEntry entry)
    {
        logFile.Write(entry);
        Options.LogSink?.Invoke(entry);
    }
}
