/*
 * Carries an Apple sign-in from the button to the permission gate or to a sign-up. Apple's answer
 * is kept in appleSignInData, and the server is asked whether its id has an account. If so, that
 * id alone logs in; if not, the name and e-mail that Apple gave go into a new record and the
 * sign-up opens. The server answers through four events, which OnStart has to connect to their
 * handlers before the first request.
 */
namespace Mirevo.Account;

/// <summary>Signs in with an Apple account, or starts a sign-up when its id has no account.</summary>
public sealed class MirevoAppleSigIn : Behaviour
{
    public SceneObject? panelLoading;

    UserRegistration? userRegistration;
    /// <summary>
    /// Holds an empty identity from the start, so that AppleId can be read before Apple has
    /// answered.
    /// </summary>
    AppleSignInData appleSignInData = new(AppleCredentialState.NotFound, new AppleUserInfo());

    /// <summary>The identity of <see cref="ThrowFakeAppleLoginEvent"/>.</summary>
    public AppleUserInfo FakeAppleData { get; set; } = new();

    public SessionEvent CompleteLogin { get; } = new();
    public ErrorEvent ErrorLogin { get; } = new();
    public ValidateEvent CompleteValidate { get; } = new();
    public ErrorEvent ErrorValidate { get; } = new();

    /// <summary>
    /// Keeps the screen it has found, and looks again once that one no longer exists.
    /// </summary>
    public LoginScreen? LoginScreen => field = field.IfExists() ?? ScreenCollection.Instance?.GetScreen<LoginScreen>();

    static IAppleSignIn appleSignIn => Device.AppleSignIn;
    static SessionService Sessions => WebService.Instance.SessionService;

    string AppleId => appleSignInData.UserInfo.UserId;

    public void ButtonSigInWithApple()
    {
        panelLoading?.IsActive = true;
        appleSignIn.LogIn(OnAppleLogin);
    }

    public void OnAppleLogin(AppleSignInData data)
    {
        appleSignInData = data;
        userRegistration = Find.First<UserRegistration>();
        // Notes the id while the server is asked. Register starts the record again and fills in
        // the rest.
        userRegistration?.StartRecord().apple_id = AppleId;
        // An empty id means that the user gave up, so the panel goes without a popup.
        if (AppleId != "")
            Sessions.CheckAppleId(AppleId, CompleteValidate, ErrorValidate);
        else
            Release(); // cancelled
    }

    public void RegisterCheckHandler(bool registered)
    {
        if (registered)
        {
            // The e-mail and password stay empty, as the Apple id says who this is.
            Sessions.Login(email: "", password: "", fb_id: "", AppleId, CompleteLogin, ErrorLogin);
            return;
        }

        Release();
        Register();
    }

    public void Register()
    {
        // Without a registration there is no record to fill, so no sign-up opens.
        if (userRegistration?.StartRecord() is not { } record)
            return;

        var user = appleSignInData.UserInfo;
        (record.name, record.email, record.apple_id) = (user.DisplayName, user.Email, user.UserId);
        LoginScreen?.ShowRegister(RegisterMode.Apple);
    }

    /// <summary>The sign-in has succeeded.</summary>
    public void LoadNextScene(Session session)
    {
        // An account that comes back without an Apple id gets this one before it is stored.
        if (session.user is { apple_id: "" } user)
            user.apple_id = AppleId;
        HandOver.Store(session);
        LoadNextMap();
    }

    /// <summary>Goes on to the permission gate.</summary>
    public void LoadNextMap()
    {
        // The session is stored by now. The login screen is needed for its collection, in which
        // the gate is shown.
        if (LoginScreen is not { } login)
            return;

        login.Close();
        // The background is closed only when the gate has entered or closed.
        HandOver.ToPermissionGate(login.Collection, DestroyRemainingBackgrounds);
    }

    public void DestroyRemainingBackgrounds() => ScreenCollection.Instance?.CloseScreen<LoginBGScreen>();

    /// <summary>The login screen is still there, for another try.</summary>
    public void ErrorLoginResponse(RequestException error) => ProviderFailure.End(panelLoading, error);

    /// <inheritdoc cref="ErrorLoginResponse"/>
    public void ValidationErrorHandler(RequestException error) => ProviderFailure.End(panelLoading, error);

    /// <summary>For developers: acts as if Apple had answered with <see cref="FakeAppleData"/>.</summary>
    public void ThrowFakeAppleLoginEvent() => OnAppleLogin(new AppleSignInData(default, FakeAppleData));

    /// <summary>For developers: tries the query of a credential's state.</summary>
    public void CredentialButton() => appleSignIn.QueryCredentialState("<userid>", OnCredentialState);

    public void OnCredentialState(AppleSignInData data) { }

    void Release() => panelLoading.IfExists()?.IsActive = false;

    protected override void OnStart()
    {
        CompleteLogin.Listen(LoadNextScene);
        ErrorLogin.Listen(ErrorLoginResponse);
        CompleteValidate.Listen(RegisterCheckHandler);
        ErrorValidate.Listen(ValidationErrorHandler);
    }
}
