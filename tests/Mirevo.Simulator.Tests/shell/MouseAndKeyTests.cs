/*
 * Feeds mouse, wheel and keys into Shell and checks which of them reach the app as touches or
 * keys. The app's end is a Recorder, whose lists hold what arrived, while DrawnFingers reads the
 * marks that the shell draws. Input takes effect as frames run, so the tests step Frames between
 * an action and its check. Positions are in the app's pixels, on a screen of 1080 by 1920, and
 * OnScreen turns them into the shell's.
 */
namespace Mirevo.Simulator.Tests;

public sealed class MouseAndKeyTests : ShellTest
{
    readonly Recorder app;

    /// <summary>
    /// The test framework makes a new instance for each test, so each starts with an empty
    /// Recorder.
    /// </summary>
    public MouseAndKeyTests() => app = Spawn(new Recorder());

    [Fact]
    public void The_mouse_is_one_finger_that_the_app_keeps_until_it_lifts()
    {
        Shell.Press(OnScreen(100, 200));
        // The pointer moves before any frame has run, yet the app must see Began at the place of
        // the press and the move one frame later. 1150 lies beyond the right edge, so the finger
        // also stays with the app outside the screen.
        Shell.MovePointer(OnScreen(1150, 1800));
        Frames(2);
        Shell.Release(OnScreen(1150, 1800));
        Frames(3);

        Assert.Equal(
            [
                (TouchPhase.Began, new(100, 200)),
                (TouchPhase.Moved, new(1150, 1800)),
                (TouchPhase.Ended, new Vector2(1150, 1800)),
            ],
            app.Frames.Select(touches => (touches.Single().Phase, touches.Single().Position))
        );
        Assert.Null(Phone.Sheets.Top);
        Assert.True(Shell.IsIdle);
    }

    [Fact]
    public void Control_adds_a_mirrored_finger_and_both_are_drawn_until_the_window_loses_them()
    {
        Shell.Press(OnScreen(340, 960), modifiers: KeyModifiers.Control);
        Shell.MovePointer(OnScreen(240, 860));
        Frames(2);
        // The second finger is the first one mirrored through the middle of the screen, 540, 960:
        // 2 × 540 - 240 is 840, and 2 × 960 - 860 is 1060.
        Assert.Equal([new(240, 860), new(840, 1060)], app.Frames[^1].Select(touch => touch.Position));
        Assert.Equal([OnScreen(240, 860), OnScreen(840, 1060)], DrawnFingers());

        // No Release follows: losing the window has to lift both fingers by itself.
        Shell.LoseFocus();
        Frames(2);
        Assert.Empty(DrawnFingers());
        Assert.Empty(Input.Touches);
    }

    /// <summary>
    /// A notch scales the span by 1.1, so two give 1.21 and one back gives 1 / 1.1. With Shift a
    /// notch turns by 10 degrees and leaves the span as it is.
    /// </summary>
    [Theory]
    [InlineData(2, KeyModifiers.None, 1.21, 0)]
    [InlineData(-1, KeyModifiers.None, 1 / 1.1, 0)]
    [InlineData(3, KeyModifiers.Shift, 1, 30)]
    public void Over_the_3D_view_the_wheel_pinches_or_twists(
        float notches,
        KeyModifiers modifiers,
        double growth,
        double degrees
    )
    {
        Shell.MovePointer(OnScreen(540, 700));
        Shell.TurnWheel(new Vector2(0, notches), modifiers);
        Seconds(1);

        // The vector from the first finger to the second: its length gives the pinch and its angle
        // the twist. Steps of up to 0.01 pass as standing still in the last check.
        var spans = app.Frames.ConvertAll(touches => touches[1].Position - touches[0].Position);
        Assert.Equal(growth, spans[^1].Length() / spans[0].Length(), 0.001);
        Assert.Equal(degrees, double.RadiansToDegrees(Math.Atan2(spans[^1].Y, spans[^1].X)), 0.01);
        Assert.True(Shell.IsIdle);

        // The app ignores a pinch of three pixels a frame or less.
        Assert.DoesNotContain(
            spans.Zip(spans.Skip(1), (a, b) => Math.Abs(b.Length() - a.Length())),
            step => step is > 0.01f and <= 3
        );
    }

    [Fact]
    public void Over_a_list_the_wheel_scrolls()
    {
        var content = UiRect.Create("Rows");
        content.PlaceFrom(Edge.Top, 0, 5000);
        var list = new ScrollView { Content = content, Vertical = true };
        UiRect.Create("List", new Canvas(), new Image(), list).Object.Containing(content).Spawn();

        Shell.MovePointer(OnScreen(540, 700));
        Shell.TurnWheel(new Vector2(0, -2));
        Frames(2);
        // The position falls as the list moves down from its top at 1, so two notches cover a
        // small part of the 5000 units.
        Assert.InRange(list.NormalizedPosition.Y, 0.8, 0.95);
        // The wheel over a list must not put pinching fingers on the app.
        Assert.Empty(app.Frames);
    }

    [Theory]
    [InlineData(Key.F3, 3)]
    [InlineData(Key.F4, 4)]
    public void A_key_holds_several_fingers_where_they_press_nothing(Key key, int fingers)
    {
        var button = new Button();
        button.Clicked.Listen(() => Assert.Fail("A finger pressed the button."));
        var bar = UiRect.Create("Bar", new Image(), button);
        // The bar spans 800 to 1120 from the bottom, across the middle of the screen, so fingers
        // put there would press the button and fail the test.
        bar.PlaceFrom(Edge.Bottom, 800, 320);
        UiRect.Create("Screen", new Canvas()).Object.Containing(bar).Spawn();

        Shell.KeyDown(key);
        Seconds(2);
        // A second KeyDown without a KeyUp is the keyboard's repeat, which must neither restart
        // the hold nor add fingers.
        Shell.KeyDown(key);
        Shell.KeyUp(key);
        Frames(2);
        Assert.All(app.Frames, touches => Assert.Equal(fingers, touches.Length));
        // The fingers are there for two seconds of frames, and the one more is the frame in which
        // they end.
        Assert.Equal(VirtualTime.FramesIn(2) + 1, app.Frames.Count);
    }

    [Fact]
    public void A_prompt_cancels_the_fingers_under_it_and_the_hand_is_free_once_it_goes()
    {
        Shell.KeyDown(Key.F4);
        Frames(2);
        // F4 is still down, so it is the prompt and not the key that ends the touches.
        Phone.Sheets.Show(new PermissionPrompt(Permission.Camera, _ => { }));
        Frames(2);
        Phone.Sheets.Require<PermissionPrompt>().Allow();
        Frames(2);
        Assert.All(app.Frames[^1], touch => Assert.Equal(TouchPhase.Ended, touch.Phase));
        Assert.Empty(DrawnFingers());

        // The key that held the fingers comes up only now, and another holds fewer.
        Shell.KeyUp(Key.F4);
        Frames(2);
        // Clears the four fingers' frames, so that what follows counts F3 alone.
        app.Frames.Clear();
        Shell.KeyDown(Key.F3);
        Frames(2);
        Assert.All(app.Frames, touches => Assert.Equal(3, touches.Length));
        Assert.Equal(2, app.Frames.Count);
    }

    [Fact]
    public void The_right_button_looks_around_and_lends_its_keys_to_walking()
    {
        Shell.Press(OnScreen(40, 960), MouseButton.Right);
        // A drag of 1000 pixels turns the view to about 90 degrees, which makes forward the
        // direction of growing X for the walk.
        Shell.MovePointer(OnScreen(1040, 960));
        Shell.KeyDown(Key.W);
        Seconds(1);
        Assert.Equal((90, 1.4f), (MathF.Round(Phone.View.Yaw), MathF.Round(Phone.View.Position.X, 1)));
        Seconds(5);
        // Five more seconds of walking must end at least 0.3 before FloorPlan.East, so the walls
        // hold.
        Assert.InRange(Phone.View.Position.X, 2, FloorPlan.East - 0.3);

        Shell.Release(OnScreen(1040, 960), MouseButton.Right);
        var position = Phone.View.Position;
        // W never came up, but without the right button it walks no further. S now goes to the
        // app, whose list also shows that it never saw W.
        Press(Key.S);
        Assert.Equal(position, Phone.View.Position);
        Assert.Equal([Key.S], app.Keys);
        Assert.Empty(app.Frames);
    }

    [Fact]
    public void A_sheet_takes_the_mouse_and_one_whole_press_of_Escape()
    {
        Press(Key.F1);
        Assert.Contains("Ctrl + drag", Texts);
        Click(OnScreen(540, 600));
        // This press closes the sheet. The Press after it starts with a repeat of the held key,
        // which must not reach the app although no sheet is left to take it.
        Shell.KeyDown(Key.Escape);
        Press(Key.Escape);
        Assert.Null(Phone.Sheets.Top);
        Assert.Empty(app.Frames);
        Assert.Empty(app.Keys);

        // After the key has come up, a new press belongs to the app again.
        Press(Key.Escape);
        Assert.Equal([Key.Escape], app.Keys);
    }

    [Fact]
    public void An_Escape_that_leaves_a_field_does_not_repeat_as_the_back_key()
    {
        var field = new TextField { Label = new Label() };
        UiRect.Create("Field", new Canvas(), field.Label, field).Object.Spawn();
        field.BeginEditing();

        // The first KeyDown ends the editing, and the Press after it is the repeat and the release
        // of the same key.
        Shell.KeyDown(Key.Escape);
        Press(Key.Escape);

        Assert.False(field.IsFocused);
        Assert.Empty(app.Keys);
    }

    /// <summary>
    /// The marks live in the shell's run. ToList matters, since a lazy query would otherwise run
    /// after InShell has returned to the app's.
    /// </summary>
    List<Vector2> DrawnFingers() =>
        InShell(() =>
            Find.All<UiRect>().Where(rect => rect.Object.Name == "Finger").Select(rect => rect.ScreenCenter()).ToList()
        );

    /// <summary>Keeps the touches of every frame that has any, and the keys that went down.</summary>
    sealed class Recorder : Behaviour
    {
        public List<Touch[]> Frames { get; } = [];
        public List<Key> Keys { get; } = [];

        protected override void OnFrame()
        {
            // Frames without touches are left out, so the list's length counts touched frames, and
            // its last entry is the last of them rather than the latest frame.
            if (Input.TouchCount > 0)
                Frames.Add([.. Input.Touches]);
            Keys.AddRange(Enum.GetValues<Key>().Where(Input.WasPressed));
        }
    }
}
