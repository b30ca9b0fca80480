/*
 * Polls the phone's toasts and received notifications in each frame and compares their running
 * totals with those last seen. A changed total puts up the newest entry, a toast near the bottom
 * or a banner at the top. Each kind has one slot, so a new notice replaces the old one of its
 * kind, and each notice fades and destroys itself.
 */
using static Mirevo.Simulator.Blocks;

namespace Mirevo.Simulator;

/// <summary>Shows each toast, and each notification that arrives, for a few seconds.</summary>
sealed class Notices(SimulatedPhone phone) : UiBehaviour
{
    const float Seconds = 3.5f;
    const float FadeSeconds = 0.2f;

    /// <summary>
    /// Starting from the current totals keeps entries from before this object existed from being
    /// shown.
    /// </summary>
    long toastsShown = phone.Toasts.Total;
    long notificationsShown = phone.Notifications.Received.Total;
    UiRect? toast;
    UiRect? banner;

    protected override void OnFrame()
    {
        // Only the last entry is taken: if the total goes from 4 to 6 between two frames, the
        // fifth is not shown.
        if (toastsShown != phone.Toasts.Total && phone.Toasts is [.., var text])
            Replace(ref toast, Toast(text));
        if (notificationsShown != phone.Notifications.Received.Total && phone.Notifications.Received is [.., var push])
            Replace(ref banner, Banner(push));
        (toastsShown, notificationsShown) = (phone.Toasts.Total, phone.Notifications.Received.Total);
    }

    void Replace(ref UiRect? shown, UiRect notice)
    {
        // The slot still refers to a notice that has destroyed itself after fading, hence the
        // check.
        shown.IfExists()?.Object.Destroy();
        shown = notice;

        var group = notice.GetOrAdd<CanvasGroup>();
        Rect.Holding(notice);
        group.Alpha = 0;
        group.FadeTo(1, FadeSeconds);
        group.After(Seconds, () => group.FadeTo(0, FadeSeconds).Then(notice.Object.Destroy));
    }

    static UiRect Toast(string text) =>
        Column(0, Text(text, Palette.Frame).Centred().Limited(4))
            .Padded(new Insets(40, 28))
            .Backed(Palette.ToolbarText, Controls.Radius)
            .Adding(new CanvasGroup { BlocksPointer = false })
            .Across(margin: 120, level: 0, offset: 240)
            .Named("Toast");

    UiRect Banner(PushNotification push)
    {
        return Controls
            .Item("bell", push.Title, push.Body, Open)
            .Across(margin: 24, level: 1, offset: -24)
            .Named("Banner");

        void Open()
        {
            banner?.Object.Destroy();
            phone.Notifications.Open(push);
        }
    }
}
