/*
 * Builds a developer panel around one ARTools behaviour: two lines of readout above, three rows of
 * buttons below, and two markers that stand in the world. Each button calls a method of the tools
 * directly, and the tools write to the labels and markers through fields filled in here. The
 * template's factory runs as a whole for each panel, so no panel shares its tools or markers with
 * another.
 */
namespace Mirevo.World;

/// <summary>Builds the AR tools and their controls.</summary>
public static class ARToolsTemplate
{
    /// <summary>
    /// Turns the marker's canvas pixels into scene size: 1 / 800 gives a scale of 0.00125, so 80
    /// pixels come to a tenth of a unit.
    /// </summary>
    const float MarkerPixelsPerMetre = 800;

    public static Template<ARTools> Create() =>
        new(() =>
        {
            // Made before the controls, because the buttons bind its methods and the Ref calls
            // write into its label fields.
            var tools = new ARTools { testarPlanos = true, mostraRaycast = true };
            var panel = UiRect
                .Create("Panel", new Canvas { Order = Depth.DeveloperTools }, new CanvasGroup(), tools)
                .Holding(
                    Kit.GlassCard(
                            Kit.Strong().Saying("AR tools").Ref(out tools.debugText),
                            Kit.Caption().Ref(out tools.debug2Text)
                        )
                        .Gap(0)
                        .Top(Space.Huge),
                    Kit.Sheet(
                            Buttons(
                                ("Test planes", tools.TestarPlanos),
                                ("High planes", tools.ToggleRemoverPlanos),
                                ("Detection", tools.TogglePlaneDetection)
                            ),
                            Buttons(
                                ("New anchor", tools.CriarRefPoint),
                                ("No anchors", tools.RemoveAllReferencePoints),
                                ("Points", tools.TogglePointCloud)
                            ),
                            Buttons(
                                ("Pause", tools.PauseTrack),
                                ("Resume", tools.ResumeTrack),
                                ("Tracking", tools.ToggleTracking)
                            )
                        )
                        .Gap(Space.Small)
                );
            // Each marker is assigned to the tools in the same expression that puts it under the
            // panel's object, so both refer to the same one.
            return panel
                .Object.Containing(
                    tools.mostraRaycastUI = Marker("Nearest hit"),
                    tools.mostraRaycastUI2 = Marker("Farthest hit")
                )
                .Require<ARTools>();
        });

    /// <summary>
    /// Every button grows, so the buttons of a row share its width.
    /// </summary>
    static UiRect Buttons(params (string Text, Action OnTap)[] buttons) =>
        Kit.Row(buttons.Select(button => DevKit.Button(button.Text, button.OnTap).Grow())).Gap(Space.Small);

    static SceneObject Marker(string name)
    {
        var marker = Kit.Group(
                Kit.Picture(Icon.Fill("map-pin")).Sized(Space.Touch).Top(),
                Kit.Title().Toned(Palette.Sun).Top(-64)
            )
            .Sized(2 * Space.Touch)
            .With(
                new Canvas { IsInWorld = true, Order = Depth.World },
                new LookAtCamera { LookAtArCamera = true, FlipDirection = true }
            );
        // Only the inner canvas is shrunk. The object returned around it keeps its own scale, so
        // it can be placed in scene units.
        marker.LocalScale = new Vector3(1 / MarkerPixelsPerMetre);
        return new SceneObject(name).Containing(marker);
    }
}
