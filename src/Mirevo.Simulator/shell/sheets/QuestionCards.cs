/*
 * Builds the cards that put a question in the middle of the screen. Permission and Recording
 * choose the words and leave the buttons to Consent, which ties them to the prompt's Allow and
 * Deny. Link shows an address and asks whether to open it, or gives the reason why it cannot be
 * opened.
 */
using static Mirevo.Simulator.Controls;

namespace Mirevo.Simulator;

/// <summary>The sheets that ask for a yes or a no.</summary>
static class QuestionCards
{
    /// <summary>
    /// Anything other than the camera gets the words about location, so a further permission would
    /// need a case of its own.
    /// </summary>
    public static UiRect Permission(PermissionPrompt prompt) =>
        prompt.Permission == Phone.Permission.Camera
            ? Consent(prompt, "camera", "Allow Mirevo to use the camera?", "It sees a simulated room, not yours.")
            : Consent(prompt, "map-pin", "Allow Mirevo to use your location?", "It gets the place set in the toolbar.");

    public static UiRect Recording(RecordingPrompt prompt) =>
        Consent(
            prompt,
            "record",
            "Allow Mirevo to record the screen?",
            "Only the phone's screen is filmed, without sound."
        );

    /// <summary>
    /// A link with a mail draft does not come here, as SheetHost gives it to MailCard. Opening goes
    /// through Desktop.Open, which shows a toast if the link could not be opened.
    /// </summary>
    public static UiRect Link(LinkSheet link, SimulatedPhone phone)
    {
        var address = Panel(Blocks.Note(link.Url, Palette.Text).Limited(10));
        if (!link.CanOpen)
        {
            const string Reason = "Only web and mail addresses are handed to the desktop.";
            return Cards.Question(
                "link-break",
                "This cannot be opened",
                Reason,
                address,
                PlainButton("Close", link.Dismiss)
            );
        }

        return Cards.Question(
            "arrow-square-out",
            "Open this link?",
            "It opens in your desktop's browser.",
            address,
            MainButton("Open", () => Desktop.Open(link, phone)),
            PlainButton("Cancel", link.Dismiss)
        );
    }

    static UiRect Consent(ConsentPrompt prompt, string icon, string question, string explanation) =>
        Cards.Question(
            icon,
            question,
            explanation,
            MainButton("Allow", prompt.Allow),
            PlainButton("Don't allow", prompt.Deny)
        );
}
