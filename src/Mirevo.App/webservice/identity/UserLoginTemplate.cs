namespace Mirevo.WebServices;

/// <summary>The plain sign-in form, as a page for a scene's canvas.</summary>
public static class UserLoginTemplate
{
    public static Template<UserLogin> Create() =>
        Kit.Item<UserLogin>(form =>
            Kit.Group(
                Kit.Page(
                        Kit.TopBar("user_login_title"),
                        Kit.Field("user_login_email").Ref(out form.emailInput),
                        Kit.PasswordField("user_login_password").Ref(out form.passwordInput),
                        Kit.Spacer(),
                        Kit.Button("user_login_submit", form.LoginAccount)
                    )
                    .Gap(Space.Medium),
                form.loadingPanel = Kit.Scrim().Holding(Kit.Spinner().Center()).Hidden().Object,
                form.errorMessage = Kit.Scrim().Holding(ErrorCard(form)).Hidden().Object
            )
        );

    static UiRect ErrorCard(UserLogin form) =>
        Kit.PopupCard(
            Kit.Title("user_login_failed_title"),
            Kit.Body("user_login_failed"),
            Kit.Button("kit_ok", form.CloseErrorMessage)
        );
}
