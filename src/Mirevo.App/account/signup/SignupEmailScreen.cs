namespace Mirevo.Account;

/// <summary>Asks for an e-mail that has no account yet.</summary>
public sealed class SignupEmailScreen : SignupStep
{
    public SceneObject loadingPanel = null!;

    /// <summary>Says that the e-mail is taken.</summary>
    public SceneObject errorText = null!;

    /// <summary>Says that the text cannot be an address, which the server would refuse at the end.</summary>
    public SceneObject notAddressText = null!;

    public TextField emailInputField = null!;

    ValidateEvent? onCompleteValidateEmailDB;
    string? takenEmail;
    string? notAddress;

    public string Email
    {
        get => emailInputField.Text;
        set => emailInputField.Text = value;
    }

    public bool IsRefused => Email == takenEmail || Email == notAddress;

    public override void Show()
    {
        if (!WasShown)
            emailInputField.Changed.Listen(this, _ => ShowWhatStillHolds());
        base.Show();
        emailInputField.EditAtEnd();
    }

    public void ValidateEmailDB()
    {
        if (!EmailValidateInput.IsAddress(Email))
        {
            RefuseAsNoAddress();
            return;
        }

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
            RefuseAsTaken();
            return;
        }

        Record.email = Email;
        NextStage();
    }

    /// <summary>The server has turned the address down after all, at the end of the sign-up.</summary>
    public void Refuse(bool isTaken)
    {
        if (isTaken)
            RefuseAsTaken();
        else
            RefuseAsNoAddress();
    }

    public void NextStage() => TransitionTo<SignupPasswordScreen>();

    public override void Back() => TransitionTo<SignupNameScreen>();

    void RefuseAsTaken()
    {
        takenEmail = Email;
        ShowWhatStillHolds();
    }

    void RefuseAsNoAddress()
    {
        notAddress = Email;
        ShowWhatStillHolds();
    }

    // A message speaks of the text that it was given for, and goes once that text is changed.
    void ShowWhatStillHolds()
    {
        errorText.IsActive = Email == takenEmail;
        notAddressText.IsActive = Email == notAddress;
    }
}
