/*
 * Gives the app one static place to reach the phone's services, such as its sensors, permissions,
 * web client and AR session. Each property asks the current run for the service by its type and
 * stores nothing here, so what it returns depends on which run is current when it is read.
 */
namespace Mirevo.Phone;

/// <summary>The phone that the current run lives on.</summary>
public static class Device
{
    public static DeviceInfo Info => Service<DeviceInfo>();
    public static ISystemUi SystemUi => Service<ISystemUi>();
    public static IPermissions Permissions => Service<IPermissions>();

    public static IPreferences Preferences => Service<IPreferences>();
    public static IProtectedStore ProtectedStore => Service<IProtectedStore>();

    public static IWebClient Web => Service<IWebClient>();
    public static IPushService Push => Service<IPushService>();
    public static IAnalytics Analytics => Service<IAnalytics>();
    public static ISocialSignIn SocialSignIn => Service<ISocialSignIn>();
    public static IAppleSignIn AppleSignIn => Service<IAppleSignIn>();

    public static ILocationService Location => Service<ILocationService>();
    public static ICompass Compass => Service<ICompass>();
    public static IGyroscope Gyroscope => Service<IGyroscope>();
    public static IDeviceCameras Cameras => Service<IDeviceCameras>();
    public static IArSession Ar => Service<IArSession>();

    public static IGallery Gallery => Service<IGallery>();
    public static ISharing Sharing => Service<ISharing>();
    public static IScreenRecorder ScreenRecorder => Service<IScreenRecorder>();

    /// <summary>
    /// Run.Current is read anew on each call. A further service needs only another property that
    /// names its type here, provided the run can supply it.
    /// </summary>
    static T Service<T>()
        where T : class => Run.Current.Service<T>();
}
