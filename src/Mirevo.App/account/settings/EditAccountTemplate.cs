/*
 * Lays out the account form and ties it to EditAccountScreen, which loads, checks and sends the
 * values. The helpers each build one part and assign the screen's fields as they go, so every
 * control that the screen reads must pass through a Ref or an out argument here. Edits run back
 * through ValidateInputs, which sets the Save button and hides the saved notice. The birth date
 * sheet and the admin panel are built along with the page and shown by the screen later.
 */
namespace Mirevo.Account;

/// <summary>How the account's form looks.</summary>
static class EditAccountTemplate
{
    const float PortraitSize = 280;
    /// <summary>
    /// Limits the first name, the last name and the nickname separately. The name is sent as first,
    /// space, last, so it can reach 50 + 1 + 50 = 101 characters. The nickname field starts with an
    /// "@" that counts here but is removed on saving, which leaves 49 for the nickname itself.
    /// </summary>
    const int LongestName = 50;
    const int LongestBiography = 1000;

    public static Template<EditAccountScreen> Create() =>
        Kit.Screen<EditAccountScreen>(
            screen =>
                [
                    Kit.Page(
                        Kit.TopBar("settings_title", left: Kit.BackButton(screen.BackButton))
                            .Set<Label>(title => title.Rect.OnTap(screen.BotaoSenhaDebug)),
                        // Save stays in reach however many rows the form has.
                        Kit.ScrollingColumn(Portrait(screen), Form(screen)).Named("Form").Grow(),
                        SavedNotice(screen),
                        Kit.Button("settings_save", screen.SaveButton).Ref(out screen.buttonSave)
                    ),
                    BirthdateSheet(screen),
                    AdminPanelTemplate.Create().Ref(out screen.adminPanelGO),
                ],
            Depth.Account,
            Motion.QuickFade
        );

    static UiRect Portrait(EditAccountScreen screen)
    {
        var portrait = ProfilePictureTemplate.Create(PortraitSize, out var picture);
        picture.SetCurrentUserOnStart = true;
        var badge = Kit.Group(Kit.Glyph(Icon.Fill("camera"), 52))
            .Sized(Space.Touch)
            .On(Style.Primary with { Outline = Tone.Background }, Corners.Round)
            .Outlined(Space.Tiny);
        // The negative offsets let the badge hang over the picture's edge, while the tap belongs
        // to the whole group, so picture and badge both open the picture editor.
        var button = Kit.Group(portrait, badge.Right(-Space.Large).Bottom(-Space.Small))
            .Named("Change picture")
            .Sized(PortraitSize)
            .OnTap(screen.BotaoMudarFoto)
            .With(new PressShrink());
        // The height adds the Tiny offset above the picture and leaves Huge below it, where the
        // badge hangs out by Small.
        return Kit.Group(button.Top(Space.Tiny)).Tall(PortraitSize + Space.Huge + Space.Tiny);
    }

    /// <summary>
    /// The dropdown's index is sent as the gender, so the third option is saved as "2"; reordering
    /// the options would change what stored codes mean. It binds ValidateInputs itself because it
    /// is not made by Field.
    /// </summary>
    static UiRect Form(EditAccountScreen screen) =>
        Kit.Column(
            Kit.Row(
                Field(screen, "settings_first_name", LongestName).Grow().Ref(out screen.firstNameIpt),
                Field(screen, "settings_last_name", LongestName).Grow().Ref(out screen.lastNameIpt)
            ),
            Field(screen, "settings_nickname", LongestName).Ref(out screen.nicknameInput),
            Field(screen, "settings_biography", LongestBiography, lines: 2).Ref(out screen.biographyInput),
            Kit.Row(
                Kit.PickerField("settings_birthdate", screen.OpenBirthdatePicker, out screen.currentBirthDate).Grow(),
                AccountForms
                    .Gender()
                    .Grow()
                    .Set<Dropdown>(gender => gender.Changed.Bind(_ => screen.ValidateInputs()))
                    .Ref(out screen.genderIpt)
            ),
            Kit.LockedField("account_email", out screen.emailIpt),
            Kit.LinkRow("settings_change_password", Icon.Fill("key"), screen.ShowPasswordEdit)
        );

    static UiRect SavedNotice(EditAccountScreen screen) =>
        Kit.Row(Kit.Glyph(Icon.Fill("check-circle"), 44), Kit.Strong("settings_saved"))
            .Gap(Space.Tiny)
            .Justified(Align.Center)
            .PopsIn()
            .Hidden()
            .Ref(out screen.savedNotice);

    /// <summary>
    /// Saving disables the button and a success does not enable it again, so this binding is what
    /// makes a second save possible after an edit. The handler uses buttonSave and savedNotice,
    /// which are built after the fields, so it must not run before the layout is complete.
    /// </summary>
    static UiRect Field(EditAccountScreen screen, string key, int longest, int lines = 1) =>
        Kit.Field(key, lines: lines)
            .Set<TextField>(field => field.CharacterLimit = longest)
            .Set<TextField>(field => field.Changed.Bind(_ => screen.ValidateInputs()));

    /// <summary>
    /// Only Confirm copies the picked date to currentBirthDate, the label that is sent; Cancel and
    /// a tap on the scrim just hide the sheet. The caption is filled by the screen's Show, so it
    /// keeps the stored date even after another one has been confirmed.
    /// </summary>
    static UiRect BirthdateSheet(EditAccountScreen screen) =>
        Kit.Group(
                Kit.Scrim(screen.CloseBirthdatePicker),
                Kit.Sheet(
                        Kit.Column(
                                Kit.Title("settings_birthdate").Centered(),
                                Kit.Caption().Centered().Ref(out screen.dateFinalText)
                            )
                            .Gap(0),
                        DatePickerTemplate.Create(out screen.birthdatePicker),
                        Kit.Row(
                            Kit.Button("kit_cancel", screen.CloseBirthdatePicker, Style.Secondary).Grow(),
                            Kit.Button("settings_confirm", screen.UpdateBirthdate).Grow()
                        )
                    )
                    .SlidesFrom(Edge.Bottom)
            )
            .Hidden()
            .Ref(out screen.birthdateSheet);
}
