/*
 * Feeds the loading bar with one value drawn from two loaders, and signals when both have
 * finished. OnFrame recomputes the value from the asset counts, while StartLoading separately
 * waits for each loader's own report of completion. Those reports set two flags, and the later one
 * raises OnLoadingFullyComplete. Listeners should be attached before StartLoading, which can raise
 * the signal before it returns if both loaders are already full.
 */
namespace Assets.Scripts.UI.Login;

/// <summary>How far the avatar download has come: the mean of the parts' and the animations' progress.</summary>
public sealed class LoadingProgress : FloatSource
{
    /// <summary>A bar shows a sliver even before anything has arrived.</summary>
    const float LeastProgress = 0.01f;

    const string Separator = ", ";

    public bool ShowLoadingProcessDebug { get; set; }
    public Label? DebugTextProgress { get; set; }
    public Signal OnLoadingFullyComplete { get; } = new();
    public bool AssetsReceived { get; private set; }
    public bool AnimationsReceived { get; private set; }

    /// <summary>The last debug text.</summary>
    public string progressTextContent { get; private set; } = "";

    /// <summary>
    /// Keeps the first loader it finds; until the hub has one, each read asks again.
    /// </summary>
    public PartAssetLoader? PartAssetLoader => (field ??= ReferenceProvider.Instance?.PartAssetLoader).IfExists();
    public AnimationsLoader? AnimationsLoader => (field ??= ReferenceProvider.Instance?.AnimationsLoader).IfExists();

    /// <summary>
    /// Returns a float so that ProgressOf divides without truncating: 3 of 4 gives 0.75, not 0.
    /// </summary>
    public static float GetTotalCount(List<LabelLoader> labelLoaders) =>
        Sum(labelLoaders, static label => label.TotalAssetCount);

    public static float GetLoadedCount(List<LabelLoader> labelLoaders) =>
        Sum(labelLoaders, static label => label.AssetLoadedCount);

    public static string GetLoadProgressText(LabelLoader labelLoader) =>
        $"{labelLoader.LabelName} ({labelLoader.AssetLoadedCount}/{labelLoader.TotalAssetCount}){Separator}";

    /// <summary>
    /// Cuts the separator after the last label. With no labels the cut takes the end of the prefix
    /// instead, so "Parts: " becomes "Parts"; a prefix must therefore have at least two characters.
    /// </summary>
    public static string GetLoaderProgress(string prefix, List<LabelLoader> labelLoaders) =>
        (prefix + string.Concat(labelLoaders.Select(GetLoadProgressText)))[..^Separator.Length];

    public void StartLoading()
    {
        DebugTextProgress?.Text = "";
        // A loader that is null at this moment is neither reported nor listened to, so the loaders
        // must be in the hub before this call.
        WhenFullyLoaded(AnimationsLoader, AnimationsReady);
        WhenFullyLoaded(PartAssetLoader, AssetsReady);
    }

    public void AnimationsReady()
    {
        AnimationsReceived = true;
        TransitionWhenAllDone();
    }

    public void AssetsReady()
    {
        AssetsReceived = true;
        TransitionWhenAllDone();
    }

    public void TransitionWhenAllDone()
    {
        if (!AssetsReceived || !AnimationsReceived)
            return;

        // Set before the signal, so that a listener reading the value finds it full.
        FloatValue = 1;
        OnLoadingFullyComplete.Raise();
    }

    public float GetAnimationProgress() => ProgressOf(AnimationsLoader);

    public float GetAvatarPartsProgress() => ProgressOf(PartAssetLoader);

    public string GetProgressText() =>
        PartAssetLoader is { } parts
            ? progressTextContent =
                GetLoaderProgress("Parts: ", parts.Loaders)
                + GetLoaderProgress("\nAnimations: ", AnimationsLoader?.Loaders ?? [])
            : "[Getting Database from Server]";

    protected override void OnFrame()
    {
        if (SimulateLoading)
            return;

        // Both halves weigh the same however many assets they hold: parts at 30 of 40 and
        // animations at 1 of 4 give (0.75 + 0.25) / 2 = 0.5.
        FloatValue = (GetAnimationProgress() + GetAvatarPartsProgress()) / 2;
        // While neither loader has anything, the mean is exactly LeastProgress, so the text stays
        // empty.
        DebugTextProgress?.Text = ShowLoadingProcessDebug && FloatValue > LeastProgress ? GetProgressText() : "";
    }

    static void WhenFullyLoaded(BaseAssetLoader? loader, Action report)
    {
        if (loader is { IsFullyLoaded: true })
            report();
        else
            loader?.OnFullyLoaded.Listen(report);
    }

    // It runs every frame, where a query would allocate.
    static int Sum(List<LabelLoader> labels, Func<LabelLoader, int> count)
    {
        var sum = 0;
        foreach (var label in labels)
            sum += count(label);
        return sum;
    }

    static float ProgressOf(BaseAssetLoader? loader)
    {
        if (loader is null)
            return LeastProgress;

        // Assets are summed over the labels before dividing, so labels at 2 of 2 and 0 of 8 give
        // 0.2, not 0.5.
        var (loaded, total) = (GetLoadedCount(loader.Loaders), GetTotalCount(loader.Loaders));
        // The zero checks also keep 0 / 0, which is NaN, out of the bar.
        return loaded == 0 || total == 0 ? LeastProgress : loaded / total;
    }
}
