namespace Mirevo.App.Tests.World;

public sealed class ViewModeTests : AppTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_kind_of_button_takes_the_views_colour_even_while_it_is_hidden(bool isStudio)
    {
        var (studio, camera) = (Palette.Purple, Palette.Sun);
        Graphic[] graphics =
        [
            Hidden(
                new Label(),
                new ViewButtonModePellionFont
                {
                    changeTextColor = true,
                    studioModeTextColor = studio,
                    arModeTextColor = camera,
                }
            ),
            Hidden(
                new Image(),
                new ViewButtonModePellionIcon
                {
                    changeColor = true,
                    studioColor = studio,
                    arColor = camera,
                }
            ),
            Hidden(new Image(), new ViewButtonModePellionWhitePurple { purpleColor = studio, whiteColor = camera }),
            Hidden(new Image(), new ViewButtonModePellionWhiteBlack { blackColor = studio, whiteColor = camera }),
        ];

        StudioVisualMode.ChangeColorSchemeTo(isStudio);

        Assert.All(graphics, graphic => Assert.Equal(isStudio ? studio : camera, graphic.Color));
    }

    static Graphic Hidden(Graphic graphic, ViewButtonModePellion mode)
    {
        new SceneObject("Screen") { IsActive = false }
            .Containing(UiRect.Create("Button", graphic, mode))
            .Spawn();
        return graphic;
    }
}
