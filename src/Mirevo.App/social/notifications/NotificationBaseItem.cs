namespace Mirevo.Social;

/// <summary>A row of the notifications: who did it and when, and a toggle that follows them.</summary>
public abstract class NotificationBaseItem : UiBehaviour
{
    public OnOffButton buttonStatus = null!;
    public Label nicknameTxt = null!;
    public Label Timestamp = null!;
    public ProfilePicture profilePicture = null!;

    LoggedUser? loggedUser;

    public NotificationBrief notification { get; private set; } = new();
    public NotificationScreen Owner => field ??= GetInParents<NotificationScreen>()!;

    /// <summary>The sender, once fetched.</summary>
    public User? UserFrom { get; private set; }

    protected ProfileScreen Profile => Owner.Collection.GetOrCreateScreen<ProfileScreen>();

    User Sender => UserFrom ?? new User { _id = notification.user_from };

    /// <summary>Fills the row, which stays hidden until its sender is known.</summary>
    public virtual void SetView(NotificationBrief notification, LoggedUser loggedUser)
    {
        Initialize(notification, loggedUser);
        WebService.Instance.UserService.GetById(
            notification.user_from,
            BaseEvent.GetNewObject<UserEvent, User>(ReceiveSender)
        );
        profilePicture.SetUser(notification.user_from);
        ShowFollowState();
    }

    public void Show()
    {
        Object.IsActive = true;
        nicknameTxt.Text = UserFrom?.nickname ?? "";
        Owner.list.Rows.RecalculatePositions();
    }

    /// <summary>The row's tap.</summary>
    public void LinkAction()
    {
        if (!Owner.esperandoDados && OpenSubject())
            Owner.OnLinkAction();
    }

    public void Follow() => loggedUser?.FollowUser(Sender);

    public void Unfollow() => loggedUser?.UnfollowUser(Sender);

    /// <summary>Closes the list, which would otherwise cover what the row has opened.</summary>
    public void CloseOwner() => Owner.Close();

    /// <returns>Whether the notification is about something that can be opened.</returns>
    protected abstract bool OpenSubject();

    // One sender has many rows, and a request to follow them can fail.
    protected override void OnFrame() => ShowFollowState();

    void Initialize(NotificationBrief brief, LoggedUser user)
    {
        Object.IsActive = false;
        (notification, loggedUser) = (brief, user);
        Require<Button>().Clicked.Listen(LinkAction);
        buttonStatus.OnButtonActivated.Listen(Follow);
        buttonStatus.OnButtonDeactivated.Listen(Unfollow);

        var translations = ReferenceProvider.Current.TranslationManager;
        Timestamp.Text = DataFormatUtils.Timestamp(brief.CreatedAt, translations, useShortMonth: false);
    }

    void ReceiveSender(User sender)
    {
        UserFrom = sender;
        Show();
    }

    void ShowFollowState() => buttonStatus.IsOn = loggedUser?.DoIFollowAsync(notification.user_from) ?? false;
}
