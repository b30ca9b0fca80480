/*
 * Takes a tap on the Facebook button through a chain of callbacks: initialise the network if
 * needed, ask the user, query the profile, then ask the server whether the e-mail has an account.
 * A known e-mail logs in and leads to the permission gate, while a new one fills a sign-up record
 * and opens its first step. The answers gather in data, and the busy panel is switched off when
 * the attempt fails, is given up or turns into a sign-up.
 */
namespace Mirevo.Account;

/// <summary>Signs in through the social network, or starts a sign-up when its e-mail has no account.</summary>
public sealed class LoginFacebook : Behaviour
{
    static readonly string[] ReadPermissions = ["public_profile", "email"];

    public LoginScreen loginScreen = null!;
    public UserRegistration userRegistration = null!;
    public SceneObject panelLoading = null!;

    public SessionEvent CompleteLogin { get; } = new();
    public ErrorEvent ErrorLogin { get; } = new();
    public ValidateEvent CompleteValidate { get; } = new();
    public ErrorEvent ErrorValidate { get; } = new();

    /// <summary>The answers of the present attempt.</summary>
    public FacebookData data { get; private set; } = new();

    static ISocialSignIn Network => Device.SocialSignIn;
    static SessionService Sessions => WebService.Instance.SessionService;

    public void ClickFacebookButton()
    {
        // Starts empty, because SaveData keeps the old value of whatever an answer lacks, and an
        // earlier person's id or e-mail would then pass for this one's.
        data = new FacebookData();
        panelLoading.IsActive = true;
        if (Network.IsInitialised)
            AskUser();
        else
            Network.Initialise(InitCallback);
    }

    public void InitCallback()
    {
        // Initialising can end without success, so the state is checked again.
        if (Network.IsInitialised)
            AskUser();
        else
            ProviderFailure.End(panelLoading);
    }

    public void AuthCallback(SocialLoginResult result)
    {
        if (result.IsCancelled)
            Network.LogOut();
        if (result.IsCancelled || !Network.IsLoggedIn)
        {
            Release();
            return;
        }

        // Only the profile answer decides how the attempt goes on. The picture may arrive before
        // or after it, and a failed one is ignored.
        Network.Query("/me?fields=id,name,email", CheckRegister);
        Network.Query("/me/picture", ProfilePhotoCallback);
    }

    public void ProfilePhotoCallback(GraphResult result)
    {
        if (string.IsNullOrEmpty(result.Error) && result.Picture is { } picture)
            data.profilePicture = new Picture(picture);
    }

    public void CheckRegister(GraphResult result)
    {
        data.SaveData(result);
        // An unreadable answer leaves the id empty, so it ends like a reported error.
        if (!string.IsNullOrEmpty(result.Error) || data.id == "")
            ProviderFailure.End(panelLoading);
        else if (data.email == "")
            Release(); // withheld by the user, who has chosen not to go this way
        else
            Sessions.ValidateEmail(data.email, CompleteValidate, ErrorValidate);
    }

    public void ValidateEmailEvent(bool taken)
    {
        if (taken)
        {
            Login();
            return;
        }

        Release();
        Register();
    }

    public void ErrorValidateEvent(RequestException error) => ProviderFailure.End(panelLoading, error);

    public void Login()
    {
        if (data.id == "")
            ProviderFailure.End(panelLoading);
        else
            Sessions.Login(data.email, password: "", data.id, apple_id: "", CompleteLogin, ErrorLogin);
    }

    public void Register()
    {
        // The record is filled before ShowRegister, which opens the nickname step without asking
        // for a name.
        var record = userRegistration.StartRecord();
        (record.name, record.email, record.fb_id) = (data.fbName, data.email, data.id);
        loginScreen.ShowRegister(RegisterMode.Facebook);
    }

    /// <summary>The sign-in has succeeded.</summary>
    public void LoadNextScene(Session session)
    {
        // An account that comes back without a network id gets this attempt's id before it is
        // stored.
        if (session.user is { fb_id: "" } user)
            user.fb_id = data.id;
        HandOver.Store(session);
        LoadNextMap();
    }

    public void ErrorLoginResponse(RequestException error)
    {
        // Unlike a failed e-mail check, a failed login also ends the network's session.
        Network.LogOut();
        ProviderFailure.End(panelLoading, error);
    }

    /// <summary>Goes on to the permission gate.</summary>
    public void LoadNextMap()
    {
        loginScreen.Close();
        // The video background is closed by the callback, not here, so that it stays behind the
        // gate while that enters.
        HandOver.ToPermissionGate(loginScreen.Collection, DestroyRemainingBackgrounds);
    }

    /// <inheritdoc cref="LoadNextMap"/>
    public void NextStage() => LoadNextMap();

    public void DestroyRemainingBackgrounds() => loginScreen.Collection.CloseScreen<LoginBGScreen>();

    protected override void OnCreate()
    {
        CompleteLogin.Listen(LoadNextScene);
        ErrorLogin.Listen(ErrorLoginResponse);
        CompleteValidate.Listen(ValidateEmailEvent);
        ErrorValidate.Listen(ErrorValidateEvent);
    }

    void AskUser()
    {
        Network.ActivateApp();
        Network.LogIn(ReadPermissions, AuthCallback);
    }

    /// <summary>
    /// The panel may be gone by the time a late answer arrives.
    /// </summary>
    void Release() => panelLoading.IfExists()?.IsActive = false;
}
