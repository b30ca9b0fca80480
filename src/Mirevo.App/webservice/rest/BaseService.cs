namespace Quillon.Webservice.Services;

/// <summary>
/// A client of one micro-service. It sends a request once, unwraps the answer's envelope, and raises the caller's
/// success event with the payload or the caller's error event. A request that needs the token is dropped without one.
/// </summary>
public abstract class BaseService
{
    public const string TokenHeader = "QX-Validation-Token";

    /// <summary>In seconds.</summary>
    public const int Timeout = 90;

    const string FallbackDeviceId = "uniqueIDGeneratadeBecauseItsNotHaveOne";
    const int MaxLoggedLength = 200;

    /// <summary>The micro-service's base address, fixed when the client is made.</summary>
    public readonly string api;
    public readonly string uniqueID;
    public readonly string stagingKey = ServiceSettings.Current.StagingToken;

    readonly ConfigService configService = ConfigService.Load();

    protected BaseService(string msUrl)
    {
        api = ServiceSettings.Current.ApiAddress(msUrl, IsStagingServer);
        uniqueID = Device.Info.UniqueId == DeviceInfo.UnknownId ? FallbackDeviceId : Device.Info.UniqueId;
    }

    /// <summary>The session token, or the empty text.</summary>
    public string key { get; private set; } = "";

    public bool IsStagingServer => configService.isStagingServer;

    public void SetKey(string? key) => this.key = key ?? "";

    /// <summary>The options of a request, still to be given its method.</summary>
    /// <param name="data">The body, or with <paramref name="isImageRequest"/> the picture's bytes.</param>
    /// <returns>Null when the token is needed and missing.</returns>
    public WebRequest? CreateRequestHelper(string url, object? data, bool useValidation, bool isImageRequest = false)
    {
        if (useValidation && key == "")
            return null;

        return WebRequest.Get(url) with
        {
            Timeout = TimeSpan.FromSeconds(Timeout),
            Headers = useValidation ? new Dictionary<string, string> { [TokenHeader] = key } : [],
            Json = data is null || isImageRequest ? null : WireJson.Write(data),
            Form = isImageRequest && data is byte[] picture ? new FormSection("image", picture) : null,
        };
    }

    /// <summary>Gets a full address. The envelope's list of errors is not looked at.</summary>
    public void Get<TObj, TResponse>(string url, bool useValidation, Signal<TObj>? onComplete, ErrorEvent? onError) =>
        Send<TObj, TResponse>(CreateRequestHelper(url, null, useValidation), onComplete, onError);

    /// <summary>Posts to a path under <see cref="api"/>. An envelope that lists errors is a failure.</summary>
    public void PostJ<TObj, TResponse>(
        string path,
        object? data,
        Signal<TObj>? onComplete,
        ErrorEvent? onError,
        bool useValidation = true,
        bool isImageRequest = false
    )
    {
        if (CreateRequestHelper(api + path, data ?? new JSONObj(), useValidation, isImageRequest) is { } request)
            Send<TObj, TResponse>(request with { Method = HttpMethod.Post }, onComplete, onError);
    }

    /// <summary>
    /// Deletes a full address. A success is not reported: <paramref name="onComplete"/> is never raised.
    /// </summary>
    public void Delete<TObj, TResponse>(
        string url,
        bool useValidation,
        Signal<TObj>? onComplete = null,
        ErrorEvent? onError = null
    )
    {
        if (CreateRequestHelper(url, null, useValidation) is { } request)
            Device.Web.Send(request with { Method = HttpMethod.Delete }, _ => { }, failure => onError?.Raise(failure));
    }

    /// <summary>The full address of a route, with its values encoded.</summary>
    protected string Address(FormattableString route) => api + Route.Of(route);

    /// <summary>Lets a client treat a well-formed answer that it cannot act on as an unreadable one.</summary>
    protected virtual bool IsUsable(ResponseBase envelope) => true;

    void Send<TObj, TResponse>(WebRequest? request, Signal<TObj>? onComplete, ErrorEvent? onError)
    {
        if (request is not null)
            Device.Web.Send(request, Deliver, failure => onError?.Raise(failure));

        void Deliver(WebAnswer answer)
        {
            var envelope = ReadEnvelope<TObj, TResponse>(answer);
            var isPost = request.Method == HttpMethod.Post;
            if (isPost && envelope is not null)
                LogAnswer(envelope);

            if (isPost && envelope is { errors.Length: > 0 })
                onError?.Raise(Refusal(Response.Convert(envelope)));
            else if (envelope is not null && IsUsable(envelope) && envelope.GetData() is { } payload)
                onComplete?.Raise(payload);
            else
                onError?.Raise(Unreadable(answer));
        }
    }

    static ResponseBase<TObj>? ReadEnvelope<TObj, TResponse>(WebAnswer answer)
    {
        var envelope = WireJson.Read(answer.Bytes, typeof(TResponse)) as ResponseBase<TObj>;
        // Any JSON object would read as an envelope with nothing in it.
        return envelope is { status: "", code: 0, errors: [] } ? null : envelope;
    }

    static void LogAnswer(ResponseBase envelope)
    {
        var text = Secrets.Mask(envelope.ToString());
        Log.Info("Response Post: " + (text.Length > MaxLoggedLength ? text[..(MaxLoggedLength - 1)] : text));
    }

    static RequestException Refusal(Response response) =>
        new(string.Concat(response.errors.Select((error, index) => $"Erro [{index}]: {error} ; \n")))
        {
            StatusCode = response.code,
            Response = response.ToString(),
        };

    static RequestException Unreadable(WebAnswer answer) =>
        new("The server's answer could not be read.") { StatusCode = answer.StatusCode, Response = answer.Text };
}
