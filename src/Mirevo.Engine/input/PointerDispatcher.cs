/*
 * Turns the touches that InputQueue delivers into calls on listeners. Press stores a contact for
 * the finger with its target, press listeners and tap listeners; Move and Release look that
 * contact up, so Press must come first, and Release or Cancel removes it. Drag listeners are
 * sought only once the finger has moved far enough, starting from the pressed target and not from
 * what lies under the finger by then. Hover is independent of the contacts and is refreshed after
 * the queued input.
 */
namespace Mirevo.Engine.UI;

/// <summary>
/// Tells the listeners on the nearest object above the graphic under a finger what that finger does. Listeners in a
/// group that does not react hear nothing, though the group may still hold the pointer.
/// </summary>
sealed class PointerDispatcher
{
    /// <summary>
    /// Measured straight from the press point, not along the path: from (0, 0), a move to (12, 16)
    /// is exactly 20 and begins no drag yet.
    /// </summary>
    const float DragThresholdPixels = 20;

    readonly Dictionary<int, Contact> contacts = [];
    Graphic? hovered;
    IHoverListener[] hoverListeners = [];

    /// <summary>Whether a mouse has shown itself. Fingers do not hover.</summary>
    public bool IsHovering { get; set; }

    public static void Scroll(Vector2 position, Vector2 notches) =>
        Tell(Nearest<IWheelListener>(Canvas.GraphicAt(position)), listener => listener.OnWheel(notches));

    public void Press(int finger, Vector2 position)
    {
        var target = Canvas.GraphicAt(position);
        var contact = contacts[finger] = new Contact(new Pointer(position), target);
        Guard.Attempt(() => Focus.DropUnlessAround(target));
        Tell(contact.Pressed, listener => listener.OnPress(contact.Pointer));
    }

    public void Move(int finger, Vector2 position)
    {
        var contact = contacts[finger];
        var pointer = contact.Pointer;
        // InputQueue moves the finger before it releases it, often to where it already is; going
        // on would replace the last Delta with zero and send an empty OnDrag.
        if (position == pointer.Position)
            return;

        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        // If nothing wants the drag, IsDragging stays false and the next move beyond the threshold
        // asks again.
        if (!pointer.IsDragging && Vector2.Distance(position, pointer.PressPosition) > DragThresholdPixels)
            TryBeginDrag(contact);
        Tell(contact.Dragged.Where(IsAlive), listener => listener.OnDrag(pointer));
    }

    public void Release(int finger)
    {
        contacts.Remove(finger, out var contact);
        var pointer = contact!.Pointer;
        // Looked up before OnRelease runs, since a listener may change what lies under the finger.
        var underFinger = Nearest<ITapListener>(Canvas.GraphicAt(pointer.Position));
        EndPress(contact);

        if (pointer.IsDragging)
        {
            Tell(contact.Dragged, listener => listener.OnEndDrag(pointer));
            return;
        }
        // A tap needs the same listener at both ends, not the same graphic: pressing a button's
        // label and lifting over its icon still counts.
        Tell(contact.Tapped.Intersect(underFinger), listener => listener.OnTap(pointer));
    }

    /// <summary>The finger was taken away: what it pressed is let go and what it dragged ends, but nothing is tapped.</summary>
    public void Cancel(int finger)
    {
        if (!contacts.Remove(finger, out var contact))
            return;

        EndPress(contact);
        if (contact.Pointer.IsDragging)
            Tell(contact.Dragged.Where(IsAlive), listener => listener.OnEndDrag(contact.Pointer));
    }

    public void RefreshHover(Vector2 position)
    {
        var graphic = IsHovering ? Canvas.GraphicAt(position) : null;
        if (graphic != hovered)
            MoveHoverTo(graphic);
    }

    void MoveHoverTo(Graphic? graphic)
    {
        var listeners = Nearest<IHoverListener>(graphic);
        // Listeners shared by the old and the new graphic hear nothing, so crossing between two
        // children of one listener does not flicker.
        Tell(hoverListeners.Except(listeners).Where(IsAlive), listener => listener.OnHover(false));
        Tell(listeners.Except(hoverListeners), listener => listener.OnHover(true));
        (hovered, hoverListeners) = (graphic, listeners);
    }

    static void TryBeginDrag(Contact contact)
    {
        contact.Dragged = Nearest<IDragListener>(contact.Target, listener => listener.WantsDrag(contact.Pointer));
        if (contact.Dragged.Length == 0)
            return;

        contact.Pointer.IsDragging = true;
        // A press survives the drag if one of its listeners also takes the drag. Otherwise, as
        // with a button in a list that scrolls, it is let go before OnBeginDrag.
        if (!contact.Pressed.Intersect<object>(contact.Dragged).Any())
            EndPress(contact);
        Tell(contact.Dragged, listener => listener.OnBeginDrag(contact.Pointer));
    }

    static void EndPress(Contact contact)
    {
        Tell(contact.Pressed.Where(IsAlive), listener => listener.OnRelease(contact.Pointer));
        // Emptied so that lifting the finger does not send OnRelease again after a drag has ended
        // the press.
        contact.Pressed = [];
    }

    static T[] Nearest<T>(Graphic? graphic, Func<T, bool>? accepts = null)
        where T : class
    {
        for (var node = graphic.Exists() ? graphic.Transform : null; node is not null; node = node.Parent)
        {
            // Skips this object but keeps climbing, as an ancestor may belong to a group that does
            // react.
            if (!CanvasGroup.Around(node).Interactable)
                continue;

            var listeners = node
                .Object.Components.Where(component => component is Behaviour { IsRunning: true })
                .OfType<T>();
            // The array is a snapshot, so a listener may add or remove components while it is
            // being told. If every listener here declines, the search goes on to the parent.
            if (listeners.Where(accepts ?? (_ => true)).ToArray() is { Length: > 0 } found)
                return found;
        }
        return [];
    }

    /// <summary>
    /// The cast holds because Nearest picks listeners from Behaviours alone. Callers filter lazily,
    /// so one destroyed by an earlier listener's call is skipped.
    /// </summary>
    static bool IsAlive(object listener) => ((Behaviour)listener).Exists();

    static void Tell<T>(IEnumerable<T> listeners, Action<T> message)
    {
        // Guarded one by one, so that a listener that throws does not silence those after it.
        foreach (var listener in listeners)
            Guard.Attempt(() => message(listener));
    }

    sealed class Contact(Pointer pointer, Graphic? target)
    {
        public Pointer Pointer { get; } = pointer;
        public Graphic? Target { get; } = target;
        public ITapListener[] Tapped { get; } = Nearest<ITapListener>(target);
        public IPressListener[] Pressed { get; set; } = Nearest<IPressListener>(target);
        public IDragListener[] Dragged { get; set; } = [];
    }
}
