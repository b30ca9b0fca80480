/*
 * Shows one comment and deletes it on request. SetContent stores the spot and the comment's id,
 * which DeleteComment later sends, so it has to run first. The answer comes back through the row's
 * two events: success destroys the row, and failure shows it again.
 */
namespace Assets.Scripts.UI;

/// <summary>A row of the <see cref="CommentScreen"/>, which its author or the Vell's author can delete.</summary>
public sealed class CommentItem : Behaviour
{
    /// <summary>Hidden while a deletion is under way.</summary>
    public required SceneObject ParentSceneObject { get; init; }

    public required Label UserName { get; init; }
    public required Label TextContent { get; init; }
    public required Button TrashButton { get; init; }

    public string CommentId { get; private set; } = "";
    public Spot SpotInfo { get; private set; } = new();
    public SpotEvent OnDeleteSuccessful { get; } = new();
    public ErrorEvent OnDeleteFailed { get; } = new();

    public void SetContent(Spot spot, Comment comment, string? userId)
    {
        (SpotInfo, CommentId) = (spot, comment._id);
        UserName.Text = "@" + (comment.user_id == "" ? "No Username" : comment.user_id);
        TextContent.Text = comment.comment;
        // A missing user id is ruled out first, since an empty one would otherwise equal the empty
        // user_id of a comment without an author.
        TrashButton.Object.IsActive =
            !string.IsNullOrEmpty(userId) && (userId == spot.user?._id || userId == comment.user_id);
    }

    public void DeleteComment()
    {
        // Hidden before the request starts, so that a failure reported at once can still bring the
        // row back.
        ParentSceneObject.IsActive = false;
        WebService.Instance.SpotService.DeleteComment(SpotInfo, CommentId, OnDeleteSuccessful, OnDeleteFailed);
    }

    protected override void OnStart()
    {
        OnDeleteSuccessful.Listen(HandleDeleteSuccessful);
        OnDeleteFailed.Listen(this, _ => ParentSceneObject.IsActive = true);
    }

    void HandleDeleteSuccessful(Spot spot)
    {
        if (spot._id == SpotInfo._id)
            Object.Destroy();
    }
}
