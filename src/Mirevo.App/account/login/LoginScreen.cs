namespace Mirevo.Account;

/// <summary>The road by which a sign-up starts.</summary>
public enum RegisterMode
{
    Email,
    Facebook,
    Apple,
}

/// <summary>The way in. It continues a stored sign-in unseen, and only otherwise shows its choices.</summary>
public sealed class LoginScreen : BaseScreen
{
    public UserRegistration userRegistration = null!;

    /// <summary>The sign-in buttons for iOS, which are never shown.</summary>
    public SceneObject grupoLoginIOS = null!;

    /// <summary>The sign-in buttons for Android.</summary>
    public SceneObject grupoLoginAndroid = null!;

    public UserRegistration UserRegistration => userRegistration;

    public override void Show()
    {
        if (!UserRegistration.AutoLogin())
            ShowChoices();

        grupoLoginIOS.IsActive = false;
        grupoLoginAndroid.IsActive = true;
    }

    /// <summary>Shows the screen without trying the stored sign-in first.</summary>
    public void ShowChoices()
    {
        base.Show();
        CriarBackground();
    }

    /// <summary>Shows the background, behind this screen.</summary>
    public void CriarBackground() => GetOrCreateSubscreen<LoginBGScreen>(setSiblingIndex: true).Show();

    public void ShowLogin() => TransitionTo<SigninLoginScene>();

    public void EmailSignUpButtonHandler() => ShowRegister(RegisterMode.Email);

    /// <summary>Opens the first step that a road needs. A provider's road has filled the record by now.</summary>
    public void ShowRegister(RegisterMode mode)
    {
        if (mode == RegisterMode.Email)
        {
            UserRegistration.StartRecord();
            TransitionTo<SignupNameScreen>(hideSubscreens: false);
            return;
        }

        UserRegistration.userData.gender = "0";
        TransitionTo<SignupNicknameScreen>(hideSubscreens: false);
    }

    /// <summary>The Apple button's action.</summary>
    public void BotaoSiginApple() => Find.First<MirevoAppleSigIn>()?.ButtonSigInWithApple();
}
