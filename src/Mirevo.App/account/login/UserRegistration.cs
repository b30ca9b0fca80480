using System.Net;

namespace Mirevo.Account;

/// <summary>
/// The account work beside the login screen: continuing a stored sign-in, and registering a new user.
/// </summary>
public sealed partial class UserRegistration : Behaviour
{
    public LoginScreen loginScreen = null!;

    /// <summary>A canvas of its own, since it is needed while the login screen is hidden.</summary>
    public SceneObject loadingPanel = null!;

    public UserEvent registrationProcessSuccessful { get; } = new();
    public ErrorEvent registrationProcessFailed { get; } = new();
    public SessionEvent LoginComplete { get; } = new();
    public ErrorEvent LoginError { get; } = new();
    public SessionEvent ValidateSessionComplete { get; } = new();
    public ErrorEvent ValidateSessionError { get; } = new();

    static SessionService Sessions => WebService.Instance.SessionService;

    /// <returns>False when there is no stored sign-in to continue.</returns>
    public bool AutoLogin()
    {
        var token = UserData.GetToken();
        if (token == "" || !PrefsManager.HasUser())
            return false;

        WebService.Instance.ChangeKey(token);
        CheckValidateToken(token);
        return true;
    }

    public void CheckValidateToken(string? token)
    {
        if (token is not null)
            Sessions.GetSession(token, ValidateSessionComplete, ValidateSessionError);
    }

    /// <summary>The stored token is valid.</summary>
    public void SucessSessionValidate(Session session)
    {
        WebService.Instance.ChangeKey(UserData.GetToken());
        LoadMap();
    }

    public void ErrorSessionValidate(RequestException error)
    {
        var (email, socialId) = (UserData.GetUserEmail() ?? "", UserData.GetUserFBID() ?? "");
        if (email != "" && socialId != "")
            SignInAgain(email, socialId);
        else if (error.StatusCode == (long)HttpStatusCode.Unauthorized)
            ForgetRejectedUser(email);
        else
            OfferChoices(error);
    }

    /// <summary>A sign-in has succeeded.</summary>
    public void LoadNextMap(Session session)
    {
        registrationProcessSuccessful.Raise(session.user!);
        HandOver.Store(session);
        loadingPanel.IsActive = false;
        LoadMap();
    }

    public void LoginErrorResponse(RequestException error)
    {
        registrationProcessFailed.Raise(error);
        loadingPanel.IsActive = false;
    }

    /// <summary>Goes on to the permission gate.</summary>
    public void LoadMap() => HandOver.ToPermissionGate(loginScreen.Collection, DestroyRemainingBackgrounds);

    public void DestroyRemainingBackgrounds() => loginScreen.Collection.CloseScreen<LoginBGScreen>();

    protected override void OnCreate()
    {
        submitRegistrationSuccessfulEvent.Listen(CompleteRegistration);
        submitRegistrationErrorEvent.Listen(ErrorRegistration);
        ValidateSessionComplete.Listen(SucessSessionValidate);
        ValidateSessionError.Listen(ErrorSessionValidate);
        LoginComplete.Listen(LoadNextMap);
        LoginError.Listen(LoginErrorResponse);
        loadingPanel.Spawn();
    }

    protected override void OnDestroy() => loadingPanel.IfExists()?.Destroy();

    void SignInAgain(string email, string socialId)
    {
        var failed = new ErrorEvent();
        failed.Listen(this, LoginError.Raise);
        failed.Listen(OfferChoices);
        Sessions.Login(email, password: "", socialId, apple_id: "", LoginComplete, failed);
    }

    void ForgetRejectedUser(string email)
    {
        UserData.DeleteAll();
        if (email == "")
        {
            loginScreen.CriarBackground();
            loginScreen.ShowRegister(RegisterMode.Email);
            return;
        }

        userData.email = email;
        loginScreen.Show();
    }

    /// <summary>
    /// The stored sign-in could not be continued this time. It stays, and is tried again once the network is back,
    /// unless the user has gone on to sign in or up meanwhile.
    /// </summary>
    void OfferChoices(RequestException error)
    {
        loginScreen.ShowChoices();
        if (!error.IsNetworkError)
            return;

        PopupCreator.Instance?.ShowTranslatedPopup("generic_error_network", referencePosition: loginScreen.Rect);
        OnlineAgain.Retry(this, ContinueStoredSignIn);
    }

    void ContinueStoredSignIn()
    {
        if (!loginScreen.IsNotBeingShown)
            AutoLogin();
    }
}
