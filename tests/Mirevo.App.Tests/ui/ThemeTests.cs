/*
 * Checks how a theme is looked up by name and how a theme container's choice reaches the parts
 * that follow it. Colours are read back from the Image components and compared with the two
 * palettes, private and public. Parts are placed before the global theme changes where the change
 * itself is under test, and after the container where its starting theme is.
 */
namespace Mirevo.App.Tests.UI;

public sealed class ThemeTests : ScreenTest
{
    /// <summary>
    /// Without strict the case of the name is ignored. With strict "PRIVATE" matches nothing, so
    /// the first theme, public, is returned, just as for an unknown name.
    /// </summary>
    [Theory]
    [InlineData("PRIVATE", false, "private")]
    [InlineData("PRIVATE", true, "public")]
    [InlineData("unknown", false, "public")]
    public void A_theme_is_found_by_name_or_else_is_the_first(string name, bool strict, string found) =>
        Assert.Equal(found, Palette.Themes.GetThemeByName(name, strict).Name);

    [Fact]
    public void The_global_theme_recolours_what_follows_it_and_nothing_else()
    {
        UiRect[] parts =
        [
            Kit.Picture().With(new ThemedImage { FindThemeInScene = true }),
            Kit.Sheet().Themed(),
            Kit.Sheet().Themed(Palette.Public),
            Kit.Sheet(),
        ];
        Put(Kit.Group(parts));
        // A follower that is already destroyed when the theme changes must not disturb the update
        // of the others.
        Put(Kit.Body().With(new ThemedRichText())).DestroyNow();

        Root.Require<ThemeContainer>().GlobalTheme = Palette.Private;

        var (dark, light) = (Palette.Private.Background, Palette.Public.Background);
        Assert.Equal([dark, dark, light, light], parts.Select(part => part.Require<Image>().Color));
    }

    [Fact]
    public void A_container_with_a_foreign_theme_starts_on_the_first_of_its_set()
    {
        // The set holds only the private theme, so the public one given here is not a valid choice
        // and is replaced.
        var container = Spawn(
            new ThemeContainer { themeSet = new ThemeSet(Palette.Private), GlobalTheme = Palette.Public }
        );
        var image = Put(
            Kit.Picture().With(new ThemedImage { themeContainer = container, ColorSource = Theme.ColorSource.Link })
        );

        Assert.Equal(Palette.Private.Link, image.Require<Image>().Color);
    }
}
