namespace Assets.Scripts.UI.Elements;

/// <summary>
/// Shows a user's picture. A picture is downloaded into a pool that all elements share, and again only once the pool has
/// let it go.
/// </summary>
public sealed class ProfilePicture : UiBehaviour
{
    const int MaxRetries = 5;
    const float RetrySeconds = 1;
    const int NotFound = 404;

    static readonly RunLocal<PicturePool> Pool = new(() => new(PicturePool.UsualBytes));

    public bool SetCurrentUserOnStart;
    public Image Image = null!;
    public Image? LoadingIndicator;

    /// <summary>Stands in for a picture that cannot be downloaded.</summary>
    public Sprite? NoAvatarImage;

    public string? userIdForTargetedStart;

    /// <summary>Whether <see cref="userIdForTargetedStart"/> is still to be shown.</summary>
    public bool targetOnStart;

    bool isDownloadOwed;
    bool isDownloading;

    /// <summary>A picture that failed to download never enters it.</summary>
    public static PicturePool PicturePool => Pool.Value;

    public string? currentUserId { get; private set; }

    /// <summary>Raised with the id of each user that the element switches to.</summary>
    public Signal<string> OnUserChanged { get; } = new();

    public Image? Border => field ??= Transform.FindChild("Border")?.Get<Image>();
    public string BaseURL => field ??= ServiceSettings.Current.PicturesAddress(ConfigService.Load().isStagingServer);
    public LoggedUser LoggedUser => ReferenceProvider.Current.LoggedUser;

    public void SetUser(string? userId) => SetImage(userId, picture: null);

    /// <summary>Shows a user when the element starts.</summary>
    public void SetUserDelayed(string? userId) => (userIdForTargetedStart, targetOnStart) = (userId, true);

    /// <summary>Shows a user's picture: the pooled one, else the given one, else one that is downloaded.</summary>
    public void SetImage(string? userId, Sprite? picture)
    {
        if (userId == currentUserId)
            return;

        currentUserId = userId;
        OnUserChanged.Raise(userId ?? "");
        if (string.IsNullOrEmpty(userId))
            SetImage(NoAvatarImage);
        else if ((PicturePool.Find(userId) ?? picture) is { } known)
            SetImage(known);
        else
            DownloadIfAndWhenActive();
    }

    /// <summary>Shows a picture, which from now on is the current user's everywhere.</summary>
    public void SetImage(Sprite? picture)
    {
        Image.Sprite = picture;
        isDownloadOwed = false;
        ShowLoading(false);
        if (picture is not null && !string.IsNullOrEmpty(currentUserId))
            PicturePool.Keep(currentUserId, picture);
    }

    /// <summary>Opens the profile of the user shown. Without one, such as when the own id is lost, says so.</summary>
    public void OpenProfile()
    {
        if (string.IsNullOrEmpty(currentUserId))
        {
            ErrorPopup.Tell("generic_error_server");
            return;
        }

        var profile = ReferenceProvider.Current.ScreenCollection.GetOrCreateScreen<ProfileScreen>();
        if (currentUserId == LoggedUser.ID)
            profile.Show();
        else
            profile.ShowFriendProfile(currentUserId);
    }

    protected override void OnStart()
    {
        ShowLoading(isDownloading);
        if (SetCurrentUserOnStart)
            SetUser(LoggedUser.ID);
        if (targetOnStart && !string.IsNullOrEmpty(userIdForTargetedStart))
        {
            SetUser(userIdForTargetedStart);
            targetOnStart = false;
        }
    }

    protected override void OnEnable() => AskAgainIfOwed();

    void DownloadIfAndWhenActive()
    {
        // The previous user's face must not stand beside the new one's name meanwhile.
        Image.Sprite = NoAvatarImage;
        isDownloadOwed = true;
        if (IsRunning)
            DownloadImage(currentUserId!);
    }

    void DownloadImage(string userId)
    {
        isDownloadOwed = false;
        ShowLoading(true);
        Device.Web.Send(
            WebRequest.Get(BaseURL + Route.Of($"{userId}")) with
            {
                Timeout = TimeSpan.FromSeconds(BaseService.Timeout),
            },
            answer => ConsumeRequest(userId, answer.Bytes, attempt: 0),
            failure => HandleFailure(userId, failure)
        );
    }

    // An answer that comes after the element has gone, or has switched to somebody else, is dropped.
    bool IsAwaiting(string userId) => this.Exists() && isDownloading && userId == currentUserId;

    // Only a picture that does not exist stands for good; any other failure is tried again when the element shows.
    void HandleFailure(string userId, RequestException failure)
    {
        if (!IsAwaiting(userId))
            return;

        if (failure.StatusCode == NotFound)
        {
            SetImage(NoAvatarImage);
            return;
        }
        ShowLoading(false);
        Image.Sprite = NoAvatarImage;
        isDownloadOwed = true;

        // A hidden screen keeps its elements enabled, so for them the next show is their screen's.
        GetInParents<BaseScreen>()?.OnEnterComplete.ListenOnce(this, AskAgainIfOwed);
    }

    // Another element may have brought the picture meanwhile.
    void AskAgainIfOwed()
    {
        if (!isDownloadOwed || !IsRunning)
            return;

        if (PicturePool.Find(currentUserId!) is { } pooled)
            SetImage(pooled);
        else
            DownloadImage(currentUserId!);
    }

    void ConsumeRequest(string userId, byte[] file, int attempt)
    {
        if (!IsAwaiting(userId))
            return;

        if (Texture.Decode(file) is { } texture)
            SetImage(new Picture(texture));
        else if (attempt < MaxRetries)
            After(RetrySeconds, () => ConsumeRequest(userId, file, attempt + 1));
        else
            ShowLoading(false);
    }

    void ShowLoading(bool isLoading)
    {
        isDownloading = isLoading;
        LoadingIndicator?.Object.IsActive = isLoading;
    }
}
