namespace Mirevo.Social;

/// <summary>The row that says that the comments could not be fetched, above those that the Vell brought along.</summary>
public sealed class CommentsUnreachable : Behaviour
{
    public Action? TryAgain;

    public void Retry() => TryAgain?.Invoke();
}
