namespace Mirevo.UI;

/// <summary>
/// A pager whose pages slide in from the right, with a back and a next button at its foot. What it does at its ends
/// is given by the actions that the caller sets on it; without them it wraps round.
/// </summary>
public static class PageSequenceTemplate
{
    /// <summary>How far right of the middle a page waits, out of sight.</summary>
    const float PageTravel = 1200;

    public static UiRect Create(out ScreenSequenceUI sequence, params IEnumerable<UiRect> pages)
    {
        var pager = sequence = new ScreenSequenceUI { ActivateOnStart = true };
        var inPlace = Kit.Spacer(0).Named("In").Center();
        var outPlace = Kit.Spacer(0).Named("Out").Center(x: PageTravel);
        var back = Kit.BackButton(pager.PreviousPage).Left().Bottom(Space.Huge);
        var next = Kit.CompactButton("account_next", pager.NextPage).Hug().Right().Bottom(Space.Huge);
        (pager.BackButton, pager.NextButton) = (back.Require<Button>(), next.Require<Button>());

        var contents = pages.Select(content => Page(pager, content, inPlace, outPlace)).ToList();
        return Kit.Group([inPlace, outPlace, .. contents, back, next]).Named("Pages").Fill().With(pager);
    }

    static UiRect Page(ScreenSequenceUI pager, UiRect content, UiRect inPlace, UiRect outPlace)
    {
        var slider = new SlideToPosition { SlideInPosition = inPlace, SlideOutPosition = outPlace };
        pager.Pages.Add(
            new Subpage
            {
                PageName = $"{pager.Pages.Count}",
                ContentSlider = { slider },
                PartsOfTheScreen = { content.Object },
            }
        );
        return content.Center().With(slider);
    }
}
