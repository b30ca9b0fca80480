namespace Mirevo.Account;

/// <summary>What the templates made of older pages share.</summary>
static class OlderPages
{
    // The searches ask for their page again at every key, which would restart a visible fade.
    const float ShowSeconds = 0.01f;

    extension(UiRect part)
    {
        public UiRect AsPage(ScreenBase page, bool isShown = false)
        {
            page.ShowDuration = ShowSeconds;
            part.With(new CanvasGroup(), page);
            page.SetAlpha(isShown ? 1 : 0);
            return part;
        }

        public UiRect OnTyped(Action<string> action) => part.Set<TextField>(input => input.Changed.Bind(action));
    }

    /// <summary>A spinner over a scrim, switched off.</summary>
    public static UiRect Busy() =>
        Kit.Group(Kit.Scrim(), Kit.Group(Kit.Spinner()).Sized(200).On(Style.Page, Radius.Bubble))
            .Named("Busy")
            .Hidden();
}
