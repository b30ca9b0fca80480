namespace Mirevo.UI;

/// <summary>
/// The caller's actions on a popup's buttons. A popup that is used again must not run the earlier ones.
/// </summary>
sealed class PopupActions
{
    (Button? Button, Action? Action)[] current = [];

    public void Replace(params (Button? Button, Action? Action)[] actions)
    {
        foreach (var (button, action) in current.Where(pair => pair.Action is not null))
            button?.Clicked.Remove(action!);

        current = actions;
        foreach (var (button, action) in current.Where(pair => pair.Action is not null))
            button?.Clicked.Listen(button, action!);
    }
}

/// <summary>Puts a caller's texts into a popup.</summary>
static class PopupTexts
{
    /// <summary>
    /// Replaces a label's text for good, so that its template's translation does not come back over it.
    /// </summary>
    public static void WriteUnlessEmpty(this Label? label, string? text)
    {
        if (label is null || string.IsNullOrEmpty(text))
            return;

        label.Get<TranslatedTextUI>()?.DestroyNow();
        label.Text = text;
    }
}
