namespace Mirevo.Account;

/// <summary>Asks for an e-mail that has no account yet.</summary>
public sealed class SignupEmailScreen : SignupStep
{
    public SceneObject loadingPanel = null!;

    /// <summary>Says that the e-mail is taken.</summary>
    public SceneObject errorText = null!;

    public TextField emailInputField = null!;

    ValidateEvent? onCompleteValidateEmailDB;
    string? takenEmail;

    public string Email
    {
        get => emailInputField.Text;
        set => emailInputField.Text = value;
    }

    public bool IsRefused => Email == takenEmail;

    public override void Show()
    {
        base.Show();
        emailInputField.EditAtEnd();
    }

    public void ValidateEmailDB()
    {
        loadingPanel.IsActive = true;
        onCompleteValidateEmailDB = BaseEvent.GetNewObject<ValidateEvent, bool>(ValidateEmailEvent);
        WebService.Instance.SessionService.ValidateEmail(
            Email.ToLowerInvariant(),
            onCompleteValidateEmailDB,
            Releasing(loadingPanel)
        );
    }

    public void ValidateEmailEvent(bool taken)
    {
        loadingPanel.IsActive = false;
        if (taken)
        {
            takenEmail = Email;
            errorText.IsActive = true;
            return;
        }

        Record.email = Email;
        NextStage();
    }

    public void NextStage() => TransitionTo<SignupPasswordScreen>();

    public override void Back() => TransitionTo<SignupNameScreen>();
}
