/*
 * Lays out the password change and hands its fields, Save button and busy panel to
 * EditPasswordScreen. Each edit in either field calls the screen's ValidatePassword, which decides
 * whether Save can be pressed.
 */
namespace Mirevo.Account;

/// <summary>How the change of password looks.</summary>
static class EditPasswordTemplate
{
    /// <summary>
    /// FormKeys takes buttonSave by value, so it has to be attached after the page's arguments have
    /// run and Ref has assigned the button. Passed any earlier, it would not receive this button.
    /// </summary>
    public static Template<EditPasswordScreen> Create() =>
        Kit.Screen<EditPasswordScreen>(
            screen =>
                [
                    Kit.Page(
                            Kit.TopBar("settings_change_password", left: Kit.BackButton(screen.BackButton)),
                            Kit.Column(
                                    Kit.Group(Kit.Glyph(Icon.Fill("key"), 104))
                                        .Sized(200)
                                        .On(Style.Tile, Corners.Round),
                                    Kit.Body("settings_password_rule").Centered().Toned(Tone.Muted)
                                )
                                .Aligned(Align.Center)
                                .Gap(Space.Large)
                                .Padded(Space.Huge, Space.Large),
                            Field(screen, "settings_new_password").Ref(out screen.passwordIpt),
                            Field(screen, "settings_repeat_password").Ref(out screen.repeatPasswordIpt),
                            Kit.Spacer(),
                            Kit.Button("settings_save_password", screen.SaveButton).Ref(out screen.buttonSave)
                        )
                        .With(new FormKeys(screen.buttonSave)),
                    AccountForms.BusyPanel(out screen.loadingPanel),
                ],
            Depth.AccountEditors,
            Motion.QuickFade
        );

    /// <summary>
    /// Both fields need the binding, since changing the first password after the second was typed
    /// can break the match and must disable Save.
    /// </summary>
    static UiRect Field(EditPasswordScreen screen, string key) =>
        Kit.PasswordField(key).Set<TextField>(field => field.Changed.Bind(_ => screen.ValidatePassword()));
}
