namespace Mirevo.Account;

/// <summary>The last step: it asks for a free nickname, and then submits the registration.</summary>
public sealed class SignupNicknameScreen : SignupStep
{
    public const string InvalidCharacters = "invalid_characters";
    public const string NicknameTaken = "nick_exists";
    public const string RegistrationFailed = "registration_failed";

    public TextField nicknameInput = null!;
    public SceneObject loadingPanel = null!;
    public ErrorText errorText = null!;
    public Label registrationFailedErrorText = null!;
    public NicknameValidateInput clientSideValidator = null!;

    ValidateEvent? onComplete;
    string? takenNickname;

    public bool IsRefused => nicknameInput.Text == takenNickname || errorText.ActiveErrors.Contains(InvalidCharacters);

    public override void Show()
    {
        if (!WasShown)
            nicknameInput.Changed.Listen(this, _ => ClientsideValidationHandler());
        base.Show();
    }

    /// <summary>A nickname that is merely unfinished is no error.</summary>
    public void ClientsideValidationHandler()
    {
        if (
            nicknameInput.Text.Length < NicknameValidateInput.ShortestNickname
            || clientSideValidator.CheckValidateInfo()
        )
            errorText.RemoveError(InvalidCharacters);
        else
            ShowError(InvalidCharacters);
    }

    public void ValidateNicknameInServer()
    {
        loadingPanel.IsActive = true;
        onComplete = BaseEvent.GetNewObject<ValidateEvent, bool>(ValidateSuccessfulEvent);
        WebService.Instance.SessionService.ValidateNickname(nicknameInput.Text, onComplete, Releasing(loadingPanel));
    }

    public void ValidateSuccessfulEvent(bool taken)
    {
        loadingPanel.IsActive = false;
        if (!taken)
        {
            Registration.SubmitUser(nicknameInput.Text, HandleSuccess, HandleError);
            return;
        }

        takenNickname = nicknameInput.Text;
        ShowError(NicknameTaken);
    }

    public void HandleSuccess(User user) => Hide();

    public void HandleError(RequestException error) => ShowError(RegistrationFailed);

    public override void Back()
    {
        if (Record is { apple_id: "", fb_id: "" })
            GiveWayTo<SignupBirthdateScreen>();
        else
            GiveWayTo<LoginScreen>();
    }

    void ShowError(string key)
    {
        errorText.Object.IsActive = true;
        errorText.AddError(key);
    }
}
