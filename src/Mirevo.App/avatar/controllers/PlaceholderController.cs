namespace Mirevo.Avatars;

/// <summary>The controller of the placeholder avatar, which has a gesture for each of its messages.</summary>
public static class PlaceholderController
{
    /// <summary>The integer that picks the gesture, from 0 to 2.</summary>
    public const string Gesture = "Numero";

    const int GestureCount = 3;
    const float FadeSeconds = 0.4f;

    static readonly Lazy<AnimatorController> Built = new(() => new("Placeholder", Gestures(), FaceLayers.Blinking()));

    public static AnimatorController Shared => Built.Value;

    static AnimatorLayer Gestures()
    {
        var layer = new AnimatorLayer();
        AnimatorState[] gestures =
        [
            .. Enumerable.Range(0, GestureCount).Select(number => layer.AddClip($"Placeholder{number}")),
        ];
        foreach (var (number, gesture) in gestures.Index())
        foreach (var other in gestures.Where(other => other != gesture))
            other.To(gesture).When(Gesture, number).Over(FadeSeconds);
        return layer;
    }
}
