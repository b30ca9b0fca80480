namespace Mirevo.Account;

/// <summary>Lets the user frame a picture from the gallery, and makes it their profile picture.</summary>
public sealed class EditPictureScreen : BaseScreen
{
    /// <summary>"Screen capture factor": the square's side as a share of the screen's width.</summary>
    public const float fatorCapturaTela = 0.6f;

    const float LongestTapSeconds = 0.5f;
    const float TapSlopPixels = 12;
    const float CloseDelaySeconds = 0.1f;

    public PictureCropper cropper = null!;

    /// <summary>The square's frame. A tap inside it picks another picture.</summary>
    public Image image = null!;

    public Button confirmButton = null!;

    /// <summary>Invites a pick. It lies inside the square, and so only while there is no picture to cut out.</summary>
    public SceneObject placeholder = null!;

    /// <summary>"Close automatically": set from the confirmation until the editor has closed.</summary>
    bool autoFechar;

    float touchTime;
    float touchTravel;

    /// <summary>The "profile photo" button: opens the editor and the gallery.</summary>
    public void BotaoProfilePhoto()
    {
        Show();
        cropper.Begin();
    }

    /// <summary>The confirm button: captures, uploads and closes.</summary>
    public void BotaoUploadPhoto()
    {
        autoFechar = true;
        CaptureScreen();
    }

    /// <summary>Captures and uploads.</summary>
    public void CaptureScreen() => StartRoutine(CaptureScreenNew());

    /// <summary>"Switch the photo menu off": the cancel button.</summary>
    public void DesligaPhotoMenu() => Close();

    protected override void OnFrame()
    {
        var hasPicture = cropper.imageRaw.Texture is not null;
        placeholder.IsActive = !hasPicture;
        confirmButton.Interactable = hasPicture && !autoFechar;
        cropper.tamanhoMarcador = (int)(Screen.Width * fatorCapturaTela);
        WatchForTap();
    }

    void WatchForTap()
    {
        if (Input.Touches is not [var finger, ..])
            return;

        if (finger.Phase == TouchPhase.Began)
            touchTime = touchTravel = 0;
        touchTime += Clock.Delta;
        touchTravel += Input.TouchCount > 1 ? float.PositiveInfinity : finger.Delta.Length();

        var isTap = finger.Phase == TouchPhase.Ended && touchTime <= LongestTapSeconds && touchTravel < TapSlopPixels;
        if (isTap && image.Rect.ScreenBounds.Contains(finger.Position))
            cropper.PickFromGallery();
    }

    IEnumerable<Wait> CaptureScreenNew()
    {
        yield return Wait.EndOfFrame;
        var png = cropper.Capture();
        if (ReferenceProvider.Current.LoggedUser.ID is { } userId)
            PictureUpload.Start(userId, new Picture(cropper.photoAtual!), png);

        yield return Wait.Seconds(CloseDelaySeconds);
        if (autoFechar)
            Close();
    }
}
