namespace Mirevo.World;

// The end menu's buttons, which hand the video to other apps.
public sealed partial class ImageVideo
{
    public void BotaoShareVideoWhatsup() => ShareVideoWith("com.whatsapp");

    public void BotaoShareVideoFacebook() => ShareVideoWith("com.facebook.katana");

    public void BotaoShareVideoInstagram() => ShareVideoWith("com.instagram.android");

    public void BotaoShareVideoTikTok() => ShareVideoWith("com.zhiliaoapp.musically");

    public void BotaoShareVideoSnapchat() => ShareVideoWith("com.snapchat.android");

    public void OnClickOpenGallery() => AndroidUtils.OpenGallery();

    /// <summary>Shows a toast, for a developer to try the bridge.</summary>
    public void MostraToast() => AndroidUtils.ShowToast("TOAST SIMPLES ...");

    /// <summary>Shares a link, for a developer to try the bridge.</summary>
    public void ShareContent() =>
        AndroidUtils.ShareAndroid(
            body: "Criado com Quillon",
            subject: "Quillon",
            url: ServiceSettings.Current.HomePageAddress,
            filePath: "",
            mimeType: "",
            chooser: false,
            chooserText: "Chooser text"
        );

    void ShareVideoWith(string package)
    {
        var target = Device.Sharing.IsInstalled(package) ? package : "";
        Device.Sharing.Share(new() { Attachment = androidUtils.lastVideoFile, TargetPackage = target });
        Find.First<AnalyticsCentral>()?.EventoCompartilharVideo();
    }
}
