namespace Mirevo.Engine;

/// <summary>Something of a <typeparamref name="TTarget"/> that tweens can drive.</summary>
/// <param name="Name">Tweens of one target with the same name compete, and the newest wins.</param>
public sealed record Tweenable<TTarget, TValue>(
    string Name,
    Func<TTarget, TValue> Get,
    Action<TTarget, TValue> Set,
    Func<TValue, TValue, float, TValue> Lerp
)
    where TTarget : class
{
    public Tween To(TTarget target, TValue end, float seconds) =>
        new ValueTween<TTarget, TValue>(this, target, end, seconds);
}

/// <summary>Takes one value of a target from where it is when the tween begins to an end value.</summary>
sealed class ValueTween<TTarget, TValue>(Tweenable<TTarget, TValue> property, TTarget target, TValue end, float seconds)
    : Tween(target, seconds)
    where TTarget : class
{
    TweenClaim? claim;
    TValue start = default!;

    private protected override void Show(float progress)
    {
        if (claim is null)
        {
            start = property.Get(target);
            claim = Run.Current.Tweens.Claim(this, property.Name);
        }

        // An outdone tween keeps its time and still completes, but no longer writes.
        if (!claim.IsOutdone)
            property.Set(target, progress >= 1 ? end : property.Lerp(start, end, Easing(progress)));
    }
}

/// <summary>Plays its steps one after another.</summary>
sealed class SequenceTween : Tween
{
    readonly Tween[] steps;
    float lastProgress;

    public SequenceTween(Tween[] steps)
        : base(steps.FirstOrDefault()?.Target, steps.Sum(step => step.TotalDuration))
    {
        this.steps = steps;
        foreach (var step in steps)
            Run.Current.Tweens.Remove(step);
    }

    private protected override void Show(float progress)
    {
        if (progress < lastProgress)
            Array.ForEach(steps, static step => step.Rewind());
        lastProgress = progress;

        var time = progress >= 1 ? float.MaxValue : progress * Duration;
        foreach (var step in steps)
        {
            step.Seek(time);
            time -= step.TotalDuration;
        }
    }
}
