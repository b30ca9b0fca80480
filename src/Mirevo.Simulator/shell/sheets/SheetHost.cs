/*
 * Puts the phone's top sheet on screen, or nothing when there is none. The host watches
 * phone.Sheets.Top, and a change runs Show, which destroys the old view and has CardOf build the
 * next one. Views are not kept, so a sheet that comes back to the top is built afresh from its own
 * state.
 */
namespace Mirevo.Simulator;

/// <summary>Shows the phone's newest sheet over a scrim.</summary>
sealed class SheetHost(SimulatedPhone phone) : UiBehaviour
{
    const float EnterSeconds = 0.18f;
    const float Rise = 60;

    /// <summary>
    /// The scrim and card now on screen, or null while there is no sheet.
    /// </summary>
    UiRect? shown;

    protected override void OnCreate() => Watch(() => phone.Sheets.Top, Show);

    void Show(SystemSheet? sheet)
    {
        shown?.DestroyNow();
        // Cleared before the early return, so that the next change does not destroy the same view
        // again.
        shown = null;
        if (sheet is null)
            return;

        var card = CardOf(sheet);
        shown = UiRect.Create(sheet.GetType().Name).Holding(Scrim(sheet), card);
        Rect.Holding(shown);

        // The resting place is saved as the target of the slide before the card is moved 60 units
        // away from it.
        var rest = card.AnchoredPosition;
        card.AnchoredPosition -= Vector2.UnitY * Rise;
        card.SlideTo(rest, EnterSeconds).Eased(Ease.OutCubic);
    }

    /// <summary>A tap beside a sheet closes it, but a stray click must not answer a question.</summary>
    static UiRect Scrim(SystemSheet sheet)
    {
        var button = new Button { Interactable = sheet is not ConsentPrompt };
        button.Clicked.Bind(sheet.Dismiss);
        return UiRect.Create("Scrim", button).Backed(Palette.Scrim);
    }

    /// <summary>
    /// The case for a link with a draft must stand before the one for a plain link, which would
    /// match it too. A new kind of sheet needs a case here, or showing it throws.
    /// </summary>
    UiRect CardOf(SystemSheet sheet) =>
        sheet switch
        {
            PermissionPrompt prompt => QuestionCards.Permission(prompt),
            RecordingPrompt prompt => QuestionCards.Recording(prompt),
            LinkSheet { Draft: { } draft } link => MailCard.Build(link, draft, phone),
            LinkSheet link => QuestionCards.Link(link, phone),
            SignInSheet signIn => SignInCard.Build(signIn),
            ShareSheet share => ShareCard.Build(share, phone),
            SettingsSheet => SettingsCards.Settings(sheet, phone),
            NetworkSheet => SettingsCards.Network(sheet, phone.Network),
            LocationSheet => LocationCard.Build(sheet, phone.Settings),
            NotificationsSheet => InboxCards.Notifications(sheet, phone.Notifications),
            MailboxSheet => InboxCards.Mailbox(sheet, phone.Cloud),
            GallerySheet => GalleryCards.Gallery(sheet, phone),
            PicturePicker picker => GalleryCards.Picker(picker, phone.Gallery),
            PreviewSheet preview => GalleryCards.Preview(preview, phone),
            HelpSheet => HelpCard.Build(sheet, phone.View),
            _ => throw new NotSupportedException($"The shell cannot show a {sheet.GetType().Name}."),
        };
}
