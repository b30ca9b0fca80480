/*
 * Builds the controls of the developers' panels out of Kit's own, giving Kit no text and writing
 * the plain words afterwards with Saying. Setting is the shared row: Slider puts its track into
 * one, and the panels do the same with their switches and fields.
 */
namespace Mirevo.Foundation;

/// <summary>The parts that developers' panels share. Their texts are plain English, and never translated.</summary>
static class DevKit
{
    public static UiRect Bar(string title, Action onClose, UiRect? left = null) =>
        Kit.TopBar(null, left, Kit.CloseButton(onClose)).Saying(title);

    public static UiRect Button(string text, Action? onTap, Style? style = null) =>
        Kit.CompactButton(null, onTap, style ?? Style.Secondary).Saying(text).Named(text).FontSize(36);

    public static UiRect Setting(string text, UiRect control) =>
        Kit.SettingRow(null, control).Saying(text).FontSize(40).Named(text).Tall(104);

    public static UiRect Slider(string text, float min, float max, float value, Action<float> onChanged)
    {
        var track = Kit.Slider().Named($"{text} slider").Wide(420).Ref(out Slider slider);
        (slider.Min, slider.Max, slider.Value) = (min, max, value);
        // Bound only after the range and the value are set, so that showing the starting value
        // does not count as a change by the user.
        slider.Changed.Bind(onChanged);
        return Setting(text, Kit.Row(track).Padded(Space.Large, 0).Hug());
    }

    public static UiRect Field(string name, out TextField field)
    {
        var frame = Kit.PillField("").Named(name).Ref(out field);
        // The translating component has to go before the plain name is written, or it could put
        // its own text over the name.
        field.Placeholder!.Require<TranslatedTextUI>().DestroyNow();
        field.Placeholder.Text = name;
        return frame;
    }

    /// <summary>A text whose colour is set by code alone.</summary>
    public static UiRect Text(out Label label, float size = 28) =>
        UiRect
            .Create(
                "Text",
                label = new Label
                {
                    Font = Font.Bold,
                    FontSize = size,
                    VerticalAlign = Align.Start,
                }
            )
            .HugHeight();
}
