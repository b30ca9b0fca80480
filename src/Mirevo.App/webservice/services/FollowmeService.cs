namespace Quillon.Webservice.Services;

/// <summary>Live positions.</summary>
public sealed class FollowmeService()
    : BaseService<Followme, FollowmePost, FollowmeResponse, FollowmeAllResponse>("followme")
{
    public void GetByUserId(string? _userId, Signal<Followme>? onComplete = null, ErrorEvent? onError = null) =>
        Get(Address($"/get/user/{_userId}"), useValidation: true, onComplete, onError);

    public void GetAll(
        double latitude,
        double longitude,
        Signal<Followme[]>? onComplete = null,
        ErrorEvent? onError = null
    ) => Get(Address($"/all/lat/{latitude}/lng/{longitude}"), useValidation: true, onComplete, onError);

    public void Create(
        string? userId,
        FollowmePost followme,
        Signal<Followme>? onComplete = null,
        ErrorEvent? onError = null
    ) => CustomPost(userId, "new", followme, onComplete, onError);

    public void Update(
        string? userId,
        FollowmePost followme,
        Signal<Followme>? onComplete = null,
        ErrorEvent? onError = null
    ) => CustomPost(userId, "update", followme, onComplete, onError);

    public void Delete(string? userId, Signal<Followme>? onComplete = null, ErrorEvent? onError = null) =>
        CustomPost(userId, "delete", null, onComplete, onError);

    public void CustomPost(
        string? userId,
        string method,
        FollowmePost? followme,
        Signal<Followme>? onComplete = null,
        ErrorEvent? onError = null
    ) => Post(Route.Of($"/user/{userId}/{method}"), followme, onComplete, onError);
}
