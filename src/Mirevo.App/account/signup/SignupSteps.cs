using System.Globalization;

namespace Mirevo.Account;

/// <summary>The step of the sign-up that asks for a first and a last name.</summary>
public sealed class SignupNameScreen : SignupStep
{
    public TextField nameInputField = null!;
    public TextField lastnameInputField = null!;

    public string FirstName
    {
        get => nameInputField.Text;
        set => nameInputField.Text = value;
    }

    public string LastName
    {
        get => lastnameInputField.Text;
        set => lastnameInputField.Text = value;
    }

    public override void Show()
    {
        base.Show();
        nameInputField.EditAtEnd();
    }

    public void NextStage()
    {
        Record.name = $"{FirstName} {LastName}";
        TransitionTo<SignupEmailScreen>();
    }

    public override void Back() => TransitionTo<LoginScreen>();
}

/// <summary>The step of the sign-up that asks for a password, twice.</summary>
public sealed class SignupPasswordScreen : SignupStep
{
    public TextField passwordInputField = null!;
    public TextField confirmPasswordInputField = null!;

    bool seePasswordState;

    public void ShowHidePassword()
    {
        seePasswordState = !seePasswordState;
        passwordInputField.IsPassword = confirmPasswordInputField.IsPassword = !seePasswordState;
    }

    public void NextStage()
    {
        Record.password = confirmPasswordInputField.Text;
        GiveWayTo<SignupGenderScreen>();
    }

    public override void Back() => GiveWayTo<SignupEmailScreen>();
}

/// <summary>The step of the sign-up that asks for a gender.</summary>
public sealed class SignupGenderScreen : SignupStep
{
    public Dropdown genderIpt = null!;

    public void NextStage()
    {
        Record.gender = genderIpt.Value.ToString(CultureInfo.InvariantCulture);
        GiveWayTo<SignupBirthdateScreen>();
    }

    public override void Back() => GiveWayTo<SignupPasswordScreen>();
}

/// <summary>The step of the sign-up that asks for a date of birth.</summary>
public sealed class SignupBirthdateScreen : SignupStep
{
    public DatePicker DatePicker = null!;
    public Button Next = null!;

    public void NextStage()
    {
        Record.birthdate = DatePicker.SelectedDate.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);
        GiveWayTo<SignupNicknameScreen>();
    }

    public override void Back() => GiveWayTo<SignupGenderScreen>();
}
