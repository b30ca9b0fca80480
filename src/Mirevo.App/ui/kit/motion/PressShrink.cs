/*
 * Follows the control's state and tweens the scale down on press, back on release.
 */
namespace Mirevo.UI;

/// <summary>Shrinks the control on its object a little while it is pressed.</summary>
public sealed class PressShrink : Behaviour
{
    const float PressedScale = 0.94f;
    const float Seconds = 0.1f;

    Vector3 restingScale;
    Tween? release;
    bool isPressed;

    protected override void OnCreate() => Require<Control>().StateChanged.Listen(Follow);

    void Follow(ControlState state)
    {
        if (isPressed == (state == ControlState.Pressed))
            return;

        isPressed = !isPressed;
        // During a release the scale is still below rest, so storing it then would shrink the
        // control further with each quick tap.
        if (isPressed && release is not { IsPlaying: true })
            restingScale = Transform.LocalScale;

        // Offsets the shrinking: 0.94 × 1/0.94 = 1.
        Get<Graphic>()?.TouchScale = isPressed ? 1 / PressedScale : 1;
        var change = Transform.ScaleTo(restingScale * (isPressed ? PressedScale : 1), Seconds).Eased(Ease.OutCubic);
        release = isPressed ? null : change;
    }
}
