namespace Assets.Scripts.UI.Screens;

/// <summary>The base of the screens that stand one Vell's avatar in the scene, speaking its text.</summary>
public class AnchoredBaseScreen : BaseScreen
{
    /// <summary>A template's setting that nothing reads.</summary>
    public bool IsStudioModeOnStart;

    /// <summary>Shows while an avatar that replaces another is being built.</summary>
    public ActivityIndicator? AvatarActivityIndicator;

    public Action? OnSetAnchoredSpotComponent;

    /// <summary>Whether the Vell is the signed-in user's.</summary>
    public bool isSelfSpot;

    /// <summary>The id of the Vell whose avatar is shown.</summary>
    public string spotSelected = "";

    public bool isGameSpotSelected;
    public string miniGameName = "";
    public AvatarComponent? AvatarComponent;
    public bool avatarCreationInProgress;

    bool isIndicatorHeld;

    public Spot? Spot { get; private set; }

    /// <summary>The Vell's spot object, when it came from the scene.</summary>
    public SpotComponent? AnchoredSpotComponent { get; private set; }

    public Spot? SpotInfo => AnchoredSpotComponent.Exists() ? AnchoredSpotComponent.SpotInfo : Spot;
    public Template<AvatarComponent> AvatarComponentTemplate => ReferenceProvider.Current.AvatarComponentTemplate;
    public bool isDestroyed { get; protected set; }

    protected SpeechBubble? Bubble => AvatarComponent.IfExists()?.SpeechBubble.IfExists();

    public virtual void SetSpot(Spot? newSpotToAnchor) => Spot = newSpotToAnchor;

    /// <param name="spotComponent">A missing one destroys the spot object that was set before, and its avatar.</param>
    public virtual void SetSpotComponent(SpotComponent? spotComponent)
    {
        if (!spotComponent.Exists())
        {
            DestroySpotAndAvatar();
            return;
        }

        AnchoredSpotComponent = spotComponent;
        Spot = spotComponent.SpotInfo;
        OnSetAnchoredSpotComponent?.Invoke();
    }

    public override void UnHide()
    {
        ApplyGlobalStudioMode();
        ShowInternal();
    }

    public override void Close()
    {
        DestroyAvatarComponent();
        Close(closeSubscreens: true);
    }

    /// <summary>Puts the screen away and leaves its avatar standing.</summary>
    public void HideWithoutAvatar() => HideWithoutAvatar(hideSubscreens: true);

    public void HideWithoutAvatar(bool hideSubscreens) => Hide(hideSubscreens, skipAvatars: true);

    public void ShowCommentsPanel()
    {
        var (panel, vell) = (Collection.GetOrCreateScreen<CommentListScreen>(), SpotInfo);
        panel.OnCommentPosted.Listen(this, comment => vell?.comments = [.. vell.comments, comment]);
        panel.OnCommentPosted.Listen(this, _ => CommentsChanged());
        panel.Show(spotSelected);
    }

    public bool AnchorNewAvatarComponent(AvatarInstance avatarInstance)
    {
        ARTouchesControl?.Ancorar();
        return CreateAndSetAvatarComponent(avatarInstance);
    }

    /// <returns>False when the screen is gone.</returns>
    public bool CreateAndSetAvatarComponent(AvatarInstance avatarInstance)
    {
        avatarCreationInProgress = true;
        var avatar = AvatarComponent = AvatarComponentTemplate.Instantiate();
        if (!Associate(avatar.Object))
        {
            avatar.Object.Destroy();
            return false;
        }

        avatar.OnLoadingFinished.Listen(this, () => HandleLoadingFinished(avatar));
        avatar.Initialize(avatarInstance, isHeadModeActive: false);
        return true;
    }

    /// <summary>
    /// Stands the Vell's avatar in the scene. A hidden screen that already holds it only shows it again.
    /// </summary>
    protected void ReactivateOrCreateAvatar()
    {
        if (Spot is not { avatar: not null } vell || SpotInfo is not { avatar: { } instance } record)
            return;

        Select(vell);
        if (AvatarComponent.IfExists() is { } standing)
        {
            if (IsHidden && standing.AvatarInstance == instance)
            {
                standing.Object.IsActive = true;
                return;
            }

            HoldIndicator(true);
            SetAvatarVisibility(false);
            DissociateAndDestroy(standing.Object);
        }

        if (CreateAndSetAvatarComponent(instance))
            SetSpeechBubbleText(record);
    }

    protected void DestroySpotAndAvatar()
    {
        AnchoredSpotComponent.IfExists()?.Object.Destroy();
        DestroyAvatarComponent();
        Spot = null;
    }

    protected void ShowNonRedundant()
    {
        if (IsNotBeingShown)
            ShowInternal();
    }

    protected void SetSpeechBubbleText(Spot spot) => SetSpeechBubbleText(spot.text);

    protected void SetSpeechBubbleText(string speechBubbleText)
    {
        WriteInBubble(speechBubbleText);
        UpdateSpeechBubbleVisualState(useLocalState: false);
    }

    protected void WriteInBubble(string text)
    {
        Bubble?.SetText(text, hideEmptySpeechBubble: true);
        Bubble?.SetEditableMode(false);
    }

    protected override void SetStudioModeLocalState(bool isStudioModeOn)
    {
        base.SetStudioModeLocalState(isStudioModeOn);
        UpdateSpeechBubbleVisualState(useLocalState: true);
    }

    protected virtual void UpdateSpeechBubbleVisualState(bool useLocalState) =>
        Bubble?.SetVisualMode(useLocalState ? IsLocalStudioModeOn : IsGlobalStudioModeOn, hideIfTextIsEmpty: true);

    /// <summary>Runs for a game spot, before its avatar is touched.</summary>
    protected virtual void GameSpotSelected() { }

    /// <summary>Runs for any other Vell, before its avatar is touched.</summary>
    protected virtual void NormalSpotSelected() { }

    /// <summary>Runs when the avatar that was being built is ready.</summary>
    protected virtual void AvatarCreated() { }

    /// <summary>Runs when the user has added a comment to the Vell's record.</summary>
    protected virtual void CommentsChanged() { }

    protected override void OnDestroy()
    {
        isDestroyed = true;
        DestroyAvatarComponent();
    }

    void Select(Spot vell)
    {
        spotSelected = vell._id;
        isGameSpotSelected = vell.type == Game.SpotType;
        miniGameName = isGameSpotSelected ? vell.game?.type ?? "" : "";
        if (isGameSpotSelected)
            GameSpotSelected();
        else
            NormalSpotSelected();
        isSelfSpot = LoggedUser?.ID == vell.user?._id;
    }

    // An avatar reports more than once, and one that was replaced may still report before it is gone.
    void HandleLoadingFinished(AvatarComponent avatar)
    {
        if (avatar != AvatarComponent || !avatarCreationInProgress)
            return;

        EndCreation();
        SetAvatarVisibility(true);
        AvatarCreated();
    }

    void EndCreation()
    {
        avatarCreationInProgress = false;
        HoldIndicator(false);
    }

    // One request covers any number of replacements in a row.
    void HoldIndicator(bool isHeld)
    {
        if (isHeld == isIndicatorHeld)
            return;

        isIndicatorHeld = isHeld;
        if (isHeld)
            AvatarActivityIndicator.IfExists()?.Activate(Object);
        else
            AvatarActivityIndicator.IfExists()?.Deactivate(Object);
    }

    void SetAvatarVisibility(bool visibility) => AvatarComponent.IfExists()?.AvatarBase?.Object.IsActive = visibility;

    void DestroyAvatarComponent()
    {
        AvatarComponent.IfExists()?.Object.Destroy();
        EndCreation();
    }
}
