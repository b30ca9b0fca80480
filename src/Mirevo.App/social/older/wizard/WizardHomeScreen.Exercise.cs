/*
 * Leads the user through moving, scaling and turning an avatar, one stage at a time. BeginExercise
 * hides the strip and create button and opens the exercise slide; each gesture handler then acts
 * only in its own stage and, after a pause, starts the next. FinishExercise hides the overlay and
 * brings the browsing controls back. The stage is the shared state that decides which gesture
 * counts.
 */
namespace Mirevo.Social;

// The exercise in moving, scaling and turning an avatar.
public sealed partial class WizardHomeScreen
{
    const float StagePauseSeconds = 1;

    public TranslatedTextUI TripleActionText = null!;
    public SwitchableImage TripleActionPageIndicator = null!;
    public SceneObject MoveIcon = null!;
    public SceneObject PinchIcon = null!;
    public SceneObject RotateIcon = null!;

    /// <summary>The strip and the create button, which make way for the exercise.</summary>
    public CanvasGroup AvatarScroll = null!;
    public CanvasGroup MirevoButton = null!;

    /// <summary>
    /// The order matters: SetStage subtracts MOVE from a stage to get its page, so MOVE, SCALE and
    /// ROTATE have to stay consecutive.
    /// </summary>
    public enum TripleActionTutorialState
    {
        NOT_STARTED,
        MOVE,
        SCALE,
        ROTATE,
        FINISHED,
    }

    public TripleActionTutorialState tripleActionTutorialState { get; private set; }

    public void HandleMove()
    {
        // The stage remains MOVE during the pause, so further moves queue SCALE again. As scaling
        // waits just as long, those repeats land before ROTATE can.
        if (tripleActionTutorialState == TripleActionTutorialState.MOVE)
            After(StagePauseSeconds, () => SetStage(TripleActionTutorialState.SCALE));
    }

    public void HandleScale()
    {
        if (tripleActionTutorialState == TripleActionTutorialState.SCALE)
            After(StagePauseSeconds, () => SetStage(TripleActionTutorialState.ROTATE));
    }

    public void HandleRotate(float time)
    {
        if (tripleActionTutorialState == TripleActionTutorialState.ROTATE)
            After(time, FinishExercise);
    }

    void BeginExercise()
    {
        ShowBrowsing(false);
        GoToSlide(ExerciseSlide);
        if (tripleActionTutorialState != TripleActionTutorialState.NOT_STARTED)
            return;

        // Matches both when there is no view and when its studio is off; either way the exercise
        // starts with moving.
        if (ARTouchesControl is not { estudioLigado: true })
        {
            SetStage(TripleActionTutorialState.MOVE);
            return;
        }

        // The studio has no room to move an avatar in.
        tripleActionTutorialState = TripleActionTutorialState.ROTATE;
        // HandleRotate ignores other stages, which is why ROTATE is set just above. The exercise
        // then ends after the pause without any gesture, and its overlay, opened by GoToSlide, is
        // hidden meanwhile.
        HandleRotate(StagePauseSeconds);
        currentOverlay?.IsActive = false;
    }

    void SetStage(TripleActionTutorialState stage)
    {
        tripleActionTutorialState = stage;
        MoveIcon.IsActive = stage == TripleActionTutorialState.MOVE;
        PinchIcon.IsActive = stage == TripleActionTutorialState.SCALE;
        RotateIcon.IsActive = stage == TripleActionTutorialState.ROTATE;
        // SCALE, for example, is one past MOVE, so it selects page 1 and the key
        // Tutor_Triple_texto2: pages count from zero, keys from one.
        var page = TripleActionPageIndicator.CurrentIndex = stage - TripleActionTutorialState.MOVE;
        TripleActionText.TranslationKey = $"Tutor_Triple_texto{page + 1}";
        TripleActionText.ApplyTranslation();
    }

    void FinishExercise()
    {
        tripleActionTutorialState = TripleActionTutorialState.FINISHED;
        currentOverlay?.IsActive = false;
        ShowBrowsing(true);
    }

    void ShowBrowsing(bool isShown)
    {
        FakeAnchored.IsActive = isShown;
        // Alpha only changes how the groups look, so their input is switched separately below.
        AvatarScroll.Alpha = MirevoButton.Alpha = isShown ? 1 : 0;
        AvatarScroll.TakeInput(isShown);
        MirevoButton.TakeInput(isShown);

        // The heads are not drawn on the canvas, so they do not fade with their strip.
        foreach (var button in spotButtonParent.GetAllInChildren<SpotButtonUI>())
            button.SpotHeadManager.AvatarHead.IfExists()?.Object.IsActive = isShown;
    }
}
