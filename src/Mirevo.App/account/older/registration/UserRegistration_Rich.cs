/*
 * Registers a user from the older form, signs in, and resumes a stored session. SubmitUser leads
 * through CompleteRegistration to a login, and LoadNextMap stores the user and token before the
 * scene changes. AutoLogin instead checks the stored token: success loads the scene, and failure
 * falls back to a social login, the login page or the registration page. The steps are joined only
 * by the events that OnCreate connects, so it must run before any request is answered.
 */
namespace Mirevo.Account;

/// <summary>The single registration form that came before the steps of sign-up, with its automatic sign-in.</summary>
public sealed class UserRegistration_Rich : Behaviour
{
    // The form does not ask for one.
    const string Birthdate = "01/01/1901";

    public TextField nickInput = null!;
    public TextField emailInput = null!;
    public TextField firstNameInput = null!;
    public TextField lastNameInput = null!;
    public TextField passwordInput = null!;
    public SceneObject loadingPanel = null!;
    public ScreenBase registerScreen = null!;
    public ScreenBase loginScreen = null!;
    public TextField emailInputLoginScreen = null!;

    /// <summary>Whether the next scene of the build follows, rather than the one that is named.</summary>
    public bool useMapIndex;
    public string nextMapName = "Compass Init";

    public UserEvent userRegistrationEventComplete { get; } = new();
    public ErrorEvent userRegistrationEventOnError { get; } = new();
    public SessionEvent LoginComplete { get; } = new();
    public ErrorEvent LoginError { get; } = new();
    public SessionEvent ValidateSessionComplete { get; } = new();
    public ErrorEvent ValidateSessionError { get; } = new();
    public List<SceneObject> RegistrationUIObjects { get; } = [];
    /// <summary>
    /// Both this and IDApple go out with the registration and again with the login after it, so
    /// they must be set before SubmitUser.
    /// </summary>
    public string IDFacebook { get; set; } = "";
    public string IDApple { get; set; } = "";
    public int AvatarIndex { get; private set; }

    static SessionService Sessions => WebService.Instance.SessionService;

    /// <returns>Whether a user is stored, whose session is now being checked.</returns>
    public bool AutoLogin()
    {
        if (!PrefsManager.HasUser())
            return false;

        CheckValidateToken(UserData.GetToken());
        return true;
    }

    public void CheckValidateToken(string? token)
    {
        // The key is changed before the request, so that the session is asked for under the token
        // being checked.
        WebService.Instance.ChangeKey(token);
        Sessions.GetSession(token, ValidateSessionComplete, ValidateSessionError);
    }

    /// <summary>The stored session is still good.</summary>
    public void SucessSessionValidate(Session session)
    {
        WebService.Instance.ChangeKey(UserData.GetToken());
        LoadMap();
    }

    public void ErrorSessionValidate(RequestException error)
    {
        // The error is not read, so every kind of failure takes the same path, chosen by what is
        // stored. No address means starting over, an address alone opens the login page with it
        // filled in, and an address with a social id logs in without asking.
        var (email, socialId) = (UserData.GetUserEmail(), UserData.GetUserFBID());
        if (string.IsNullOrEmpty(email))
        {
            UserData.DeleteAll();
            registerScreen.Show();
        }
        else if (string.IsNullOrEmpty(socialId))
        {
            emailInputLoginScreen.Text = email;
            loginScreen.Show();
        }
        else
        {
            Sessions.Login(email, "", socialId, UserData.GetUserAppleID(), LoginComplete, LoginError);
        }
    }

    public void LoadMap()
    {
        // With the index in use, a form in scene 2 of the build loads scene 3.
        if (useMapIndex)
            Stage.Load(Stage.Active.BuildIndex + 1);
        else
            Stage.Load(nextMapName);
    }

    public void EnableAllUIObjects() => RegistrationUIObjects.ForEach(static member => member.IsActive = true);

    public void SetAvatarIndex(int index) => AvatarIndex = index;

    public void SubmitUser()
    {
        // Nothing hides the panel between registration and login, so it covers both requests; only
        // an error from either takes it away.
        loadingPanel.IsActive = true;
        var user = new UserPost
        {
            email = emailInput.Text,
            name = $"{firstNameInput.Text} {lastNameInput.Text}",
            birthdate = Birthdate,
            nickname = nickInput.Text,
            password = passwordInput.Text,
            fb_id = IDFacebook,
            apple_id = IDApple,
            signal_id = NotificationManager.GetSignalId(),
        };
        Sessions.Register(user, userRegistrationEventComplete, userRegistrationEventOnError);
    }

    /// <summary>
    /// The login takes its address and password from the fields, not from the user received, so
    /// they must keep their text until the registration is answered.
    /// </summary>
    public void CompleteRegistration(User user) =>
        Sessions.Login(emailInput.Text, passwordInput.Text, IDFacebook, IDApple, LoginComplete, LoginError);

    public void ErrorRegistration(RequestException error) => loadingPanel.IsActive = false;

    public void LoadNextMap(Session session)
    {
        // A session without a user leaves the stored user as it is; the token is replaced either
        // way.
        if (session.user is { } user)
            UserData.Registry(user);
        UserData.SetToken(session.validation_token);
        LoadMap();
    }

    public void LoginErrorResponse(RequestException error) => loadingPanel.IsActive = false;

    protected override void OnCreate()
    {
        userRegistrationEventComplete.Listen(CompleteRegistration);
        userRegistrationEventOnError.Listen(ErrorRegistration);
        ValidateSessionComplete.Listen(SucessSessionValidate);
        ValidateSessionError.Listen(ErrorSessionValidate);
        // Three callers share this event: the login after registration, the social login after a
        // failed session check, and the login page.
        LoginComplete.Listen(LoadNextMap);
        LoginError.Listen(LoginErrorResponse);
    }
}
