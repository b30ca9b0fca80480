/*
 * Runs a guided tour over a strip of demonstration spots. The first Show calls SetUp, which
 * creates the heads and subscribes to the strip and the AR view. Snapping to a head selects its
 * spot and anchors its avatar; once anchoring finishes, ActOnAnchoredVell compares the spot's id
 * with two special ids to open the exercise or the closing slide. GoToSlide keeps overlay,
 * spotlight and swipe hand in step, and EndWizard restores the view's anchoring time, records that
 * the wizard was seen and requests home.
 */
namespace Mirevo.Social;

/// <summary>One page of the wizard: its overlay, and what it points at and switches on.</summary>
public sealed record WizardSlide(
    SceneObject Overlay,
    int SpotlightIndex = 0,
    bool showSpotlight = false,
    bool showSwipeIcon = false
)
{
    /// <summary>
    /// Switched on when the slide opens. Leaving the slide does not switch them off.
    /// </summary>
    public List<SceneObject> ToEnable { get; init; } = [];
}

/// <summary>A first-run wizard in the shape of home, with a strip of demonstration Vells.</summary>
public sealed partial class WizardHomeScreen : AnchoredBaseScreen
{
    const float AnchoringSeconds = 8;
    const float AnchoredPauseSeconds = 0.1f;
    const float SwipeDegrees = 40;
    const float SwipeSeconds = 0.7f;
    const int ExerciseSlide = 1;
    const int ClosingSlide = 2;

    // Added to a Vell's id, so that it has its effect only once.
    const string SeenMark = "_seen";

    public Template<SpotButtonUI> SpotButtonTemplate = null!;
    public Template<SpotComponent> SpotTemplate = null!;
    public ScrollToPosition headScrollToPosition = null!;
    public Transform spotButtonParent = null!;
    public WizardSlide[] slides = [];

    /// <summary>What decorates the screen while a demonstration avatar is anchored.</summary>
    public SceneObject FakeAnchored = null!;

    /// <summary>The demonstration Vells, whose texts are translation keys.</summary>
    public Spot[] fakeSpots = [];
    public WizardSpotlight spotlight = null!;
    public SceneObject swipeHandIcon = null!;
    public string spotIdToTripleTutorial = "";
    public string spotIdToEnableNext = "";

    /// <summary>
    /// Instantiated without a parent, so the screen keeps them here and destroys them itself in
    /// OnDestroy.
    /// </summary>
    readonly List<SpotComponent> spotObjects = [];
    /// <summary>
    /// The view's own limit, saved by SetUp before it puts AnchoringSeconds there, and given back
    /// by EndWizard.
    /// </summary>
    float prevMaxAnchorTime;
    bool passedTransitionVell;
    TranslationManager? translationManager;

    public int currentSlideIndex { get; private set; }
    public WizardSlide? currentSlide => slides.ElementAtOrDefault(currentSlideIndex);
    public SceneObject? currentOverlay => currentSlide?.Overlay;

    public override void Show()
    {
        // Only the first showing sets up; repeating it would double the heads and the listeners.
        if (!WasShown)
            SetUp();
        base.Show();
    }

    public void NextSlide() => GoToSlide(currentSlideIndex + 1);

    /// <summary>The first slide is where the wizard starts, and cannot be returned to.</summary>
    public void GoToSlide(int index)
    {
        // With three slides only 1 and 2 pass, so NextSlide on the last one does nothing.
        if (index <= 0 || index >= slides.Length)
            return;

        // The old overlay is taken before the index changes, because currentOverlay is worked out
        // from it. It is also hidden before the new one is shown, so that going to the current
        // slide again leaves its overlay visible.
        var (leaving, slide) = (currentOverlay, slides[index]);
        currentSlideIndex = index;
        spotlight.Object.IsActive = slide.showSpotlight;
        if (slide.showSpotlight)
            spotlight.GoToTarget(slide.SpotlightIndex);
        slide.ToEnable.ForEach(static member => member.IsActive = true);
        swipeHandIcon.IsActive = slide.showSwipeIcon;
        leaving?.IsActive = false;
        slide.Overlay.IsActive = true;
    }

    public void EndWizard()
    {
        ARTouchesControl?.tempoMaximoAncorar = prevMaxAnchorTime;
        PrefsManager.sawHomeWizard = true;
        Close();
        Collection.RequestHome();
    }

    public void FindManager()
    {
        // A manager that is about to destroy itself is passed over. When the chosen one goes, its
        // SelfDestructed event leads back here to find another.
        translationManager = Find.All<TranslationManager>().Find(manager => !manager.selfDestructing);
        translationManager?.LanguageChanged.Listen(ApplyVellTranslation);
        translationManager?.SelfDestructed.Listen(FindManager);
    }

    public void ApplyVellTranslation()
    {
        // Run on selection and again on a language change, but only while an avatar is on show.
        // Without a manager the bubble gets the key itself.
        if (FakeAnchored.IsActive && SpotInfo is { } vell)
            SetSpeechBubbleText(translationManager?.GetTranslatedText(vell.text) ?? vell.text);
    }

    public void getSpotsFromEvent(Spot[] spots)
    {
        Create3DHeadsFrom(spots);
        SnapToFirstElement(spots);
    }

    public void Create3DHeadsFrom(IEnumerable<Spot> spots)
    {
        foreach (var vell in spots)
        {
            var spot = SpotTemplate.Instantiate();
            spot.SetSpotData(vell);
            spot.Object.Name = $"{(vell.dynamic ? "FollowMe" : "Spot")} - {vell.user?.nickname} - {vell.created_at}";
            spot.Object.IsActive = true;
            spotObjects.Add(spot);
            CreateGuiItemFrom(spot);
        }
    }

    public void CreateGuiItemFrom(SpotComponent spotComponent)
    {
        var button = SpotButtonTemplate.Instantiate(spotButtonParent);
        button.Initialize(spotComponent, headScrollToPosition, GetType());
        button.GiveHeadTo(this);
    }

    public void SnapToFirstElement(Spot[] spots) => headScrollToPosition.SnapToIndex(0);

    public void HandleSnapSelection(SceneObject snappedObject, SceneObject? empty)
    {
        if (snappedObject.Get<SpotButtonUI>() is not { } button)
            return;

        // Comes first, because the steps below work on the selected spot, and the bubble and the
        // id check read SpotInfo.
        SetSpotComponent(button.SpotComponent);
        ARTouchesControl?.DesligarEstudio();
        ARTouchesControl?.Ancorar();
        ReactivateOrCreateAvatar();
        FakeAnchored.IsActive = true;
        ApplyVellTranslation();
        // The overlay makes way for the avatar, except for the spot that leads to the closing
        // slide, where GoToSlide replaces it after anchoring.
        if (SpotInfo?._id != spotIdToEnableNext)
            currentOverlay?.IsActive = false;
    }

    public void HandleAnchor() => After(AnchoredPauseSeconds, ActOnAnchoredVell);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        spotObjects.ForEach(static spot => spot.IfExists()?.Object.Destroy());
    }

    void SetUp()
    {
        FindManager();
        getSpotsFromEvent(fakeSpots);
        // Subscribed after the initial snap was requested, so a snap that begins within that
        // request does not select a spot or hide the welcome.
        headScrollToPosition.OnSnapBegin.Listen(HandleSnapSelection);
        swipeHandIcon.Transform.TurnBy(new Vector3(0, 0, SwipeDegrees), SwipeSeconds).Looping();
        // The rest concerns the AR view alone; without one, the slides and the strip are still set
        // up.
        if (ARTouchesControl is not { } view)
            return;

        (prevMaxAnchorTime, view.tempoMaximoAncorar) = (view.tempoMaximoAncorar, AnchoringSeconds);
        view.FinishedAnchoring.Listen(HandleAnchor);
        view.MovedAvatar.Listen(HandleMove);
        view.RotatedAvatar.Listen(this, () => HandleRotate(StagePauseSeconds));
        view.ScaledAvatar.Listen(HandleScale);
    }

    void ActOnAnchoredVell()
    {
        if (SpotInfo is not { } vell)
            return;

        // In the editor the exercise is left out. Elsewhere the mark turns an id such as
        // wizard-theo into wizard-theo_seen, so anchoring that spot again no longer matches.
        if (vell._id == spotIdToTripleTutorial && !AppBuild.Current.IsEditor)
        {
            vell._id += SeenMark;
            BeginExercise();
        }
        else if (vell._id == spotIdToEnableNext && !passedTransitionVell)
        {
            passedTransitionVell = true;
            vell._id += SeenMark;
            GoToSlide(ClosingSlide);
            // The tour ends here: snaps no longer select a spot and the strip stops scrolling,
            // which leaves the closing slide in place.
            headScrollToPosition.OnSnapBegin.Remove(HandleSnapSelection);
            headScrollToPosition.MyScrollView.Horizontal = false;
        }
    }
}
