/*
 * Builds the delete control of a rail and the screens of its two confirmation steps. A tap runs
 * CallPopup on the button's behaviour, which opens the first popup for the owner; agreeing there
 * opens the second, and agreeing to that raises the signal that Button bound to the caller's
 * action. Both popups share one layout and differ only in their text keys.
 */
namespace Mirevo.Social;

/// <summary>The delete button of a rail, and its two popups.</summary>
static class DeleteVellTemplate
{
    public static UiRect Button(Action onConfirmed, out DeleteVellButton button)
    {
        button = new DeleteVellButton();
        button.OnConfirmDelete.Bind(onConfirmed);
        return Kit.IconButton("Delete", Icon.Fill("trash"), button.CallPopup).With(button);
    }

    public static Template<DeleteVellPopup> Offer() =>
        Popup<DeleteVellPopup>("delete_vell_title", "delete_vell_text", "delete_vell_action");

    public static Template<ConfirmDeletePopup> Confirmation() =>
        Popup<ConfirmDeletePopup>("delete_vell_sure_title", "delete_vell_sure_text", "delete_vell_sure_action");

    /// <summary>
    /// Both buttons are built with a null action and handed to the popup, because their callbacks
    /// arrive only when DeleteVellButton calls Show.
    /// </summary>
    static Template<T> Popup<T>(string titleKey, string textKey, string actionKey)
        where T : BasePopup, new() =>
        Kit.Screen<T>(
            popup =>
                [
                    Kit.Scrim(),
                    Kit.PopupCard(
                        Kit.Title(titleKey),
                        Kit.Body(textKey),
                        Kit.Row(
                            Kit.Button("kit_cancel", null, Style.Secondary)
                                .Grow()
                                .Set<Button>(cancel => popup.CancelButton = cancel),
                            Kit.Button(actionKey, null, Style.Danger)
                                .Grow()
                                .Set<Button>(main => popup.MainButton = main)
                        )
                    ),
                ],
            Depth.Popups,
            Motion.QuickFade
        );
}
