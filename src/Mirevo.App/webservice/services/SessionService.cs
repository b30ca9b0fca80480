using Scripts.Utils;

namespace Quillon.Webservice.Services;

/// <summary>Signing in, out and up, and password recovery. No route here sends the token header.</summary>
public sealed class SessionService : BaseService<Session, SessionPost, SessionResponse, SessionResponse>
{
    /// <summary>The client's own sign-in and sign-out events, which run before the caller's.</summary>
    readonly SessionEvent eventoLogin = new();
    readonly ResponseEvent eventoLogout = new();

    // Only the latest caller is told, and only once.
    Signal<Session>? tempLoginComplete;
    Signal<Response>? tempLogoutComplete;

    public SessionService()
        : base("sessions")
    {
        eventoLogin.Listen(OnCompleteLoginSuccessfull);
        eventoLogout.Listen(OnCompleteLogoutSuccessfull);
    }

    /// <summary>
    /// Signs in. Only this client takes the token: the caller spreads it with <see cref="UserData.SetToken"/>.
    /// </summary>
    public void Login(
        string? email,
        string? password,
        string? fb_id,
        string? apple_id,
        Signal<Session>? onComplete = null,
        ErrorEvent? onError = null
    )
    {
        tempLoginComplete = onComplete;
        var location = ReferenceProvider.Instance?.GeolocationProvider.IfExists();
        var signIn = new SessionPost
        {
            email = email ?? "",
            device_uniq_id = uniqueID,
            password = password ?? "",
            fb_id = fb_id ?? "",
            signal_id = NotificationManager.GetSignalId(),
            apple_id = apple_id ?? "",
            latitude = location?.Latitude ?? 0,
            longitude = location?.Longitude ?? 0,
            device_os = DeviceUtils.GetCurrentDeviceType(),
        };
        Post("/login", signIn, eventoLogin, onError, useValidation: false);
    }

    public void Logout(Signal<Response>? onComplete = null, ErrorEvent? onError = null)
    {
        tempLogoutComplete = onComplete;
        LogoutThisToken(key, eventoLogout, onError);
    }

    public void LogoutThisToken(
        string? validationToken,
        Signal<Response>? onComplete = null,
        ErrorEvent? onError = null
    ) =>
        PostJ<Response, Response>(
            "/logout",
            new ValidationTokenPost { validation_token = validationToken },
            onComplete,
            onError,
            useValidation: false
        );

    public void GetSession(string? key, Signal<Session>? onComplete = null, ErrorEvent? onError = null) =>
        Post("/get", new ValidationTokenPost { validation_token = key }, onComplete, onError, useValidation: false);

    public void Register(JSONObj data, Signal<User>? onComplete = null, ErrorEvent? onError = null) =>
        PostJ<User, UserResponse>("/user/new", data, onComplete, onError, useValidation: false);

    /// <summary>Answers true when an account has this e-mail.</summary>
    public void ValidateEmail(string? emailValidation, Signal<bool>? onComplete = null, ErrorEvent? onError = null) =>
        IsTaken("email", new EmailValidatePost { email = emailValidation }, onComplete, onError);

    /// <summary>Answers true when an account has this nickname.</summary>
    public void ValidateNickname(
        string? nicknameValidation,
        Signal<bool>? onComplete = null,
        ErrorEvent? onError = null
    ) => IsTaken("nickname", new UsernameValidatePost { nickname = nicknameValidation }, onComplete, onError);

    /// <summary>Answers true when an account has this Apple id.</summary>
    public void CheckAppleId(string? appleId, Signal<bool>? onComplete = null, ErrorEvent? onError = null) =>
        IsTaken("apple", new AppleIdValidationPost { apple_id = appleId }, onComplete, onError);

    public void CheckVersion(string version, Signal<VersionW>? onComplete = null, ErrorEvent? onError = null) =>
        Get<VersionW, VersionResponse>(Address($"/check/version/{version}"), useValidation: false, onComplete, onError);

    /// <summary>Has a code mailed, and answers the recovery token for the next two steps.</summary>
    public void SendEmailCodePasswordEdit(
        string? email,
        Signal<string>? onComplete = null,
        ErrorEvent? onError = null
    ) =>
        Get<string, CodeEmailResponse>(
            Address($"/user/{email}/recover/password"),
            useValidation: false,
            onComplete,
            onError
        );

    public void CheckCodeChangePassword(
        string? validationToken,
        string codeInEmail,
        Signal<User>? onComplete = null,
        ErrorEvent? onError = null
    ) =>
        Get<User, UserResponse>(
            Address($"/validation/{validationToken}/check/recovery/{codeInEmail}"),
            useValidation: false,
            onComplete,
            onError
        );

    public void UpdatePassword(
        string? validationToken,
        string passwordNew,
        Signal<User>? onComplete = null,
        ErrorEvent? onError = null
    ) =>
        PostJ<User, UserResponse>(
            Route.Of($"/validation/{validationToken}/update/password"),
            new UserNewPasswordPost { password = passwordNew },
            onComplete,
            onError,
            useValidation: false
        );

    /// <summary>A session without its token or its user would sign the app in as nobody.</summary>
    protected override bool IsUsable(ResponseBase envelope) =>
        envelope is not SessionResponse answer || answer.session is { validation_token: not "", user: not null };

    void IsTaken(string what, JSONObj data, Signal<bool>? onComplete, ErrorEvent? onError) =>
        PostJ<bool, ValidateResponse>($"/check/{what}/", data, onComplete, onError, useValidation: false);

    /// <summary>After a successful sign-in.</summary>
    void OnCompleteLoginSuccessfull(Session session)
    {
        SetKey(session.validation_token);
        tempLoginComplete?.Raise(session);
        tempLoginComplete = null;
        ReferenceProvider.Instance?.isUserLogged = true;
        ReferenceProvider.Instance?.ValidarLogin();
    }

    /// <summary>After a successful sign-out.</summary>
    void OnCompleteLogoutSuccessfull(Response response)
    {
        SetKey("");
        tempLogoutComplete?.Raise(response);
        tempLogoutComplete = null;
        ReferenceProvider.Instance?.isUserLogged = false;
    }
}
