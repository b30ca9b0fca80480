/*
 * Turns a contact's fetched messages into a strip of buttons and keeps that strip in step with the
 * selected message. An answer raised on OnMessagesReceived rebuilds the strip and selects its
 * first message; a tap or a snap then activates a button, which leads to SelectMessage.
 * CurrentMessages and ReactionsGroup are keyed by the same messages and are filled and emptied
 * together when a conversation is loaded. Deleting a message drops its button and fetches the
 * conversation again, unless it was the last one.
 */
namespace Assets.Scripts.UI.Screens;

// The strip of the messages exchanged with one contact.
public sealed partial class MensageriaScreen
{
    const float FirstSnapDelaySeconds = 0.1f;

    public ScrollToPosition MessageGroup = null!;
    public Template<OnOffButton> MessageButtonTemplate = null!;

    readonly Dictionary<Spot, OnOffButton> CurrentMessages = [];
    readonly Dictionary<Spot, Reactions> ReactionsGroup = [];

    public SpotArrayEvent OnMessagesReceived { get; } = new();
    public ErrorEvent OnMessagesFailed { get; } = new();
    public SpotEvent OnMessageDeleted { get; } = new();
    public ErrorEvent OnDeleteFailed { get; } = new();

    public void ReceivedMessagesBetweenHandler(Spot[] messages)
    {
        SetBusy(false);
        ShowFailMessage(messages.Length == 0 ? Texts.Get("messages_none_left") : "");
        // GetMessagesFrom has cleared the strip already, but going from contact A to B and back to
        // A lets both answers for A through, and the second must replace the first.
        ClearPreviousMessages();
        foreach (var message in messages)
            CreateMessageButton(message);
        SelectAndSnapToMessage(messages.FirstOrDefault());
    }

    public void MessagesErrorHandler(RequestException error)
    {
        // What is still on show belongs to the previous contact.
        TurnOffInterfaceElements();
        // Copied now, so that the retry asks for this contact whatever lastContactId holds by
        // then.
        var contact = lastContactId;
        ShowFailure(error, () => GetMessagesFrom(contact));
    }

    // A snap held while the screen was hidden may name a button that a newer conversation has since replaced.
    public void MessageSnappedHandler(SceneObject snapped, SceneObject? previous) =>
        OnceShown(() => snapped.IfExists()?.Get<OnOffButton>()?.OnButtonActivated.Raise());

    public void DeleteSelectedVell()
    {
        if (IsOwn(selectedMessage))
            WebService.Instance.SpotService.Delete(
                selectedMessage._id,
                WhenShown<SpotEvent, Spot>(OnMessageDeleted),
                OnDeleteFailed
            );
    }

    public void MessageDeletedHandler(Spot message)
    {
        // Counted before the removal: 1 button means that nothing will be left, 3 mean that the
        // rest are fetched again.
        var wasTheLast = CurrentMessages.Count <= 1;
        if (!CurrentMessages.Remove(message, out var button))
            return;

        button.Object.Destroy();
        if (!wasTheLast)
        {
            GetMessagesFrom(lastContactId);
            return;
        }

        TurnOffInterfaceElements();
        ShowFailMessage(Texts.Get("messages_none_left"));
        SendersGroup.SnapToIndex(0);
    }

    void CreateMessageButton(Spot message)
    {
        var button = CurrentMessages[message] = MessageButtonTemplate.Instantiate(MessageGroup.ContentPanel);
        ReactionsGroup[message] = new Reactions(message);
        button.GetInChildren<ProfilePicture>(includeInactive: true)?.SetUser(message.user_id);
        button.OnButtonActivated.Listen(this, () => SelectMessage(message));
    }

    void SelectAndSnapToMessage(Spot? first)
    {
        // Selection comes first because the delayed snap reads selectedMessage when it runs. If
        // another message is chosen within the 0.1 seconds, the snap goes to that one.
        SelectMessage(first);
        if (first is not null)
            After(FirstSnapDelaySeconds, () => SnapToSelectedMessage(invokeEvent: true));
    }

    void SnapToSelectedMessage(bool invokeEvent)
    {
        if (selectedMessage is null || !CurrentMessages.TryGetValue(selectedMessage, out var button))
            return;

        button.IsOn = true;
        MessageGroup.ContentPanel.Require<UIGroup>().RecalculatePositions();
        MessageGroup.SnapTo(button.Transform, invokeEvent: invokeEvent);
    }

    void ClearPreviousMessages()
    {
        // With no selected message, a snap still pending from SelectAndSnapToMessage returns
        // without looking for a button.
        selectedMessage = null;
        foreach (var button in CurrentMessages.Values)
            button.Object.DestroyNow();
        MessageGroup.ContentPanel.Require<RadioToggle>().ClearButtons();
        CurrentMessages.Clear();
        ReactionsGroup.Clear();
    }
}
