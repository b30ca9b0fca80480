namespace Mirevo.UI;

/// <summary>Whether a screen comes and goes by moving or by fading.</summary>
public enum TransitionType
{
    Move,
    Fade,
}

/// <summary>
/// How a screen enters or leaves. An entering screen lets the pointer through until it has arrived. A leaving one, whose
/// controls no longer react, holds the pointer while it still hides what lies under it: in a fade until it is half
/// gone, and in a move all the way, where it is drawn.
/// </summary>
public sealed class Transition
{
    public const float DefaultSeconds = 0.5f;
    const float StartDelaySeconds = 0.05f;
    const float EndMarginSeconds = 0.1f;

    /// <summary>A leaving screen drawn at more than this alpha still hides what lies under it.</summary>
    const float HidingAlpha = 0.5f;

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
        HoldPointerWhileHiding();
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

    /// <summary>Follows a leaving screen's fade, frame by frame.</summary>
    public void HoldPointerWhileHiding()
    {
        if (IsTransitionInProgress && Self.IfExists() is { IsHidden: true, CanvasGroup: { } group })
            group.BlocksPointer = group.Alpha > HidingAlpha;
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
        else if (screen.CanvasGroup is { Alpha: 0 } || screen.IsHidden)
        {
            screen.CanvasGroup?.TakeInput(false);
        }
    }
}
