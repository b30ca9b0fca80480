namespace Scripts.Utils;

/// <summary>The names by which the web service knows the kinds of device.</summary>
public static class DeviceUtils
{
    public const string DEVICE_TYPE_ANDROID = "android";
    public const string DEVICE_TYPE_IOS = "ios";
    public const string DEVICE_TYPE_UNKNOWN = "unknown";
    public const string DEVICE_TYPE_EDITOR = "editor";

    public static string GetCurrentDeviceType() => DEVICE_TYPE_ANDROID;
}
