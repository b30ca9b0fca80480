namespace Mirevo.Account;

/// <summary>The last step: it asks for a free nickname, and then submits the registration.</summary>
public sealed class SignupNicknameScreen : SignupStep
{
    public const string InvalidCharacters = "invalid_characters";
    public const string NicknameTaken = "nick_exists";
    public const string RegistrationFailed = "registration_failed";

    /// <summary>The server's refusal of an e-mail that this step shows, on a road that has no e-mail step.</summary>
    public const string EmailNotAddress = "signup_email_not_address";
    public const string EmailTaken = "signup_email_taken";

    public TextField nicknameInput = null!;
    public SceneObject loadingPanel = null!;
    public ErrorText errorText = null!;
    public Label registrationFailedErrorText = null!;
    public NicknameValidateInput clientSideValidator = null!;

    ValidateEvent? onComplete;
    string? takenNickname;

    public bool IsRefused => nicknameInput.Text == takenNickname || errorText.ActiveErrors.Contains(InvalidCharacters);

    bool IsEmailRoad => Record is { apple_id: "" or null, fb_id: "" or null };

    public override void Show()
    {
        if (!WasShown)
            nicknameInput.Changed.Listen(this, _ => ClientsideValidationHandler());
        base.Show();
    }

    /// <summary>A nickname that is merely unfinished is no error, and one that is no longer the taken one is free.</summary>
    public void ClientsideValidationHandler()
    {
        if (nicknameInput.Text == takenNickname)
            errorText.AddError(NicknameTaken);
        else
            errorText.RemoveError(NicknameTaken);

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
        // A new attempt, whose outcome is yet to be told.
        errorText.RemoveError(RegistrationFailed);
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

    /// <summary>A refusal of the e-mail is told on the e-mail step, where it can be mended.</summary>
    public void HandleError(RequestException error)
    {
        switch (SignupRefusals.Of(error))
        {
            case (SignupRefusals.Field.Email, var key) when IsEmailRoad:
                if (IsNotBeingShown)
                    return;
                GiveWayTo<SignupEmailScreen>();
                Collection.GetOrCreateScreen<SignupEmailScreen>().Refuse(isTaken: key == EmailTaken);
                return;
            case (SignupRefusals.Field.Nickname, NicknameTaken):
                takenNickname = nicknameInput.Text;
                ShowError(NicknameTaken);
                return;
            case (_, var key):
                ShowError(key);
                return;
            default:
                ShowError(RegistrationFailed);
                return;
        }
    }

    public override void Back()
    {
        if (IsEmailRoad)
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
