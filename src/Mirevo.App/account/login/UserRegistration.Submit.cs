/*
 * Sends the gathered record to the session service and, once that succeeds, signs in with the same
 * credentials. The service answers through two private events, which OnCreate must have bound to
 * CompleteRegistration and ErrorRegistration before SubmitUser is called. The success callback
 * waits for the login and is raised by LoadNextMap, while a failure of either step raises the
 * failure callback and hides the loading panel.
 */
using System.Text.Json.Nodes;

namespace Mirevo.Account;

// The registration, and the sign-in that follows it.
public sealed partial class UserRegistration
{
    readonly UserEvent submitRegistrationSuccessfulEvent = new();
    readonly ErrorEvent submitRegistrationErrorEvent = new();

    /// <summary>What the sign-up has gathered so far.</summary>
    public UserPost userData { get; private set; } = new();

    /// <summary>
    /// Begins a road with an empty record, so that no credential of an abandoned attempt is registered.
    /// </summary>
    public UserPost StartRecord() => userData = new UserPost();

    public void SubmitUser(
        string nicknameInput,
        Action<User> registrationProcessSuccess,
        Action<RequestException> registrationProcessFail
    )
    {
        registrationProcessSuccessful.Listen(registrationProcessSuccess);
        registrationProcessFailed.Listen(registrationProcessFail);
        loginScreen.GetSubscreen<LoginBGScreen>()?.HideVideo();
        loadingPanel.IsActive = true;

        userData.nickname = nicknameInput;
        userData.language = TranslationManager.Live?.CurrentLanguage.GetMirevoServerString() ?? "";
        userData.signal_id = NotificationManager.GetSignalId();
        Sessions.Register(userData, submitRegistrationSuccessfulEvent, submitRegistrationErrorEvent);
        Find.First<AnalyticsCentral>()?.EventoConcluirCadastro();
    }

    public void CompleteRegistration(User user)
    {
        Log.Info(WithoutCredentials(user));
        // Reads the credentials from userData, not from the returned user, so StartRecord must not
        // replace the record between the submission and this answer.
        Sessions.Login(userData.email, userData.password, userData.fb_id, userData.apple_id, LoginComplete, LoginError);
    }

    public void ErrorRegistration(RequestException error)
    {
        registrationProcessFailed.Raise(error);
        Log.Error(error.Message);
        loadingPanel.IsActive = false;
    }

    static string WithoutCredentials(User user)
    {
        // AsObject throws unless the masked text is still a JSON object. The password is then
        // removed as a whole property, so not even its masked form is logged.
        var json = JsonNode.Parse(Secrets.Mask(user.ToString()))!.AsObject();
        json.Remove(nameof(User.password));
        return json.ToString();
    }
}
