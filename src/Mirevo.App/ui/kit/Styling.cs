namespace Mirevo.UI;

/// <summary>How a part looks, in each of its states.</summary>
public static class Styling
{
    extension(UiRect part)
    {
        /// <summary>Gives the part a filled background, whose style also colours what lies on it.</summary>
        public UiRect On(Style style, Corners corners = default, Shadow? shadow = null) =>
            part.With(
                new Surface { Style = style },
                new Image { Sprite = new Box(corners) { Shadow = shadow } },
                new Tinted(Tone.Fill)
            );

        /// <summary>
        /// Changes the style of a part that has a background, or sets one for the content of a part without.
        /// </summary>
        public UiRect Styled(Style style)
        {
            if (part.Get<Surface>() is not { } surface)
                return part.With(new Surface { Style = style });

            surface.Style = style;
            return part;
        }

        /// <summary>Draws the style's outline, in the states that have one.</summary>
        public UiRect Outlined(float width)
        {
            var corners = (part.Get<Image>()?.Sprite as Box)?.Corners ?? default;
            return part.Overlaid(Kit.Shape(new Box(corners) { Outline = width }, Tone.Outline).Named("Outline"));
        }

        public UiRect When(Func<bool> condition, Style style)
        {
            part.Require<Surface>().Variants.Add((condition, style));
            return part;
        }

        /// <summary>The style while the on/off button or toggle on or around the part is on.</summary>
        public UiRect WhenOn(Style style) =>
            part.When(
                () => part.GetInParents<OnOffButton>()?.IsOn ?? part.GetInParents<Toggle>()?.IsOn ?? false,
                style
            );

        public UiRect WhenDisabled(Style style) =>
            part.When(() => part.Get<Control>() is { Interactable: false }, style);

        public UiRect Toned(Tone tone) => part.Set<Tinted>(tinted => tinted.Tone = tone);

        /// <summary>Follows the scene's theme, which the composing and sharing screens switch.</summary>
        public UiRect Themed() => part.With(new ThemeScope());

        public UiRect Themed(Theme theme) =>
            part.With(new ThemeScope { OverrideGlobalTheme = true, CurrentTheme = theme });

        // Rows and columns.

        public UiRect Gap(float gap) => part.Set<Stack>(stack => stack.Gap = gap);

        public UiRect Padded(Insets padding) => part.Set<Stack>(stack => stack.Padding = padding);

        public UiRect Padded(float sides, float ends) => part.Padded(new Insets(sides, ends));

        /// <summary>Where the children sit across the row or column. None stretches them.</summary>
        public UiRect Aligned(Align? align) => part.Set<Stack>(stack => stack.Align = align);

        /// <summary>Where the children sit along the row or column.</summary>
        public UiRect Justified(Align align) => part.Set<Stack>(stack => stack.Justify = align);

        // The part's first text.

        /// <summary>A text that is the same in every language.</summary>
        public UiRect Saying(string text) => part.Set<Label>(label => label.Text = text);

        public UiRect Centered() => part.Set<Label>(label => label.Align = Align.Center);

        public UiRect FontSize(float size) => part.Set<Label>(label => label.FontSize = size);

        /// <summary>Ends in an ellipsis after so many lines.</summary>
        public UiRect Lines(int count) => part.Set<Label>(label => (label.MaxLines, label.Wraps) = (count, count > 1));

        /// <summary>Reads markup. Text from outside must go through <see cref="RichText.Escape"/>.</summary>
        public UiRect Rich() => part.Set<Label>(label => label.IsRich = true);
    }
}
