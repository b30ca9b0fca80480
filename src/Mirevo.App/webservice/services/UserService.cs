using Assets.Scripts.Webservice;

namespace Quillon.Webservice.Services;

/// <summary>Users by id, and the signed-in user's profile, password and picture.</summary>
public sealed class UserService() : BaseService<User, UserPost, UserResponse, UserResponse>("users")
{
    /// <summary>The picture uploader. It goes with its scene, and is made again when needed.</summary>
    public LoadingRoutine Loading => field = field.IfExists() ?? SpawnUploader();

    /// <summary>A cached user is delivered inside this call, unless <paramref name="ignoreCache"/> is set.</summary>
    public void GetById(
        string? id,
        Signal<User>? onComplete = null,
        ErrorEvent? onError = null,
        bool ignoreCache = false
    )
    {
        if (!ignoreCache && UserCache.GetUser(id) is { } cached)
        {
            onComplete?.Raise(cached);
            return;
        }

        // Once on the event, and after the caller's own listeners.
        Action<User> remember = ignoreCache ? UserCache.AddOrReplaceUserToCache : UserCache.AddUserToCache;
        onComplete?.Remove(remember);
        onComplete?.Listen(remember);
        base.GetById(id, onComplete, onError);
    }

    public void UpdateExistingPassword(
        string password,
        string repeatPassword,
        Signal<User>? onComplete = null,
        ErrorEvent? onError = null
    )
    {
        var change = new ChangePasswordPost { password = password, repeatNewPassword = repeatPassword };
        Post(Route.Of($"/password/{UserData.GetUserID()}"), change, onComplete, onError);
    }

    /// <param name="onComplete">Takes the answer's text.</param>
    /// <param name="onError">Takes the reason for a failure or a refusal.</param>
    public void UploadImage(string? userId, byte[] imageBytes, Action<string>? onComplete, Action<string>? onError) =>
        Loading.LoadImageAsync(imageBytes, Address($"/profile/picture/{userId}"), key, onComplete, onError);

    /// <summary>A user without an id is nobody whom the app could show or store.</summary>
    protected override bool IsUsable(ResponseBase envelope) => envelope is not UserResponse { user._id: "" };

    static LoadingRoutine SpawnUploader()
    {
        var uploader = new SceneObject("Loading").Add(new LoadingRoutine());
        uploader.Object.Spawn();
        return uploader;
    }
}
