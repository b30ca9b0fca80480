/*
 * Checks that a change between studio and camera view recolours buttons through each kind of mode
 * component. The static StudioVisualMode.ChangeColorSchemeTo is the only trigger: tests spawn
 * graphics with a mode attached, call it once and read the colours straight away, without letting
 * a frame pass.
 */
namespace Mirevo.App.Tests.World;

public sealed class ViewModeTests : AppTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_kind_of_button_takes_the_views_colour_even_while_it_is_hidden(bool isStudio)
    {
        // Two unrelated colours are used even for the purple, white and black fields, so a
        // component that painted a fixed colour instead of its configured one would fail.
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

    [Fact]
    public void The_black_and_white_look_reaches_every_active_graphic_beneath_it_and_then_the_label()
    {
        var (label, icon, asleep) = (new Label(), new Image(), new Image { Color = Palette.Berry });
        var look = new ViewButtonModePellionWhiteBlack { changeTextColor = true, studioModeTextColor = Palette.Sun };
        var sleeping = UiRect.Create("Asleep", asleep);
        // Has to be inactive before the scheme changes, since only active graphics beneath the
        // look are painted; this one must keep its berry colour.
        sleeping.Object.IsActive = false;
        UiRect.Create("Button", label, look).Holding(UiRect.Create("Icon", icon), sleeping).Object.Spawn();

        StudioVisualMode.ChangeColorSchemeTo(true);

        // The order matters: the look first paints everything active black, and the label's own
        // text colour is applied last. Reversed, the label would end up black as well.
        Assert.Equal((Palette.Sun, Color.Black, Palette.Berry), (label.Color, icon.Color, asleep.Color));
    }

    static Graphic Hidden(Graphic graphic, ViewButtonModePellion mode)
    {
        // The parent is inactive before it is spawned, so the button is never active in the scene
        // and must be reached by other means than its own updates.
        new SceneObject("Screen") { IsActive = false }
            .Containing(UiRect.Create("Button", graphic, mode))
            .Spawn();
        return graphic;
    }
}
