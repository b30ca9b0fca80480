/*
 * Steps through video slides and then leads home. Step hands a valid index to ChangeSlide, whose
 * SwitchClip fades out and loads the clip; once that is prepared, RestartVideo changes the text,
 * pauses, fades in and plays. A step past the last slide raises OnEnd, which hides the screen and,
 * when it has gone, closes it through HandleClosing and CloseDelayed. The flag transitioning drops
 * steps during a change. Slides and the controls must be set before OnStart.
 */
namespace Mirevo.Social;

/// <param name="useTranslationKeys">Whether the header and the text are translation keys.</param>
public sealed record TutorialSlide(VideoClip clip, string InfoHeader, string InfoText, bool useTranslationKeys = true);

/// <summary>The short videos that introduce the app to someone who is new on this phone.</summary>
public sealed class TutorialSlideshow : BaseScreen
{
    /// <summary>
    /// Blocks steps slightly longer than the three phases: 0.525 seconds for a transition of 0.5.
    /// </summary>
    const float BlockedShareOfTransition = 1.05f;
    const float CloseDelaySeconds = 0.2f;

    static readonly Color Faded = Color.White.WithAlpha(0);

    public SceneObject PreviousButton = null!;
    public Button NextButton = null!;
    public Label InfoHeaderObj = null!;
    public Label InfoTextObj = null!;

    /// <summary>Its object also carries the image that shows the video.</summary>
    public VideoPlayer Player = null!;

    public TutorialSlide[] Slides = [];

    TranslationManager? translationManager;
    bool transitioning;

    /// <summary>Raised when the user steps past the last slide.</summary>
    public Signal OnEnd { get; } = new();

    public float TransitionDuration { get; set; } = 0.5f;
    public int currentSlideIndex { get; private set; }
    public TutorialSlide CurrentSlide => Slides[currentSlideIndex];

    /// <summary>A change is a fade out, a pause and a fade in, all as long as this.</summary>
    float PhaseSeconds => TransitionDuration / 3;

    public void NextSlide() => Step(+1);

    public void PreviousSlide() => Step(-1);

    /// <summary>
    /// Besides keeping the manager, the callback writes the text again, because what OnStart wrote
    /// may still be the bare keys.
    /// </summary>
    public void FindManager() =>
        TranslationBinder.Follow(
            this,
            manager =>
            {
                translationManager = manager;
                UpdateText();
            }
        );

    public void UpdateText()
    {
        InfoHeaderObj.Text = Wording(CurrentSlide.InfoHeader);
        InfoTextObj.Text = Wording(CurrentSlide.InfoText);
    }

    public void SwitchClip(VideoClip next) =>
        FadeSlideTo(Faded)
            .Then(() =>
            {
                Player.Stop();
                Player.Clip = next;
                Player.Prepare();
                Player.Prepared.Listen(RestartVideo);
            });

    public void RestartVideo(VideoPlayer source)
    {
        // The labels are transparent at this point, so the change of wording is not seen.
        UpdateText();
        After(
            PhaseSeconds,
            () =>
            {
                FadeSlideTo(Color.White).Then(source.Play);
                // SwitchClip listens anew for each change, so without this a later clip would be
                // restarted more than once.
                source.Prepared.Remove(RestartVideo);
            }
        );
    }

    public void HandleSlideshowEnd()
    {
        // Listens before hiding, so that the end of the exit cannot be missed.
        OnExitComplete.Listen(HandleClosing);
        Hide();
    }

    public void HandleClosing()
    {
        Player.IfExists()?.Stop();
        After(CloseDelaySeconds, CloseDelayed);
        OnExitComplete.Remove(HandleClosing);
    }

    public void CloseDelayed()
    {
        Player.IfExists()?.Destroy();
        CloseAllOtherScreens();
        Collection.RequestHome();
        Close();
    }

    protected override void OnStart()
    {
        OnEnd.Listen(HandleSlideshowEnd);
        // Saved as soon as the last slide is passed, without waiting for the closing; leaving
        // earlier does not count as seen.
        OnEnd.Listen(this, () => PrefsManager.sawTutorial = true);
        OnEnterComplete.Listen(CloseAllOtherScreens);

        Player.Clip = CurrentSlide.clip;
        UpdateText();
        FindManager();
    }

    void Step(int direction)
    {
        if (string.IsNullOrEmpty(LoggedUser?.ID))
            ReturnToLogin();
        if (transitioning)
            return;

        var next = currentSlideIndex + direction;
        // With three slides, going on from index 2 gives 3 and ends the show; going back from 0
        // gives -1 and does nothing.
        if (next == Slides.Length)
            OnEnd.Raise();
        else if (next >= 0)
            ChangeSlide(next);
        // Comes after ChangeSlide, which has already moved the index, so the button vanishes on
        // returning to the first slide.
        PreviousButton.IsActive = currentSlideIndex != 0;
    }

    void ChangeSlide(int index)
    {
        BlockSteps(true);
        After(TransitionDuration * BlockedShareOfTransition, () => BlockSteps(false));
        // Moves at once, before the fade: SwitchClip's argument and the later UpdateText both read
        // the slide through it.
        currentSlideIndex = index;
        SwitchClip(CurrentSlide.clip);
    }

    // The buttons show that a step asked for during a change would be lost, and come back when one counts again.
    void BlockSteps(bool isChanging)
    {
        transitioning = isChanging;
        NextButton.Interactable = PreviousButton.Require<Button>().Interactable = !isChanging;
    }

    void ReturnToLogin()
    {
        var login = Collection.GetOrCreateScreen<LoginScreen>();
        login.Show();
        Collection.CloseAllScreens([login, .. login.SubScreens]);
    }

    Tween FadeSlideTo(Color color)
    {
        InfoHeaderObj.TintTo(color, PhaseSeconds);
        InfoTextObj.TintTo(color, PhaseSeconds);
        // All three fades last equally long, so the picture's tween can stand for them when a
        // caller waits.
        return Player.Require<Image>().TintTo(color, PhaseSeconds);
    }

    /// <summary>
    /// Without a manager, or when it gives null, the key itself is shown. The flag is the current
    /// slide's, so pass only that slide's texts.
    /// </summary>
    string Wording(string text) =>
        CurrentSlide.useTranslationKeys ? translationManager?.GetTranslatedText(text) ?? text : text;
}
