/*
 * Builds the e-mail sign-in scene as one form with a busy panel after it. The builder receives the
 * scene instance: Ref and the out arguments store the created controls in its fields, and the
 * buttons are bound to its methods. The template holds no state of its own, so the scene has what
 * it needs to read the inputs and switch the messages.
 */
namespace Mirevo.Account;

/// <summary>How the e-mail sign-in looks.</summary>
public static class SigninTemplate
{
    /// <summary>
    /// List order matters here: arguments are evaluated left to right, so both Ref calls have
    /// filled emailInput and passwordInput before LoginValidateInput copies them.
    /// </summary>
    public static Template<SigninLoginScene> Create() =>
        Kit.Screen<SigninLoginScene>(
            screen =>
                [
                    AccountForms.Emblem(),
                    AccountForms.Question(
                        "signin_title",
                        "signin_hint",
                        [
                            Kit.Field("account_email").Ref(out screen.emailInput),
                            Kit.PasswordField("account_password").Ref(out screen.passwordInput),
                            AccountForms.Error("signin_failed", out screen.errorMessage),
                            AccountForms.Note("signin_password_changed", out screen.passwordChangedNote),
                            Kit.TextButton("signin_forgot", screen.ShowForgetPassword),
                        ],
                        screen.CloseLogin,
                        Kit.Button("login_sign_in", screen.LoginAccount)
                            .With(
                                new LoginValidateInput
                                {
                                    emailInputField = screen.emailInput,
                                    passwordInputField = screen.passwordInput,
                                }
                            )
                    ),
                    AccountForms.BusyPanel(out screen.loadingPanel),
                ],
            motion: Motion.QuickFade
        );
}
