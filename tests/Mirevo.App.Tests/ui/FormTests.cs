/*
 * Checks form parts: rules that enable a button, error lists, a date mask, caret placement, a
 * panel that rises over the keyboard, scrolling from a field and a dropdown. The constructor puts
 * one panel with a field and a button on the screen, and most tests attach the component under
 * test to these. Input goes through taps and typed text, mainly by way of Write, so that focus and
 * frame updates take part. PointBefore turns a character index into a screen point for the caret
 * tests.
 */
namespace Mirevo.App.Tests.UI;

public sealed class FormTests : ScreenTest
{
    readonly TextField field;
    readonly Button button;
    readonly UiRect panel;

    /// <summary>
    /// xUnit runs this before each test case, so every case starts with a fresh, empty field. The
    /// out arguments fill the readonly fields while the tree is being built.
    /// </summary>
    public FormTests() =>
        panel = Put(
            Kit.Group(
                    Kit.Field("Name").Top().Ref(out field),
                    Kit.Picture().Sized(200).Bottom().OnTap(null).Ref(out button)
                )
                .Tall(500)
                .Bottom()
        );

    [Fact]
    public void A_verdict_acts_at_once_and_is_enforced_once_the_inputs_have_text()
    {
        var control = button.Object.Add(new UIButtonStateControl_Rich { InputToValidate = { field } });
        App.Frames();
        // The control has not been validated, but with an empty field it does not hold the button
        // back yet. The block begins only once there is text.
        Assert.True(button.Interactable);

        Write("Pip");
        Assert.False(button.Interactable);
        control.IsValidated = true;
        // No frame runs between setting the verdict and this check, so the setter has to act on
        // the button itself.
        Assert.True(button.Interactable);
    }

    [Fact]
    public void A_button_is_released_when_all_its_fields_have_text()
    {
        button.Colors = new ControlColors(default, default, default, default, default);
        button.Object.Add(
            new UI_Button_State_Control
            {
                fields = [field, null],
                btn = button,
                colorChecked = Palette.Sun,
            }
        );
        App.Frames();
        Assert.False(button.Interactable);

        Write("Pip");
        Assert.Equal((true, Palette.Sun), (button.Interactable, button.Require<Image>().Color));
    }

    /// <summary>
    /// The minimum is 2 characters, so "a" fails and "ab" passes. An empty text passes in spite of
    /// the minimum because isBlankSpot is true in that case.
    /// </summary>
    [Theory]
    [InlineData("a", false, false)]
    [InlineData("ab", false, true)]
    [InlineData("", true, true)]
    public void Rules_gate_a_button(string text, bool isBlankSpot, bool isEnabled)
    {
        button.Colors = new ControlColors(default, default, default, default, default);
        var owner = Spawn(
            new UIButtonActiveRule
            {
                Button = button,
                EnabledColor = Palette.Sun,
                DisabledColor = Palette.Line,
            }
        );
        Spawn(
            new MinCharacterRule
            {
                ButtonRuleOwner = owner,
                MinChars = 2,
                IsBlankSpot = isBlankSpot,
                editor = Spawn(new InputFieldEditor { InputField = field }),
            }
        );

        Write(text);

        Assert.Equal(
            (isEnabled, isEnabled ? Palette.Sun : Palette.Line),
            (button.Interactable, button.Require<Image>().Color)
        );
    }

    [Fact]
    public void Errors_are_listed_once_each_even_before_the_label_has_started()
    {
        Kit.Errors(out var errors, "kit_ok", "kit_cancel");
        foreach (var key in "kit_ok kit_cancel kit_ok unknown".Split())
            errors.AddError(key);
        // Four keys give two lines: the repeated key and the unknown one add nothing. Each line
        // ends with a break, the last one included. The list was never put on the screen, so the
        // text must be built without waiting for a start.
        Assert.Equal("OK\nCancel\n", errors.textMesh.Text);

        errors.RemoveError("kit_ok");
        Assert.Equal("Cancel\n", errors.textMesh.Text);
    }

    [Fact]
    public void The_date_mask_adds_slashes_and_refuses_a_ninth_digit()
    {
        var shown = Spawn(new UIFormatTextInputField { inputField = field, text = new Label() }).text;

        Write("310");
        // The slash appears once a third digit follows the first two.
        Assert.Equal("31/0", shown.Text);
        App.Type("52001");
        App.Type("9");
        // The field keeps the bare digits while the slashes exist only in the separate label. The
        // ninth digit is refused by the field itself, not just hidden from view.
        Assert.Equal(("31052001", "31/05/2001"), (field.Text, shown.Text));
    }

    [Fact]
    public void An_editor_opens_after_its_delay_places_the_caret_and_can_be_locked()
    {
        Put(
            Kit.EditableBubble()
                .Set<InputFieldEditor>(editor => editor.EditOnStart = true)
                .Ref(out InputFieldEditor editor)
                .Ref(out TextField bubble)
        );
        editor.SetText("Hello park");
        App.Seconds(0.7);
        Assert.False(bubble.IsFocused);
        App.Seconds(0.15);
        // Nothing has been tapped, so this reaches the text only if the editor has opened by now,
        // between 0.7 and 0.85 seconds. The caret starts at the end, giving "Hello park!".
        App.Type("!");

        App.Tap(PointBefore(bubble, 5));
        App.Type(",");
        editor.MakeItNotEditable();
        App.Type("?");

        // The comma went in before the space at index 5, and the question mark was dropped by the
        // lock. selectedChar keeps the tapped index and does not move on with typing.
        Assert.Equal(("Hello, park!", 5), (editor.GetText(), editor.selectedChar));
    }

    [Fact]
    public void The_plain_fields_put_the_caret_where_they_are_tapped()
    {
        var dynamic = field.Object.Add(new InputTextCaretDynamic());
        var returning = new UIInputField
        {
            Label = Kit.Body().Fill().Require<Label>(),
            Text = field.Text = "Hello park",
        };
        Put(Kit.Group(returning.Label).Tall(100).Top().With(returning).Touchable());
        returning.ActivateInputField();

        App.Tap(PointBefore(field, 3));
        App.Frames();
        // Tapping the other field takes the focus away from the returning one, which must notice
        // this and report itself deactivated.
        Assert.Equal((3, true), (dynamic.selectedChar, returning.Deactivated));

        App.Tap(PointBefore(returning, 7));
        Assert.Equal((7, false), (returning.selectedChar, returning.Deactivated));
    }

    /// <summary>
    /// The first case has no keyboard height but a folder that is not null, the second a real
    /// height and no folder. Both must give the same rise of 225.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(768, null)]
    public void A_panel_rises_over_the_keyboard_and_stays_up_between_two_fields(
        int keyboardHeight,
        string? editorFolder
    )
    {
        Phone.KeyboardHeight = keyboardHeight;
        App.Run.Provide(new AppBuild { EditorDataFolder = editorFolder });
        Put(Kit.Field("Other").Top().Ref(out TextField other));
        foreach (var input in new[] { field, other })
            input.Object.Add(new InputFieldForScreenKeyboardPanelAdjuster_Rich { panel = panel, RatioOffset = 0.05f });

        Write("Pip");
        App.Tap(other);
        App.Seconds(0.5);
        // Moving to the other field ends one edit and begins another. The panel must stay up
        // through this instead of dropping to 0.
        Assert.Equal(225, panel.OffsetMin.Y, 0.01);

        App.Press(Key.Enter);
        App.Seconds(0.2);
        // The panel is lowered with a delay: it is still up 0.2 seconds after Enter and down by
        // 0.4. It is moved and not stretched, so its height is 500 again at the end.
        Assert.Equal(225, panel.OffsetMin.Y, 0.01);
        App.Seconds(0.2);
        Assert.Equal((0, 500), (panel.OffsetMin.Y, panel.Height));
    }

    [Fact]
    public void A_drag_on_a_closed_field_scrolls_and_on_an_open_one_does_not()
    {
        var content = Kit.Field("Inside").With(new ScrollInputFieldFixer()).Ref(out TextField inside);
        Put(Kit.ScrollingColumn(Kit.Spacer(600), content, Kit.Spacer(3000)).Ref(out ScrollView scroll));

        App.Drag(inside.ScreenCenter(), new Vector2(0, 200));
        Assert.False(inside.IsFocused);
        App.Tap(inside);
        App.Drag(inside.ScreenCenter(), new Vector2(0, 200));

        // Only the first drag scrolls. If the one on the open field did so too, the content would
        // stand at 400.
        Assert.Equal(200, scroll.Content.AnchoredPosition.Y, 1.0);
    }

    [Fact]
    public void A_dropdown_at_the_foot_of_the_screen_keeps_its_list_in_view()
    {
        Put(Kit.Dropdown("Choice", "kit_ok", "kit_cancel").Bottom().Ref(out Dropdown dropdown));

        App.Tap(dropdown);
        // The entry can be tapped only if it is on the screen, so this fails when the list opens
        // below the bottom edge. Cancel is the second option, hence the value 1.
        Tap("Cancel");

        Assert.Equal(1, dropdown.Value);
    }

    /// <summary>
    /// The point lies 2 units inside the left edge of the character, close enough to that side for
    /// the caret to land before it and not after.
    /// </summary>
    static Vector2 PointBefore(TextField field, int index) =>
        field.Label.LayoutToScreen(new Vector2(field.Label.Layout.CellAt(index).Left + 2, 20));

    void Write(string text)
    {
        // The tap gives the field the focus, without which the typed text would not reach it. The
        // frame afterwards lets components that watch the text catch up before a test asserts.
        App.Tap(field);
        App.Type(text);
        App.Frames();
    }
}
