/*
 * Plays the home wizard on a test phone, once with every gesture of its exercise and once where no
 * floor is found. Both journeys start in OpenWizard, which signs in, clears the screens and hands
 * back the live wizard screen. The journeys then mix taps on the screen with direct reads of that
 * object's state.
 */
namespace Mirevo.Journeys.Social;

public class WizardJourneys : Journey
{
    static readonly Vector2 OpenView = new(540, 1000);

    [Fact]
    public void The_wizard_leads_through_its_Vells_and_the_exercise_to_home()
    {
        var phone = World.Phone();
        var wizard = OpenWizard(phone);
        var view = phone.Read(() => Find.First<ARTouchesControl>()!);
        // Looks the stage's text up by key on the phone, so the wait follows whatever wording the
        // app holds.
        void WaitForStage(int number) => phone.WaitFor(phone.Read(() => Texts.Get($"Tutor_Triple_texto{number}")));

        phone.WaitFor("There are Vells nearby").Screenshot("older-wizard-welcome");
        Assert.Equal(8, view.tempoMaximoAncorar);

        phone.Tap("Vell by theo");
        WaitForStage(1);
        phone.WaitFor("Move me around!").WaitForNo("Create").Wait(1).Screenshot("older-wizard-exercise");
        // Each stage gives way to one gesture: the drag brings stage 2, the spread stage 3, and
        // the twist ends the exercise.
        phone.Drag(OpenView, new Vector2(60, 0));
        WaitForStage(2);
        phone.Pinch(OpenView, spread: 0.6f);
        WaitForStage(3);
        phone.Pinch(OpenView, twistDegrees: 20).Tap("Vell by lia").WaitFor("Hi! I'm a Vell.");

        Assert.True(phone.Tap("Vell by theo").Wait(2).Sees("Create"));
        phone.Tap("Vell by nina").WaitFor("Now it's your turn").Wait(2).Screenshot("older-wizard-closing");
        Assert.Equal(
            (phone.AreaOf("Create").Center, false),
            (phone.AreaOf("Spotlight").Center, wizard.headScrollToPosition.MyScrollView.Horizontal)
        );

        // Three heads are expected, and only the last may be lit after the tap on nina's Vell.
        Assert.Equal(
            [false, false, true],
            wizard.spotButtonParent.GetAllInChildren<OnOffButton>().Select(head => head.IsOn)
        );

        phone.Tap("Create").WaitFor("Search");
        Assert.Equal((true, 2), (phone.Read(() => PrefsManager.sawHomeWizard), view.tempoMaximoAncorar));
    }

    [Fact]
    public void Without_a_floor_the_exercise_ends_by_itself_in_the_studio()
    {
        var phone = World.Phone();
        phone.Handset.View.Pitch = -40;
        var wizard = OpenWizard(phone);

        phone.Tap("Vell by theo").WaitFor("Looking for the floor…");
        // No drag or pinch is made here, so the state must reach FINISHED without the user's help.
        phone.WaitUntil(() => wizard.tripleActionTutorialState == WizardHomeScreen.TripleActionTutorialState.FINISHED);

        phone.WaitFor("Create");
    }

    static WizardHomeScreen OpenWizard(TestPhone phone)
    {
        phone.SignedIn().AtHome().Do(() => ScreenCollection.Instance!.CloseAllScreens()).Wait(1);
        // Cleared first, so that finding it true at a journey's end shows the wizard was
        // completed.
        phone.Do(() => PrefsManager.sawHomeWizard = false);
        phone.Do(() => ScreenCollection.Instance!.ActivateFakeHomeScreenForWizard(null)).Wait(2);
        return phone.Read(() => Find.First<WizardHomeScreen>()!);
    }
}
