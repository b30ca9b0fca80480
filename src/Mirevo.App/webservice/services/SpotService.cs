/*
 * Builds the requests about Vells and hands them to the inherited Get, Post, Create and Update,
 * which get the caller's onComplete and onError to answer through. The methods that change
 * reactions or comments read the list from the Spot passed in, build a new one and leave that
 * object as it was, so the caller takes the new state from the answer. The class keeps no state of
 * its own between calls. IsUsable turns down a single-Vell answer whose id is empty.
 */
namespace Quillon.Webservice.Services;

/// <summary>
/// Vells. A reaction or a comment is sent as the Vell's whole changed list, and answered with the Vell.
/// </summary>
public sealed class SpotService() : BaseService<Spot, SpotPost, SpotResponse, SpotArrayResponse>("spots")
{
    /// <summary>Answers a Vell privately to its author, in its thread. "Replyied" is "replied to".</summary>
    public void Reply(
        Spot spotReplyied,
        string replyText,
        AvatarInstance? currentUserAvatar,
        string? currentUserId,
        Signal<Spot>? onComplete = null,
        ErrorEvent? onError = null
    )
    {
        // The reply takes its position and dynamic value from the Vell it answers, not from where
        // the user is now. Scope and target together address it to that Vell's author alone, while
        // thread_id keeps it in the same thread and replying_to names the exact Vell.
        var reply = new SpotPost
        {
            user_id = currentUserId,
            text = replyText,
            latitude = spotReplyied.latitude,
            longitude = spotReplyied.longitude,
            avatar = currentUserAvatar,
            dynamic = spotReplyied.dynamic,
            scope = Scopes.Private,
            target = [spotReplyied.user_id],
            thread_id = spotReplyied.thread_id,
            replying_to = spotReplyied._id,
        };
        Create(reply, onComplete, onError);
    }

    /// <summary>
    /// The targets are copied into an array before the request is made, so a lazy sequence is read
    /// once, inside this call.
    /// </summary>
    public void Forward(
        string? userId,
        string? spotId,
        IEnumerable<string> target,
        Signal<Spot>? onComplete = null,
        ErrorEvent? onError = null
    ) =>
        Post(
            Route.Of($"/user/{userId}/spot/{spotId}/forward"),
            new TargetPost { target = [.. target] },
            onComplete,
            onError
        );

    /// <summary>
    /// Goes out through Get on the expire route, and the answer is read as a single Vell because
    /// onComplete takes a Spot.
    /// </summary>
    public void Delete(string? spotId, Signal<Spot>? onComplete = null, ErrorEvent? onError = null) =>
        Get(Address($"/expire/{spotId}"), useValidation: true, onComplete, onError);

    /// <summary>
    /// Leaves the user with at most one reaction. With reactions from A and B, a new one from A
    /// sends B's and then A's new one; ReactType.None sends B's alone.
    /// </summary>
    public void DoReact(
        Spot spot,
        string? userId,
        ReactType reactType,
        Signal<Spot>? onComplete = null,
        ErrorEvent? onError = null
    )
    {
        // Takes out every earlier reaction of this user, so a changed reaction replaces the old
        // one instead of joining it.
        var others = spot.reacts.Where(react => react.user_id != userId);
        React[] own = reactType == ReactType.None ? [] : [new() { user_id = userId ?? "", reactType = reactType }];
        Update(spot._id, new ReactPost { reacts = [.. others, .. own] }, onComplete, onError);
    }

    /// <summary>
    /// Sends the list without the user's reaction; if there was none, the same list goes out again.
    /// </summary>
    public void UndoReact(Spot spot, string? userId, Signal<Spot>? onComplete = null, ErrorEvent? onError = null) =>
        DoReact(spot, userId, ReactType.None, onComplete, onError);

    /// <summary>
    /// The new comment goes after those in spot.comments, so the Spot passed in should be current:
    /// a comment missing from it is missing from the list that is sent.
    /// </summary>
    public void DoComment(
        Spot spot,
        string? nickname,
        string? userId,
        string text,
        Signal<Spot>? onComplete = null,
        ErrorEvent? onError = null
    )
    {
        // The id is made here, before the server has seen the comment, so the sent list already
        // holds an id that DeleteComment can look for.
        var comment = new Comment
        {
            _id = Guid.NewGuid().ToString(),
            user_id = userId ?? "",
            nickname = nickname ?? "",
            text = text,
        };
        Update(spot._id, new CommentPost { comments = [.. spot.comments, comment] }, onComplete, onError);
    }

    /// <summary>
    /// Removes one comment at most. With ids a, b, b, deleting b finds index 1 and sends a, b.
    /// </summary>
    public void DeleteComment(Spot spot, string? commentId, Signal<Spot>? onComplete = null, ErrorEvent? onError = null)
    {
        // An unknown id gives -1, which equals no index below, so the whole list is sent
        // unchanged.
        var deleted = Array.FindIndex(spot.comments, comment => comment._id == commentId);
        var rest = spot.comments.Where((_, index) => index != deleted);
        Update(spot._id, new CommentPost { comments = [.. rest] }, onComplete, onError);
    }

    /// <summary>The private Vells between two users.</summary>
    public void GetMessagesBetween(
        string? loggedUserA,
        string? userB,
        Signal<Spot[]>? onComplete = null,
        ErrorEvent? onError = null
    ) => Get(Address($"/user/{loggedUserA}/from/{userB}"), useValidation: true, onComplete, onError);

    /// <summary>
    /// The type of onComplete picks the Get overload: a Signal of Spot[] reads a list here and in
    /// the list requests below, while Delete reads one Vell.
    /// </summary>
    public void GetAll(string? userId, Signal<Spot[]>? onComplete = null, ErrorEvent? onError = null) =>
        Get(Address($"/user/{userId}/all"), useValidation: true, onComplete, onError);

    public void GetAllSent(string? userId, Signal<Spot[]>? onComplete = null, ErrorEvent? onError = null) =>
        Get(Address($"/user/{userId}/sent"), useValidation: true, onComplete, onError);

    public void GetSentPublic(string? userId, Signal<Spot[]>? onComplete = null, ErrorEvent? onError = null) =>
        Get(Address($"/user/{userId}/sent/public"), useValidation: true, onComplete, onError);

    public void GetSentPrivate(string? userId, Signal<Spot[]>? onComplete = null, ErrorEvent? onError = null) =>
        Get(Address($"/user/{userId}/sent/private"), useValidation: true, onComplete, onError);

    public void GetReceived(string? userId, Signal<Spot[]>? onComplete = null, ErrorEvent? onError = null) =>
        Get(Address($"/user/{userId}/received"), useValidation: true, onComplete, onError);

    /// <summary>
    /// Places are not Vells, so the result and envelope types are named here instead of coming from
    /// the base class.
    /// </summary>
    public void GetPlacesAround(
        double latitude,
        double longitude,
        Signal<Places>? onComplete = null,
        ErrorEvent? onError = null
    ) =>
        Get<Places, PlacesResponse>(
            Address($"/get/places/{latitude}/{longitude}"),
            useValidation: true,
            onComplete,
            onError
        );

    /// <summary>
    /// The answer is not written into any Spot. DoComment and DeleteComment build on spot.comments,
    /// so a caller that wants them to use this list has to put it there first.
    /// </summary>
    public void GetComments(string? spotId, Signal<Comment[]>? onComplete = null, ErrorEvent? onError = null) =>
        Get<Comment[], CommentArrayResponse>(
            Address($"/v2/{spotId}/comments"),
            useValidation: true,
            onComplete,
            onError
        );

    /// <summary>Asks for demonstration Vells around a position.</summary>
    public void CreateFakeSpots(
        double latitude,
        double longitude,
        Signal<Spot>? onComplete = null,
        ErrorEvent? onError = null
    ) => Post("/v2/fake", new FakesRequest { latitude = latitude, longitude = longitude }, onComplete, onError);

    /// <summary>A Vell without an id is nothing that the app could show in place of the one it has.</summary>
    protected override bool IsUsable(ResponseBase envelope) => envelope is not SpotResponse { spot._id: "" };
}
