namespace Mirevo.Engine.UI;

/// <summary>
/// Collects what the user does between frames and hands it out in order. A finger shows each phase for a frame of its
/// own: it begins in one frame and ends in a later one however quick the click was, and a drag shows its whole way as
/// a move before it ends, however slow the frames are. So code that polls misses nothing.
/// </summary>
public sealed class InputQueue
{
    public const int MaxTouches = 5;

    readonly Queue<Func<bool>> pending = new();
    readonly List<Touch> touches = [];
    readonly PointerDispatcher pointers = new();
    int cancellations;
    bool isCancelling;

    internal InputQueue() => Run.Current.On(FramePhase.Input, Deliver);

    public IClipboard Clipboard { get; set; } = new PrivateClipboard();

    /// <summary>Whether everything put in has been handed out.</summary>
    public bool IsEmpty => pending.Count == 0;

    internal IReadOnlyList<Touch> Touches => touches;
    internal Vector2 PointerPosition { get; private set; }
    internal HashSet<Key> PressedKeys { get; } = [];
    internal HashSet<Key> ReleasedKeys { get; } = [];
    internal HashSet<Key> HeldKeys { get; } = [];

    /// <summary>A finger comes down. The mouse is finger 0.</summary>
    public void Press(Vector2 position, int finger = 0) => EnqueueTouch(() => TryPress(position, finger));

    /// <summary>A finger moves or, while it is not down, the mouse hovers.</summary>
    public void Move(Vector2 position, int finger = 0) =>
        EnqueueTouch(() => TryMove(position, finger, TouchPhase.Moved));

    public void Release(Vector2 position, int finger = 0) =>
        EnqueueTouch(() => TryMove(position, finger, TouchPhase.Ended));

    /// <summary>The mouse has gone from the screen, or something else covers it: it hovers nothing until it moves.</summary>
    public void Leave() => Enqueue(() => pointers.IsHovering = false);

    /// <summary>
    /// Something else has taken the screen, such as a system dialog. In the next frame every finger that is down ends
    /// where it is, without a tap, and what the fingers did before now is not handed out.
    /// </summary>
    public void CancelTouches()
    {
        cancellations++;
        isCancelling = true;
    }

    /// <summary>The wheel turns by some notches where the pointer is.</summary>
    public void Scroll(Vector2 notches) => Enqueue(() => PointerDispatcher.Scroll(PointerPosition, notches));

    /// <summary>A key goes down, or repeats while it is held.</summary>
    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        pending.Enqueue(() => TryKey(key, modifiers));

    public void KeyUp(Key key) =>
        Enqueue(() =>
        {
            if (HeldKeys.Remove(key))
                ReleasedKeys.Add(key);
        });

    /// <summary>Text as the keyboard layout composed it.</summary>
    public void Type(string text) => Enqueue(() => (Focus.Current as TextField)?.Type(text));

    void Deliver()
    {
        ForgetLastFrame();
        if (isCancelling)
            EndEveryTouch();
        Focus.DropIfUnusable();
        while (pending.TryPeek(out var tryDeliver) && tryDeliver())
            pending.Dequeue();
        pointers.RefreshHover(PointerPosition);
    }

    void Enqueue(Action deliver) =>
        pending.Enqueue(() =>
        {
            Guard.Attempt(deliver);
            return true;
        });

    // A touch that was on its way when the fingers were cancelled is dropped.
    void EnqueueTouch(Func<bool> tryDeliver)
    {
        var cancelled = cancellations;
        pending.Enqueue(() => cancelled != cancellations || tryDeliver());
    }

    void EndEveryTouch()
    {
        isCancelling = false;
        for (var i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { Delta = default, Phase = TouchPhase.Ended };
            pointers.Cancel(touches[i].Finger);
        }
    }

    void ForgetLastFrame()
    {
        PressedKeys.Clear();
        ReleasedKeys.Clear();
        touches.RemoveAll(touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Delta = default, Phase = TouchPhase.Stationary };
    }

    bool TryPress(Vector2 position, int finger)
    {
        if (IndexOf(finger) is var index and >= 0)
            return touches[index].Phase != TouchPhase.Ended;
        if (touches.Count == MaxTouches)
            return true;

        touches.Add(new Touch(finger, position, default, TouchPhase.Began));
        PointerPosition = touches[0].Position;
        pointers.Press(finger, position);
        return true;
    }

    bool TryMove(Vector2 position, int finger, TouchPhase phase)
    {
        var index = IndexOf(finger);
        if (index < 0)
        {
            PointerPosition = position;
            pointers.IsHovering = true;
            return true;
        }

        // A move to where the finger is already is none, and holds up no release.
        var touch = touches[index];
        if (phase == TouchPhase.Moved && position == touch.Position)
            return true;
        if (!CanFollow(touch.Phase, phase))
            return false;

        touches[index] = new Touch(finger, position, touch.Delta + position - touch.Position, phase);
        PointerPosition = touches[0].Position;
        pointers.Move(finger, position);
        if (phase == TouchPhase.Ended)
            pointers.Release(finger);
        return true;
    }

    static bool CanFollow(TouchPhase shown, TouchPhase next) =>
        shown switch
        {
            TouchPhase.Began or TouchPhase.Ended => false,
            TouchPhase.Moved => next == TouchPhase.Moved,
            _ => true,
        };

    bool TryKey(Key key, KeyModifiers modifiers)
    {
        if (Focus.Current is TextField field)
            Guard.Attempt(() => field.Press(key, modifiers));
        else if (PressedKeys.Contains(key))
            return false;
        else if (HeldKeys.Add(key))
            PressedKeys.Add(key);
        return true;
    }

    int IndexOf(int finger) => touches.FindIndex(touch => touch.Finger == finger);
}
