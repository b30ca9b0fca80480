/*
 * Builds the layouts of the three recovery screens and wires their controls. Each template's
 * lambda receives its screen, fills the screen's public fields through Ref and out arguments, and
 * hands the screen's methods to the buttons, so behaviour stays in the screen classes. Elements
 * and arguments are evaluated in the order written, and the validators on the buttons depend on
 * that.
 */
namespace Mirevo.Account;

/// <summary>How the three steps of the password recovery look.</summary>
public static class RecoveryTemplates
{
    public static IEnumerable<ITemplate<BaseScreen>> All() => [Email(), Code(), NewPassword()];

    /// <summary>
    /// The field's list comes before the button among the arguments, so emailInputField is already
    /// assigned when EmailValidateInput takes its reference. Were the button built first, the
    /// validator would get whatever the screen held before.
    /// </summary>
    static Template<SigninForgotPasswordScreen> Email() =>
        Kit.Screen<SigninForgotPasswordScreen>(
            screen =>
                [
                    AccountForms.Emblem(Icon.Fill("key")),
                    AccountForms.Question(
                        "recovery_email_title",
                        "recovery_email_hint",
                        [Kit.Field("account_email").Ref(out screen.emailInputField)],
                        screen.Back,
                        Kit.Button("recovery_send_code", screen.RequestCodeInEmail)
                            .With(new EmailValidateInput { emailInputField = screen.emailInputField })
                    ),
                    AccountForms.BusyPanel(out screen.loadingPanel),
                ],
            motion: Motion.QuickFade
        );

    /// <summary>
    /// FilledValidateInput needs codeInputField from the list above it, so the same order holds
    /// here. The resend button and its note are handed to the screen as well, which lets it change
    /// them after they are built.
    /// </summary>
    static Template<SigninForgotPasswordConfirmScreen> Code() =>
        Kit.Screen<SigninForgotPasswordConfirmScreen>(
            screen =>
                [
                    AccountForms.Emblem(Icon.Fill("envelope-simple-open")),
                    AccountForms.Question(
                        "recovery_code_title",
                        "recovery_code_hint",
                        [
                            Kit.Field("recovery_code").Ref(out screen.codeInputField),
                            Kit.TextButton("recovery_resend", screen.ResendCode).Ref(out screen.resendButton),
                            AccountForms.Note("recovery_resent", out screen.resentNote),
                        ],
                        screen.Back,
                        AccountForms
                            .NextButton(screen.ShowEditPassword)
                            .With(new FilledValidateInput { inputField = screen.codeInputField })
                    ),
                    AccountForms.BusyPanel(out screen.loadingPanel),
                ],
            motion: Motion.QuickFade
        );

    /// <summary>
    /// The password is asked for once, so the validator gets one field as both password and
    /// confirmation. A comparison of the two reads the same text twice and cannot fail, which
    /// leaves the other rules to decide.
    /// </summary>
    static Template<SigninForgotPasswordEditPasswordScreen> NewPassword() =>
        Kit.Screen<SigninForgotPasswordEditPasswordScreen>(
            screen =>
                [
                    AccountForms.Emblem(Icon.Fill("lock-key")),
                    AccountForms.Question(
                        "recovery_password_title",
                        "recovery_password_hint",
                        [Kit.PasswordField("recovery_password").Ref(out screen.passwordInputField)],
                        screen.Back,
                        // The sign-in would not take a shorter password.
                        Kit.Button("recovery_save", screen.ShowLogin)
                            .With(
                                new PasswordValidateInput
                                {
                                    passwordInputField = screen.passwordInputField,
                                    confirmPasswordInputField = screen.passwordInputField,
                                }
                            )
                    ),
                    AccountForms.BusyPanel(out screen.loadingPanel),
                ],
            motion: Motion.QuickFade
        );
}
