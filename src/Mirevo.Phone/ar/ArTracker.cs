namespace Mirevo.Phone;

/// <summary>Keeps the AR session running for as long as it is enabled.</summary>
public sealed class ArTracker : Behaviour
{
    protected override void OnEnable() => Device.Ar.IsRunning = true;

    protected override void OnDisable() => Device.Ar.IsRunning = false;
}
