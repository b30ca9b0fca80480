/*
 * Checks how queued finger events become touches, taps, drags and button states. A test places
 * rectangles under Root, queues events or uses the App helpers, lets frames pass and compares what
 * the shared list heard. Queued events take effect when a frame runs, and the press, the moves and
 * the release of one finger are spread over successive frames, so the number of frames matters.
 * Objects put later lie in front of earlier siblings, which makes the order of the Put calls part
 * of a test's setup.
 */
using Mirevo.Engine.UI;

namespace Mirevo.Engine.Tests.UI;

public sealed class PointerTests : UiTest
{
    static readonly Rect Square = new(100, 100, 200, 200);

    readonly List<string> heard = [];

    [Fact]
    public void Clicks_between_two_frames_all_arrive_and_are_all_seen_by_polling()
    {
        PutButton(Root, Square, "click");
        for (var i = 0; i < 3; i++)
        {
            Input.Queue.Press(Square.Center);
            Input.Queue.Release(Square.Center);
        }

        // Six queued events take six frames, one a frame, and the seventh is idle. The click is
        // heard during the frame of the release, hence before its "up".
        for (var frame = 0; frame < 7; frame++)
        {
            App.Frames();
            heard.Add(
                Input.WasPointerPressed ? "down"
                : Input.WasPointerReleased ? "up"
                : "idle"
            );
        }

        Assert.Equal("down click up down click up down click up idle", string.Join(' ', heard));
    }

    [Fact]
    public void A_drag_between_two_frames_is_seen_moving_all_the_way_before_it_ends()
    {
        Input.Queue.Press(Vector2.Zero);
        // The ten moves are merged into one frame with a delta of 200. The release waits for the
        // frame after, so polling code sees the finger move before it ends.
        for (var step = 1; step <= 10; step++)
            Input.Queue.Move(new Vector2(20 * step, 0));
        Input.Queue.Release(new Vector2(200, 0));

        for (var frame = 0; frame < 4; frame++)
        {
            App.Frames();
            heard.Add(Input.Touches is [var touch] ? $"{touch.Phase} {touch.Delta.X}" : "none");
        }

        Assert.Equal("Began 0, Moved 200, Ended 0, none", string.Join(", ", heard));
    }

    [Fact]
    public void Five_fingers_have_their_own_phases_and_deltas()
    {
        // Five fingers are tracked, so the sixth press is dropped.
        for (var finger = 0; finger < 6; finger++)
            Input.Queue.Press(Vector2.Zero, finger);
        App.Frames();
        Input.Queue.Move(new Vector2(3, 0), finger: 1);
        // Moves carry positions, not steps, so the delta is (7, 1) from the start and not the sum
        // (10, 1).
        Input.Queue.Move(new Vector2(7, 1), finger: 1);
        Input.Queue.Release(Vector2.Zero, finger: 2);
        App.Frames();

        Assert.Equal(5, Input.TouchCount);
        Assert.Equal(
            [TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended],
            Input.Touches.Take(3).Select(touch => touch.Phase)
        );
        Assert.Equal(new Vector2(7, 1), Input.Touches[1].Delta);
    }

    [Fact]
    public void The_frontmost_graphic_takes_the_tap_and_it_bubbles()
    {
        var lifted = PutButton(Root, Square, "lifted");
        var first = PutButton(Root, Square, "first");
        // This image has no button of its own, so a tap on it has to bubble up to the second
        // button.
        Put(PutButton(Root, Square, "second").Rect, new Rect(0, 0, 200, 200), new Image());

        App.Tap(first);
        first.Transform.MoveToLastSibling();
        App.Tap(first);
        // A canvas with a higher order beats the order of siblings, so the first of the three now
        // wins.
        lifted.Object.Add(new Canvas { Order = 1 });
        App.Tap(first);

        Assert.Equal(["second", "first", "lifted"], heard);
    }

    [Theory]
    [InlineData(0, true, true, "front")]
    [InlineData(1, false, true, "")]
    [InlineData(1, true, false, "back")]
    public void Groups_gate_what_is_below_them(float alpha, bool interactable, bool blocks, string expected)
    {
        PutButton(Root, Square, "back");
        var group = new CanvasGroup
        {
            Alpha = alpha,
            Interactable = interactable,
            BlocksPointer = blocks,
        };
        // The canvas of its own puts the button in front, but does not free it from the group
        // above it.
        PutButton(Put(Root, Screen.Bounds, group), Square, "front").Object.Add(new Canvas { Order = 1 });

        App.Tap(Square.Center);

        Assert.Equal(expected, string.Concat(heard));
    }

    [Fact]
    public void Under_a_group_that_holds_the_pointer_but_does_not_react_no_listener_hears_the_finger()
    {
        PutButton(Root, Square, "back");
        var group = new CanvasGroup { Interactable = false };
        var front = Put(Put(Root, Screen.Bounds, group), Square, new Image(), new FingerProbe(heard));
        front.Object.Add(new Canvas { Order = 1 });

        // The first tap reaches neither the probe nor the button behind, as the group still holds
        // the pointer.
        App.Tap(Square.Center);
        group.Interactable = true;
        App.Tap(Square.Center);

        Assert.Equal(["press", "release", "tap"], heard);
    }

    [Fact]
    public void Masks_cut_touch_areas_and_small_drawings_get_larger_ones()
    {
        // The image starts inside the mask and runs past its right edge at 300, so 280 hits and
        // 320 does not.
        Put(Put(Root, Square, new Mask()), new Rect(150, 0, 200, 200), new Image());
        // The 20 wide drawing is centred on 610, and a touch size of 120 stretches it from 550 to
        // 670.
        Put(Root, new Rect(600, 600, 20, 20), new Image { MinTouchSize = 120 });

        Assert.True(Input.IsOverUi(new Vector2(280, 200)));
        Assert.False(Input.IsOverUi(new Vector2(320, 200)));
        Assert.True(Input.IsOverUi(new Vector2(555, 665)));
        Assert.False(Input.IsOverUi(new Vector2(545, 665)));
    }

    [Fact]
    public void A_drag_cancels_the_click_and_reaches_the_ancestor_even_if_that_dies()
    {
        var strip = Put(Root, Screen.Bounds, new DragProbe(heard));
        var button = PutButton(strip, Square, "click");

        // Ten pixels are too few to begin a drag, so this still ends as a click.
        App.Drag(Square.Center, new Vector2(10, 0));
        Input.Queue.Press(Square.Center);
        Input.Queue.Move(Square.Center + new Vector2(50, 0));
        App.Frames(2);
        // The pointer at X = 250 is still over the button, so it is the drag that took the press
        // away.
        Assert.Equal(ControlState.Normal, button.State);

        // The drag's listener dies while the finger is down, yet it must hear exactly one end.
        strip.DestroyNow();
        Input.Queue.Release(Square.Center);
        App.Frames();
        Assert.Equal(["click", "begin", "drag", "end"], heard);
    }

    [Fact]
    public void A_pause_ends_every_finger_without_a_tap_and_drops_what_they_did_before_it()
    {
        var strip = Put(Root, Screen.Bounds, new DragProbe(heard));
        var button = PutButton(strip, Square, "click");
        Input.Queue.Press(Square.Center);
        Input.Queue.Press(Square.Center, finger: 1);
        Input.Queue.Move(Square.Center + new Vector2(300, 0), finger: 1);
        App.Frames(2);
        Input.Queue.Press(Vector2.Zero, finger: 2);
        // Without the pause this release would click the button, and finger 2 would become a third
        // touch.
        Input.Queue.Release(Square.Center);

        App.Run.NotifyPaused(true);
        App.Run.NotifyPaused(false);
        App.Frames();
        Assert.Equal([TouchPhase.Ended, TouchPhase.Ended], Input.Touches.Select(touch => touch.Phase));
        Assert.Equal(ControlState.Normal, button.State);

        App.Frames();
        Assert.Equal(0, Input.TouchCount);
        Assert.Equal(["begin", "drag", "end"], heard);
        // A fresh tap shows that the pause left no finger or pressed state behind.
        App.Tap(button);
        Assert.Equal(["begin", "drag", "end", "click"], heard);
    }

    [Fact]
    public void A_button_reports_its_states_and_ignores_a_release_elsewhere()
    {
        var button = PutButton(Root, Square, "click");
        button.StateChanged.Listen(button, state => heard.Add($"{state}"));

        Input.Queue.Move(Square.Center);
        App.Frames();
        // The release lands outside the button, so the press ends in Normal with no click.
        App.Drag(Square.Center, new Vector2(500, 0));
        button.Interactable = false;
        App.Tap(button);

        Assert.Equal(["Hovered", "Pressed", "Normal", "Disabled"], heard);
    }

    /// <summary>
    /// The image gives the button an area that can be touched. The message is written on a click,
    /// so the shared list shows which button took it.
    /// </summary>
    Button PutButton(UiRect parent, Rect place, string message)
    {
        var button = new Button();
        button.Clicked.Bind(() => heard.Add(message));
        Put(parent, place, new Image(), button);
        return button;
    }

    sealed class FingerProbe(List<string> heard) : Behaviour, IPressListener, ITapListener
    {
        public void OnPress(Pointer pointer) => heard.Add("press");

        public void OnRelease(Pointer pointer) => heard.Add("release");

        public void OnTap(Pointer pointer) => heard.Add("tap");
    }

    /// <summary>
    /// Has no graphic where it is used, so the drags it hears are those that bubble up from a
    /// button below it.
    /// </summary>
    sealed class DragProbe(List<string> heard) : Behaviour, IDragListener
    {
        public void OnBeginDrag(Pointer pointer) => heard.Add("begin");

        public void OnDrag(Pointer pointer) => heard.Add("drag");

        public void OnEndDrag(Pointer pointer) => heard.Add("end");
    }
}
