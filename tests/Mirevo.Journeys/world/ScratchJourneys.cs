/*
 * Records a walk through the camera permission as text, one line for each frame, giving the active
 * screens with their alpha, the first four texts and the alpha of the frame fade.
 */
using static Mirevo.Journeys.GettingIn;

namespace Mirevo.Journeys.World;

public sealed class ScratchJourneys : Journey
{
    static string Screens() =>
        string.Join(
            " ",
            Find.All<BaseScreen>()
                .Where(s => s.Object.IsActiveInHierarchy)
                .Select(s => $"{s.GetType().Name}:{s.CanvasGroup?.Alpha:0.00}")
        );

    [Fact]
    public void Scratch_cam()
    {
        var phone = World.Phone();
        phone.SignedIn().WaitFor(Home).Wait(1);
        phone.Handset.Sheets.Show(new SettingsSheet());
        phone.Tap("Camera", beside: "Done").Tap("Done");
        phone.WaitFor("Allow the camera").Wait(1);
        phone.Tap("Open settings").Tap("Camera", beside: "Done").Tap("Done");
        // The first function drives the phone while the second is read at each frame, so the lines
        // also catch states that last a single frame.
        var f = phone.EachFrame(
            p => p.WaitFor(Home).Wait(1),
            () =>
                $"{phone.Read(Screens)} | {string.Join(" / ", phone.Texts().Take(4))} | {phone.Read(() => Screen.Display.LastFrameFade?.AlphaAt(Clock.Time))}"
        );
        File.WriteAllLines("/tmp/aw/cam.txt", f);
    }
}
