namespace Mirevo.Social;

/// <summary>Folds its part of a column to nothing while a condition holds. The part stays active meanwhile.</summary>
sealed class FoldAway(Func<bool> isFolded) : UiBehaviour
{
    const float Seconds = 0.3f;

    protected override void OnStart()
    {
        var height = Rect.Height;
        var group = GetOrAdd<CanvasGroup>();
        Watch(isFolded, Fold);

        void Fold(bool folded)
        {
            group.BlocksPointer = !folded;
            group.FadeTo(folded ? 0 : 1, Seconds);
            Rect.ResizeTo(Rect.SizeDelta with { Y = folded ? 0 : height }, Seconds).Eased(Ease.OutCubic);
        }
    }
}
