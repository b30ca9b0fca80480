/*
 * Lays out a rectangle's active, non-floating children in one line and works out the size that
 * fits around them. PreferredWidth and HeightAt answer how large the stack wants to be, while
 * PlaceChildren sizes and positions the children within the rectangle as it stands. All three
 * refill the shared slot list, whose sizes hold for one pass only. Widths are settled before
 * heights, because a child's height may depend on its width.
 */
using System.Runtime.InteropServices;

namespace Mirevo.Engine.UI;

/// <summary>Lines its active children up in a row or a column, and can shrink or grow around them.</summary>
public sealed class Stack : UiBehaviour, IFitsContent
{
    readonly List<Slot> slots = [];

    public Axis Axis { get; set; }
    public float Gap { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the children sit along the axis when there is room to spare.</summary>
    public Align Justify { get; set; }

    /// <summary>Where each child sits across the axis. None stretches them all.</summary>
    public Align? Align { get; set; }

    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }
    public Vector2 MinSize { get; set; }
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public float PreferredWidth
    {
        get
        {
            FindSlots();
            foreach (ref var slot in Slots)
                slot.Size.X = slot.Rect.NaturalWidth;
            // Flexible children count at their natural width here, as there is no room to share
            // yet. MinSize.X must not exceed MaxWidth, or Math.Clamp throws.
            return Math.Clamp(Extent(Axis.Horizontal) + Padding.Horizontal, MinSize.X, MaxWidth);
        }
    }

    /// <summary>
    /// The span lets loops change the structs inside the list by reference, so the list must not
    /// grow or shrink while one runs.
    /// </summary>
    Span<Slot> Slots => CollectionsMarshal.AsSpan(slots);
    float Gaps => Gap * Math.Max(slots.Count - 1, 0);

    public float HeightAt(float width)
    {
        Measure(width);
        return Math.Max(Extent(Axis.Vertical) + Padding.Vertical, MinSize.Y);
    }

    internal void PlaceChildren()
    {
        var room = Rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        Measure(Rect.Width);
        // Measure is given only a width and leaves heights natural, so they are stretched or
        // shared out here, before Extent and the offsets read them.
        Distribute(Axis.Vertical, room.Y);

        var along = (int)Axis;
        var across = 1 - along;
        var pen = Justify.Share(room[along] - Extent(Axis));
        foreach (ref var slot in Slots)
        {
            var offset = Vector2.Zero;
            offset[along] = pen;
            offset[across] = Align?.Share(room[across] - slot.Size[across]) ?? 0;
            slot.Rect.PlaceFromTopLeft(offset + new Vector2(Padding.Left, Padding.Top), slot.Size);
            pen += slot.Size[along] + Gap;
        }
    }

    void Measure(float width)
    {
        var room = width - Padding.Horizontal;
        FindSlots();
        foreach (ref var slot in Slots)
            slot.Size.X = slot.Rect.Content is { FitsWidth: true } content
                ? Math.Min(content.PreferredWidth, room)
                : slot.Rect.Width;
        Distribute(Axis.Horizontal, room);
        foreach (ref var slot in Slots)
            slot.Size.Y = slot.Rect.NaturalHeightAt(slot.Size.X);
    }

    /// <summary>Stretches the children across the stack's axis, or shares the spare room along it.</summary>
    void Distribute(Axis axis, float room)
    {
        float spare = room - Gaps,
            totalFlex = 0;
        foreach (ref var slot in Slots)
        {
            totalFlex += slot.Flex;
            spare -= slot.Flex > 0 ? 0 : slot.Size[(int)axis];
        }
        // With room 100, Gap 10, a fixed child of 20 and two with Flex 1 and 3, spare is 60 and
        // they get 15 and 45. When the fixed children overfill the room, flexible ones get 0.
        foreach (ref var slot in Slots)
        {
            if (axis != Axis && Align is null)
                slot.Size[(int)axis] = room;
            else if (axis == Axis && slot.Flex > 0)
                slot.Size[(int)axis] = Math.Max(spare, 0) * slot.Flex / totalFlex;
        }
    }

    float Extent(Axis axis)
    {
        // Sizes 20 and 30 with Gap 10 make 60 along the axis, but 30 across it.
        var extent = axis == Axis ? Gaps : 0;
        foreach (ref var slot in Slots)
            extent = axis == Axis ? extent + slot.Size[(int)axis] : Math.Max(extent, slot.Size[(int)axis]);
        return extent;
    }

    void FindSlots()
    {
        slots.Clear();
        for (var i = 0; i < Rect.Children.Count; i++)
        {
            if (Rect.Children[i] is UiRect { Object.IsActive: true } child && child.Parts.Item is not { Floats: true })
                slots.Add(new Slot { Rect = child, Flex = child.Parts.Item?.Flex ?? 0 });
        }
    }

    struct Slot
    {
        public UiRect Rect;
        public float Flex;
        public Vector2 Size;
    }
}
