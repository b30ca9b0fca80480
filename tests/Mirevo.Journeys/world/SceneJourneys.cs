/*
 * Plays two start-up journeys on a simulated phone: an ordinary launch that is then started over,
 * and a launch straight into the home scene.
 */
using Mirevo.Scenes;

namespace Mirevo.Journeys.World;

public class SceneJourneys : Journey
{
    static GeolocationProvider? Location => ReferenceProvider.Instance?.GeolocationProvider;

    [Fact]
    public void The_world_asks_for_no_permission_by_itself_and_still_knows_its_place_after_starting_over()
    {
        var phone = World.Phone().Open().Wait(3);
        Assert.Equal(("CenaComAR", 1), phone.Read(() => (Stage.Active.Name, Screen.Display.QualityLevel)));
        Assert.Null(phone.Handset.Sheets.Top);

        phone.Handset.Settings.GrantAll();
        phone.WaitUntil(() => Location is { IsLocationSuccessful: true });
        var first = phone.Read(() => Location);
        // Location can be null while the scene reloads, and null also differs from first, so the
        // wait demands a new provider that has itself succeeded.
        phone.Do(() => Stage.Load(0)).WaitUntil(() => Location != first && Location is { IsLocationSuccessful: true });

        Assert.Single(phone.Wait(1).Read(() => Find.All<HeadingCompass>(includeInactive: true)));
    }

    [Fact]
    public void A_developer_can_start_on_the_home_scene_which_brings_its_own_view()
    {
        var phone = World.Phone().WithAccount().WithTutorialsSeen();

        phone.Open(() =>
        {
            // Scenes are registered before Load asks for one by name.
            MirevoApp.RegisterScenes();
            Stage.Load(SceneNames.Home);
        });
        phone.WaitFor("Vell").Wait(2).Tap("Vell").WaitFor("Bubble");

        Assert.Equal("DevCamera", phone.Read(() => Find.First<ARTouchesControl>()!.cameraUsar!.Object.Name));
    }
}
