namespace Mirevo.UI;

/// <summary>Where a part goes in its parent. In a row or column only its size counts.</summary>
public static class Placement
{
    const float Middle = 0.5f;

    extension(UiRect part)
    {
        public UiRect Sized(float size) => part.Sized(size, size);

        public UiRect Sized(float width, float height) => part.Wide(width).Tall(height);

        public UiRect Wide(float width) => part.Fitting(Axis.Horizontal, false).Resize(Axis.Horizontal, width);

        public UiRect Tall(float height) => part.Fitting(Axis.Vertical, false).Resize(Axis.Vertical, height);

        /// <summary>As wide as its content.</summary>
        public UiRect Hug() => part.Fitting(Axis.Horizontal, true).Resize(Axis.Horizontal, 0);

        /// <summary>As tall as its content.</summary>
        public UiRect HugHeight() => part.Fitting(Axis.Vertical, true).Resize(Axis.Vertical, 0);

        public UiRect Top(float inset = 0) => part.Pin(Axis.Vertical, 1, -inset);

        public UiRect Bottom(float inset = 0) => part.Pin(Axis.Vertical, 0, inset);

        public UiRect Left(float inset = Space.Margin) => part.Pin(Axis.Horizontal, 0, inset);

        public UiRect Right(float inset = Space.Margin) => part.Pin(Axis.Horizontal, 1, -inset);

        /// <summary>In the middle, or so far right of and above it.</summary>
        public UiRect Center(float x = 0, float y = 0) =>
            part.Pin(Axis.Horizontal, Middle, x).Pin(Axis.Vertical, Middle, y);

        /// <summary>From the parent's left side to its right side.</summary>
        public UiRect Across(float inset = Space.Margin) => part.Across(inset, inset);

        public UiRect Across(float left, float right) => part.Stretch(Axis.Horizontal, left, right);

        /// <summary>From the parent's top to its bottom.</summary>
        public UiRect Between(float top, float bottom) => part.Stretch(Axis.Vertical, bottom, top);

        public UiRect Fill(Insets insets = default) =>
            part.Across(insets.Left, insets.Right).Between(insets.Top, insets.Bottom);

        /// <summary>Takes a share of the room that the rest of its row or column leaves.</summary>
        public UiRect Grow(float share = 1)
        {
            part.GetOrAdd<StackItem>().Flex = share;
            return part;
        }

        /// <summary>Stays out of its parent's row or column, where its own placement puts it.</summary>
        public UiRect Floating()
        {
            part.GetOrAdd<StackItem>().Floats = true;
            return part;
        }

        bool IsStretched(Axis axis) => part.AnchorMin[(int)axis] != part.AnchorMax[(int)axis];

        bool Fits(Axis axis) =>
            part.Get<IFitsContent>() is { } content
            && (axis == Axis.Horizontal ? content.FitsWidth : content.FitsHeight);

        UiRect Fitting(Axis axis, bool fits)
        {
            if (axis == Axis.Horizontal)
                part.Get<IFitsContent>()?.FitsWidth = fits;
            else
                part.Get<IFitsContent>()?.FitsHeight = fits;
            return part;
        }

        UiRect Stretch(Axis axis, float start, float end)
        {
            part.Fitting(axis, false).Span(axis, 0, 1, start, -end);
            return part;
        }

        /// <summary>Changes the size, and keeps the edge that the part is pinned by.</summary>
        UiRect Resize(Axis axis, float size)
        {
            if (part.IsStretched(axis))
                return part.Pin(axis, Middle, 0, size);

            var anchor = part.AnchorMin[(int)axis];
            return part.Pin(axis, anchor, Vector2.Lerp(part.OffsetMin, part.OffsetMax, anchor)[(int)axis], size);
        }

        UiRect Pin(Axis axis, float anchor, float offset, float? newSize = null)
        {
            var size = newSize ?? (part.IsStretched(axis) ? 0 : part.SizeAlong(axis));

            // What fits its content grows away from its pin. All else keeps its pivot in the middle, to scale about.
            part.Pivot = part.Pivot.WithElement((int)axis, part.Fits(axis) ? anchor : Middle);
            part.Span(axis, anchor, anchor, offset - size * anchor, offset + size * (1 - anchor));
            return part;
        }
    }
}
