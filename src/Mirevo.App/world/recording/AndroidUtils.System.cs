namespace Mirevo.World;

// What the app asks of the phone besides recording.
public sealed partial class AndroidUtils
{
    public static void RefreshGallery(string path) => Device.Gallery.Refresh(path);

    public static void OpenGallery() => Device.Gallery.Open();

    public static void ShowToast(string message) => Device.SystemUi.ShowToast(message);

    /// <summary>Hands a text to another app, with a file or else an address attached.</summary>
    public static void ShareAndroid(
        string body,
        string subject,
        string url,
        string? filePath,
        string mimeType,
        bool chooser,
        string chooserText
    ) =>
        Device.Sharing.Share(
            new ShareContent
            {
                Text = body,
                Subject = subject,
                Attachment = string.IsNullOrEmpty(filePath) ? url : $"file://{filePath}",
                MimeType = mimeType,
                ChooserTitle = chooser ? chooserText : "",
            }
        );

    /// <summary>Always true: the recorder asks for what it needs by itself.</summary>
    public static bool IsPermitted(AndroidPermission permission)
    {
        Log.Info($"{LogPrefix} IsPermitted");
        return true;
    }

    /// <summary>Asks for nothing, and never answers.</summary>
    public static void RequestPermission(
        AndroidPermission permission,
        Action? onAllow = null,
        Action? onDeny = null,
        Action? onDenyAndNeverAskAgain = null
    ) => Log.Info($"{LogPrefix} RequestPermission");

    /// <summary>The phone's name for a permission.</summary>
    public static string GetPermissionStrr(AndroidPermission permission) => $"android.permission.{permission}";
}
