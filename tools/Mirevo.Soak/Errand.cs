namespace Mirevo.Soak;

/// <summary>A road from home that is too long to be found by chance. The monkey takes over wherever it ends.</summary>
sealed class Errand(params string[] controls)
{
    static readonly string[][] Roads =
    [
        [],
        ["Create", "Share", "PublicShareButton", "share_post"],
        ["Create", "BodyAnim", "MINI GAMES", "Share", "PublicShareButton", "share_post"],
        ["Create", "BodyAnim", "MINI GAMES", "Share", "PublicShareButton", "share_post", "play_button"],
        ["Vell by lucaferraz"],
        ["Vell by lucaferraz", "Author"],
        ["Vell by lucaferraz", "Author", "Create"],
        ["Vell by lucaferraz", "Forward", "share_select_all", "share_send"],
        ["Messages"],
        ["Messages", "Record"],
        ["Notifications"],
        ["Profile", "Delete"],
        ["Menu", "settings_title", "Title", "Title", "Title", "Title", "Title"],
        ["Menu", "menu_logout", "kit_ok", "login_sign_in", "signin_forgot"],
    ];

    readonly Queue<string> ahead = new(controls);

    public bool IsOver => ahead.Count == 0;

    public static Errand Any(Random dice) => new(dice.Pick(Roads));

    /// <summary>Taps the next control, or gives up if that does not come.</summary>
    public void Advance(TestPhone phone, Fingers fingers, Inspector inspector)
    {
        const int MostLooks = 20;
        const float LookSeconds = 0.25f;

        var name = ahead.Dequeue();
        for (var look = 0; look < MostLooks; look++)
        {
            if (phone.Reachable(name) is [var target, ..])
            {
                fingers.Tap(target);
                return;
            }
            inspector.Watch(LookSeconds);
        }
        ahead.Clear();
    }
}
