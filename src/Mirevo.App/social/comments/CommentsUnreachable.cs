namespace Mirevo.Social;

/// <summary>The row that says that the comments could not be fetched, above those that the Vell brought along.</summary>
public sealed class CommentsUnreachable : Behaviour
{
    public Action? TryAgain;
    public SceneObject Failure = null!;
    public SceneObject Deletion = null!;
    public SceneObject RetryButton = null!;

    public void Retry() => TryAgain?.Invoke();

    /// <summary>Says instead that the Vell has been deleted, which no second try could mend.</summary>
    public void SayVellIsGone()
    {
        Failure.IsActive = RetryButton.IsActive = false;
        Deletion.IsActive = true;
    }
}
