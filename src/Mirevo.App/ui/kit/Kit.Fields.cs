namespace Mirevo.UI;

// Things to type into or choose from. Hand a field to the screen with Ref(out TextField).
public static partial class Kit
{
    const float FieldHeight = 144;
    const float FieldLineHeight = 50;
    const float FocusOutline = 4;

    /// <summary>A field with its caption inside.</summary>
    /// <param name="trailing">An icon or button at its right end.</param>
    /// <param name="lines">Above one, the text wraps.</param>
    public static UiRect Field(string captionKey, UiRect? trailing = null, int lines = 1) =>
        FieldFrame(captionKey, TypingArea(null, lines, out var field), trailing)
            .Tall(FieldHeight + (lines - 1) * FieldLineHeight)
            .Edits(field);

    /// <param name="onToggle">Bound to an eye button, which is left out without it.</param>
    public static UiRect PasswordField(string captionKey, Action? onToggle = null) =>
        Field(
                captionKey,
                onToggle is null
                    ? null
                    : IconButton("Show password", Icon.Bold("eye"), onToggle, Style.Link).Sized(ChipHeight)
            )
            .Set<TextField>(field => field.IsPassword = true)
            .With(new PasswordDots());

    public static UiRect SearchField(string hintKey) =>
        PillField(hintKey, Glyph(Icon.Bold("magnifying-glass"), 52).Toned(Tone.Muted));

    public static UiRect PillField(string hintKey, UiRect? leading = null) =>
        Row(leading, TypingArea(hintKey, lines: 1, out var field).Grow())
            .Named(hintKey)
            .Gap(Space.Small)
            .Padded(Space.Margin, 0)
            .Tall(Space.Touch)
            .On(Style.Tile, Corners.Round)
            .Outlined(FocusOutline)
            .Edits(field);

    /// <summary>A pill field and a send button. Enter sends too.</summary>
    public static UiRect Composer(string hintKey, Action onSend) =>
        Row(
                PillField(hintKey).Grow().Set<TextField>(field => field.Submitted.Bind(_ => onSend())),
                IconButton("Send", Icon.Bold("arrow-up"), onSend, Style.Primary)
            )
            .Named("Composer");

    /// <summary>Looks like a field, shows a value that code writes, and opens something else when tapped.</summary>
    public static UiRect PickerField(string captionKey, Action? onTap, out Label value) =>
        FieldFrame(captionKey, FieldValue().Ref(out value), Chevron()).OnTap(onTap).WhenDisabled(Style.Locked);

    /// <summary>Shows a value that cannot be changed.</summary>
    public static UiRect LockedField(string captionKey, out Label value) =>
        FieldFrame(captionKey, FieldValue().Ref(out value), Glyph(Icon.Fill("lock-simple"), 44)).Styled(Style.Locked);

    public static UiRect Dropdown(string captionKey, params string[] optionKeys)
    {
        var list = Card()
            .Named("Options")
            .Gap(0)
            .Padded(Space.Small)
            .Across(0)
            .Top(FieldHeight + Space.Tiny)
            .AtDepth(Depth.DropdownList)
            .Hidden();
        list.Require<Image>().Sprite = new Box(Radius.Tile) { Shadow = Palette.HighShadow };

        var frame = FieldFrame(captionKey, FieldValue().Ref(out Label caption), Chevron()).Overlaid(list);
        var dropdown = new Dropdown
        {
            Caption = caption,
            List = list,
            CreateRow = OptionRow,
        };
        dropdown.Options.AddRange(optionKeys.Select(Texts.Get));
        return frame
            .With(dropdown, new TranslatedDropdownRich { TranslationKeys = [.. optionKeys] })
            .When(() => dropdown.IsOpen, Style.Chosen);
    }

    public static UiRect Slider() =>
        Group(
                Shape(Box.Pill, Tone.Secondary)
                    .Tall(Space.Small)
                    .Holding(Shape(Box.Pill, Tone.Foreground).Ref(out UiRect fill)),
                Shape(new Box(Corners.Round) { Shadow = Palette.LowShadow }, Tone.Foreground)
                    .Sized(56)
                    .Ref(out UiRect handle)
            )
            .Named("Slider")
            .Tall(ChipHeight)
            .With(new Slider { Fill = fill, Handle = handle })
            .Touchable();

    /// <summary>The caption in which a form lists its errors. It keeps a line's room while there are none.</summary>
    /// <param name="errorKeys">The errors that it knows, each of which is also its message's translation key.</param>
    public static UiRect Errors(out ErrorText errors, params string[] errorKeys)
    {
        errors = new ErrorText
        {
            Translated = true,
            PossibleErrors = errorKeys.ToDictionary(key => key, string? (key) => key),
        };
        return Caption()
            .Named("Errors")
            .Toned(Palette.Berry)
            .With(errors)
            .Set<Label>(label => label.VerticalAlign = Align.Start);
    }

    /// <summary>Gives a field the error outline while there are errors.</summary>
    public static UiRect InvalidWhile(this UiRect field, Func<bool> hasErrors) => field.When(hasErrors, Style.Invalid);

    static UiRect FieldFrame(string captionKey, UiRect value, UiRect? trailing) =>
        Row(Column(Caption(captionKey).Lines(1), value).Gap(2).Grow(), trailing)
            .Named(captionKey)
            .Gap(Space.Small)
            .Padded(Space.Margin, 0)
            .Tall(FieldHeight)
            .On(Style.Tile, Radius.Tile)
            .Outlined(FocusOutline);

    static UiRect FieldValue() => Body().Lines(1).Set<Label>(label => label.Font = Font.Bold);

    static UiRect Chevron() => Glyph(Icon.Bold("caret-down"), 44);

    static UiRect TypingArea(string? hintKey, int lines, out TextField field)
    {
        var text = FieldValue().Fill().Ref(out Label label);
        (label.MaxLines, label.Wraps, label.VerticalAlign) = (0, lines > 1, Align.Start);
        label.Margins = new Insets(0, 0, EditMarks.CaretWidth, 0);

        var hint = hintKey is null ? null : Body(hintKey).Lines(1).Toned(Tone.Muted).Fill();
        field = new TextField
        {
            Label = label,
            Placeholder = hint?.Require<Label>(),
            CaretColor = Palette.Lilac,
        };
        return Group(hint, text).Tall(lines * FieldLineHeight).Clipped();
    }

    static UiRect Edits(this UiRect frame, TextField field) =>
        frame.With(field).When(() => field.IsFocused, Style.Chosen).WhenDisabled(Style.Locked);

    static Button OptionRow(string text, bool isChosen) =>
        Row(FieldValue().Saying(text).Grow(), isChosen ? Glyph(Icon.Bold("check"), 44) : null)
            .Padded(Space.Medium, 0)
            .Tall(Space.Touch)
            .On(isChosen ? Style.Secondary : Style.Bare, Space.Medium)
            .OnTap(null)
            .Require<Button>();
}
