/*
 * Drives a horizontal strip of twenty tiles through simulated drags, flings and snap requests,
 * then checks where it stops and what it announces. The constructor puts the strip on screen
 * resting on tile 5 and only then starts recording announcements in a list, so expected texts
 * begin with "5>". Tests advance simulated time with App.Seconds, which makes the order and length
 * of the waits part of what is checked. Two tests also hang size-changing components on the strip,
 * and one builds a separate vertical wheel.
 */
namespace Mirevo.App.Tests.UI;

public sealed class StripTests : ScreenTest
{
    /// <summary>
    /// Distance between the centres of neighbouring tiles. The gap is computed from it, so a drag
    /// of n * Pitch is n items whatever the tile size.
    /// </summary>
    const float Pitch = 192;

    readonly ScrollToPosition strip;
    readonly List<string> snaps = [];

    public StripTests()
    {
        Put(Kit.Strip(out strip, height: 200, Kit.PartTileSize, gap: Pitch - Kit.PartTileSize));
        strip.ContentPanel.Holding(Enumerable.Range(0, 20).Select(i => Kit.PartTile(out _).Named($"{i}")));
        // The silent, instant snap still needs a short wait to take effect. Binding the handler
        // before it has settled could mix the setup with what a test records.
        strip.SnapToIndex(5, invokeEvent: false, duration: 0);
        App.Seconds(0.2);
        strip.OnSnapBegin.Bind((current, previous) => snaps.Add($"{previous}>{current}"));
    }

    /// <summary>
    /// The nearest item is 5 minus the dragged items, rounded and kept in range: -2.2 gives 7.2, so
    /// 7; 0.7 gives 4.3, so 4; 0.3 gives 4.7, which is still 5 and announces nothing; 9 gives -4,
    /// which stops at 0.
    /// </summary>
    [Theory]
    [InlineData(-2.2f, "5>7")]
    [InlineData(0.7f, "5>4")]
    [InlineData(0.3f, "")]
    [InlineData(9f, "5>0")]
    public void A_slowly_dragged_strip_comes_to_rest_on_the_nearest_item(float items, string announced)
    {
        App.Drag(strip.ScreenCenter(), new Vector2(items * Pitch, 0));
        App.Seconds(1.5);

        Assert.Equal(announced, string.Join(' ', snaps));
        AssertAtRestOnAnItem();
        // The drag begins and ends on top of tiles, so this makes sure that it does not count as a
        // tap on one of them.
        Assert.DoesNotContain(strip.GetAllInChildren<OnOffButton>(), tile => tile.IsOn);
    }

    [Fact]
    public void A_flung_strip_coasts_on_and_comes_to_rest_on_an_item()
    {
        List<string> drags = [];
        ScrollToPosition.OnBeginDragEvent.Bind(() => drags.Add("begin"));
        ScrollToPosition.OnEndDragEvent.Bind(() => drags.Add("end"));

        // With no rest before release the strip keeps its speed. The finger alone would bring it
        // to item 7, so landing between 9 and 13 proves that it coasted.
        App.Drag(strip.ScreenCenter(), new Vector2(-2 * Pitch, 0), seconds: 0.15, restSeconds: 0);
        App.Seconds(3);

        Assert.Single(snaps);
        Assert.InRange(strip.LatestSnapped!.SiblingIndex, 9, 13);
        Assert.Equal(["begin", "end"], drags);
        AssertAtRestOnAnItem();
    }

    /// <summary>
    /// The pairs show the limits on the duration: a request for -1 takes about 0.2 seconds and a
    /// request for 5 is cut to about 1.5.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.2)]
    [InlineData(5, 1.5)]
    public void A_request_is_announced_at_once_and_moves_after_its_delay(float asked, double taken)
    {
        var start = strip.ContentPanel.AnchoredPosition;
        // The tiles run from 0 to 19, so index 20 is out of range and must leave no trace in the
        // announcements.
        strip.SnapToIndex(20);
        strip.SnapToIndex(8, duration: asked);
        Assert.Equal(["5>8"], snaps);

        App.Seconds(0.08);
        Assert.Equal(start, strip.ContentPanel.AnchoredPosition);
        // For 0.2 this checks at 0.23 seconds that the move still runs and at 0.33 that it is
        // over, which leaves room for the short delay before it starts.
        App.Seconds(taken - 0.05);
        Assert.True(strip.snapping);
        App.Seconds(0.1);
        AssertAtRestOnAnItem();
    }

    /// <summary>
    /// Dragged at once, the move to 8 has not started, so one item on from 5 is 6. After 0.2
    /// seconds it is running, and the drag counts from its target: one on from 8 is 9. The request
    /// was already announced in both cases.
    /// </summary>
    [Theory]
    [InlineData(0.0, "5>8 8>6")]
    [InlineData(0.2, "5>8 8>9")]
    public void A_drag_drops_a_waiting_move_and_takes_over_from_the_end_of_a_running_one(double after, string announced)
    {
        strip.SnapToIndex(8, duration: 1.5f);
        App.Seconds(after);
        App.Drag(strip.ScreenCenter(), new Vector2(-Pitch, 0), seconds: 0.05);
        App.Seconds(1);

        Assert.Equal(announced, string.Join(' ', snaps));
    }

    // A tapped head asks for its snap unannounced, and the strip's own rest must not announce the old one back.
    [Fact]
    public void A_request_still_waiting_when_an_earlier_move_ends_is_not_overruled_by_the_strip_coming_to_rest()
    {
        strip.SnapDelay = 0.3f;
        strip.SnapToIndex(6);
        // At 0.45 seconds the first move, which started at 0.3, is under way. The silent request
        // for 9 then waits until 0.75.
        App.Seconds(0.45);
        strip.SnapToIndex(9, invokeEvent: false);
        App.Seconds(1.25);

        Assert.Equal(["5>6"], snaps);
        Assert.Equal("9", strip.LatestSnapped!.Object.Name);
        AssertAtRestOnAnItem();
    }

    [Fact]
    public void A_disabled_or_empty_strip_snaps_to_nothing()
    {
        strip.IsEnabled = false;
        strip.SnapToIndex(1);
        strip.IsEnabled = true;
        strip.ContentPanel.DestroyChildren();
        App.Seconds(0.5);
        strip.SnapToClosest();

        Assert.Empty(snaps);
        Assert.Empty(strip.NonClosestToCenter());
    }

    [Fact]
    public void An_item_centred_again_while_it_shrinks_still_returns_to_its_first_size()
    {
        strip.Object.With(new Magnify(), new MagnifyAtScrollCenter());
        strip.SnapDelay = 0;
        // Tile 5 is left for only 0.08 seconds, so it is centred again while still shrinking.
        // Taking that passing width as its normal one would leave it wider than 160 at the end.
        foreach (var (index, seconds) in new[] { (5, 0.5), (6, 0.08), (5, 0.5), (7, 0.5) })
        {
            strip.SnapToIndex(index, duration: 0);
            App.Seconds(seconds);
        }

        Assert.Equal([160, 160, 192], Widths(5, 6, 7));
    }

    [Fact]
    public void The_middle_item_can_take_another_rectangles_size()
    {
        strip.Object.Add(
            new ExpandScrollSelected
            {
                scrollToPosition = strip,
                changedSize = Kit.Spacer(180),
                originalSize = Kit.Spacer(160),
            }
        );
        App.Seconds(0.3);
        strip.SnapToIndex(6);
        App.Seconds(0.6);

        Assert.Equal([160, 180], Widths(5, 6));
    }

    [Fact]
    public void A_wheel_turns_vertically_and_marks_its_middle_entry()
    {
        Put(Kit.Wheel(out var wheel).Top());
        var entries = Enumerable.Range(0, 12).Select(_ => Kit.WheelEntry().Instantiate(wheel.ContentPanel)).ToList();
        wheel.SnapToIndex(0);
        App.Seconds(0.5);

        App.Drag(wheel.ScreenCenter(), new Vector2(0, 260));
        App.Seconds(1);

        // Single fails unless exactly one entry is bold, so this also proves that entry 0 lost its
        // mark.
        Assert.Same(entries[2], Assert.Single(entries, entry => entry.Styles == FontStyles.Bold));
        Assert.Equal(0, wheel.DistanceFromCenter(entries[2].Rect), 0.5);
    }

    [Fact]
    public void A_strip_can_be_moved_at_a_steady_pace()
    {
        // Otherwise the strip's own snapping could interfere with the position being measured.
        strip.AutoSnap = false;
        var origin = strip.ContentPanel.AnchoredPosition;
        float ItemsPassed() => (origin.X - strip.ContentPanel.AnchoredPosition.X) / Pitch;

        strip.StartRoutine(strip.moveToPosition(origin, origin - new Vector2(4 * Pitch, 0), duration: 1));

        App.Seconds(0.5);
        // Four items in one second means two at half time. An eased movement could also pass here
        // by symmetry, so keep the tight check at the end as well.
        Assert.Equal(2, ItemsPassed(), 0.1);
        App.Seconds(0.6);
        Assert.Equal(4, ItemsPassed(), 0.01);
    }

    IEnumerable<float> Widths(params int[] indices) =>
        indices.Select(index => MathF.Round(strip.GetRectangleByIndex(index)!.Width));

    void AssertAtRestOnAnItem()
    {
        Assert.False(strip.snapping || strip.moving);
        // A centred item has its middle at x = 540. The half unit of tolerance absorbs rounding in
        // the movement.
        Assert.Equal(540, strip.LatestSnapped!.Position.X, 0.5);
    }
}
