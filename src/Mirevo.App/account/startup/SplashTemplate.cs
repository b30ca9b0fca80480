namespace Mirevo.Account;

/// <summary>
/// The start of a world scene: the splash, and the panel that covers the camera until the user has got in.
/// </summary>
public static class SplashTemplate
{
    /// <summary>Adds the panel to a scene's interface, and makes the splash its start screen.</summary>
    public static UiRect StartingWithSplash(this UiRect sceneInterface)
    {
        // The splash is gone within a frame, so its text and its progress belong to the panel.
        var progress = new LoadingProgress();
        var cameraBlock = Kit.BrandBackdrop(Loading(progress, out var text).With(new UntilFirstScreen()))
            .Named("CameraBlockPanel")
            .Tagged(ScreenCollection.CameraBlockTag)
            .AtDepth(Depth.Screens - 1);
        var splash = Kit.Screen<SplashMirevoScreen>(screen =>
        {
            (screen.LoadingProgress, screen.LoadingText) = (progress, text);
            return [];
        });

        var screens = sceneInterface.Require<ScreenCollection>();
        screens.ScreenTemplates.AddRange([splash, Update(progress)]);
        screens.StartScreens.Add(new ScreenParentPair(splash));
        return sceneInterface.With(progress).Holding(cameraBlock);
    }

    public static UiRect Wordmark() => Kit.Wordmark(150, isWhite: true).Center();

    static Template<UpdateScreen> Update(LoadingProgress progress) =>
        Kit.Screen<UpdateScreen>(_ => [Kit.BrandBackdrop(Loading(progress, out var _))]);

    static UiRect Loading(LoadingProgress progress, out Label text)
    {
        var bar = Kit.ProgressBar(out var fill).Tall(Space.Small).Toned(Style.Frosted.Fill);
        fill.Require<Tinted>().Tone = Tone.Accent;
        return Kit.Group(
            Wordmark(),
            Kit.Column(
                    bar.With(new ReactiveProgressBar { BarGraphic = fill, valueSource = progress }),
                    Kit.Strong().Centered().Ref(out text),
                    Kit.Caption().Centered().Set<Label>(label => progress.DebugTextProgress ??= label)
                )
                .Across(200)
                .Top(1560)
        );
    }
}
