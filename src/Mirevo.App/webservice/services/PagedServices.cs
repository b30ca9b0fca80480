namespace Quillon.Webservice.Services;

/// <summary>Pages of Vells. "Pagina" is the page and "quantos" its size.</summary>
public sealed class PagedSpotsService() : BaseService<PagedSpots, JSONObj, PagedSpotsResponse, JSONObj>("spots")
{
    public void GetSpotsPaged(
        double latitude,
        double longitude,
        int page,
        int quantos,
        Signal<PagedSpots>? onComplete = null,
        ErrorEvent? onError = null
    ) =>
        Get(
            Address($"/v2/{latitude}/{longitude}?page={page}&limit={quantos}"),
            useValidation: true,
            onComplete,
            onError
        );

    public void GetUserSpotsPaged(
        string? userId,
        int pagina,
        int quantos,
        Signal<PagedSpots>? onComplete = null,
        ErrorEvent? onError = null
    ) =>
        Get(
            Address($"/v2?search=user_id:{userId}&page={pagina}&limit={quantos}&orderBy=created_at&sortedBy=desc"),
            useValidation: true,
            onComplete,
            onError
        );
}

/// <summary>Pages of a Vell's comments.</summary>
public sealed class PagedCommentsService()
    : BaseService<PagedComments, JSONObj, PagedCommentsResponse, JSONObj>("spots")
{
    public void GetCommentsPaged(
        string? spotId,
        int page,
        int count,
        Signal<PagedComments>? onComplete = null,
        ErrorEvent? onError = null
    ) => Get(Address($"/v2/{spotId}/comments?page={page}&limit={count}"), useValidation: true, onComplete, onError);
}

/// <summary>Pages of a Vell's reactions.</summary>
public sealed class PagedReactsService() : BaseService<PagedReacts, JSONObj, PagedReactsResponse, JSONObj>("spots")
{
    public void GetReactsPaged(
        string? spotId,
        int page,
        int quantos,
        Signal<PagedReacts>? onComplete = null,
        ErrorEvent? onError = null
    ) => Get(Address($"/v2/{spotId}/reacts?page={page}&limit={quantos}"), useValidation: true, onComplete, onError);
}

/// <summary>Pages of the users whose name or nickname matches a text.</summary>
public sealed class PagedSearchService()
    : BaseService<PagedSearchResults, JSONObj, PagedSearchResponse, JSONObj>("users")
{
    public void GetSearchResultsPaged(
        string text,
        int page,
        int count,
        Signal<PagedSearchResults>? onComplete = null,
        ErrorEvent? onError = null
    ) =>
        Get(
            Address($"/v2?search=name:{text};nickname:{text}&page={page}&limit={count}"),
            useValidation: true,
            onComplete,
            onError
        );
}

/// <summary>Pages of notifications. They are the token's user's, so the user id is not sent.</summary>
public sealed class PagedResultService()
    : BaseService<PagedResult, JSONObj, PagedResultResponse, PagedResultArrayResponse>("notifications")
{
    public void GetNotificationsPaged(
        string? userId,
        int page,
        int quantos,
        Signal<PagedResult>? onComplete = null,
        ErrorEvent? onError = null
    ) => Get(Address($"/v2/?search=type:react&limit={quantos}&page={page}"), useValidation: true, onComplete, onError);
}
