/*
 * Checks buttons, toggles, selection groups, presses, kit widgets and a hideable panel by driving
 * them much as a user would. A test builds a small tree, puts it on the screen, sends input or
 * calls members, lets frames or seconds pass, and then compares sprites, colours, states or a log.
 * Callbacks write short strings into one shared list, so a single comparison covers both which
 * events came and in what order. Some reactions come a frame later and are seen only after time
 * has been advanced.
 */
namespace Mirevo.App.Tests.UI;

public sealed class ButtonTests : ScreenTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the log starts empty and
    /// needs no clearing.
    /// </summary>
    readonly List<string> heard = [];

    [Fact]
    public void An_on_off_button_announces_a_tap_at_once_and_any_change_a_frame_later()
    {
        var toggle = Kit.FollowToggle().Ref(out OnOffButton button);
        button.OnButtonActivated.Bind(() => heard.Add($"activated while {button.TextMesh!.Text}"));
        button.OnButtonDeactivated.Bind(() => heard.Add("deactivated"));
        button.OnStateChanged.Bind((_, _) => heard.Add(button.TextMesh!.Text));
        Put(toggle);

        App.Tap(toggle);
        button.SetState(true);
        button.IsOn = false;
        App.Frames();

        // The bare label texts come from OnStateChanged. The first "Follow" shows that the change
        // is reported before the activation, while the label still has its old text. Switching off
        // through IsOn adds a bare entry but no "deactivated", so a change made in code does not
        // raise that event.
        Assert.Equal(["Follow", "activated while Follow", "Following", "Follow"], heard);
    }

    [Fact]
    public void An_on_off_button_looks_as_it_is_told_and_announces_what_it_is()
    {
        var toggle = Kit.FollowToggle().Ref(out OnOffButton button);
        Put(toggle);
        button.OnStateChanged.Bind((source, isOn) => heard.Add($"{source == button} {isOn} {button.TextMesh!.Text}"));

        // Both calls are given true, yet listeners receive False: the label turns to "Following"
        // while the stored state, which is what gets announced, stays off.
        button.HandleOnOffChange(true);
        button.InvokeButtonChange(true);
        Assert.Equal(["True False Following", "True False Following"], heard);

        // This redraws from the stored state, which is still off, so the label goes back to
        // "Follow".
        button.UpdateButtonPressedState(Box.Pill);
        Assert.Equal("Follow", button.TextMesh!.Text);
    }

    [Fact]
    public void A_slow_press_at_the_very_end_of_a_button_counts_although_the_button_shrinks()
    {
        var button = Kit.Button(key: null, () => heard.Add("tapped")).Wide(1000);
        Put(button);

        // The press lands 495 right of the centre, 5 inside the edge at 500. At a pressed scale of
        // 0.94 the half width is only 470, so the point lies outside the shrunken button and must
        // still count.
        App.Drag(button.ScreenCenter() + new Vector2(495, 0), by: Vector2.Zero);

        Assert.Equal(["tapped"], heard);
    }

    [Fact]
    public void An_image_button_swaps_its_sprite_or_wears_one_selector()
    {
        var plain = ImageButton(
            new() { ActiveState = { Image = Box.Pill, StateColor = Palette.Sun }, ChangeColor = true }
        );
        var marked = ImageButton(
            new() { UseSelector = true, SelectorObject = new Template<UiRect>(() => Kit.Group()) }
        );
        // IsOn is already true from the start, so a selector is due anyway. This extra update must
        // not add another, hence the expected child count of 1.
        marked.UpdatePressedState();
        App.Frames();
        Assert.Equal(
            (Box.Pill, Palette.Sun, 1),
            (plain.ImageComponent!.Sprite, plain.ImageComponent.Color, marked.Transform.Children.Count)
        );

        marked.IsOn = false;
        App.Frames();
        Assert.Empty(marked.Transform.Children);

        OnOffButton ImageButton(ImageButtonStates states) =>
            Put(
                    Kit.Picture()
                        .OnTap(null)
                        .With(
                            new OnOffButton
                            {
                                IsOn = true,
                                IsImageButton = true,
                                ImageButtonStates = states,
                            }
                        )
                )
                .Require<OnOffButton>();
    }

    [Fact]
    public void A_radio_group_keeps_exactly_one_on_and_announces_each_choice_once()
    {
        var radio = new RadioToggle();
        var row = Put(Kit.Row().With(radio)).Holding(Kit.Chip("A"), Kit.Chip("B"));
        // B is handed over here although it is also a child of the row. The last assertion finds
        // two buttons in the group, so B must not end up listed twice.
        radio.AddButton(row.Children[1].Get<OnOffButton>());
        radio.OnOffButtons[1].IsOn = true;
        // This is bound after B was switched on, yet "B" is expected in the log, because the
        // announcement waits for the next frame.
        radio.OnButtonActivated.Bind(button => heard.Add(button.Object.Name));
        App.Frames();

        Tap("A");
        App.Frames(2);
        // Tapping the chosen chip again must not switch it off, as one has to stay on. It is
        // announced anew, which gives the second "A".
        Tap("A");
        App.Frames(2);

        Assert.Equal(["B", "A", "A"], heard);
        Assert.Equal([true, false], radio.OnOffButtons.Select(button => button.IsOn));
    }

    [Fact]
    public void A_toggle_group_that_starts_unselected_announces_and_colours_each_choice()
    {
        var group = new ToggleGroupCustom { autoInitialize = true, StartUnselected = true };
        var colors = new ToggleGroupColorSelected { selected = Palette.Sun, normal = Palette.Line };
        // The index is read inside the callback, so selectedIndex has to be updated before the
        // event is raised.
        group.OnAnyToggledOn.Bind(() => heard.Add($"on {group.selectedIndex}"));
        group.OnAnyToggledOff.Bind(() => heard.Add("off"));
        Put(Kit.Row(Kit.Spacer(200).AsToggle(), Kit.Spacer(200).AsToggle()).With(new ToggleGroup(), colors, group));

        App.Tap(group.toggles[1]);
        // There are two toggles, so index 2 is past the end. The call must not throw and must add
        // no "on" entry.
        group.Select(2);
        group.Select(0);

        Assert.Equal(["on 1", "off", "on 0"], heard);
        Assert.Equal([Palette.Sun, Palette.Line], group.toggles.Select(toggle => toggle.Require<Image>().Color));
    }

    [Fact]
    public void Select_all_follows_and_leads_its_siblings()
    {
        var all = new SelectAllButton();
        Put(Kit.Column(Row("All").With(all), Row("Ann"), Row("Bob")));

        Tap("All");
        Tap("Ann");
        // The order is All, Ann, Bob. The first tap turned the three on; switching Ann off takes
        // All with it and leaves Bob alone.
        Assert.Equal([false, false, true], Root.GetAllInChildren<Toggle>().Select(toggle => toggle.IsOn));

        Tap("Ann");
        // With Ann on again no sibling is off, so the leading row switches itself back on without
        // being tapped.
        Assert.True(all.myToggle.IsOn);

        static UiRect Row(string name) => Kit.SettingRow(name, Kit.Checkbox()).AsToggle();
    }

    [Fact]
    public void Plain_buttons_can_be_a_radio_group_by_their_sprites()
    {
        Button[] buttons = [new() { DisabledSprite = Shapes.Tail }, new() { SelectedSprite = Box.Pill }];
        var group = Put(Kit.Group(buttons.Select(button => Kit.Picture().With(button))).With(new RadioButtonGroup()))
            .Require<RadioButtonGroup>();

        group.Select(buttons[1]);
        App.Frames();

        // The button that was not chosen wears its DisabledSprite and the chosen one its
        // SelectedSprite. Each was given just the sprite it should end up with.
        Assert.Equal([Shapes.Tail, Box.Pill], buttons.Select(button => button.Require<Image>().Sprite));
        Assert.Equal(1, group.SelectedIndex);
    }

    /// <summary>
    /// The two durations lie on either side of the holding limit, which is therefore between 1.8
    /// and 2.1 seconds. Past it the hold is reported before the pointer goes up, and the release
    /// brings no click.
    /// </summary>
    [Theory]
    [InlineData(1.8, "down pressed up click")]
    [InlineData(2.1, "down pressed hold up")]
    public void A_press_is_a_tap_or_a_hold(double seconds, string expected)
    {
        var (touch, image, press) = (new EventOnTouch(), new ButtonImgDeprecated(), new LongPress());
        touch.PointerDownEvent.Bind(() => heard.Add("down"));
        touch.PointerUpEvent.Bind(() => heard.Add("up"));
        image.Events.Bind(() => heard.Add("pressed"));
        press.ClickEvent.Bind(() => heard.Add("click"));
        press.StartedHolding.Bind(() => heard.Add("hold"));

        App.Drag(
            Put(Kit.Group().Touchable().With(touch, image, press)).ScreenCenter(),
            Vector2.Zero,
            seconds,
            restSeconds: 0
        );

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_kit_button_shows_hover_press_and_disabled()
    {
        var button = Put(Kit.Button("Go", null).Across());
        var fill = button.Require<Image>();

        Input.Queue.Move(button.ScreenCenter());
        App.Seconds(0.3);
        Assert.NotEqual(Palette.Purple, fill.Color);

        Input.Queue.Press(button.ScreenCenter());
        App.Seconds(0.3);
        Assert.Equal(0.94f, button.LocalScale.X);

        // No release is queued before this, so disabling alone has to bring the scale from 0.94
        // back to 1.
        button.Require<Button>().Interactable = false;
        App.Seconds(0.3);
        Assert.Equal(
            (1, Palette.Line, Palette.Slate),
            (button.LocalScale.X, fill.Color, button.GetInChildren<Label>()!.Color)
        );
    }

    [Fact]
    public void A_kit_field_is_outlined_while_it_has_the_focus_and_dimmed_while_disabled()
    {
        var frame = Put(Kit.Field("First name").Across());
        var (fill, outline) = (
            frame.Require<Image>(),
            frame.Object.SelfAndDescendants().First(part => part.Name == "Outline").Require<Image>()
        );
        var field = frame.Require<TextField>();

        (Color, Color, Color) Look()
        {
            // Colours change gradually, so each look is read 0.4 seconds after the step before it,
            // once they have settled.
            App.Seconds(0.4);
            return (fill.Color, outline.Color, frame.GetInChildren<Label>()!.Color);
        }

        var resting = Look();
        App.Tap(frame);
        var focused = Look();
        field.EndEditing();
        var left = Look();
        field.Interactable = false;
        var disabled = Look();

        Assert.Equal((Palette.Public.Secondary, Color.Clear), (resting.Item1, resting.Item2));
        Assert.Equal((Palette.White, Palette.Purple), (focused.Item1, focused.Item2));
        // Only the alpha of the outline is compared here, so its red, green and blue may differ
        // from those of Color.Clear after the fade.
        Assert.Equal((resting.Item1, 0, resting.Item3), (left.Item1, left.Item2.A, left.Item3));
        Assert.Equal((Palette.White, Palette.Line, Palette.Slate), disabled);
    }

    [Fact]
    public void A_button_panel_hides_the_studio_with_itself()
    {
        var wall = new SceneObject("Wall") { Tag = "StudioObject" }
            .Spawn()
            .Add(new MeshRenderer());
        var panel = Put(Kit.Picture().Set<Image>(image => image.Alpha = 0.6f).With(new ButtonPanel()));

        // The first call hides the image and disables the tagged object. The second must bring
        // back the alpha of 0.6 that the image had before, not full opacity.
        foreach (var expected in new[] { (0, false), (0.6f, true) })
        {
            panel.Require<ButtonPanel>().ToggleHide();
            Assert.Equal(expected, (panel.Require<Image>().Alpha, wall.IsEnabled));
        }
    }
}
