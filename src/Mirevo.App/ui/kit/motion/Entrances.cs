namespace Mirevo.UI;

/// <summary>Plays whenever its object comes into view: when it is activated, or its screen is shown.</summary>
public abstract class Entrance : UiBehaviour
{
    bool isInView;

    protected abstract void Arrive();

    protected virtual void Leave() { }

    protected override void OnDisable() => isInView = false;

    protected override void OnLateFrame()
    {
        var wasInView = isInView;
        isInView = GetInParents<BaseScreen>() is not { IsNotBeingShown: true };
        if (isInView && !wasInView)
            Arrive();
        else if (wasInView && !isInView)
            Leave();
    }
}

/// <summary>Grows to its size with a small overshoot, as bubbles and popups do.</summary>
public sealed class PopIn : Entrance
{
    const float StartingScale = 0.8f;
    const float Seconds = 0.3f;

    protected override void Arrive()
    {
        Rect.LocalScale = new Vector3(StartingScale);
        Rect.ScaleTo(1, Seconds).Eased(Ease.OutBack);
    }
}

/// <summary>Slides in over the edge that it is pinned to, and out again, while its screen fades.</summary>
public sealed class SlideIn(Edge edge) : Entrance
{
    const float Seconds = 0.4f;

    Vector2? home;

    Vector2 Home => home ??= Rect.AnchoredPosition;
    Vector2 Away => Home + Motion.Outward(edge) * Rect.Size;

    protected override void Arrive()
    {
        Rect.Arrange();
        Rect.AnchoredPosition = Away;
        Rect.SlideTo(Home, Seconds).Eased(Ease.OutCubic);
    }

    protected override void Leave() => Rect.SlideTo(Away, Seconds).Eased(Ease.OutCubic);
}

/// <summary>Stays unseen for a moment, so that a short wait does not flash.</summary>
public sealed class LateFadeIn : Behaviour
{
    const float DelaySeconds = 0.25f;
    const float Seconds = 0.2f;

    protected override void OnEnable()
    {
        var group = GetOrAdd<CanvasGroup>();
        Tween.KillAll(group);
        group.Alpha = 0;
        group.FadeTo(1, Seconds).Delayed(DelaySeconds);
    }
}
