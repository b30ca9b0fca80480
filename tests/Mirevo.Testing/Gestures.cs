using Mirevo.Engine;
using Mirevo.Engine.UI;

namespace Mirevo.Testing;

/// <summary>
/// What a person does to the screen, sent through the input queue. Each returns once it was delivered.
/// </summary>
public static class Gestures
{
    public static void Tap(this TestRun app, Entity target) => app.Tap(target.ScreenCenter());

    public static void Tap(this TestRun app, Vector2 point)
    {
        Input.Queue.Press(point);
        Input.Queue.Release(point);
        app.DeliverInput();
    }

    /// <param name="restSeconds">
    /// How long the finger stays still before it lifts. Without a rest this is a fling.
    /// </param>
    public static void Drag(this TestRun app, Vector2 from, Vector2 by, double seconds = 0.3, double restSeconds = 0.5)
    {
        Input.Queue.Press(from);
        app.DeliverInput();

        var frames = VirtualTime.FramesIn(seconds);
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Queue.Move(from + by * frame / frames);
            app.Frames();
        }
        app.Seconds(restSeconds);
        Input.Queue.Release(from + by);
        app.DeliverInput();
    }

    public static void Type(this TestRun app, string text)
    {
        Input.Queue.Type(text);
        app.DeliverInput();
    }

    public static void Press(this TestRun app, Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Input.Queue.KeyDown(key, modifiers);
        Input.Queue.KeyUp(key);
        app.DeliverInput();
    }

    public static Vector2 ScreenCenter(this Entity target) => target.Require<UiRect>().ScreenBounds.Center;

    static void DeliverInput(this TestRun app) => app.Until(() => Input.Queue.IsEmpty);
}
