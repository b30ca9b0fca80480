/*
 * Builds the slideshow's screen: it fills the slides, then nests the player, texts, page dots and
 * buttons. Ref stores the controls in the screen's fields, which TutorialSlideshow uses when it
 * starts and steps, so a control left without its Ref would be null there.
 */
namespace Mirevo.Social;

/// <summary>How the tutorial slideshow looks, and its three slides.</summary>
public static class SlideshowTemplate
{
    public static Template<TutorialSlideshow> Create() =>
        Kit.Screen<TutorialSlideshow>(screen =>
        {
            // The slides come before the layout because the page dots read their count while it is
            // built; until then the array is empty.
            screen.Slides =
            [
                new(SlideFilms.Dressing(), "slide_avatar_title", "slide_avatar_text"),
                new(SlideFilms.Posting(), "slide_post_title", "slide_post_text"),
                new(SlideFilms.Reacting(), "slide_react_title", "slide_react_text"),
            ];
            // The dots get the index as a function, so they can ask for the current one later. The
            // back button starts hidden because the first slide has none before it; Step shows it.
            return
            [
                Kit.BrandBackdrop(
                    Film.Player(SlideFilms.Size).Top(Space.Huge).Ref(out screen.Player),
                    Kit.Column(
                            Kit.Display().FontSize(72).Centered().Ref(out screen.InfoHeaderObj),
                            Kit.Body().Centered().Ref(out screen.InfoTextObj)
                        )
                        .Gap(Space.Small)
                        .Across(Space.Touch / 2)
                        .Top(1320),
                    Kit.PageDots(screen.Slides.Length, () => screen.currentSlideIndex).Bottom(252),
                    Kit.Row(
                            Kit.Button("account_back", screen.PreviousSlide, Style.Frosted, Icon.Bold("arrow-left"))
                                .Wide(320)
                                .Hidden()
                                .Ref(out screen.PreviousButton),
                            Kit.Button("account_next", screen.NextSlide, Style.Sun, iconAfter: Icon.Bold("arrow-right"))
                                .Grow()
                                .Ref(out screen.NextButton)
                        )
                        .Across()
                        .Bottom(Space.Huge)
                ),
            ];
        });
}
