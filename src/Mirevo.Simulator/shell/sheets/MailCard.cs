/*
 * Shows a draft's recipient, subject and body, and offers to send it through the phone's cloud or
 * to open the link on the desktop. Send passes Sent as its callback, and the isSending flag that
 * they share turns away taps between the two. A failure leaves the sheet open for another try.
 */
using static Mirevo.Simulator.Blocks;
using static Mirevo.Simulator.Controls;

namespace Mirevo.Simulator;

/// <summary>A mail that an app has begun, as the phone's mail app shows it before it is sent.</summary>
static class MailCard
{
    const int LongestBodyLines = 16;

    public static UiRect Build(LinkSheet link, MailDraft draft, SimulatedPhone phone)
    {
        var isSending = false;
        UiRect[] send = draft.To.Length > 0 ? [MainButton("Send", Send)] : [];
        return Cards.Page(
            link,
            "New mail",
            [
                Panel(Note("To"), Text(draft.To.Length > 0 ? draft.To : "Nobody yet")),
                Panel(Note("Subject"), Text(draft.Subject)),
                Panel(Text(draft.Body).Limited(LongestBodyLines)),
                .. send,
                PlainButton("Write it on the desktop", () => Desktop.Open(link, phone)),
            ]
        );

        void Send()
        {
            if (isSending)
                return;

            // Set before the call, so that a callback that runs at once is not overwritten and the
            // flag left standing.
            isSending = true;
            phone.Cloud.SendMail(draft, Sent);
        }

        void Sent(bool hasGone)
        {
            // Cleared on failure too, or Send would do nothing after the first failed try.
            isSending = false;
            if (!hasGone)
            {
                phone.Toasts.Add("Not sent: the local server cannot be reached.");
                return;
            }

            link.Sent();
            phone.Toasts.Add($"Sent to {draft.To}.");
        }
    }
}
