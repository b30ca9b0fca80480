namespace Assets.Scripts.UI.Screens;

// The strip of contacts, and fetching the conversation with the one in its middle.
public sealed partial class MensageriaScreen
{
    public ActivityIndicator MessageActivityIndicator = null!;
    public ScrollToPosition SendersGroup = null!;
    public Template<OnOffButton> SenderButtonTemplate = null!;
    public Label UsernameHeader = null!;

    /// <summary>What stands in the middle when there is nothing to show. Its parent is its card.</summary>
    public Label FailMessage = null!;

    /// <summary>The card's button that asks again for what could not come.</summary>
    public SceneObject RetryButton = null!;

    public string NoMessagesFound =
        "Oops, you don't have any private messages yet! \nShare a message with a friend to see it displayed here.";

    /// <summary>The contact to open first. An id that is no contact's stands for the first of them.</summary>
    public string userToLoad = "first";

    readonly Map<SceneObject, string> SenderButtons = [];
    readonly List<string> senders = [];
    readonly List<Action> heldWhileHidden = [];
    string? lastContactId;
    Routine? retry;
    Action? askAgain;

    public Contact[] Contacts { get; private set; } = [];

    public ContactsEvent OnContactsReceived { get; } = new();
    public ErrorEvent OnGetContactsFailed { get; } = new();
    public UserEvent OnUserReceived { get; } = new();

    public void ContactsReceivedHandler(Contact[]? contacts)
    {
        SetBusy(false);
        Contacts = contacts ?? [];
        ShowFailMessage(Contacts.Length == 0 ? NoMessagesFound : "");
        if (Contacts.Length == 0)
            return;

        foreach (var id in Contacts.Select(contact => contact.contact_id).Except(senders).ToArray())
            AddSender(id);
        SendersGroup.ContentPanel.Require<UIGroup>().RecalculatePositions();

        var first = ContactOrFirst(userToLoad);
        SenderButtons.Reverse[first].Require<OnOffButton>().IsOn = true;
        SendersGroup.SnapTo(SenderButtons.Reverse[first].Transform, invokeEvent: false);
        GetMessagesFrom(first);
    }

    public void ContactsErrorHandler(RequestException error) => ShowFailure(error, GetContacts);

    /// <summary>Asks again for what could not come, unless something else has been asked for meanwhile.</summary>
    public void AskAgain()
    {
        retry?.Stop();
        if (RetryButton.IsActive)
            askAgain?.Invoke();
    }

    public void SenderSnappedHandler(SceneObject snapped, SceneObject? previous)
    {
        snapped.Require<OnOffButton>().IsOn = true;
        if (snapped != previous)
            GetMessagesFrom(SenderButtons.Forward[snapped]);
    }

    public void GetMessagesFrom(string? contactId)
    {
        if (string.IsNullOrEmpty(contactId))
        {
            SelectMessage(null);
            return;
        }

        var id = lastContactId = ContactOrFirst(contactId);
        SetBusy(true);
        ShowFailMessage("");
        ClearPreviousMessages();

        var web = WebService.Instance;
        web.SpotService.GetMessagesBetween(
            UserData.GetUserID(),
            id,
            WhileChosen<SpotArrayEvent, Spot[]>(id, OnMessagesReceived),
            WhileChosen<ErrorEvent, RequestException>(id, OnMessagesFailed)
        );
        web.UserService.GetById(id, WhileChosen<UserEvent, User>(id, OnUserReceived));
    }

    void GetContacts()
    {
        ShowFailMessage("");
        SetBusy(true);
        WebService.Instance.FollowersService.GetContacts(UserData.GetUserID(), OnContactsReceived, OnGetContactsFailed);
    }

    void AddSender(string id)
    {
        var button = SenderButtonTemplate.Instantiate(SendersGroup.ContentPanel);
        senders.Add(id);
        SenderButtons.Add(button.Object, id);
        button.GetInChildren<ProfilePicture>(includeInactive: true)?.SetUser(id);
        button.OnButtonActivated.Listen(this, () => SendersGroup.SnapTo(button.Transform));
    }

    string ContactOrFirst(string id) => senders.Contains(id) ? id : senders[0];

    /// <summary>An event that passes its answer on, unless the user has moved to another contact meanwhile.</summary>
    TEvent WhileChosen<TEvent, T>(string contactId, Signal<T> target)
        where TEvent : Signal<T>, new() => WhenShown<TEvent, T>(target, isWanted: () => contactId == lastContactId);

    /// <summary>An event that passes its answer on when the screen is on show.</summary>
    TEvent WhenShown<TEvent, T>(Signal<T> target, Func<bool>? isWanted = null)
        where TEvent : Signal<T>, new()
    {
        var answered = new TEvent();
        answered.Listen(this, PassOn);
        return answered;

        void PassOn(T answer)
        {
            if (isWanted?.Invoke() != false)
                OnceShown(() => target.Raise(answer));
        }
    }

    /// <summary>
    /// Acts now when the screen is on show. While it is hidden, the act waits for it to come back: the recorder may be
    /// filming the avatar that it left standing, which an answer, or the strip of messages coming to rest by itself,
    /// would otherwise replace with one built hidden.
    /// </summary>
    void OnceShown(Action act)
    {
        if (IsHidden)
            heldWhileHidden.Add(act);
        else
            act();
    }

    void ActOnHeld()
    {
        var held = heldWhileHidden.ToArray();
        heldWhileHidden.Clear();
        foreach (var act in held)
            act();
    }

    void UserReceivedHandler(User contact) => UsernameHeader.Text = $"@{contact.nickname}";

    // Only the latest request is waited for, so one hold covers them all.
    void SetBusy(bool isBusy)
    {
        MessageActivityIndicator.Deactivate(Object);
        if (isBusy)
            MessageActivityIndicator.Activate(Object);
    }

    /// <summary>Says that the messages could not come, and asks again on a tap or once the network is back.</summary>
    void ShowFailure(RequestException error, Action request)
    {
        SetBusy(false);
        askAgain = request;
        ShowFailMessage(Texts.Get("messages_failed"), canRetry: true);
        ErrorPopup.Report(error);
        retry?.Stop();
        retry = OnlineAgain.Retry(this, AskAgain);
    }

    void ShowFailMessage(string text, bool canRetry = false)
    {
        FailMessage.Text = text;
        FailMessage.Transform.Parent!.Object.IsActive = text != "";
        RetryButton.IsActive = canRetry;
    }
}
