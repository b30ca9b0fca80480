/*
 * Tests where rectangles end up: anchored ones that follow their parent, and those that a Stack
 * arranges. Anchored geometry is right as soon as it is read, while stacks do their work during a
 * frame, so those tests call App.Frames before they look. Bounds are in screen pixels with Y
 * pointing up.
 */
using Mirevo.Engine.UI;

namespace Mirevo.Engine.Tests.UI;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void A_stretched_rectangle_follows_its_parent_at_once()
    {
        var parent = Put(Root, new Rect(100, 200, 400, 300));
        var child = UiRect.Create("Child");
        child.SetParent(parent, keepWorldPose: false);
        child.SetOffsets(new Vector2(10, 20), new Vector2(-30, -40));
        // The offsets are insets from the parent's corners: 400 - 10 - 30 = 360 wide and 300 - 20
        // - 40 = 240 high.
        Assert.Equal(new Rect(110, 220, 360, 240), child.ScreenBounds);

        parent.OffsetMax += new Vector2(100, 0);
        Assert.Equal(new Rect(110, 220, 460, 240), child.ScreenBounds);

        child.Width = 60;
        // SizeDelta is the size beyond the parent's, so 60 - 500 = -440 and 240 - 300 = -60. The
        // width shrinks about the centre, 340, which puts the left edge at 310.
        Assert.Equal(new Vector2(-440, -60), child.SizeDelta);
        Assert.Equal(new Vector3(310, 220, 0), child.WorldCorners[0]);
    }

    [Fact]
    public void World_positions_are_screen_pixels_and_survive_reparenting()
    {
        var rect = Put(Root, new Rect(0, 0, 100, 100));
        rect.Position = new Vector3(300, 400, 0);
        Assert.Equal(new Vector2(300, 400), rect.AnchoredPosition);

        rect.SetParent(Put(Root, new Rect(200, 100, 500, 500)));
        // The world position stays at (300, 400), so the position relative to the new parent's
        // corner at (200, 100) becomes (100, 300).
        Assert.Equal(new Vector2(100, 300), rect.AnchoredPosition);
        Assert.Equal(new Vector2(300, 400), rect.ScreenCenter());
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_skips_inactive_and_floating_children()
    {
        var row = Put(Root, new Rect(0, 0, 1000, 100), new Stack { Gap = 20, Padding = 10 });
        var fixedWidth = Put(row, new Rect(0, 0, 100, 5));
        Put(row, new Rect(0, 0, 100, 5)).Object.IsActive = false;
        var floating = Put(row, new Rect(7, 7, 7, 7), new StackItem { Floats = true });
        var single = Put(row, default, new StackItem { Flex = 1 });
        var triple = Put(row, default, new StackItem { Flex = 3 });

        App.Frames();

        // Three children take part. 1000 less 20 of padding, 40 of gaps and the fixed 100 leaves
        // 840, shared 1 to 3 as 210 and 630. The inactive child takes neither width nor gap, and
        // the floating one keeps its own rectangle.
        Assert.Equal(new Rect(10, 10, 100, 80), fixedWidth.ScreenBounds);
        Assert.Equal(new Rect(130, 10, 210, 80), single.ScreenBounds);
        Assert.Equal(new Rect(360, 10, 630, 80), triple.ScreenBounds);
        Assert.Equal(new Rect(7, 7, 7, 7), floating.ScreenBounds);
    }

    [Fact]
    public void A_stack_and_its_items_take_effect_when_added_to_rectangles_that_were_laid_out_before()
    {
        var row = Put(Root, new Rect(0, 0, 1000, 100));
        var first = Put(row, new Rect(0, 0, 100, 5));
        var second = Put(row, new Rect(0, 0, 100, 5));
        // This frame lays the rectangles out without a stack, so the additions below must make the
        // engine arrange them again.
        App.Frames();
        Assert.Equal(new Rect(0, 0, 100, 5), second.ScreenBounds);

        row.Object.Add(new Stack { Gap = 20 });
        second.Object.Add(new StackItem { Flex = 1 });
        App.Frames();

        Assert.Equal(new Rect(0, 0, 100, 100), first.ScreenBounds);
        // The first child and the gap take 120 of 1000, and Flex gives the remaining 880 to the
        // second.
        Assert.Equal(new Rect(120, 0, 880, 100), second.ScreenBounds);
    }

    [Fact]
    public void A_fitted_stack_hugs_short_text_and_wraps_long_text_at_its_limit()
    {
        var label = new Label
        {
            Text = "Hi",
            FitsWidth = true,
            FitsHeight = true,
        };
        var stack = new Stack
        {
            Axis = Axis.Vertical,
            Padding = 30,
            FitsWidth = true,
            FitsHeight = true,
            MaxWidth = 400,
        };
        var bubble = Put(Root, default, stack);
        Put(bubble, default, label);

        App.Frames();
        // Padding of 30 on both sides adds 60 to the label's width and to its single line of 48.
        Assert.Equal(new Vector2(label.PreferredWidth + 60, 48 + 60), bubble.Size);

        label.Text = "Best noodles in town are right behind this wall";
        App.Frames();
        // MaxWidth caps the bubble at 400, which leaves 340 for the text. It wraps into 3 lines,
        // and the height follows the wrapped text.
        Assert.Equal(new Vector2(400, 3 * 48 + 60), bubble.Size);
        Assert.False(label.IsOverflowing);
    }

    [Fact]
    public void An_idle_screen_allocates_nothing()
    {
        var list = PutList(Root, new Rect(0, 0, 1080, 1500), 0);
        list.Content.Object.Add(new Stack { Axis = Axis.Vertical, FitsHeight = true });
        for (var i = 0; i < 50; i++)
        {
            var row = Put(list.Content, default, new Image(), new Button(), new Stack { FitsHeight = true });
            Put(
                row,
                default,
                new Label
                {
                    Text = $"Row {i}",
                    FitsWidth = true,
                    FitsHeight = true,
                }
            );
        }
        // An open field and a pointer resting over the list keep editing and hovering active while
        // the idle frame is measured.
        PutField(Root, new Rect(0, 1600, 500, 100)).BeginEditing();
        Input.Queue.Move(new Vector2(100, 100));
        // Layout and one-time allocations must be over before the counter is read.
        App.Frames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        App.Run.Step(VirtualTime.Frame);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
