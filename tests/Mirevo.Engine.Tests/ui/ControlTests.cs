/*
 * Drives toggles, sliders, dropdowns and scrolling lists through simulated taps, drags and wheel
 * turns, then checks their values and events. Controls are placed with Put in screen pixels, with
 * Y pointing up, so a touch point can be worked out from the rectangle it should hit. The second
 * argument of App.Drag is the distance moved, not the target.
 */
using Mirevo.Engine.UI;

namespace Mirevo.Engine.Tests.UI;

public sealed class ControlTests : UiTest
{
    static readonly Rect View = new(0, 0, 1000, 1000);

    [Fact]
    public void A_group_switches_the_old_toggle_off_first_and_keeps_one_on()
    {
        List<string> heard = [];
        var group = Root.Object.Add(new ToggleGroup());
        Toggle[] toggles = [new() { Group = group, IsOn = true }, new() { Group = group }];
        foreach (var (index, toggle) in toggles.Index())
        {
            // The controls stand 200 apart and are 100 wide, so a tap hits just one.
            Put(Root, new Rect(index * 200, 0, 100, 100), new Image(), toggle);
            toggle.Changed.Bind(isOn => heard.Add($"{index} {isOn}"));
        }

        App.Tap(toggles[1]);
        App.Tap(toggles[1]);
        // The second tap changed nothing, as the group does not let its last toggle go off. The
        // silent switch still turns the other toggle off, but adds nothing to heard.
        toggles[0].SetSilently(true);

        Assert.Equal(["0 False", "1 True"], heard);
        Assert.False(toggles[1].IsOn);
    }

    [Fact]
    public void A_slider_follows_the_finger_within_its_bounds()
    {
        var slider = new Slider { Max = 10, Fill = UiRect.Create("Fill") };
        slider.Fill.SetParent(Put(Root, new Rect(100, 0, 400, 100), new Image(), slider), keepWorldPose: false);

        App.Tap(new Vector2(200, 50));
        // The track runs from 100 to 500, so 200 is a quarter of the way: 2.5 of 10, and 100 of
        // the 400 pixels filled.
        Assert.Equal((2.5f, 100), (slider.Value, slider.Fill.Width));

        // The finger ends at (900, 350), past the end of the track and above it. The slider keeps
        // following and stops at Max.
        App.Drag(new Vector2(200, 50), new Vector2(700, 300));
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void A_dropdown_opens_chooses_and_closes_on_a_tap_elsewhere()
    {
        var dropdown = new Dropdown { Options = { "One", "Two" }, CreateRow = (_, _) => Row() };
        var rect = Put(Root, new Rect(0, 500, 400, 100), new Image(), dropdown);
        dropdown.Caption = Put(rect, default, new Label()).Require<Label>();
        dropdown.List = Put(rect, new Rect(0, -200, 400, 200), new Stack { Axis = Axis.Vertical });
        dropdown.List.Object.IsActive = false;

        App.Tap(dropdown);
        App.Tap(dropdown.List.Children[1]);
        Assert.Equal((1, "Two", false), (dropdown.Value, dropdown.Caption.Text, dropdown.IsOpen));

        App.Tap(dropdown);
        // Opening again must not pile up rows: there is still one for each option. Row puts them
        // under Root, and the dropdown moves them into its list.
        Assert.Equal(2, dropdown.List.Children.Count);
        App.Tap(new Vector2(900, 900));
        Assert.Equal((1, false), (dropdown.Value, dropdown.IsOpen));

        Button Row() => Put(Root, new Rect(0, 0, 400, 100), new Image(), new Button()).Require<Button>();
    }

    [Fact]
    public void A_list_follows_a_drag_coasts_after_a_fling_and_stops_under_a_finger()
    {
        var list = PutList(Root, View, contentHeight: 5000);
        Assert.Equal(1, list.NormalizedPosition.Y);

        App.Drag(View.Center, new Vector2(80, 400));
        App.Seconds(1);
        Assert.Equal(0, list.Content.AnchoredPosition.X);
        // A content of 5000 in a view of 1000 leaves 4000 to scroll. The drag of 400 takes a tenth
        // of it, down from 1 at the top; the 80 sideways is ignored.
        Assert.Equal(0.9, list.NormalizedPosition.Y, 0.001);

        // Without a rest before release the list keeps the finger's speed, 400 pixels in 0.2 s. It
        // coasts on from 800, the sum of both drags.
        App.Drag(View.Center, new Vector2(0, 400), seconds: 0.2, restSeconds: 0);
        App.Seconds(0.3);
        Assert.InRange(list.Content.AnchoredPosition.Y, 1000, 1500);
        App.Tap(View.Center);
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    [Theory]
    [InlineData(5000)]
    [InlineData(300)]
    public void A_list_pulled_past_its_end_resists_and_springs_back(float contentHeight)
    {
        var list = PutList(Root, View, contentHeight);

        App.Drag(View.Center, new Vector2(0, -400));
        // The content gives way by 50 to 200 pixels for a pull of 400. This holds too for a
        // content of 300, which is shorter than the view.
        Assert.InRange(list.Content.AnchoredPosition.Y, -200, -50);
        Assert.True(list.NormalizedPosition.Y > 1);

        App.Seconds(1);
        Assert.Equal(0, list.Content.AnchoredPosition.Y, 0.001);
    }

    [Fact]
    public void The_wheel_and_code_also_raise_scrolled()
    {
        List<float> positions = [];
        var list = PutList(Root, View, contentHeight: 2400);
        list.Scrolled.Bind(position => positions.Add(MathF.Round(position.Y, 2)));

        Input.Queue.Move(View.Center);
        Input.Queue.Scroll(new Vector2(0, -1));
        App.Frames(5);
        list.NormalizedPosition = Vector2.Zero;
        App.Frames(5);
        // The list moves only as far as needed: the target's top edge at 1700 meets the top of the
        // 1000 high view at an offset of 700, half of the 1400 that can be scrolled.
        list.ScrollTo(Put(list.Content, new Rect(0, 1600, 100, 100)));
        App.Frames(5);

        Assert.Equal([0.9f, 0, 0.5f], positions);
    }
}
