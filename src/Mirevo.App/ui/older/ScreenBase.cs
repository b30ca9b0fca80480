namespace Quillon.UI;

/// <summary>A named way from one page to another.</summary>
public readonly record struct ScreenTransition(string name, ScreenBase? destination);

/// <summary>A page that is wired in the scene and fades through its canvas group. It knows no registry.</summary>
public class ScreenBase : Behaviour
{
    const float DefaultShowSeconds = 0.5f;
    const float DefaultFadeSeconds = 0.01f;

    bool isInit;
    Routine? fade;

    /// <summary>The alpha as last set or faded in. Fading out leaves it as it was.</summary>
    public float alpha { get; set; }

    public bool IsShow { get; private set; }
    public bool AutoInitOnStart { get; set; }
    public bool AutoShowYourself { get; set; }
    public float ShowDuration { get; set; }
    public float FadeDuration { get; set; }
    public List<ScreenTransition> Transitions { get; } = [];

    public Signal OnScreenInit { get; } = new();
    public Signal OnScreenShow { get; } = new();
    public Signal OnScreenHide { get; } = new();

    public CanvasGroup cGroup => GetOrAdd<CanvasGroup>();

    public void Init()
    {
        if (isInit)
            return;

        isInit = true;
        OnInit();
    }

    public void OnInit()
    {
        onInit();
        OnScreenInit.Raise();
    }

    public virtual void Show()
    {
        OnScreenShow.Raise();
        Fade(FadeIn(ShowDuration > 0 ? ShowDuration : DefaultShowSeconds));
    }

    public virtual void Hide()
    {
        OnScreenHide.Raise();
        Fade(FadeOut(FadeDuration > 0 ? FadeDuration : DefaultFadeSeconds));
    }

    public void SetAlpha(float alphaValue)
    {
        alpha = alphaValue;
        OnAlphaChange();
    }

    public void OnAlphaChange()
    {
        IsShow = alpha > 0;
        cGroup.Alpha = alpha;
        cGroup.TakeInput(IsShow);
    }

    public void DoTransition(string name)
    {
        if (Transitions.Count == 0)
            return;
        if (Transitions.Find(transition => transition.name == name).destination.IfExists() is not { } destination)
        {
            Log.Error($"Screen Transition Error: Destination not found. Name: {name}: OBJ: {Object.Name}");
            return;
        }

        Hide();
        destination.Show();
    }

    protected virtual void onInit() { }

    protected override void OnCreate() => GetOrAdd<CanvasGroup>();

    protected override void OnStart()
    {
        if (AutoInitOnStart)
            Init();
        if (AutoShowYourself)
            Show();
    }

    /// <summary>An earlier fade that went on would undo this one.</summary>
    void Fade(IEnumerable<Wait> steps)
    {
        fade?.Stop();
        fade = StartRoutine(steps);
    }

    /// <summary>Rises to about one half and then jumps to full.</summary>
    IEnumerable<Wait> FadeIn(float seconds)
    {
        for (var ramp = 0f; cGroup.Alpha < 1; ramp += Clock.Delta / seconds)
        {
            SetAlpha(cGroup.Alpha + ramp >= 1 ? 1 : ramp);
            yield return Wait.NextFrame;
        }
        cGroup.TakeInput(true);
    }

    IEnumerable<Wait> FadeOut(float seconds)
    {
        for (var ramp = 1f; cGroup.Alpha > 0; ramp -= Clock.Delta / seconds)
        {
            cGroup.Alpha = Math.Max(ramp, 0);
            yield return Wait.NextFrame;
        }
        cGroup.TakeInput(false);
    }
}
