/*
 * Addresses a Vell and sends it on. ShowForReply and ShowForDirect store the recipient before
 * showing the screen, because Show runs ApplyPostingMode, which reads spotToReplyTo and target to
 * choose between the reply button and the share drawer. SendReplyOrDirect then posts a reply from
 * here, but hands a direct Vell, avatar included, to FriendShareScreen. After a reply the panel
 * expands, home is shown behind it and the editor closes.
 */
namespace Mirevo.Avatars;

// Where the Vell goes: to the share drawer, back to the author of a message, or to one person.
public sealed partial class AvatarCustomizationScreen
{
    /// <summary>The share button with its drawer, which a Vell that already has a recipient does without.</summary>
    public SceneObject ShareElement = null!;

    public SceneObject ShareButton = null!;
    public Label ShareButtonText = null!;
    public SceneObject ReplyButton = null!;

    /// <summary>The first-run hint over the share button.</summary>
    public SceneObject Wizard = null!;

    public ExpandPanel ExpandPanel = null!;

    readonly SendingVell sendingReply = new();
    User? target;
    Spot? spotToReplyTo;

    public bool IsReplying => spotToReplyTo is not null;
    public bool IsDirect => target is not null;

    public void ShowForReply(Spot spot)
    {
        spotToReplyTo = spot;
        ShowAddressed($"REPLY TO @{spot.user?.nickname}", spot.user_id);
    }

    public void ShowForDirect(User targetUser)
    {
        target = targetUser;
        ShowAddressed($"SEND TO @{targetUser.nickname}", targetUser._id);
    }

    public void SendReplyOrDirect()
    {
        if (spotToReplyTo is not null)
            SendReply(spotToReplyTo);
        else if (target is not null)
            HandOverTo<FriendShareScreen>().ShowForDirect(AvatarComponentInstance, target);
    }

    /// <summary>Hides behind a share screen, which takes the avatar and is yet to be shown.</summary>
    public T HandOverTo<T>()
        where T : BaseScreen
    {
        // The avatar stays active for the next screen, and only its bubble is put away. The caller
        // has to show the returned screen itself.
        HideWithoutAvatar(hideSubscreens: true);
        HideSpeechBubbleStateless();
        return StackScreenAndTransferData<T>(showScreenImmediatelly: false);
    }

    public void UpdateShareCaption() =>
        ShareButtonText.Text = Texts.Get(
            Hub.isPlayingMiniGame || AvatarCategoryUI.MiniGamesSelected ? "play_button" : "gen_criar"
        );

    public void CheckAndShowWizard()
    {
        if (!PrefsManager.sawShareWizard)
            SetWizardShown(true);
    }

    public void HideWizard()
    {
        SetWizardShown(false);
        PrefsManager.sawShareWizard = true;
    }

    void SetWizardShown(bool isShown)
    {
        Wizard.IsActive = isShown;
        // The wizard has its own copy of the share button in the same place, so the real one is
        // transparent and takes no taps while the hint is up.
        ShareButton.Require<Button>().Interactable = !isShown;
        ShareButton.Require<Image>().Alpha = isShown ? 0 : 1;
    }

    void ShowAddressed(string caption, string userId)
    {
        // ApplyPostingMode switches this button on only later, inside Show, so the search has to
        // include inactive children.
        ReplyButton.GetInChildren<Label>(includeInactive: true)?.Text = caption;
        ReplyButton.GetInChildren<ProfilePicture>(includeInactive: true)?.SetUser(userId);
        Show();
    }

    void ApplyPostingMode()
    {
        var isAddressed = IsReplying || IsDirect;
        ThemeContainer.Switch(isAddressed ? "Private" : "Public");
        ReplyButton.IsActive = isAddressed;
        ShareElement.IsActive = !isAddressed;
    }

    void SendReply(Spot spot)
    {
        // A further tap does nothing while an answer is awaited or once the panel has expanded.
        if (ExpandPanel.HasExpanded || sendingReply.IsAwaited || SpotCollection is not { } store)
            return;

        // True means there is an answer to wait for; false goes straight to the celebration.
        if (store.ReplySpot(MessageText, spot))
            sendingReply.AwaitAnswer(this, store.OnReplySuccessful, store.OnReplyFail, CelebrateReply);
        else
            CelebrateReply();
    }

    void CelebrateReply()
    {
        ExpandPanel.OnPanelFullyOpened.Listen(ShowHomeBehindPanel);
        ExpandPanel.FinishedAnimation.Listen(Close);
        ExpandPanel.Expand();
    }

    void ShowHomeBehindPanel()
    {
        SetScreenContentVisibilityTo(false);
        ThemeContainer.Switch("Public");
        Collection.GetOrCreateScreen<HomeScreen>().Show();
    }
}
