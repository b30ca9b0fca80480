namespace Mirevo.UI;

/// <summary>
/// The parts that every screen is made of. Each method builds a fresh rectangle, which <see cref="Placement"/>,
/// <see cref="Styling"/> and <see cref="Wiring"/> then adjust. A <c>key</c> is always a translation key.
/// </summary>
public static partial class Kit
{
    public const float IconSize = 58;

    /// <summary>An unseen rectangle that fills its parent, and in which each child places itself.</summary>
    public static UiRect Group(params IEnumerable<Entity?> children) => UiRect.Create("Group").Holding(children);

    /// <summary>Children side by side, as tall as the tallest.</summary>
    public static UiRect Row(params IEnumerable<Entity?> children) =>
        UiRect.Create("Row", new Stack { Gap = Space.Medium, Align = Align.Center }).HugHeight().Holding(children);

    /// <summary>Children one below the other, all of its width.</summary>
    public static UiRect Column(params IEnumerable<Entity?> children) =>
        UiRect.Create("Column", new Stack { Axis = Axis.Vertical, Gap = Space.Medium }).HugHeight().Holding(children);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static UiRect Spacer() => UiRect.Create("Spacer").Sized(0).Grow();

    /// <summary>Extra room in a row or column.</summary>
    public static UiRect Spacer(float size) => UiRect.Create("Spacer").Sized(size);

    public static UiRect Divider() => Shape(null, Tone.Line).Named("Divider").Tall(2);

    /// <summary>A sprite in a tone, which fills its parent and lets the pointer through.</summary>
    public static UiRect Shape(Sprite? sprite, Tone tone) => Picture(sprite).Named("Shape").With(new Tinted(tone));

    /// <summary>A sprite in its own colours, which fills its parent and lets the pointer through.</summary>
    public static UiRect Picture(Sprite? sprite = null) =>
        UiRect.Create("Picture", new Image { Sprite = sprite, BlocksPointer = false });

    public static UiRect Glyph(Sprite icon, float size = IconSize) =>
        Shape(icon, Tone.Accent).Named("Icon").Sized(size);

    public static UiRect Score(string? key = null) => Text(key, Font.Black, 120);

    public static UiRect Display(string? key = null) => Text(key, Font.Black, 80);

    public static UiRect Title(string? key = null) => Text(key, Font.Black, 56);

    public static UiRect Heading(string? key = null) => Text(key, Font.ExtraBold, 44);

    public static UiRect Body(string? key = null) =>
        Text(key, Font.SemiBold, 40).Set<Label>(label => label.LineHeight = 1.25f);

    /// <summary>The type of labels, chips and names.</summary>
    public static UiRect Strong(string? key = null) => Text(key, Font.ExtraBold, 36);

    public static UiRect Caption(string? key = null) => Text(key, Font.Bold, 32).Toned(Tone.Muted);

    /// <summary>
    /// A text as large as it needs. With a key it keeps itself translated; without one, code fills it.
    /// </summary>
    static UiRect Text(string? key, Font font, float size)
    {
        var label = new Label { Font = font, FontSize = size };
        var text = UiRect.Create("Text", label, new Tinted(Tone.Content)).Hug().HugHeight();
        if (key is null)
            return text;

        label.Text = Texts.Get(key);
        return text.With(new TranslatedTextUI { TranslationKey = key });
    }
}
