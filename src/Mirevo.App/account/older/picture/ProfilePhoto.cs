namespace Mirevo.Account;

/// <summary>The picture editor as it was before it became a screen: a panel with a square of a fixed size.</summary>
public sealed class ProfilePhoto : Behaviour
{
    const float CloseDelaySeconds = 0.1f;

    /// <summary>"Close automatically": set from the confirmation until the panel is hidden.</summary>
    bool autoFechar;

    public required SceneObject menuProfilePhoto { get; init; }
    public required PictureCropper cropper { get; init; }

    /// <summary>Where <see cref="UploadImage"/> posts, and for whom.</summary>
    public string BaseUrl { get; init; } = "";

    /// <inheritdoc cref="BaseUrl"/>
    public string userID { get; init; } = "10";

    /// <summary>The "profile photo" button: shows the panel and opens the gallery.</summary>
    public void BotaoProfilePhoto()
    {
        menuProfilePhoto.IsActive = true;
        cropper.Begin();
    }

    /// <summary>"Switch the photo menu off": the cancel button.</summary>
    public void DesligaPhotoMenu() => menuProfilePhoto.IsActive = false;

    /// <summary>The confirm button: captures, uploads and hides the panel.</summary>
    public void BotaoUploadPhoto()
    {
        autoFechar = true;
        CaptureScreen();
    }

    public void CaptureScreen() => StartRoutine(CaptureScreenNew());

    /// <summary>
    /// Posts the last captured square as a plain form. Before the first capture there is nothing to post.
    /// </summary>
    public void UploadImage()
    {
        if (!File.Exists(cropper.imagePath))
            return;

        var request = WebRequest.Post($"{BaseUrl}?user={Uri.EscapeDataString(userID)}") with
        {
            Form = new FormSection("image", File.ReadAllBytes(cropper.imagePath)),
        };
        Device.Web.Send(request, _ => HideIfConfirmed(), _ => HideIfConfirmed());
    }

    IEnumerable<Wait> CaptureScreenNew()
    {
        yield return Wait.EndOfFrame;
        WebService.Instance.UserService.UploadImage(UserData.GetUserID(), cropper.Capture(), null, null);
        yield return Wait.Seconds(CloseDelaySeconds);
        HideIfConfirmed();
    }

    void HideIfConfirmed()
    {
        if (autoFechar)
            DesligaPhotoMenu();
        autoFechar = false;
    }
}
