/*
 * Checks the two typed passwords against each other, sends them to the user service and handles
 * the answer. SaveButton starts the request behind the busy panel, and one of the two events
 * brings the outcome to PasswordChanged or UpdatePasswordFailureHandler, which both lift the panel
 * and run the check again.
 */
namespace Mirevo.Account;

/// <summary>
/// Sets a new password that is typed twice. It stays until the server answers: a success is confirmed and closes it, a
/// failure is told and leaves what was typed.
/// </summary>
public sealed class EditPasswordScreen : BaseScreen
{
    const int ShortestPassword = 3;

    public TextField passwordIpt = null!;
    public TextField repeatPasswordIpt = null!;
    public Button buttonSave = null!;
    public SceneObject loadingPanel = null!;

    public UserEvent PasswordReceivedEvent { get; } = new();
    public ErrorEvent OnErrorUpdatePassword { get; } = new();

    /// <summary>
    /// Both texts must match exactly, case included: "abc" twice enables Save, while "ab" twice or
    /// "abc" with "abC" does not.
    /// </summary>
    public void ValidatePassword() =>
        buttonSave.Interactable =
            passwordIpt.Text.Length >= ShortestPassword && passwordIpt.Text == repeatPasswordIpt.Text;

    public void SaveButton()
    {
        loadingPanel.IsActive = true;
        buttonSave.Interactable = false;
        WebService.Instance.UserService.UpdateExistingPassword(
            passwordIpt.Text,
            repeatPasswordIpt.Text,
            PasswordReceivedEvent,
            OnErrorUpdatePassword
        );
    }

    public void BackButton() => Close();

    public void PasswordChanged(User user)
    {
        Release();
        passwordIpt.Text = repeatPasswordIpt.Text = "";
        // The fields are now empty, and 0 is below the minimum of 3, so Save is disabled for the
        // next visit.
        ValidatePassword();
        Hide();
        PopupCreator.Instance?.ShowTranslatedPopup("settings_password_saved");
    }

    public void UpdatePasswordFailureHandler(RequestException exception)
    {
        Release();
        // The texts were kept, so if they still match this enables Save again for another try.
        ValidatePassword();
        ErrorPopup.Report(exception);
    }

    public void UserUpdateReceivedHandler(User user) => UserData.Registry(user);

    protected override void OnCreate()
    {
        // Listening here rather than in SaveButton keeps a repeated save from adding a second
        // listener. ValidatePassword reads both fields and the button, so the template must have
        // assigned them by now.
        PasswordReceivedEvent.Listen(this, PasswordChanged);
        OnErrorUpdatePassword.Listen(this, UpdatePasswordFailureHandler);
        ValidatePassword();
        base.OnCreate();
    }

    void Release() => loadingPanel.IsActive = false;
}
