/*
 * Takes a permission or the location service away from a running app and follows it to the gate
 * that appears and back again. Switch lays the phone's settings over the app and flips one entry,
 * while Flip expects the settings page to be open already, as it is after the gate's own button. A
 * lost permission restarts the app, whereas the location service is gated over the running screen,
 * which is why those tests go on in the same editor. AssertUnderTheGate proves that a control
 * beneath the gate can't be reached.
 */
using static Mirevo.Journeys.GettingIn;

namespace Mirevo.Journeys.Account;

/// <summary>What the user meets after taking away, in the phone's settings, what the app stands on.</summary>
public sealed class SwitchedOffJourneys : Journey
{
    static void Switch(TestPhone phone, string setting)
    {
        phone.Handset.Sheets.Show(new SettingsSheet());
        Flip(phone, setting);
    }

    // The toolbar has a button of the same name as the page's switch.
    static void Flip(TestPhone phone, string setting) => phone.Tap(setting, beside: "Done").Tap("Done");

    /// <summary>
    /// The control is still there, under the gate, which takes the finger instead: a tap where it stands changes
    /// nothing.
    /// </summary>
    static void AssertUnderTheGate(TestPhone phone, string control, string gate)
    {
        // The position is read out of the interface and not by a tap, as the tap is expected to
        // fail. A control is found by its object name or its label, and Single throws unless
        // exactly one fits.
        var area = phone.Read(() =>
            Find.All<UiRect>()
                .Single(rect => rect.Object.Name == control || rect.Get<Label>()?.PlainText == control)
                .ScreenBounds
        );

        // Tap waits for the control to be ready and gives up with this message, so the check costs
        // the full patience.
        var refusal = Assert.Throws<JourneyException>(() => phone.Tap(control));
        Assert.StartsWith($"Waited {TestPhone.Patience} s for \"{control}\" to be ready for a tap.", refusal.Message);
        var before = phone.Texts();
        // TapAt touches the point without asking what is there, as a finger would. The same texts
        // a second later, with the gate still among them, mean that the tap had no effect.
        Assert.Equal(before, phone.TapAt(area.Center).Wait(1).WaitFor(gate).Texts());
    }

    [Theory]
    [InlineData("en-US", "Camera", "Allow the camera", "Open settings")]
    [InlineData("pt-BR", "Camera", "Libere a câmera", "Abrir configurações")]
    [InlineData("en-US", "Location", "Allow your location", "Open settings")]
    [InlineData("pt-BR", "Location", "Libere a localização", "Abrir configurações")]
    public void A_permission_taken_away_starts_the_app_afresh_at_the_gate_that_leads_back(
        string language,
        string permission,
        string title,
        string openSettings
    )
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedIn().WaitFor(Home).Tap("Vell by noacampos").Wait(1);
        // Kept to be compared by reference: a different object afterwards means that the app was
        // started anew and not just covered.
        var launch = phone.Handset.App;

        Switch(phone, permission);
        phone.WaitFor(title).Wait(0.5).Screenshot($"switched-off-{permission.ToLowerInvariant()}-{language}");
        Assert.NotSame(launch, phone.Handset.App);
        Assert.False(phone.Sees(Home));

        // The argument is evaluated first, so the gate's button opens the settings before Flip
        // looks for the switch.
        Flip(phone.Tap(openSettings), permission);
        phone.WaitFor(Home).Tap("Vell by noacampos").WaitForNo(title);
    }

    [Theory]
    [InlineData("en-US", "Allow the camera", "Open settings")]
    [InlineData("pt-BR", "Libere a câmera", "Abrir configurações")]
    public void The_camera_allowed_again_leads_home_with_the_interface_in_every_frame(
        string language,
        string title,
        string openSettings
    )
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedIn().WaitFor(Home).Wait(1);
        Switch(phone, "Camera");
        phone.WaitFor(title).Wait(1);

        var bare = phone.BareFrames(back => Flip(back.Tap(openSettings), "Camera"));
        // The first recording ends with the tap on Done, so a second one covers the way home and a
        // second beyond it. Frames are numbered from the start of either recording, so a number in
        // the message may stand for two moments.
        bare.AddRange(phone.BareFrames(back => back.WaitFor(Home).Wait(1)));
        Assert.True(bare.Count == 0, $"The camera is bare in frames {string.Join(" ", bare)}.");
    }

    [Theory]
    [InlineData("en-US", "Switch GPS on", "Open settings")]
    [InlineData("pt-BR", "Ligue o GPS", "Abrir configurações")]
    public void The_location_service_switched_off_is_told_and_nothing_is_posted_until_it_is_back(
        string language,
        string title,
        string openSettings
    )
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedIn().WaitFor(Home);

        Switch(phone, "Location service");
        // The phone moves while the service is off, so a Vell posted later with the earlier
        // position would give itself away.
        phone.Handset.Settings.MoveTo(-23.55f, -46.63f);
        phone.WaitFor(title).Wait(0.5).Screenshot($"switched-off-gps-{language}");
        // With the service off, the last reading has to be zero and not the place known before.
        Assert.False(phone.Read(() => Device.Location.LastReading.Latitude != 0));
        AssertUnderTheGate(phone, "Create", title);

        Flip(phone.Tap(openSettings), "Location service");
        phone.WaitForNo(title);
        phone.InEditor().Write("Back on").Tap("Share").Tap(language == "en-US" ? "Public" : "Público").Wait(1);
        phone.Tap(language == "en-US" ? "Post" : "Postar").WaitFor("Vell by pixel_pip", seconds: 20);
        var posted = Assert.Single(phone.Sent());
        // Rounded because the place was set as float: -23.55f is about -23.5499992 as a double and
        // would not equal -23.55.
        Assert.Equal((-23.55, -46.63), (Math.Round(posted.latitude, 2), Math.Round(posted.longitude, 2)));
    }

    // Home has closed behind the editor by then.
    [Fact]
    public void The_location_service_switched_off_on_the_share_screen_holds_the_Vell_until_it_is_back()
    {
        var phone = World.Phone().SignedIn();
        // The place name is waited for, so a position was already known when the service goes off.
        phone.InEditor().Write("Hold on").Tap("Share").Tap("Public").WaitFor("Clocktower Plaza");

        Switch(phone, "Location service");
        phone.Handset.Settings.MoveTo(-23.55f, -46.63f);
        phone.WaitFor("Switch GPS on");
        AssertUnderTheGate(phone, "Post", "Switch GPS on");
        // The refused taps on Post must not have sent anything, not even late, before the service
        // is back.
        Assert.Empty(phone.Sent());

        Flip(phone.Tap("Open settings"), "Location service");
        phone.WaitForNo("Switch GPS on").Tap("Post").WaitFor("Vell by pixel_pip", seconds: 20);
        var posted = Assert.Single(phone.Sent());
        // The text written before the interruption is kept, while the position is the one after
        // the move.
        Assert.Equal(
            ("Hold on", -23.55, -46.63),
            (posted.text, Math.Round(posted.latitude, 2), Math.Round(posted.longitude, 2))
        );
    }
}
