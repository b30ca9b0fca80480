namespace Mirevo.Social;

/// <summary>
/// Teaches moving, scaling and turning an avatar, one gesture after the other, over the pre-home screen.
/// </summary>
public sealed class TripleActionTutorial : Behaviour
{
    const float PauseSeconds = 1;

    public TranslatedTextUI TripleActionText = null!;
    public SwitchableImage TripleActionPageIndicator = null!;
    public SceneObject MoveIcon = null!;
    public SceneObject PinchIcon = null!;
    public SceneObject RotateIcon = null!;
    public SceneObject TopPanel = null!;

    public enum TripleActionTutorialState
    {
        NOT_STARTED,
        MOVE,
        SCALE,
        ROTATE,
        FINISHED,
    }

    public PreHomeScreen? ParentScreen { get; private set; }
    public TripleActionTutorialState tripleActionTutorialState { get; private set; }
    public bool Done => tripleActionTutorialState == TripleActionTutorialState.FINISHED;

    ARTouchesControl? View => ParentScreen?.ARTouchesControl;

    /// <summary>In the studio the avatar cannot be moved about, so there is nothing to teach.</summary>
    bool IsInStudio => ParentScreen is { IsLocalStudioModeOn: true } || View is { estudioLigado: true };

    public void HandleAnchor()
    {
        if (tripleActionTutorialState != TripleActionTutorialState.NOT_STARTED)
            return;

        if (IsInStudio)
        {
            DEBUG_Skip();
            return;
        }

        TopPanel.IsActive = true;
        SetStage(TripleActionTutorialState.MOVE);
    }

    public void HandleMove()
    {
        if (tripleActionTutorialState == TripleActionTutorialState.MOVE)
            After(PauseSeconds, () => SetStage(TripleActionTutorialState.SCALE));
    }

    public void HandleScale()
    {
        if (tripleActionTutorialState == TripleActionTutorialState.SCALE)
            After(PauseSeconds, AskForRotation);
    }

    /// <param name="time">Seconds until the tutorial ends.</param>
    public void HandleRotate(float time)
    {
        if (tripleActionTutorialState == TripleActionTutorialState.ROTATE)
            After(time, Finish);
    }

    /// <summary>Ends the tutorial from any stage.</summary>
    public void DEBUG_Skip()
    {
        tripleActionTutorialState = TripleActionTutorialState.ROTATE;
        HandleRotate(0);
    }

    protected override void OnStart()
    {
        ParentScreen = ScreenCollection.Instance?.GetScreen<PreHomeScreen>();
        View?.FinishedAnchoring.Listen(HandleAnchor);
        View?.MovedAvatar.Listen(HandleMove);
        View?.ScaledAvatar.Listen(HandleScale);
        if (PrefsManager.sawTripleActionTutorial)
            Finish();
    }

    protected override void OnFrame()
    {
        if (!Done && IsInStudio)
            DEBUG_Skip();
    }

    // A pinch always twists a little too, so the one that is still going on must not count. The card asks for a turn
    // only from then on, so that none made after it asks is lost.
    void AskForRotation()
    {
        tripleActionTutorialState = TripleActionTutorialState.ROTATE;
        After(
            PauseSeconds,
            () =>
            {
                if (tripleActionTutorialState != TripleActionTutorialState.ROTATE)
                    return;

                SetStage(TripleActionTutorialState.ROTATE);
                View?.RotatedAvatar.Listen(this, () => HandleRotate(PauseSeconds));
            }
        );
    }

    void SetStage(TripleActionTutorialState stage)
    {
        tripleActionTutorialState = stage;
        MoveIcon.IsActive = stage == TripleActionTutorialState.MOVE;
        PinchIcon.IsActive = stage == TripleActionTutorialState.SCALE;
        RotateIcon.IsActive = stage == TripleActionTutorialState.ROTATE;

        var page = stage - TripleActionTutorialState.MOVE;
        TripleActionPageIndicator.CurrentIndex = page;
        TripleActionText.TranslationKey = $"Tutor_Triple_texto{page + 1}";
        TripleActionText.ApplyTranslation();
    }

    void Finish()
    {
        tripleActionTutorialState = TripleActionTutorialState.FINISHED;
        PrefsManager.sawTripleActionTutorial = true;

        var group = Require<CanvasGroup>();
        group.Alpha = 0;
        group.TakeInput(false);
    }
}
