namespace Mirevo.World;

/// <summary>Places a spot object at its geographic position.</summary>
public sealed class SpotLocationHandler : Behaviour
{
    const float DefaultUpdateSeconds = 5;

    public float UpdateIntervals = DefaultUpdateSeconds;
    public float TimerUntilNextMySpotUpdate;
    public bool WasInitialized;

    public void Initialize() => WasInitialized = true;

    public void ResetSpotUpdateTimer() =>
        TimerUntilNextMySpotUpdate = UpdateIntervals > 0 ? UpdateIntervals : DefaultUpdateSeconds;
}
