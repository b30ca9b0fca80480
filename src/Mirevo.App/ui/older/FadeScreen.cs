namespace Mirevo.UI;

/// <summary>Fades the page on its object at a steady rate, and tells when it starts and arrives.</summary>
public sealed class FadeScreen : Behaviour
{
    const float AlphaPerSecondPerSpeed = 0.1f;

    public bool FadeOnStart { get; set; }
    public bool ExecuteFade { get; set; }
    public bool FadeIn { get; set; }

    /// <summary>Tenths of full alpha a second.</summary>
    public float FadeSpeed { get; set; } = 2.5f;

    public Signal FadingStartedEvent { get; } = new();
    public Signal FadingFinishedEvent { get; } = new();
    public Signal FadingOutFinishedEvent { get; } = new();
    public Signal FadingInFinishedEvent { get; } = new();

    /// <summary>The page on the same object, taken when the fader starts.</summary>
    public ScreenBase? screen { get; private set; }

    public bool IsFadingIn() => ExecuteFade && FadeIn;

    public bool IsFadingOut() => ExecuteFade && !FadeIn;

    public void StartFading()
    {
        ExecuteFade = true;
        FadingStartedEvent.Raise();
    }

    public void StartFadeIn()
    {
        FadeIn = true;
        StartFading();
    }

    public void StartFadeOut()
    {
        FadeIn = false;
        StartFading();
    }

    public void StopFading() => ExecuteFade = FadeIn = false;

    protected override void OnStart()
    {
        screen = Require<ScreenBase>();
        if (FadeOnStart)
            StartFading();
    }

    protected override void OnFrame()
    {
        // Without a page the start has already complained.
        if (!ExecuteFade || screen is null)
            return;

        var step = FadeSpeed * AlphaPerSecondPerSpeed * Clock.Delta;
        screen.SetAlpha(FadeIn ? Math.Min(screen.alpha + step, 1) : Math.Max(screen.alpha - step, 0));
        if (screen.alpha != (FadeIn ? 1 : 0))
            return;

        var arrived = FadeIn ? FadingInFinishedEvent : FadingOutFinishedEvent;
        ExecuteFade = false;
        FadingFinishedEvent.Raise();
        arrived.Raise();
    }
}
