namespace Mirevo.Account;

/// <summary>A screen that hides itself once its progress bar is full.</summary>
public sealed class UpdateScreen : BaseScreen
{
    ReactiveProgressBar? updateProgress;

    protected override void OnStart()
    {
        updateProgress = GetInChildren<ReactiveProgressBar>();
        Watch(() => updateProgress is { full: true }, HideIfFull);
        base.OnStart();
    }

    void HideIfFull(bool isFull)
    {
        if (isFull)
            Hide();
    }
}
