namespace Assets.Scripts.UI;

/// <summary>Takes away the panel that covers the camera, for a scene that is tried without signing in.</summary>
public sealed class CameraBlockDebug : Behaviour
{
    const float DelaySeconds = 1;

    public bool ForceDestroyCameraBlock { get; init; } = true;
    public string BlockingObjectName { get; init; } = "CameraBlockPanel";

    public void ForceDisable() => Find.Named(BlockingObjectName)?.IsActive = false;

    protected override void OnStart()
    {
        if (ForceDestroyCameraBlock)
            After(DelaySeconds, ForceDisable);
    }
}
