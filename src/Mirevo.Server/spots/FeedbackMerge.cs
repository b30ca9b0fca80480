namespace Mirevo.Server.Spots;

/// <summary>
/// The app reacts and comments by sending a Vell's whole list as it last saw it. This works out what the actor did and
/// applies only that, so a stale or forged list changes nothing of anybody else's.
/// </summary>
sealed class FeedbackMerge(Db db, Spot spot, string actor)
{
    public void Apply(SpotForm form)
    {
        if (form.Reacts is not null)
            ApplyReaction(Input.List(form.Reacts, "reactions"));

        if (form.Comments is null)
            return;

        var comments = Input.List(form.Comments, "comments");
        // A comment missing from a whole record was not deleted: it is newer than the record.
        if (!AddNewComment(comments) && !form.HasContent)
            DeleteOmittedComment(comments);
    }

    void ApplyReaction(Reaction[] sent) =>
        db.Reactions.Set(spot, actor, sent.LastOrDefault(reaction => reaction.UserId == actor)?.Type ?? ReactType.None);

    /// <returns>Whether the list had a new comment. The app adds one at a time, so a list with more is refused.</returns>
    bool AddNewComment(Comment[] sent)
    {
        // Only the server dates comments, so a dated one that is not stored has been deleted and must not come back.
        var added = sent.Where(comment => comment.UserId == actor && string.IsNullOrEmpty(comment.CreatedAt)).ToList();
        if (added.Count > 1)
            throw Refusal.Invalid("An update adds one comment at most.");

        if (added is [var comment])
            db.Comments.Add(spot, actor, comment);

        return added.Count > 0;
    }

    void DeleteOmittedComment(Comment[] sent)
    {
        var kept = sent.Select(comment => comment.Id).ToHashSet();
        var omitted = db
            .Comments.List(spot, Slice.All)
            .FindAll(comment => !kept.Contains(comment.Id) && CommentStore.MayDelete(spot, comment, actor));
        if (omitted.Count > 1)
            throw Refusal.Conflict("The comments have changed, so it is unclear which one to delete.");

        if (omitted is [var deleted])
            db.Comments.Delete(spot, deleted);
    }
}
