namespace Mirevo.Engine.UI;

/// <summary>One finger, from the moment that it comes down until it lifts. Positions are screen pixels.</summary>
public sealed class Pointer(Vector2 pressPosition)
{
    public Vector2 PressPosition { get; } = pressPosition;
    public Vector2 Position { get; internal set; } = pressPosition;

    /// <summary>The latest movement.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDragging { get; internal set; }
}

/// <summary>Hears a finger come down on its object or a descendant, and lift again wherever that is.</summary>
public interface IPressListener
{
    void OnPress(Pointer pointer);

    void OnRelease(Pointer pointer) { }
}

/// <summary>Hears a press that ends on the same object and did not become a drag.</summary>
public interface ITapListener
{
    void OnTap(Pointer pointer);
}

/// <summary>Hears drags. A drag that began always ends, even if the listener was destroyed meanwhile.</summary>
public interface IDragListener
{
    /// <summary>False leaves a drag to the ancestors.</summary>
    bool WantsDrag(Pointer pointer) => true;

    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer) { }
}

/// <summary>Hears the wheel turn over its object.</summary>
public interface IWheelListener
{
    void OnWheel(Vector2 notches);
}

/// <summary>Hears the mouse come over its object, and leave.</summary>
public interface IHoverListener
{
    void OnHover(bool isOver);
}
