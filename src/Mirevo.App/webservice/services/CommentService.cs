namespace Quillon.Webservice.Services;

/// <summary>A Vell's comments, one at a time.</summary>
public sealed class CommentService() : BaseService<Comment, CommentPost, CommentResponse, CommentArrayResponse>("spots")
{
    public void GetComments(string? spotId, Signal<Comment[]>? onComplete = null, ErrorEvent? onError = null) =>
        Get(Address($"/v2/{spotId}/comments"), useValidation: true, onComplete, onError);

    public void PostComment(
        string? spotId,
        Comment data,
        Signal<Comment>? onComplete = null,
        ErrorEvent? onError = null
    ) => Post(Route.Of($"/v2/{spotId}/comment"), data, onComplete, onError);

    public void DeleteComment(string? spotId, string? commentId) =>
        Delete<Comment, CommentResponse>(Address($"/v2/{spotId}/comment/{commentId}"), useValidation: true);
}
