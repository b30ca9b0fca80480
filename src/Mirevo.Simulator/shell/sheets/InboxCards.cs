/*
 * Lists the pushes of the notification centre and the mail that the local server holds.
 * Notifications is live, since its list is built again when the unread count changes. Mailbox
 * fetches once, while the sheet is being built, so later mail shows when the sheet is next built.
 */
using static Mirevo.Simulator.Blocks;
using static Mirevo.Simulator.Controls;

namespace Mirevo.Simulator;

/// <summary>What has been sent to the phone and to its owner.</summary>
static class InboxCards
{
    const int MostShown = 30;

    public static UiRect Notifications(SystemSheet sheet, NotificationCentre centre)
    {
        return Cards.Page(sheet, "Notifications", Cards.Changing(() => centre.Unread.Count, List));

        // With 45 unread pushes, the first 30 get a row and the button follows them.
        IEnumerable<UiRect> List(int count) =>
            count == 0
                ? [Cards.Empty("bell", "Nothing new. Pushes from the local server arrive here.")]
                : [.. centre.Unread.Take(MostShown).Select(Entry), PlainButton("Clear all", centre.Clear)];

        UiRect Entry(PushNotification push) => Item("bell", push.Title, push.Body, () => Open(push));

        void Open(PushNotification push)
        {
            sheet.Dismiss();
            centre.Open(push);
        }
    }

    public static UiRect Mailbox(SystemSheet sheet, PhoneCloud cloud)
    {
        var letters = Column(Gap);
        // The answer can come after the sheet has closed and its column is gone. IfExists then
        // gives null and the answer is dropped.
        cloud.FetchMail(mail => letters.IfExists()?.Holding(Letters(mail)));
        return Cards.Page(sheet, "Mailbox", letters);
    }

    /// <summary>
    /// Null means that the fetch failed, and an empty list that it worked but found nothing, so
    /// each has its own message.
    /// </summary>
    static IEnumerable<UiRect> Letters(IReadOnlyList<Mail>? mail) =>
        mail switch
        {
            null => [Cards.Empty("wifi-slash", "The local server cannot be reached.")],
            [] => [Cards.Empty("envelope-simple", "No mail yet. What the local server sends to anyone arrives here.")],
            _ => mail.Take(MostShown).Select(Letter),
        };

    static UiRect Letter(Mail mail) =>
        Panel(
            Words(mail.Subject, 38, Font.ExtraBold, Palette.Text),
            Note($"To {mail.To}, {mail.SentAt} UTC"),
            Text(mail.Body)
        );
}
