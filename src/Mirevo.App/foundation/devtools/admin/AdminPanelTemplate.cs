/*
 * Builds the admin panel as a hidden group: a scrim, a sheet of switches and buttons, and above
 * them the preferences viewer and the location tools. Create makes the AdminPanel first, then
 * hands its methods to the controls as handlers and fills its fields with those controls through
 * out and Ref. AdminPanel.OnStart relies on these fields, so a control added there needs its
 * counterpart here.
 */
namespace Mirevo.Foundation;

/// <summary>How the admin panel looks.</summary>
static class AdminPanelTemplate
{
    public static UiRect Create()
    {
        var panel = new AdminPanel();
        // Filled by the last Ref in Create. The Location button reads the variable only when
        // tapped, so it never meets the null.
        LocationTools location = null!;
        var root = Kit.Group().Named("Admin panel").With(panel).Hidden();
        // Hides the group without destroying it, so the panel and its controls are kept for the
        // next opening.
        void Close() => root.Object.IsActive = false;

        // The hiding distance handler drops the value it is given, and the panel reads it from its
        // own field, which is filled once DevKit.Slider has returned. PrefViewBtnClick flips the
        // viewer, so the same method serves to open and to close it. The push-ups button gets no
        // handler here, because AdminPanel.OnStart adds one.
        return root.Holding(
            Kit.Scrim(Close),
            Kit.Sheet(
                    DevKit.Bar("Developer options", Close),
                    Kit.Column(
                            Switch("Show frame rate", _ => panel.FPSButton(), out panel.fpsButton),
                            Switch("60 frames a second", _ => panel.ToggleFramerate(), out panel.framerateButton),
                            Switch("High quality", _ => panel.QualityButton(), out panel.qualityButton),
                            Switch("Native resolution", panel.SetResolutionButton, out panel.resolutionButton),
                            Switch("3D heads", _ => panel.HeadsButton(), out panel.headsButton),
                            Switch("Hide a near avatar", panel.ToggleAvatarHidden, out panel.hideAvatarButton),
                            DevKit
                                .Slider("Hiding distance", 0, 2, 0, _ => panel.ChangeOffsetCamera())
                                .Ref(out panel.offsetCameraHideAvatar),
                            Switch("Log on screen", panel.LogConsoleButton, out panel.logConsoleButton),
                            Switch("Staging servers", _ => panel.StagingButton(), out panel.stagingButton),
                            Kit.Caption().Saying("Changing servers signs you out and clears every preference.")
                        )
                        .Gap(0),
                    Kit.Row(
                        DevKit.Button("Preferences", panel.PrefViewBtnClick).Grow(),
                        DevKit.Button("Location", () => location.Open()).Grow(),
                        DevKit.Button("AR tools", OpenArTools).Grow()
                    ),
                    DevKit.Button("Play push-ups", null, Style.Sun).Ref(out panel.PlayMinigame)
                )
                .SlidesFrom(Edge.Bottom),
            PrefsViewerTemplate.Create(onClose: panel.PrefViewBtnClick).Ref(out panel.PrefView),
            LocationToolsTemplate.Create().Ref(out location)
        );
    }

    // The AR tools belong to the scene, since they stand over the camera that the account editor covers.
    static void OpenArTools() => Find.First<ARToolsPage>(includeInactive: true)?.Open();

    // Not bound to the change of state, which a switch also reports when it first shows the setting.
    static UiRect Switch(string text, Action<bool> onSwitched, out OnOffButton button)
    {
        var row = DevKit.Setting(text, Kit.Switch()).AsOnOff().Ref(out button);
        // Each event passes its own fixed value. Panel methods without a parameter are wrapped in
        // a lambda that drops it.
        button.OnButtonActivated.Bind(() => onSwitched(true));
        button.OnButtonDeactivated.Bind(() => onSwitched(false));
        return row;
    }
}
