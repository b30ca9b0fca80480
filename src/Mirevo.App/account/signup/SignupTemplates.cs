/*
 * Builds the sign-up screens as templates, which All lists in order. Each step method hands Step
 * its number and a function that lays out one question for a given screen instance. That function
 * stores the controls it creates in the screen's own members through out arguments, so the screen
 * can reach them later. The forward button calls a method of the screen, and where typed text must
 * be checked first it also carries an InputValidator.
 */
namespace Mirevo.Account;

/// <summary>How the six steps of the sign-up look: each is a sheet over the login video.</summary>
public static class SignupTemplates
{
    /// <summary>
    /// The length of the progress row. Adding or removing a step means changing this, the step
    /// numbers and the list in All together, as nothing ties them to each other.
    /// </summary>
    const int StepCount = 6;

    /// <summary>
    /// The order of this list is separate from the numbers given to Step, which only fill the
    /// progress row.
    /// </summary>
    public static IEnumerable<ITemplate<BaseScreen>> All() =>
        [Name(), Email(), Password(), Gender(), Birthdate(), Nickname()];

    /// <summary>
    /// Arguments are evaluated from left to right, so both Ref calls have filled the screen's
    /// members before the validator's initialiser copies them. Building the button ahead of the
    /// fields would give the validator whatever the members held before.
    /// </summary>
    static Template<SignupNameScreen> Name() =>
        Step<SignupNameScreen>(
            1,
            step =>
                [
                    AccountForms.Question(
                        "signup_name_title",
                        "signup_name_hint",
                        [
                            Kit.Field("signup_first_name").Ref(out step.nameInputField),
                            Kit.Field("signup_last_name").Ref(out step.lastnameInputField),
                        ],
                        step.Back,
                        AccountForms
                            .NextButton(step.NextStage)
                            .With(
                                new NameLastnameValidateInput
                                {
                                    nameInputField = step.nameInputField,
                                    lastnameInputField = step.lastnameInputField,
                                }
                            )
                    ),
                ]
        );

    /// <summary>
    /// The validator asks only for an @ and a dot, so "a@b." enables the button although
    /// EmailValidateInput.IsAddress rejects it. A press therefore leads to ValidateEmailDB instead
    /// of NextStage, with separate labels for a taken address and a malformed one.
    /// </summary>
    static Template<SignupEmailScreen> Email() =>
        Step<SignupEmailScreen>(
            2,
            step =>
                [
                    AccountForms.Question(
                        "signup_email_title",
                        "signup_email_hint",
                        [
                            Kit.Field("account_email").Ref(out step.emailInputField).InvalidWhile(() => step.IsRefused),
                            AccountForms.Error("signup_email_taken", out step.errorText),
                            AccountForms.Error("signup_email_not_address", out step.notAddressText),
                        ],
                        step.Back,
                        AccountForms
                            .NextButton(step.ValidateEmailDB)
                            .With(new EmailValidateInput { emailInputField = step.emailInputField })
                    ),
                    AccountForms.BusyPanel(out step.loadingPanel),
                ]
        );

    /// <summary>
    /// The button needs at least 3 characters and two equal texts: "abc" twice passes, while "ab"
    /// twice or "abc" with "abd" does not.
    /// </summary>
    static Template<SignupPasswordScreen> Password() =>
        Step<SignupPasswordScreen>(
            3,
            step =>
                [
                    AccountForms.Question(
                        "signup_password_title",
                        "signup_password_hint",
                        [
                            Kit.PasswordField("account_password", step.ShowHidePassword)
                                .Ref(out step.passwordInputField),
                            Kit.PasswordField("signup_repeat_password").Ref(out step.confirmPasswordInputField),
                        ],
                        step.Back,
                        AccountForms
                            .NextButton(step.NextStage)
                            .With(
                                new PasswordValidateInput
                                {
                                    passwordInputField = step.passwordInputField,
                                    confirmPasswordInputField = step.confirmPasswordInputField,
                                }
                            )
                    ),
                ]
        );

    /// <summary>
    /// There is no text to watch, so the button gets no InputValidator here.
    /// </summary>
    static Template<SignupGenderScreen> Gender() =>
        Step<SignupGenderScreen>(
            4,
            step =>
                [
                    AccountForms.Question(
                        "signup_gender_title",
                        "signup_gender_hint",
                        [AccountForms.Gender().Ref(out step.genderIpt)],
                        step.Back,
                        AccountForms.NextButton(step.NextStage)
                    ),
                ]
        );

    /// <summary>
    /// No InputValidator guards this button either; the screen gets the button itself in step.Next,
    /// along with the date picker.
    /// </summary>
    static Template<SignupBirthdateScreen> Birthdate() =>
        Step<SignupBirthdateScreen>(
            5,
            step =>
                [
                    AccountForms.Question(
                        "signup_birthdate_title",
                        hintKey: null,
                        [DatePickerTemplate.Create(out step.DatePicker)],
                        step.Back,
                        AccountForms.NextButton(step.NextStage).Ref(out step.Next)
                    ),
                ]
        );

    /// <summary>
    /// One validator instance serves twice: it sits on the button and is kept in
    /// clientSideValidator for the screen. It lets "ana_b" through but not "ana_" or "a__b". The
    /// press goes to ValidateNicknameInServer, and the listed messages include e-mail errors
    /// because a refusal can concern the address from step 2.
    /// </summary>
    static Template<SignupNicknameScreen> Nickname() =>
        Step<SignupNicknameScreen>(
            6,
            step =>
                [
                    AccountForms.Question(
                        "signup_nickname_title",
                        "signup_nickname_hint",
                        [
                            Kit.Field("signup_nickname").Ref(out step.nicknameInput).InvalidWhile(() => step.IsRefused),
                            Kit.Errors(
                                    out step.errorText,
                                    SignupNicknameScreen.InvalidCharacters,
                                    SignupNicknameScreen.NicknameTaken,
                                    SignupNicknameScreen.RegistrationFailed,
                                    SignupNicknameScreen.EmailNotAddress,
                                    SignupNicknameScreen.EmailTaken
                                )
                                .Ref(out step.registrationFailedErrorText),
                        ],
                        step.Back,
                        Kit.Button("signup_finish", step.ValidateNicknameInServer)
                            .With(
                                step.clientSideValidator = new NicknameValidateInput
                                {
                                    nicknameInputField = step.nicknameInput,
                                }
                            )
                    ),
                    AccountForms.BusyPanel(out step.loadingPanel),
                ]
        );

    /// <summary>
    /// Puts the progress row ahead of the step's own parts. The current step counts as done, so the
    /// name step shows 1 of 6 and the nickname step 6 of 6.
    /// </summary>
    static Template<T> Step<T>(int number, Func<T, IEnumerable<UiRect>> parts)
        where T : SignupStep, new() =>
        Kit.Screen<T>(
            step => [Kit.Steps(StepCount, done: number).Styled(Style.OnBrand).Top(100), .. parts(step)],
            motion: Motion.QuickFade
        );
}
