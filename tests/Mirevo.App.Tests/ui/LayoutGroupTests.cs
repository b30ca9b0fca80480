/*
 * Checks how the layout groups place and size their children, with expected numbers that can be
 * worked out by hand from sizes, spacing and padding. The tests build a group from spacers of
 * known width, put it on screen, change something and read back the left insets of the children
 * and the size of the group. Some read at once and others let frames pass first, which marks
 * whether the new layout must be there immediately.
 */
namespace Mirevo.App.Tests.UI;

public sealed class LayoutGroupTests : ScreenTest
{
    [Fact]
    public void A_group_stacks_grows_and_leaves_a_gap_for_a_hidden_first_child()
    {
        var group = new UIGroup
        {
            PaddingStart = 10,
            Spacing = 5,
            CheckDisabledMembers = true,
        };
        // Worked out: 10 padding, then 10 + 100 + 5 = 115 and 115 + 50 + 5 = 170. The end is 170 +
        // 80 = 250, the copy adds its 7, and GetGroupSize gives 240, without the padding.
        var rect = Put(Kit.Group(Items(100, 50, 80)).Sized(200).With(group));
        var copy = Put(Kit.Group().With(new CopyUIGroupSize { Target = group, paddingEnd = 7 }));
        Assert.Equal([10, 115, 170], Insets(rect));
        Assert.Equal((250, 257, 240), (rect.Width, copy.Width, group.GetGroupSize()));

        rect.Children[0].Object.IsActive = false;
        App.Frames();
        // The hidden child loses its 100 but keeps its spacing: 10 + 5 = 15, then 15 + 50 + 5 =
        // 70. The width stays 250.
        Assert.Equal([15, 70], Insets(rect).Skip(1));
        Assert.Equal(250, rect.Width);
    }

    [Theory]
    [InlineData(false, 400, 90)]
    [InlineData(true, 800, 290)]
    public void A_centred_group_centres(bool autoPadding, float width, float firstInset)
    {
        var rect = Put(
            Kit.Group(Items(100, 100))
                .Sized(400)
                .With(
                    new UIGroup
                    {
                        Center = true,
                        Spacing = 20,
                        AutoPadding = autoPadding,
                    }
                )
        );

        // The content is 100 + 20 + 100 = 220 wide, so the inset is (400 - 220) / 2 = 90, or (800
        // - 220) / 2 = 290 with automatic padding.
        Assert.Equal([firstInset, firstInset + 120], Insets(rect));
        Assert.Equal(width, rect.Width);
    }

    [Fact]
    public void An_inner_group_lays_its_parent_out_again()
    {
        var inner = Kit.Group().Sized(100).With(new UIGroup());
        var outer = Put(
            Kit.Group(inner).Holding(Items(50)).With(new UIGroup { RelativeSizing = true, SizeFactor = 0.5f })
        );

        // No frame passes before the check, so the outer group must already have moved its second
        // child from behind 100 to behind 300.
        inner.Holding(Items(150, 150));

        Assert.Equal([0, 300], Insets(outer));
        Assert.Equal(540, outer.Width);
    }

    [Fact]
    public void A_three_line_row_grows_pushes_the_next_down_and_shrinks_again()
    {
        Put(Kit.List(out _, out var rows));
        var next = Kit.Group().Tall(100);
        rows.Rect.Holding(Kit.CommentRow(Kit.Portrait(120, out _), Kit.Strong(), out var text), next);

        text.RichTextObject.Text = "One\nTwo\nThree";
        App.Frames(2);
        // A line is 50 high, so two more lines push the next row down by 100, from -168 to -268.
        Assert.Equal((150, -268), (text.Rect.Height, next.OffsetMax.Y));

        text.RichTextObject.Text = "One";
        App.Frames(2);
        Assert.Equal((50, -168), (text.Rect.Height, next.OffsetMax.Y));
    }

    [Fact]
    public void The_older_groups_place_evenly_when_their_count_changes()
    {
        var row = Put(
            Kit.Group(Items(100, 100)).Sized(400).With(new HorizontalUIGroup { Spacing = 20, Center = true })
        );
        var column = Put(Kit.Group().Sized(150).With(new VerticalUIGroup { Spacing = 10 }));

        column.Holding(Items(100, 100));
        App.Frames();

        // Row: (400 - 220) / 2 = 90, then 90 + 100 + 20 = 210. Column: 100 + 10 + 100 = 210, its
        // second child starting at -110.
        Assert.Equal([90, 210], Insets(row));
        Assert.Equal((210, -110), (column.Height, ((UiRect)column.Children[1]).OffsetMax.Y));
    }

    static IEnumerable<UiRect> Items(params float[] sizes) => sizes.Select(size => Kit.Spacer(size));

    static IEnumerable<float> Insets(UiRect group) => group.Children.Cast<UiRect>().Select(child => child.OffsetMin.X);
}
