namespace Mirevo.Account;

/// <summary>Signs in with an e-mail and a password.</summary>
public sealed class SigninLoginScene : BaseScreen
{
    public TextField emailInput = null!;
    public TextField passwordInput = null!;
    public SceneObject errorMessage = null!;
    public SceneObject loadingPanel = null!;

    /// <summary>Says that a recovery has changed the password.</summary>
    public SceneObject passwordChangedNote = null!;

    readonly SessionEvent loginCompleteEvent = new();
    readonly ErrorEvent loginErrorEvent = new();

    public void LoginAccount()
    {
        passwordChangedNote.IsActive = false;
        errorMessage.IsActive = false;
        loadingPanel.IsActive = true;
        WebService.Instance.SessionService.Login(
            emailInput.Text.ToLowerInvariant(),
            passwordInput.Text,
            fb_id: "",
            apple_id: "",
            loginCompleteEvent,
            loginErrorEvent
        );
    }

    public void LoginComplete(Session session)
    {
        // The screen may live on, hidden, for the whole run.
        passwordInput.Text = "";
        HandOver.Store(session);
        LoadMap();
    }

    public void GenericError(RequestException error)
    {
        loadingPanel.IsActive = false;
        errorMessage.IsActive = true;
    }

    /// <summary>Back from a recovery, where the last attempt's password and its failure no longer hold.</summary>
    public void ShowPasswordChanged(string email)
    {
        emailInput.Text = email;
        passwordInput.Text = "";
        errorMessage.IsActive = false;
        passwordChangedNote.IsActive = true;
        passwordInput.EditAtEnd();
    }

    /// <summary>Goes on to the permission gate.</summary>
    public void LoadMap()
    {
        Hide();
        HandOver.ToPermissionGate(Collection, DestroyRemainingBackgrounds);
    }

    public void DestroyRemainingBackgrounds() => Collection.CloseScreen<LoginBGScreen>();

    public void CloseLogin()
    {
        Hide();
        Collection.GetOrCreateScreen<LoginScreen>().Show();
    }

    public void ShowForgetPassword()
    {
        Hide();
        Collection.GetOrCreateScreen<SigninForgotPasswordScreen>().Show();
    }

    protected override void OnCreate()
    {
        loginCompleteEvent.Listen(LoginComplete);
        loginErrorEvent.Listen(GenericError);
        base.OnCreate();
    }
}

/// <summary>A kind of screen with no behaviour of its own.</summary>
public sealed class SignInScreen : BaseScreen;
