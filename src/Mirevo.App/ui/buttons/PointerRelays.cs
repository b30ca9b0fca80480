namespace Mirevo.UI;

/// <summary>Announces a finger that comes down on its object, and lifts.</summary>
public sealed class EventOnTouch : Behaviour, IPressListener
{
    public Signal PointerDownEvent { get; } = new();
    public Signal PointerUpEvent { get; } = new();

    public void OnPress(Pointer pointer) => PointerDownEvent.Raise();

    public void OnRelease(Pointer pointer) => PointerUpEvent.Raise();
}

/// <summary>An image that acts as soon as it is pressed.</summary>
public sealed class ButtonImgDeprecated : Behaviour, IPressListener
{
    public Signal Events { get; } = new();

    public void OnPress(Pointer pointer) => Events.Raise();
}
