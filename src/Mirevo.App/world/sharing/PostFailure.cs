namespace Mirevo.World;

/// <summary>Tells the user that a Vell did not go out. The screen that sent it may be gone by then.</summary>
public static class PostFailure
{
    public static void Report(RequestException error) =>
        ScreenCollection.Instance?.GetOrCreateScreen<ErrorPopup>().Show(Texts.Get("share_failed"), e: error);
}
