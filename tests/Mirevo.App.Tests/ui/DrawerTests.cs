/*
 * Checks things that move or change size: sliders, a reaction drawer, share buttons that fly out,
 * multi-state buttons, and resizable panels and texts. A test starts a change by a call or a tap,
 * lets time run, and compares position, width or height with the target. Several tests repeat a
 * request during or after a movement to show that it is not carried out twice. Target places are
 * mostly markers made by the At helper.
 */
namespace Mirevo.App.Tests.UI;

public sealed class DrawerTests : ScreenTest
{
    [Fact]
    public void A_slider_glides_in_from_outside_and_ends_there_when_interrupted()
    {
        var finishes = 0;
        var slider = Put(
                Kit.Spacer(10).With(new SlideToPosition { SlideInPosition = At(100), SlideOutPosition = At(900) })
            )
            .Require<SlideToPosition>();
        slider.OnSlideFinished.Bind(() => finishes++);

        slider.SlideIn();
        // No frame has run since SlideIn, so the jump to the outside place happens within the call
        // itself.
        Assert.Equal(900, slider.Transform.Position.X);
        App.Seconds(1.5);
        // The slider slows down as it nears 100 and is still short of it after 1.5 seconds, so a
        // range is checked instead of the exact place.
        Assert.InRange(slider.Transform.Position.X, 100.1, 108);

        slider.SlideOut();
        App.Frames(3);
        // Deactivating cuts the slide short after three frames. The slider must then jump to its
        // end at 900, and the finish count over both slides must be 1.
        slider.Object.IsActive = false;
        Assert.Equal((900, 1), (slider.Transform.Position.X, finishes));
    }

    [Fact]
    public void A_slider_goes_to_a_named_target_without_its_ignored_axes()
    {
        var slider = Spawn(
            new SlideToPosition { Targets = { new("Far", At(700)) }, IgnoreAxis = new(false, true, false) }
        );

        slider.SlideTo("Unknown");
        Assert.False(slider.isSliding);
        slider.SlideTo("Far");
        App.Seconds(2);

        // Y is the ignored axis, so the expected height is 0 whatever the height of the target. Up
        // to 8 units of distance are allowed because the glide ends softly.
        Assert.InRange(Vector3.Distance(new Vector3(700, 0, 0), slider.Transform.Position), 0, 8);
    }

    [Fact]
    public void A_slider_without_an_in_place_or_out_of_sight_puts_itself_where_it_can()
    {
        var origin = new SceneObject("Origin").Transform;
        var offscreen = At(1500);
        var slider = Spawn(new SlideToPosition { SlideInPosition = origin, Targets = { new("First", At(300)) } });
        slider.Object.IsActive = false;

        // The in place lies at the origin and is passed over in favour of the first target, at
        // 300. As the object is inactive, it is placed there at once and isSliding stays false.
        slider.SlideIn();
        Assert.Equal((300, false), (slider.Transform.Position.X, slider.isSliding));
        slider.SetToOffscreenPosition();
        Assert.Equal(0, slider.Transform.Position.X);

        slider.OffscreenPosition = offscreen;
        slider.SlideIn();
        slider.SetToOffscreenPosition();
        // The jump offscreen is not counted as a slide, so the last direction is still the IN of
        // the call before it.
        Assert.Equal((1500, SlideDirection.IN), (slider.Transform.Position.X, slider.LastSlideDirection));
    }

    [Fact]
    public void The_reaction_drawer_takes_taps_only_while_open_and_ignores_requests_while_moving()
    {
        var taps = 0;
        Put(Kit.ReactionDrawer(out var drawer, Kit.ReactionFace(ReactType.Heart, () => taps++).Ref(out Button heart)));
        App.Seconds(0.4);
        App.Tap(heart);

        drawer.ToggleExpand();
        // This second request comes while the drawer is opening. Were it obeyed, the drawer would
        // close again and the width would not reach 864.
        drawer.ToggleExpand();
        drawer.Block(0.2f);
        App.Seconds(0.4);
        App.Tap(heart);
        // The heart was tapped twice, but only the tap on the open drawer counts. The drawer is
        // still blocked here, and the SetExpand below closes it nevertheless.
        Assert.Equal((1, 864, true), (taps, drawer.Rect.Width, drawer.IsBlocked));

        drawer.SetExpand(false, delay: 0.1f);
        App.Seconds(0.5);
        Assert.Equal((0, 0, false), (drawer.Rect.Width, drawer.Require<Image>().Alpha, drawer.IsBlocked));
    }

    [Fact]
    public void Share_buttons_fly_out_once_and_a_choice_takes_them_back_and_resets_the_button()
    {
        var share = new Template<UiRect>("Share", () => Kit.Spacer(100).OnTap(null).With(new BaseShareButton()));
        var states = new MultiStateButton { States = { Put(Kit.Spacer(300)) }, Duration = 0.01f };
        var main = Put(
            Kit.Spacer(200).OnTap(null).With(new FloatingButtonDrawer { ButtonGroup = { new(share, At(150)) } }, states)
        );

        App.Tap(main);
        App.Seconds(0.3);
        var flown = Assert.Single(Find.All<BaseShareButton>());
        Assert.Equal((150, 1.5f, 300), (flown.Transform.Position.X, flown.Transform.LocalScale.X, main.Width));

        App.Tap(flown);
        App.Seconds(0.3);
        Assert.Equal((false, 200, 0), (flown.Exists(), main.Width, states.currentState));

        App.Tap(main);
        // The second tap follows while the button is out or on its way. It must neither add
        // another copy nor take the first one back.
        App.Tap(main);
        App.Seconds(0.5);
        Assert.Single(Find.All<BaseShareButton>());
    }

    [Fact]
    public void A_multi_state_button_cycles_through_its_states_and_its_own_shape()
    {
        var states = new MultiStateButton { States = { Put(Kit.Spacer(300)), Put(Kit.Spacer(400)) } };
        var button = Put(Kit.Spacer(200).OnTap(null).With(states));

        // The query is lazy: the taps happen only while Assert.Equal enumerates it, and
        // enumerating it again would move the button further.
        var widths = Enumerable
            .Range(0, 3)
            .Select(_ =>
            {
                App.Tap(button);
                // This comes right after the tap and must be ignored, as each round moves on by
                // one state. With two added states, index 2 wraps to 0, the button's own width of
                // 200.
                states.NextState();
                App.Seconds(0.3);
                return $"{states.currentState}:{button.Width}";
            });

        Assert.Equal(["1:300", "2:400", "0:200"], widths);
    }

    [Fact]
    public void Panels_and_texts_change_size_once_and_change_back()
    {
        var panel = Put(Kit.Picture().Sized(100).With(new ResizablePanel { ResizedImage = Box.Pill }))
            .Require<ResizablePanel>();
        var text = Put(Kit.Body().Sized(100).With(new CollapsibleText())).Require<CollapsibleText>();

        panel.Resized = true;
        App.Seconds(0.6);
        // Setting the same value again must not shrink the panel a second time, so the height
        // stays at 86.
        panel.Resized = true;
        text.ToggleCollapse();
        App.Seconds(0.6);
        Assert.Equal(
            (86, Box.Pill, 200),
            (panel.Rect.Height, panel.Require<Image>().Sprite, text.RichText.Rect.Height)
        );

        panel.ToggleSize();
        App.Seconds(0.6);
        Assert.Equal((100, null), (panel.Rect.Height, panel.Require<Image>().Sprite));
    }

    /// <summary>
    /// A marker of width 0 has its left edge and its centre at the same x, so its position is the
    /// given number wherever the pivot is.
    /// </summary>
    UiRect At(float x) => Put(Kit.Spacer(0).Left(x));
}
