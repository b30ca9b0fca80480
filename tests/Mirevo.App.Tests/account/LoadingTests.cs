/*
 * Checks loading feedback in a simulated app where a test moves time on by frames or seconds. One
 * test withholds the hair packs to freeze the progress partway and then lets it finish; one fills
 * a bar and expects its screen to hide; one loads two scenes in turn and looks for the same object
 * after each.
 */
using Mirevo.App.Tests.Avatars;

namespace Mirevo.App.Tests.Account;

public sealed class LoadingTests : AvatarTest
{
    [Fact]
    public void The_progress_is_the_mean_of_both_loaders_and_completes_once()
    {
        var progress = Spawn(new LoadingProgress { ShowLoadingProcessDebug = true, DebugTextProgress = new Label() });
        var completions = 0;
        progress.OnLoadingFullyComplete.Listen(() => completions++);
        progress.StartLoading();
        App.Frames();
        // Before either loader has delivered anything the value is already 0.01, not zero, and the
        // debug text is still empty.
        Assert.Equal((0.01f, ""), (progress.FloatValue, progress.DebugTextProgress!.Text));
        Assert.Equal("Parts\nAnimations", progress.GetProgressText());

        using (Phone.Network.Cut("/packs/hair/"))
        {
            Hub.CustomizationDatabase.UpdateList();
            App.Until(() => progress.AnimationsReceived);
            App.Seconds(1);
        }
        // The cut has ended, but no frame has run since, so the checks below still see hair
        // missing.
        var hair = Hub.PartAssetLoader.Loaders.Single(label => label.LabelName == "hair").TotalAssetCount;
        // Animations count as 1 and parts as the share that arrived: with 10 hair parts among 40,
        // (2 - 0.25) / 2 = 0.875.
        Assert.Equal((2 - (float)hair / Parts.Count) / 2, progress.FloatValue, tolerance: 0.001f);
        Assert.Contains($"hair (0/{hair}), ", progress.DebugTextProgress.Text);
        Assert.Equal(0, completions);

        App.Until(() => progress.AssetsReceived);
        Assert.Equal((1f, 1), (progress.FloatValue, completions));
    }

    [Fact]
    public void The_update_screen_hides_when_its_bar_is_full()
    {
        var source = new FloatSource();
        var bar = Kit.ProgressBar(out var fill)
            .With(new ReactiveProgressBar { BarGraphic = fill, valueSource = source });
        var screen = Kit.Screen<UpdateScreen>(_ => [bar]).Instantiate();
        screen.Show();
        App.Seconds(1);
        Assert.False(screen.IsHidden);

        source.FloatValue = 1;
        App.Frames(3);
        Assert.True(screen.IsHidden);
    }

    [Fact]
    public void The_first_load_object_lives_until_the_home_scene()
    {
        Stage.Register(new SceneDefinition("Other", () => []), new SceneDefinition("Home", () => []));
        var marker = Spawn(new FirstLoadScreen());
        bool Survives(string scene)
        {
            App.Frames();
            Stage.Load(scene);
            App.Frames(2);
            return marker.Exists();
        }

        // Tuple elements are evaluated left to right, so "Other" loads before "Home" with the same
        // marker.
        Assert.Equal((true, false), (Survives("Other"), Survives("Home")));
    }
}
