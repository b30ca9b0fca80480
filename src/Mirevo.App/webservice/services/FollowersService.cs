namespace Quillon.Webservice.Services;

/// <summary>Follow relations, contacts and the unpaged user searches.</summary>
public sealed class FollowersService()
    : BaseService<Follower, JSONObj, FollowersResponse, FollowersArrayResponse>("followers")
{
    public void GetContacts(string? userId, Signal<Contact[]>? onComplete = null, ErrorEvent? onError = null) =>
        Get<Contact[], ContactsResponse>(
            Address($"/user/{userId}/get/contacts"),
            useValidation: true,
            onComplete,
            onError
        );

    public void Follow(
        string? userId,
        string? userIdToFollow,
        Signal<Follower>? onComplete = null,
        ErrorEvent? onError = null
    ) => Post(Route.Of($"/user/{userId}/follow/{userIdToFollow}"), null, onComplete, onError);

    public void Unfollow(
        string? userId,
        string? userIdToFollow,
        Signal<Follower>? onComplete = null,
        ErrorEvent? onError = null
    ) => Post(Route.Of($"/user/{userId}/unfollow/{userIdToFollow}"), null, onComplete, onError);

    public void GetFollowersList(string? userId, Signal<Follower[]>? onComplete = null, ErrorEvent? onError = null) =>
        Get(Address($"/user/{userId}/followers"), useValidation: true, onComplete, onError);

    public void GetFollowersCount(string? userId, Signal<Follower>? onComplete = null, ErrorEvent? onError = null) =>
        Get(Address($"/user/{userId}/followers/count"), useValidation: true, onComplete, onError);

    public void GetFollowingList(string? userId, Signal<Follower[]>? onComplete = null, ErrorEvent? onError = null) =>
        Get(Address($"/user/{userId}/following"), useValidation: true, onComplete, onError);

    public void GetFollowingCount(string? userId, Signal<Follower>? onComplete = null, ErrorEvent? onError = null) =>
        Get(Address($"/user/{userId}/following/count"), useValidation: true, onComplete, onError);

    public void SearchUser(string name, Signal<User[]>? onComplete = null, ErrorEvent? onError = null) =>
        Get<User[], UserArrayResponse>(Address($"/search/user/{name}"), useValidation: true, onComplete, onError);

    public void SearchFollower(
        string? userId,
        string followerName,
        Signal<User[]>? onComplete = null,
        ErrorEvent? onError = null
    ) =>
        Get<User[], UserArrayResponse>(
            Address($"/search/{userId}/follower/{followerName}"),
            useValidation: true,
            onComplete,
            onError
        );
}
