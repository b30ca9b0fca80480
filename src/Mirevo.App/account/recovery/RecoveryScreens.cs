/*
 * Takes the user through recovering a password in three steps: have a code mailed, check it, set a
 * new password. Each request shows the loading panel and passes events to the session service;
 * their listeners hide the panel, then move on or report the error. The first screen holds the
 * token and the address for the whole flow, and the later screens fetch it from the collection to
 * read them. A resent code replaces the token there.
 */
namespace Mirevo.Account;

/// <summary>
/// The first step of recovering a password: it has a code mailed, and keeps the token for the later steps.
/// </summary>
public sealed class SigninForgotPasswordScreen : BaseScreen
{
    public TextField emailInputField = null!;
    public SceneObject loadingPanel = null!;

    /// <summary>
    /// These events live as long as the screen, so repeated requests reuse the same listeners.
    /// </summary>
    readonly StringEvent conclusionEvent = new();
    readonly ErrorEvent onErrorEvent = new();

    public string EmailInput => emailInputField.Text;

    /// <summary>The recovery token.</summary>
    public string? TokenValidateChangePassword { get; set; }

    public void RequestCodeInEmail()
    {
        loadingPanel.IsActive = true;
        WebService.Instance.SessionService.SendEmailCodePasswordEdit(EmailInput, conclusionEvent, onErrorEvent);
    }

    public void ConclusionRequestCode(string token)
    {
        // Stored before the transition, because the next step reads the token from this screen.
        TokenValidateChangePassword = token;
        loadingPanel.IsActive = false;
        TransitionTo<SigninForgotPasswordConfirmScreen>();
    }

    public void FailedRequestCode(RequestException error)
    {
        loadingPanel.IsActive = false;
        ErrorPopup.Report(error, whenRefused: "recovery_unknown_email");
    }

    public void Back() => TransitionTo<SigninLoginScene>();

    /// <summary>
    /// Listeners are added here and not with each request, where a second attempt would run every
    /// handler twice.
    /// </summary>
    protected override void OnCreate()
    {
        conclusionEvent.Listen(ConclusionRequestCode);
        onErrorEvent.Listen(FailedRequestCode);
        base.OnCreate();
    }
}

/// <summary>The second step: the code from the mail.</summary>
public sealed class SigninForgotPasswordConfirmScreen : BaseScreen
{
    /// <summary>A mail takes a while, and every new code makes the one on its way worthless.</summary>
    public const float ResendPauseSeconds = 30;

    public TextField codeInputField = null!;
    public SceneObject loadingPanel = null!;
    public Button resendButton = null!;

    /// <summary>Says that a new code was sent.</summary>
    public SceneObject resentNote = null!;

    readonly UserEvent editPasswordEvent = new();
    readonly StringEvent sendEmailEvent = new();
    readonly ErrorEvent errorEvent = new();

    /// <summary>
    /// Looked up on each use, so the token and address are the current ones. The token is null
    /// until a request for a code has succeeded.
    /// </summary>
    SigninForgotPasswordScreen FirstStep => Collection.GetOrCreateScreen<SigninForgotPasswordScreen>();

    /// <summary>Has the server check the code.</summary>
    public void ShowEditPassword()
    {
        loadingPanel.IsActive = true;
        WebService.Instance.SessionService.CheckCodeChangePassword(
            FirstStep.TokenValidateChangePassword,
            codeInputField.Text,
            editPasswordEvent,
            errorEvent
        );
    }

    /// <summary>
    /// Success alone matters here: the user is ignored and the code is not passed on, as the last
    /// step sends just the token and the new password.
    /// </summary>
    public void ConclusionRequestConfirmCode(User user)
    {
        loadingPanel.IsActive = false;
        TransitionTo<SigninForgotPasswordEditPasswordScreen>();
    }

    public void ResendCode()
    {
        // Hides the note of an earlier resend, so that it cannot be taken for the outcome of this
        // one.
        resentNote.IsActive = false;
        loadingPanel.IsActive = true;
        WebService.Instance.SessionService.SendEmailCodePasswordEdit(FirstStep.EmailInput, sendEmailEvent, errorEvent);
    }

    public void ConclusionRequestCode(string token)
    {
        // The next check must send the token that came with the newest code, so the old one is
        // overwritten.
        FirstStep.TokenValidateChangePassword = token;
        loadingPanel.IsActive = false;
        resentNote.IsActive = true;
        // The pause starts only after a successful resend; after a failed one the button stays
        // usable and the user can retry at once.
        resendButton.Interactable = false;
        After(ResendPauseSeconds, () => resendButton.Interactable = true);
    }

    /// <summary>
    /// Serves both the check and the resend. The token is left as it was and the user stays on this
    /// step, free to type the code again.
    /// </summary>
    public void FailedRequestCode(RequestException error)
    {
        loadingPanel.IsActive = false;
        ErrorPopup.Report(error, whenRefused: "recovery_wrong_code");
    }

    public void Back() => TransitionTo<SigninForgotPasswordScreen>();

    protected override void OnCreate()
    {
        editPasswordEvent.Listen(ConclusionRequestConfirmCode);
        sendEmailEvent.Listen(ConclusionRequestCode);
        errorEvent.Listen(FailedRequestCode);
        base.OnCreate();
    }
}

/// <summary>The third step: the new password.</summary>
public sealed class SigninForgotPasswordEditPasswordScreen : BaseScreen
{
    public TextField passwordInputField = null!;
    public SceneObject loadingPanel = null!;

    readonly UserEvent editPasswordEvent = new();
    readonly ErrorEvent errorEvent = new();

    /// <summary>Sends the new password, after which the user is back at the sign-in.</summary>
    public void ShowLogin()
    {
        loadingPanel.IsActive = true;
        // The token from the first step, or from the latest resend, tells the server which
        // recovery this password belongs to.
        WebService.Instance.SessionService.UpdatePassword(
            Collection.GetOrCreateScreen<SigninForgotPasswordScreen>().TokenValidateChangePassword,
            passwordInputField.Text,
            editPasswordEvent,
            errorEvent
        );
    }

    public void ConclusionRequestEditPassword(User user)
    {
        loadingPanel.IsActive = false;
        TransitionTo<SigninLoginScene>();
        // The address typed in the first step is handed to the sign-in screen along with the news
        // that the password has changed.
        var email = Collection.GetOrCreateScreen<SigninForgotPasswordScreen>().EmailInput;
        Collection.GetOrCreateScreen<SigninLoginScene>().ShowPasswordChanged(email);
    }

    /// <summary>Nothing is stored: the user signs in as usual.</summary>
    public void PasswordChanged(User user) { }

    /// <summary>
    /// Stays on this step and keeps the token, so another password can be sent without going back.
    /// </summary>
    public void FailedRequestEditPassword(RequestException error)
    {
        loadingPanel.IsActive = false;
        ErrorPopup.Report(error, whenRefused: "recovery_password_refused");
    }

    public void Back() => TransitionTo<SigninForgotPasswordConfirmScreen>();

    protected override void OnCreate()
    {
        editPasswordEvent.Listen(ConclusionRequestEditPassword);
        editPasswordEvent.Listen(PasswordChanged);
        errorEvent.Listen(FailedRequestEditPassword);
        base.OnCreate();
    }
}

/// <summary>A kind of screen with no behaviour of its own.</summary>
public sealed class SigninNewPasswordScreen : BaseScreen;
