namespace Quillon.Webservice.Services;

/// <summary>A client with the routes and shorthands that most micro-services share.</summary>
/// <typeparam name="TDataPure">The payload of one answer.</typeparam>
/// <typeparam name="TDataPost">The body of the create request.</typeparam>
/// <typeparam name="TDataResponse">The envelope of one payload.</typeparam>
/// <typeparam name="TDataResponseArray">The envelope of a list of them.</typeparam>
public abstract class BaseService<TDataPure, TDataPost, TDataResponse, TDataResponseArray>(string msUrl)
    : BaseService(msUrl)
{
    public void Get(string url, bool useValidation, Signal<TDataPure>? onComplete, ErrorEvent? onError) =>
        Get<TDataPure, TDataResponse>(url, useValidation, onComplete, onError);

    public void Get(string url, bool useValidation, Signal<TDataPure[]>? onComplete, ErrorEvent? onError) =>
        Get<TDataPure[], TDataResponseArray>(url, useValidation, onComplete, onError);

    public void Post(
        string path,
        object? data,
        Signal<TDataPure>? onComplete,
        ErrorEvent? onError,
        bool useValidation = true
    ) => PostJ<TDataPure, TDataResponse>(path, data, onComplete, onError, useValidation);

    public void GetById(string? id, Signal<TDataPure>? onComplete = null, ErrorEvent? onError = null) =>
        Get(Address($"/get/{id}"), useValidation: true, onComplete, onError);

    public void Create(
        TDataPost data,
        Signal<TDataPure>? onComplete = null,
        ErrorEvent? onError = null,
        bool useValidation = true
    ) => Post("/new", data, onComplete, onError, useValidation);

    /// <param name="data">The whole item, or any body with some of its fields.</param>
    public void Update(
        string? id,
        JSONObj data,
        Signal<TDataPure>? onComplete = null,
        ErrorEvent? onError = null,
        bool useValidation = true
    ) => Post(Route.Of($"/update/{id}"), data, onComplete, onError, useValidation);
}
