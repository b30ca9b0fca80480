/*
 * Logs out and checks that exactly one TranslationManager remains and that the shared
 * ReferenceProvider refers to a living one.
 */
namespace Mirevo.Journeys.Foundation;

public sealed class LanguageJourneys : Journey
{
    [Fact]
    public void After_a_logout_the_hub_still_holds_the_live_translation_manager()
    {
        var phone = World.Phone().SignedIn().AtHome().Tap("Menu").Tap("Log out").WaitFor("Cancel");
        // The menu entry and the dialog's button share a label, so the neighbouring Cancel picks
        // the right one.
        phone.Tap("Log out", beside: "Cancel").WaitFor(GettingIn.Choices);

        var (managers, hubsManagerLives) = phone.Read(() =>
            (Find.All<TranslationManager>().Count, ReferenceProvider.Current.TranslationManager.Exists())
        );
        Assert.Equal((1, true), (managers, hubsManagerLives));
    }
}
