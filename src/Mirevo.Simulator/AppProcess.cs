namespace Mirevo.Simulator;

/// <summary>One launch of the app: its run, and the services that begin and end with it.</summary>
sealed class AppProcess : IDisposable
{
    static readonly Permission[] Permissions = Enum.GetValues<Permission>();

    readonly ScreenRecorder recorder;
    readonly PhoneSettings settings;
    readonly HashSet<Permission> held = [];

    public AppProcess(SimulatedPhone phone, Run run)
    {
        Run = run;
        settings = phone.Settings;
        recorder = new ScreenRecorder(phone, run);

        run.Provide(new DeviceInfo(phone.Settings.DeviceId, phone.Folder.AppData, phone.Folder.AppCache));
        run.Provide<ISystemUi>(new SystemUi(phone));
        run.Provide<IPermissions>(new PermissionService(phone, run.Inbox));
        run.Provide(phone.Preferences);
        run.Provide(phone.ProtectedStore);

        run.Provide<IWebClient>(new AppWebClient(phone.Network, phone.Options.ServiceHost));
        run.Provide<IPushService>(new PushService(phone, run));
        run.Provide<IAnalytics>(new AnalyticsSink(phone.Analytics));
        run.Provide<ISocialSignIn>(new SocialSignIn(phone, run.Inbox));
        run.Provide<IAppleSignIn>(new AppleSignIn(phone, run.Inbox));

        run.Provide<ILocationService>(new LocationService(phone.Settings));
        run.Provide<ICompass>(new Compass(phone.View));
        run.Provide<IGyroscope>(new Gyroscope(phone.View, phone.Settings));
        run.Provide<IDeviceCameras>(new DeviceCameras(phone));
        run.Provide<IArSession>(new ArSession(phone, run));

        run.Provide<IGallery>(new GalleryService(phone, run.Inbox));
        run.Provide<ISharing>(new SharingService(phone));
        run.Provide<IScreenRecorder>(recorder);
        if (phone.Options.FrameGrabber is { } grabber)
            run.Provide(grabber);
    }

    public Run Run { get; }
    public bool IsPaused { get; private set; }

    /// <summary>
    /// Notes the permissions that the app holds now, and tells whether the user has taken away one that it held.
    /// </summary>
    // Asked every frame, so it allocates nothing.
    public bool HasLostPermission()
    {
        var hasLost = false;
        foreach (var permission in Permissions)
        {
            if (settings.IsGranted(permission))
                held.Add(permission);
            else
                hasLost |= held.Contains(permission);
        }
        return hasLost;
    }

    public void Step(TimeSpan elapsed, bool isPaused)
    {
        if (isPaused != IsPaused)
        {
            IsPaused = isPaused;
            Run.NotifyPaused(isPaused);
        }
        if (isPaused)
            return;

        Run.Step(elapsed);
        recorder.Film(elapsed);
    }

    /// <summary>
    /// Ends the app. The threads of a real process die with it; here they cannot be stopped, so the work that the app
    /// awaits is waited for, and nothing of this launch is left writing into the phone's folder.
    /// </summary>
    public void Dispose()
    {
        Run.Dispose();
        recorder.Dispose();
        Run.Inbox.WaitForWork(Timeout.InfiniteTimeSpan);
    }
}
