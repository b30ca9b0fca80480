namespace Mirevo.Engine.UI;

/// <summary>
/// The touches and keys of the current frame. Positions are screen pixels from the bottom-left corner.
/// </summary>
public static class Input
{
    static readonly RunLocal<InputQueue> QueueOfRun = new(() => new InputQueue());

    /// <summary>Where a window or a test puts what the user does.</summary>
    public static InputQueue Queue => QueueOfRun.Value;

    public static IReadOnlyList<Touch> Touches => Queue.Touches;
    public static int TouchCount => Touches.Count;

    /// <summary>Where the first finger or the mouse is, or last was.</summary>
    public static Vector2 PointerPosition => Queue.PointerPosition;

    public static bool IsPointerDown => Touches is [{ Phase: not TouchPhase.Ended }, ..];
    public static bool WasPointerPressed => Touches is [{ Phase: TouchPhase.Began }, ..];
    public static bool WasPointerReleased => Touches is [{ Phase: TouchPhase.Ended }, ..];

    /// <summary>Whether a text field has the keyboard.</summary>
    public static bool IsTyping => Focus.Current is TextField;

    /// <summary>Whether a key went down in this frame. Keys that go to a text field do not count.</summary>
    public static bool WasPressed(Key key) => Queue.PressedKeys.Contains(key);

    public static bool WasReleased(Key key) => Queue.ReleasedKeys.Contains(key);

    public static bool IsDown(Key key) => Queue.HeldKeys.Contains(key);

    public static bool IsOverUi(Vector2 screenPoint) => Canvas.GraphicAt(screenPoint) is not null;
}
