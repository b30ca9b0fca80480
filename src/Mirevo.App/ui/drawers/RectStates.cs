namespace Mirevo.UI;

/// <summary>For things that move between states, each of which is the place and size of an unseen rectangle.</summary>
static class RectStates
{
    /// <summary>Leaves a sibling behind that keeps the rectangle's present place and size.</summary>
    public static UiRect RememberState(this UiRect rect)
    {
        var state = UiRect.Create("originalTransform", new StackItem { Floats = true });
        state.CopyShapeOf(rect);
        state.SetParent(rect.Parent, keepWorldPose: false);
        return state;
    }

    /// <returns>The move, which ends together with the resizing.</returns>
    public static Tween MorphInto(this UiRect rect, UiRect state, float seconds, float delay = 0)
    {
        rect.ResizeTo(state.SizeDelta, seconds).Delayed(delay);

        // Aiming in the parent's space keeps the move right while the whole screen is still sliding in.
        return rect.MoveLocallyTo(rect.Parent?.ToLocal(state.Position) ?? state.Position, seconds).Delayed(delay);
    }
}
