/*
 * Gives transforms their tween methods, each handing a shared static Tweenable to a new ValueTween
 * through To. The start value is read when the tween first shows, not at the call, so a delayed or
 * sequenced tween sets out from wherever the object is by then. The Tweenable's name is the key
 * under which tweens of one target compete.
 */
namespace Mirevo.Engine;

/// <summary>The tweens that every object has.</summary>
public static class Tweens
{
    static readonly Tweenable<Transform, Vector3> Position = new(
        "position",
        t => t.Position,
        (t, value) => t.Position = value,
        Vector3.Lerp
    );
    /// <summary>
    /// Has the same name as Position, so a local move that begins during a world move takes over
    /// from it.
    /// </summary>
    static readonly Tweenable<Transform, Vector3> LocalPosition = new(
        "position",
        t => t.LocalPosition,
        (t, value) => t.LocalPosition = value,
        Vector3.Lerp
    );
    static readonly Tweenable<Transform, Vector3> Scale = new(
        "scale",
        t => t.LocalScale,
        (t, value) => t.LocalScale = value,
        Vector3.Lerp
    );
    /// <summary>
    /// Blends the angles as plain numbers: from 0 to 720, an eased progress of 0.5 sets 360.
    /// </summary>
    static readonly Tweenable<Transform, Vector3> LocalEuler = new(
        "rotation",
        t => t.LocalEuler,
        (t, value) => t.LocalEuler = value,
        Vector3.Lerp
    );

    public static Tween MoveTo(this Transform transform, Vector3 position, float seconds) =>
        Position.To(transform, position, seconds);

    public static Tween MoveLocallyTo(this Transform transform, Vector3 position, float seconds) =>
        LocalPosition.To(transform, position, seconds);

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float seconds) =>
        Scale.To(transform, scale, seconds);

    public static Tween ScaleTo(this Transform transform, float scale, float seconds) =>
        transform.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns by Euler angles from the present local rotation; they may exceed a full turn.</summary>
    public static Tween TurnBy(this Transform transform, Vector3 euler, float seconds) =>
        LocalEuler.To(transform, transform.LocalEuler + euler, seconds);
}
