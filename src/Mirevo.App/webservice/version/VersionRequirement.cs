/*
 * Asks the server on creation whether CurrentVersion is outdated, and keeps the app's object
 * switched off meanwhile. A clean answer, an error and the timeout all end in ContinueLoadingApp,
 * which switches the app on and removes the waiting object; a dirty answer brings up a popup whose
 * button opens the store page. VersionStatus links the paths: the timer acts only while it is
 * still Unknown.
 */
namespace Mirevo.WebServices;

/// <summary>What is known about whether this version may still run.</summary>
public enum VersionStatus
{
    /// <summary>
    /// The starting value, and also what remains after a timeout, which lets the app through
    /// without a verdict.
    /// </summary>
    Unknown,
    Valid,
    Invalid,
}

/// <summary>Holds the app back while it asks whether this version is outdated. Only a clear "yes" stops it.</summary>
public sealed class VersionRequirement : Behaviour
{
    const string StorePage = "market://details?id=";

    PermissionPopup? popup;

    public bool RequestOnStart { get; init; } = true;
    public VersionStatus FakeServerStatus { get; set; }
    public string AppIdAndroid { get; init; } = "";
    public string AppIdIos { get; init; } = "";

    /// <summary>In seconds.</summary>
    public int RequestTimeout { get; init; } = 5;

    public string CurrentVersion { get; init; } = "1.1";
    public bool HasShownPopup { get; private set; }
    public string TitleKey { get; init; } = "";
    public string DescriptionKey { get; init; } = "";
    public string ButtonTextKey { get; init; } = "";
    public required Canvas Canvas { get; init; }
    public UiRect? PopupReferencePosition { get; init; }
    public Template<PermissionPopup>? PopupTemplate { get; init; }
    public required SceneObject OnSuccessEnable { get; init; }

    /// <summary>Must not hold the gate, which still has to hear a late answer.</summary>
    public required SceneObject OnSuccessDestroy { get; init; }

    public VersionEvent OnVersionReceivedEvent { get; } = new();
    public ErrorEvent OnVersionError { get; } = new();
    public VersionStatus VersionStatus { get; private set; }

    public void CheckVersionRequirement()
    {
        if (RequestOnStart)
            RequestPermissionFromServer();
        // The timer runs even when no request was sent, so with RequestOnStart off the app still
        // opens after RequestTimeout seconds unless a verdict has come by then.
        After(RequestTimeout, ContinueUnlessAnswered);
    }

    public void RequestPermissionFromServer()
    {
        // Forgets an earlier verdict, so that a timer still running waits for the new answer.
        VersionStatus = VersionStatus.Unknown;
        WebService.Instance.SessionService.CheckVersion(CurrentVersion, OnVersionReceivedEvent, OnVersionError);
    }

    public void VersionReceivedHandler(VersionW serverVersion)
    {
        if (serverVersion.is_dirty)
            BlockedVersionHandler();
        else
            ValidVersionHandler();
    }

    /// <summary>
    /// A failed check counts as a valid version, so that a lost connection or a server error does
    /// not lock the user out.
    /// </summary>
    public void ErrorHandler(RequestException exception) => ValidVersionHandler();

    public void ValidVersionHandler()
    {
        VersionStatus = VersionStatus.Valid;
        ContinueLoadingApp();
    }

    /// <summary>
    /// Leaves both scene objects alone: an app not yet let through stays off, and one that the
    /// timeout has let through stays on beneath the popup.
    /// </summary>
    public void BlockedVersionHandler()
    {
        VersionStatus = VersionStatus.Invalid;
        CreateForceUpgradePopup();
    }

    public void ContinueLoadingApp()
    {
        OnSuccessEnable.IsActive = true;
        // This can run twice, first on the timeout and then on a late valid answer, when the
        // object is already gone.
        OnSuccessDestroy.IfExists()?.Destroy();
    }

    public void CreateForceUpgradePopup() => CreatePopup(Canvas);

    public void CreatePopup(Canvas canvas)
    {
        popup = PermissionPopup.InstantiateNew(PopupTemplate, canvas);
        // Without a popup there is nothing to fill in, and HasShownPopup keeps its value.
        if (popup is null)
            return;

        if (PopupReferencePosition is { } reference)
            popup.Transform.Position = reference.Position;
        popup.SetData(TitleKey, DescriptionKey, ButtonTextKey);
        popup.OnOkButtonEvent.Listen(OkButtonHandler);
        ShowPopup();
    }

    public void OkButtonHandler() => Device.SystemUi.OpenUrl(StorePage + AppIdAndroid);

    public void ShowPopup() => HasShownPopup = true;

    public void HidePopup() => HasShownPopup = false;

    /// <summary>Does nothing: the popup of an outdated version cannot be put away.</summary>
    public void SetPopupVisibility(bool isVisible) { }

    public void RequestFakeValidPermission() => RequestWithFake(VersionStatus.Valid);

    public void RequestFakeInValidPermission() => RequestWithFake(VersionStatus.Invalid);

    /// <summary>Answers for the server, as <see cref="FakeServerStatus"/> says.</summary>
    public void FakeService(string currentVersion, Action OnValidVersion, Action OnInvalidVersion)
    {
        // Unknown calls neither action, like a server that does not answer.
        if (FakeServerStatus == VersionStatus.Invalid)
            OnInvalidVersion();
        if (FakeServerStatus == VersionStatus.Valid)
            OnValidVersion();
    }

    protected override void OnCreate()
    {
        // Both handlers listen before the request goes out, so that an immediate answer is not
        // missed.
        OnVersionReceivedEvent.Listen(VersionReceivedHandler);
        OnVersionError.Listen(ErrorHandler);
        CheckVersionRequirement();
    }

    void ContinueUnlessAnswered()
    {
        // With a timeout of 5 seconds, an answer after 3 has already set Valid or Invalid and
        // nothing happens here; one after 7 finds the app running and is still handled.
        if (VersionStatus == VersionStatus.Unknown)
            ContinueLoadingApp();
    }

    void RequestWithFake(VersionStatus status)
    {
        FakeServerStatus = status;
        RequestPermissionFromServer();
    }
}
