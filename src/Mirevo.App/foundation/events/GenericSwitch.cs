/*
 * Holds an on/off state and raises the matching event when SwitchNow flips it, or at start if
 * asked.
 */
namespace Mirevo.Foundation;

/// <summary>A switch with an event for each of its two states.</summary>
public sealed class GenericSwitch : Behaviour
{
    /// <summary>
    /// Setting this directly raises nothing; InvokeCurrentEvent has to be called to announce the
    /// new state.
    /// </summary>
    public bool IsOn { get; set; }
    public bool InvokeEventOnStart { get; init; }
    public Signal OnEvent { get; } = new();
    public Signal OffEvent { get; } = new();

    public void InvokeCurrentEvent() => (IsOn ? OnEvent : OffEvent).Raise();

    public void SwitchNow()
    {
        IsOn = !IsOn;
        InvokeCurrentEvent();
    }

    protected override void OnStart()
    {
        if (InvokeEventOnStart)
            InvokeCurrentEvent();
    }
}
