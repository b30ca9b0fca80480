namespace Mirevo.Engine;

/// <summary>How a tween goes from one loop into the next.</summary>
public enum LoopMode
{
    Restart,
    BackAndForth,
}

/// <summary>
/// A declared animation, which plays from the moment it is made. It runs for inactive objects too, and ends silently
/// when its target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = int.MaxValue;

    Action? onComplete;
    float delay;
    float elapsed;
    int plays = 1;
    LoopMode loopMode;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = duration;
        Run.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    internal object? Target { get; }
    internal float TotalDuration => delay + Duration * plays;

    private protected float Duration { get; }
    private protected Easing Easing { get; private set; } = Ease.OutQuad;

    /// <summary>Plays tweens one after another, each starting from where the last left things.</summary>
    public static Tween Sequence(params Tween[] steps) => new SequenceTween(steps);

    /// <summary>Stops every tween of a target where it is, without completing it.</summary>
    public static void KillAll(object target) => Run.Current.Tweens.Of(target).ForEach(tween => tween.Kill());

    public static void CompleteAll(object target) => Run.Current.Tweens.Of(target).ForEach(tween => tween.Complete());

    public Tween Eased(Easing easing)
    {
        Easing = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Looping(int times = Forever, LoopMode mode = LoopMode.Restart)
    {
        (plays, loopMode) = (times, mode);
        return this;
    }

    /// <summary>Runs an action when the tween reaches its end.</summary>
    public Tween Then(Action action)
    {
        onComplete += action;
        return this;
    }

    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end value and runs the completion actions now.</summary>
    public void Complete()
    {
        if (!IsPlaying)
            return;

        Kill();
        if (IsTargetGone)
            return;

        Show(ProgressOf(plays - 1, 1));
        onComplete?.Invoke();
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(float time)
    {
        const float RoundingSlack = 1e-5f;

        elapsed = time;
        if (IsTargetGone)
            Kill();
        if (!IsPlaying || time < delay)
            return;

        if (time + RoundingSlack >= TotalDuration)
        {
            Complete();
            return;
        }

        var played = (time - delay) / Duration;
        Show(ProgressOf((int)played, played % 1));
    }

    internal void Rewind() => IsPlaying = true;

    /// <summary>Shows the state at a share of one play, from 0 to 1.</summary>
    private protected abstract void Show(float progress);

    bool IsTargetGone => Target is Entity { IsDestroyed: true };

    float ProgressOf(int play, float share) => loopMode == LoopMode.BackAndForth && play % 2 == 1 ? 1 - share : share;
}
