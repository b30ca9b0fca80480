namespace Mirevo.World;

/// <summary>
/// The developers' page over the camera: the AR tools with their counts and markers, the switch of the whole AR
/// session, and the two compass switches.
/// </summary>
public static class ARToolsTemplate
{
    /// <summary>The object of the scene's <see cref="ARToggle"/>, which the AR session button reaches.</summary>
    public const string ARToggleName = "AR Toggle";

    /// <summary>
    /// The camera of the scene without AR. The second compass switch turns the gyroscope of a gyroscope camera on it,
    /// and does without when it has none.
    /// </summary>
    public const string GyroCameraName = "Main Camera";

    const float MarkerPixelsPerMetre = 800;
    const float StatusWidth = 440;

    /// <summary>The page, switched off. A scene without an AR session keeps only its compass switches.</summary>
    public static UiRect Create()
    {
        var page = new ARToolsPage();
        var tools = new ARTools { testarPlanos = true, mostraRaycast = true };
        var compass = new ToggleCompass { HeadingCompassRotatorName = LocationTemplate.WorldParentName };
        var compassAndGyroscope = new ToggleCompassGyro
        {
            HeadingCompassRotatorName = LocationTemplate.WorldParentName,
            GyroCameraName = GyroCameraName,
        };
        var arSwitch = new ARToggleByName { ARToggleObjectName = ARToggleName };

        // The status stands on the sheet's left, under the bubble and the position overlay, and clear of the
        // middle of the screen, whose hits the markers show.
        var status = Kit.Column(
                Kit.Strong().Saying("AR session").Ref(out tools.debugText),
                Kit.Caption().Ref(out tools.debug2Text)
            )
            .Named("AR status")
            .Gap(0)
            .Padded(Space.Large)
            .On(Style.Glass, Radius.Tile)
            .Wide(StatusWidth);
        var root = Kit.Group(
                Kit.Column(
                        Kit.Row(status, Kit.Spacer()).Padded(Space.Margin, 0),
                        Kit.Sheet(
                                DevKit.Bar("AR tools", page.Close),
                                Kit.Column(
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
                                        ),
                                        Buttons(("AR session on and off", arSwitch.ToggleNow))
                                    )
                                    .Gap(Space.Small)
                                    .With(tools, arSwitch),
                                Buttons(
                                        ("Compass on and off", () => tools.SayCompass(compass.ToggleNow())),
                                        ("Compass + gyroscope", () => tools.SayCompass(compassAndGyroscope.Toggle()))
                                    )
                                    .With(compass, compassAndGyroscope)
                            )
                            .Gap(Space.Small)
                    )
                    .Gap(Space.Small)
                    .Bottom()
                    .SlidesFrom(Edge.Bottom)
            )
            .Named("AR tools")
            .AtDepth(Depth.DeveloperTools)
            .With(page)
            .Hidden();
        root.Object.Containing(
            tools.mostraRaycastUI = Marker("Nearest hit"),
            tools.mostraRaycastUI2 = Marker("Farthest hit")
        );
        return root;
    }

    static UiRect Buttons(params (string Text, Action OnTap)[] buttons) =>
        Kit.Row(buttons.Select(button => DevKit.Button(button.Text, button.OnTap).Grow())).Gap(Space.Small);

    static SceneObject Marker(string name)
    {
        var marker = Kit.Group(
                Kit.Picture(Icon.Fill("map-pin")).Sized(Space.Touch).Top(),
                Kit.Title().Toned(Palette.Sun).Top(-64)
            )
            .Sized(2 * Space.Touch)
            .Untouchable()
            .With(
                new Canvas { IsInWorld = true, Order = Depth.World },
                new LookAtCamera { LookAtArCamera = true, FlipDirection = true }
            );
        marker.LocalScale = new Vector3(1 / MarkerPixelsPerMetre);
        return new SceneObject(name).Containing(marker);
    }
}

/// <summary>
/// Opens the AR tools over the camera, which the account editor and the profile would hide, once those have gone, and
/// fades them out as they close. What the account pages give back stays hidden beneath the tools, whose texts would
/// stand over its own, and comes back once they have gone.
/// </summary>
public sealed class ARToolsPage : Behaviour
{
    const float FadeSeconds = 0.25f;
    const float HandOverSeconds = 0.18f;
    const float GiveBackSeconds = 0.01f;

    List<BaseScreen> beneath = [];

    CanvasGroup Group => GetOrAdd<CanvasGroup>();

    public void Open()
    {
        if (Find.First<ScreenCollection>() is not { } screens)
        {
            Show();
            return;
        }

        AdminPanel.CloseAccountPages(screens);
        HideWhatIsBeneath(screens);
        screens.After(HandOverSeconds, Show);
    }

    public void Close()
    {
        Group.TakeInput(false);
        Group.FadeTo(0, FadeSeconds).Then(() => Object.IsActive = false);
        After(GiveBackSeconds, GiveBackWhatWasBeneath);
    }

    void Show()
    {
        Tween.KillAll(Group);
        Group.Alpha = 1;
        Group.TakeInput(true);
        Object.IsActive = true;
    }

    // The avatars stay, since the tools are there to look at the scene around them.
    void HideWhatIsBeneath(ScreenCollection screens)
    {
        beneath = [.. screens.Screens.Where(screen => screen.Object.IsActive && !screen.IsNotBeingShown)];
        foreach (var screen in beneath)
            screen.Hide(hideSubscreens: false, skipAvatars: true);
    }

    void GiveBackWhatWasBeneath()
    {
        foreach (var screen in beneath.Where(screen => screen.Exists() && screen.IsHidden))
            screen.UnHide();
        beneath = [];
    }
}
