namespace Mirevo.Social;

/// <summary>The comments on one Vell.</summary>
public sealed class CommentListScreen : BaseScreen
{
    public void Show(string spotId) => Show();
}
