using System.Runtime.CompilerServices;

namespace Mirevo.Engine;

/// <summary>A tween's right to write one value of its target, until a tween that begins later takes it.</summary>
sealed class TweenClaim
{
    public bool IsOutdone { get; set; }
}

/// <summary>A run's playing tweens.</summary>
sealed class TweenSchedule
{
    readonly List<Tween?> tweens = [];
    readonly ConditionalWeakTable<object, Dictionary<string, TweenClaim>> claims = [];

    public void Add(Tween tween) => tweens.Add(tween);

    // Leaves a gap, since this may be called while the list is being walked.
    public void Remove(Tween tween) => tweens[tweens.LastIndexOf(tween)] = null;

    public List<Tween> Of(object target) => [.. tweens.OfType<Tween>().Where(tween => tween.Target == target)];

    public TweenClaim Claim(Tween tween, string property)
    {
        var ofTarget = claims.GetOrCreateValue(tween.Target!);
        ofTarget.GetValueOrDefault(property)?.IsOutdone = true;
        return ofTarget[property] = new TweenClaim();
    }

    public void Advance(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { } tween && !Guard.Attempt((tween, seconds), static it => it.tween.Advance(it.seconds)))
                tween.Kill();
        }
        tweens.RemoveAll(static tween => tween is not { IsPlaying: true });
    }
}
