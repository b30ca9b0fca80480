/*
 * Builds the older registration pages and wires them to one UserRegistration_Rich, whose fields
 * the panels fill through Ref as they are made. The address, password and details panels lie side
 * by side: a free address slides in the second, and its button slides in the third. There a free
 * nickname makes the form submit itself. A separate login page raises the same login events as the
 * form's own sign-in. The busy panel is shared by the form, both availability checks and the login
 * page.
 */
namespace Mirevo.Account;

/// <summary>The older form: the address on a first panel, and everything else on a second that slides in.</summary>
public static class OlderRegistrationTemplate
{
    const float SlideSeconds = 0.3f;

    public static Template<UserRegistration_Rich> Create() =>
        Kit.Item<UserRegistration_Rich>(form =>
        {
            // With this set, LoadMap goes to the scene after the active one and nextMapName is not
            // used.
            form.useMapIndex = true;
            // The busy panel comes first because EmailPanel and DetailsPanel copy
            // form.loadingPanel into their checks while they are being built.
            var busy = OlderPages.Busy().Ref(out form.loadingPanel);
            var (password, details) = (PasswordPanel(form, out var next), DetailsPanel(form));
            var email = EmailPanel(form, out var check);
            (check.animChosseEmail, check.animTransition) = (SlideOut(email), SlideIn(password));
            // Both moves start on the same click and last equally long, so the password panel
            // leaves as the details panel arrives. They are bound here because the details panel
            // does not exist yet when PasswordPanel makes the button.
            next.Clicked.Bind(SlideOut(password).Play);
            next.Clicked.Bind(SlideIn(details).Play);

            var register = Kit.Group(email, password, details).AsPage(form.registerScreen = new(), isShown: true);
            form.RegistrationUIObjects.Add(register.Object);
            return Kit.Group(register, LoginPage(form), busy).Named("Older registration");
        });

    /// <summary>A field for a telephone number, and a button that waits for it.</summary>
    public static UiRect PhoneNumber(Action onNext)
    {
        // The mask sits on the field and its validator on the button, because validate looks for
        // the UIButtonStateControl on its own object.
        var mask = new UIPhoneMask { validator = new() };
        var field = Kit.Field("older_phone").OnTyped(mask.validator.validate).With(mask).Ref(out mask.inputField);
        // Masking waits for the end of editing, since brackets and a hyphen would stop the text
        // from parsing as a number. For example, 1132654321 becomes (11)3265-4321, and a second
        // pass over that text changes nothing.
        mask.inputField.EditEnded.Bind(_ => mask.Mask());
        return Kit.Card(field, Kit.Button("account_next", onNext).With(new UIButtonStateControl(), mask.validator));
    }

    /// <summary>A field for a nickname, and the button that has it checked.</summary>
    public static UiRect Nickname(NicknameCheck check, string buttonKey)
    {
        // Typing checks the length and also clears an earlier "taken" message, which belonged to
        // the previous text. The button only asks the service; what follows a free nickname is up
        // to the GoOn of the check passed in.
        var column = Kit.Column(
            Kit.Field("signup_nickname")
                .OnTyped(check.ValidateTextFormat)
                .OnTyped(_ => check.CloseErrorMsg())
                .Ref(out check.nickname),
            Kit.Caption("nick_exists").Toned(Palette.Berry).Ref(out check.errorText),
            Kit.Button(buttonKey, check.ValidateInServer).With(new UIButtonStateControl_Rich(), check)
        );
        // This hides the message at the start, and can run only after the column is built, because
        // Ref sets errorText there.
        check.CloseErrorMsg();
        return column;
    }

    /// <summary>The three screens between which the older sign-up moved.</summary>
    public static IEnumerable<ITemplate<BaseScreen>> Screens() =>
        [
            Kit.Screen<SignUpScreen>(screen =>
                [
                    Kit.MainButton(
                        "login_sign_up",
                        () => screen.TransitionTo(screen.Collection.GetOrCreateScreen<SetUsernameScreen>()),
                        Style.Sun
                    ),
                ]
            ),
            Kit.Screen<SetUsernameScreen>(
                _ => [Kit.Sheet(Kit.Title("signup_nickname_title"), Kit.Field("signup_nickname"))],
                Depth.Account
            ),
            Kit.Screen<UsernameBGScreen>(_ => [Kit.BrandBackdrop(Kit.Wordmark(160, isWhite: true))]),
        ];

    static UiRect EmailPanel(UserRegistration_Rich form, out UIEmailValidation check)
    {
        // The check's two animations are still null here and are set by Create once all the panels
        // exist.
        check = new UIEmailValidation { loadingPanel = form.loadingPanel };
        return Panel(
            "signup_email_title",
            Kit.Field("account_email").OnTyped(check.ValidateEmail).Ref(out form.emailInput),
            Kit.Caption("signup_email_taken").Toned(Palette.Berry).Ref(out check.errorText),
            Kit.Button("account_next", check.ValidateAsync).With(new UIButtonStateControl_Rich(), check)
        );
    }

    static UiRect PasswordPanel(UserRegistration_Rich form, out Button next)
    {
        var rule = new UIPasswordValidation_Rich();
        // Both fields run the rule, since an edit to either can make or break the match. With the
        // default minimum of 6, "abc123" typed twice enables the button and "abc12" typed twice
        // does not.
        var first = Kit.PasswordField("older_password").OnTyped(_ => rule.Validate()).Ref(out rule.password);
        var second = Kit.PasswordField("signup_repeat_password")
            .OnTyped(_ => rule.Validate())
            .Ref(out rule.confirmPassword);
        // The form reads only the first field; the repeated one serves the rule alone.
        form.passwordInput = rule.password;
        return Waiting(
            Panel(
                "signup_password_title",
                first,
                second,
                Reveal(rule.password, rule.confirmPassword),
                Kit.Button("account_next", null).With(new UIButtonStateControl_Rich(), rule).Ref(out next)
            )
        );
    }

    static UiRect DetailsPanel(UserRegistration_Rich form)
    {
        // The finish button does not submit directly. It has the nickname checked, and only the
        // answer that it is free reaches form.SubmitUser through GoOn.
        var check = new UIUsernameValidation_Rich { userRegistration = form, loadingPanel = form.loadingPanel };
        return Waiting(
            Panel(
                "signup_name_title",
                Kit.Field("signup_first_name").Ref(out form.firstNameInput),
                Kit.Field("signup_last_name").Ref(out form.lastNameInput),
                Nickname(check, "signup_finish").Ref(out form.nickInput)
            )
        );
    }

    static UiRect LoginPage(UserRegistration_Rich form)
    {
        var password = Kit.PasswordField("account_password").Ref(out TextField typed);
        void SignIn()
        {
            // The panel stays up until LoginErrorResponse hides it, or until a successful login
            // loads another scene.
            form.loadingPanel.IsActive = true;
            WebService.Instance.SessionService.Login(
                form.emailInputLoginScreen.Text,
                typed.Text,
                "",
                "",
                form.LoginComplete,
                form.LoginError
            );
        }

        return Panel(
                "signin_title",
                Kit.Field("account_email").Ref(out form.emailInputLoginScreen),
                password,
                Kit.Button("login_sign_in", SignIn)
            )
            .With(new Login())
            .AsPage(form.loginScreen = new());
    }

    static UiRect Reveal(params TextField[] passwords)
    {
        var eye = new UISeePassword_Rich
        {
            iptPassword = passwords,
            ActiveColor = Palette.Purple,
            DeactiveColor = Palette.Slate,
        };
        var caption = Kit.Strong("older_show_password").Ref(out eye.TextButton);
        // The switch sets the caption's colour itself, so the component that tints it is removed
        // first.
        caption.Require<Tinted>().DestroyNow();
        return Kit.Row(Kit.Picture(Icon.Bold("eye")).Sized(52).Ref(out eye.ButtonImage), caption)
            .Justified(Align.Center)
            .Tall(Space.Touch)
            .OnTap(eye.ShowPassword)
            .With(eye, new PressShrink());
    }

    static UiRect Panel(string titleKey, params IEnumerable<Entity?> parts) =>
        Kit.Page(Kit.Spacer(Space.Touch), Kit.Display(titleKey)).Holding(parts);

    /// <summary>
    /// Places a panel one screen width aside, from where SlideIn brings it to 0 and SlideOut takes
    /// it on to minus one width.
    /// </summary>
    static UiRect Waiting(UiRect panel) => panel.Across(Kit.ScreenWidth, -Kit.ScreenWidth);

    static TweenAnimation SlideIn(UiRect panel) => new(SlideSeconds, seconds => panel.SlideToX(0, seconds));

    static TweenAnimation SlideOut(UiRect panel) =>
        new(SlideSeconds, seconds => panel.SlideToX(-Kit.ScreenWidth, seconds));
}
