/*
 * Checks the editor's strip of preset swatches on a screen of its own, without a server catalogue.
 * Each test passes SelectCategory a hand-made category and the worn preset, then reads the
 * swatches, the selection and the icons from the strip.
 */
namespace Mirevo.App.Tests.Avatars;

public sealed class PresetStripTests : ScreenTest
{
    readonly PresetSelectorUI strip;

    public PresetStripTests() => Put(EditorStripTemplates.Swatches(new AvatarCustomizationScreen()).Ref(out strip));

    /// <summary>
    /// A short code has its digits doubled, and the # may be left out, as in 00ff00. But aabbcc,
    /// which has no # and begins with a letter, is shown as white.
    /// </summary>
    [Theory]
    [InlineData("#F00", "#FF0000FF")]
    [InlineData("00ff00", "#00FF00FF")]
    [InlineData("blue", "#0000FFFF")]
    [InlineData("aabbcc", "#FFFFFFFF")]
    public void A_colour_is_a_code_or_a_name(string text, string shown)
    {
        strip.SelectCategory(new() { presets = [new() { hexColor = text, icon = "" }] }, null);
        Assert.Equal(shown, strip.Presets[0].Button.ImageComponent!.Color.ToString());
    }

    /// <summary>
    /// An unworn category ("") picks its first preset without marking it, unless presets are
    /// optional. Null means worn without a preset, and then nothing is picked.
    /// </summary>
    [Theory]
    [InlineData(false, "second", "second", true)]
    [InlineData(false, "", "first", false)]
    [InlineData(true, "", null, false)]
    [InlineData(false, null, null, false)]
    public void The_worn_preset_is_picked_or_else_the_first_of_those_that_are_needed(
        bool isOptional,
        string? worn,
        string? picked,
        bool isMarked
    )
    {
        // "first" has no index and so counts as 0, which puts it ahead of "second" although it is
        // listed later.
        PresetDefinition[] presets = [new() { presetID = "second", index = 1 }, new() { presetID = "first" }];
        strip.SelectCategory(new() { presets = presets, isPresetOptional = isOptional }, worn);
        App.Frames(3);

        Assert.Equal(picked, strip.SelectedPreset?.PresetDefinition.presetID);
        Assert.Equal(isMarked, strip.Presets.Exists(swatch => swatch.Button.IsOn));
    }

    [Fact]
    public void A_preset_may_have_an_icon_and_a_category_without_presets_has_no_strip()
    {
        strip.SelectCategory(new() { presets = [new() { icon = "match_hair" }, new() { icon = "unknown" }] }, null);
        var icons = strip.Presets.ConvertAll(swatch =>
            strip.PresetIcons.GetNameOfIcon(swatch.Button.ImageComponent!.Sprite!)
        );
        // The unknown icon still has a sprite, but one without a name in the icon set.
        Assert.Equal(["match_hair", ""], icons);

        strip.SelectCategory(new(), "");
        Assert.False(strip.ContentRoot.IsActive);
    }
}
