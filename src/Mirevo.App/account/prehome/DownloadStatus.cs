namespace Mirevo.Account;

/// <summary>
/// Says whether a bar is still filling. The tutorial usually outlasts the download, which must not look stuck.
/// </summary>
public sealed class DownloadStatus(Image bar, SceneObject running, SceneObject finished) : Behaviour
{
    protected override void OnStart() =>
        Watch(() => bar.FillAmount >= 1, isFull => (running.IsActive, finished.IsActive) = (!isFull, isFull));
}
