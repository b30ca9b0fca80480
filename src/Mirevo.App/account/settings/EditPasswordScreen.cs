namespace Mirevo.Account;

/// <summary>
/// Sets a new password that is typed twice. It does not wait for the answer, and only a failure is told.
/// </summary>
public sealed class EditPasswordScreen : BaseScreen
{
    const int ShortestPassword = 3;

    public TextField passwordIpt = null!;
    public TextField repeatPasswordIpt = null!;
    public Button buttonSave = null!;

    public UserEvent PasswordReceivedEvent { get; } = new();
    public ErrorEvent OnErrorUpdatePassword { get; } = new();

    public void ValidatePassword() =>
        buttonSave.Interactable =
            passwordIpt.Text.Length >= ShortestPassword && passwordIpt.Text == repeatPasswordIpt.Text;

    public void SaveButton()
    {
        WebService.Instance.UserService.UpdateExistingPassword(
            passwordIpt.Text,
            repeatPasswordIpt.Text,
            PasswordReceivedEvent,
            OnErrorUpdatePassword
        );
        passwordIpt.Text = repeatPasswordIpt.Text = "";
        ValidatePassword();
        Hide();
    }

    public void BackButton() => Close();

    public void UpdatePasswordFailureHandler(RequestException exception) => ErrorPopup.Report(exception);

    public void UserUpdateReceivedHandler(User user) => UserData.Registry(user);

    protected override void OnCreate()
    {
        OnErrorUpdatePassword.Listen(null, UpdatePasswordFailureHandler);
        ValidatePassword();
        base.OnCreate();
    }
}
