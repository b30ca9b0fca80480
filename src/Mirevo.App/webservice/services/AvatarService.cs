namespace Quillon.Webservice.Services;

/// <summary>Stored avatars and the catalogue. The catalogue routes accept a version and do not send it.</summary>
public sealed class AvatarService()
    : BaseService<AvatarInstance[], AvatarInstance, AvatarInstanceResponse, AvatarInstanceResponse[]>("avatar")
{
    public void GetAvatar(string? avatarId, Signal<AvatarInstance>? onComplete = null, ErrorEvent? onError = null) =>
        Get<AvatarInstance, AvatarInstanceResponse>(
            Address($"/get/{avatarId}"),
            useValidation: true,
            onComplete,
            onError
        );

    public void GetLastAvatar(string? userId, Signal<AvatarInstance>? onComplete = null, ErrorEvent? onError = null) =>
        Get<AvatarInstance, AvatarInstanceResponse>(
            Address($"/user/{userId}/get/last"),
            useValidation: true,
            onComplete,
            onError
        );

    public void GetCategories(
        string version,
        Signal<CategoryDefinition[]>? onComplete = null,
        ErrorEvent? onError = null
    ) =>
        Get<CategoryDefinition[], CategoriesResponse>(
            api + "/categories/get/all",
            useValidation: false,
            onComplete,
            onError
        );

    public void GetParts(string version, Signal<PartDefinition[]>? onComplete = null, ErrorEvent? onError = null) =>
        Get<PartDefinition[], PartsResponse>(api + "/parts/get/all", useValidation: false, onComplete, onError);

    public void GetAnimations(
        string version,
        Signal<AnimationDefinition[]>? onComplete = null,
        ErrorEvent? onError = null
    ) =>
        Get<AnimationDefinition[], AnimationsResponse>(
            api + "/animations/get/all",
            useValidation: false,
            onComplete,
            onError
        );

    /// <summary>A catalogue without its list would pass for a complete one, and nobody would ask again.</summary>
    protected override bool IsUsable(ResponseBase envelope) =>
        envelope
            is not (
                CategoriesResponse { categories: [] }
                or PartsResponse { parts: [] }
                or AnimationsResponse { animations: [] }
            );
}
