namespace Mirevo.UI;

/// <summary>Whether a screen comes and goes by moving or by fading.</summary>
public enum TransitionType
{
    Move,
    Fade,
}

/// <summary>
/// How a screen enters or leaves. The screen lets the pointer through until the transition has ended.
/// </summary>
public sealed class Transition
{
    public const float DefaultSeconds = 0.5f;
    const float StartDelaySeconds = 0.05f;
    const float EndMarginSeconds = 0.1f;

    readonly List<IDisposable> timers = [];

    public TransitionType transitionType { get; set; }
    public float Duration { get; set; } = DefaultSeconds;
    public BaseScreen? Self { get; set; }

    /// <summary>The alpha that a fade ends at.</summary>
    public float TargetValue { get; set; }

    /// <summary>The id of the registry's target that a move ends at.</summary>
    public string? TargetName { get; set; }

    public bool DestroyOnComplete { get; set; }
    public bool DisableOnComplete { get; set; }
    public bool IsTransitionInProgress { get; private set; }
    public Signal OnComplete { get; } = new();

    public Transform? Target => Self.IfExists()?.Collection?.GetTarget(TargetName);

    public static Transition Fade(float to, float seconds = DefaultSeconds) =>
        new()
        {
            transitionType = TransitionType.Fade,
            TargetValue = to,
            Duration = seconds,
        };

    public static Transition Move(string to, float seconds = DefaultSeconds) =>
        new()
        {
            transitionType = TransitionType.Move,
            TargetName = to,
            Duration = seconds,
        };

    /// <summary>Takes the kind and length of another, such as a screen's that this one goes out with.</summary>
    public void FollowOnTheWayOut(Transition leader)
    {
        (transitionType, Duration) = (leader.transitionType, leader.Duration);
        (TargetValue, TargetName) = (leader.TargetValue, leader.TargetName);
    }

    public void RunTransition()
    {
        if (!Self.Exists())
            return;

        if (!IsTransitionInProgress)
            ForgetTimers();
        IsTransitionInProgress = true;
        Self.CanvasGroup?.BlocksPointer = false;
        Self.Object.IsActive = true;
        Schedule(StartDelaySeconds, NextTime);
    }

    /// <summary>
    /// Leaves the screen where it is. The transition does not end, so it neither destroys nor completes.
    /// </summary>
    public void StopTransition()
    {
        if (!Self.Exists())
            return;

        Tween.KillAll(Self.Transform);
        Tween.KillAll(Self.CanvasGroup!);
        ForgetTimers();
        IsTransitionInProgress = false;
    }

    public void UnregisterAndDestroy()
    {
        if (!Self.Exists())
            return;

        Self.Unregister();
        Self.Object.Destroy();
    }

    void ForgetTimers()
    {
        timers.ForEach(timer => timer.Dispose());
        timers.Clear();
    }

    void Schedule(float seconds, Action<BaseScreen> step)
    {
        var screen = Self!;
        if (Duration > 0)
            timers.Add(screen.After(seconds, () => step(screen)));
        else
            step(screen);
    }

    void NextTime(BaseScreen screen)
    {
        screen.Object.IsActive = true;
        var animation = Animate(screen);
        if (Duration <= 0)
            animation?.Complete();
        Schedule(Duration + EndMarginSeconds, HandleTransitionEnd);
    }

    Tween? Animate(BaseScreen screen)
    {
        if (transitionType == TransitionType.Fade)
        {
            Tween.KillAll(screen.CanvasGroup!);
            return screen.CanvasGroup!.FadeTo(TargetValue, Duration);
        }

        Tween.KillAll(screen.Transform);
        return Target is { } target ? screen.Transform.MoveTo(target.Position, Duration) : null;
    }

    void HandleTransitionEnd(BaseScreen screen)
    {
        if (DestroyOnComplete)
            UnregisterAndDestroy();
        else if (DisableOnComplete)
            screen.Object.IsActive = false;

        HandleCanvasGroupState(screen);
        IsTransitionInProgress = false;
        OnComplete.Raise();
    }

    static void HandleCanvasGroupState(BaseScreen screen)
    {
        if (screen.CanvasGroup is { Alpha: 1 } && !screen.IsHidden)
        {
            screen.Object.IsActive = true;
            screen.CanvasGroup.TakeInput(true);
        }
        else if (screen.CanvasGroup is { Alpha: 0 })
        {
            screen.CanvasGroup.TakeInput(false);
        }
    }
}
