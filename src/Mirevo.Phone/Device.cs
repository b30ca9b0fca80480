namespace Mirevo.Phone;

/// <summary>The phone that the current run lives on.</summary>
public static class Device
{
    public static IPreferences Preferences => Service<IPreferences>();
    public static IProtectedStore ProtectedStore => Service<IProtectedStore>();
    public static IWebClient Web => Service<IWebClient>();
    public static IAnalytics Analytics => Service<IAnalytics>();
    public static DeviceInfo Info => Service<DeviceInfo>();

    static T Service<T>()
        where T : class => Run.Current.Service<T>();
}
