/*
 * Builds the reaction sheet around a paged list whose scrolling calls ScrollMoved, and supplies
 * the row template that the screen instantiates for each reaction received.
 */
namespace Mirevo.Social;

/// <summary>How the list of a Vell's reactions looks.</summary>
static class ReactListTemplate
{
    public static Template<ReactScreen> Create() =>
        VellSheetTemplate.Create<ReactScreen>(
            "reactions_title",
            screen =>
            {
                screen.ReactElementTemplate = Row();
                return [Kit.PagedList(out screen.list, "reactions_empty", screen.ScrollMoved).Grow()];
            }
        );

    /// <summary>
    /// Fills every control field that SetView and Show write to, so a field added there needs its
    /// control here.
    /// </summary>
    static Template<ReactElement> Row() =>
        Kit.Item<ReactElement>(row =>
            Kit.ListRow(
                ProfilePictureTemplate.Create(Kit.PortraitSize, out row.profilePic),
                Kit.NameLines(out row.senderName, out row.timestamp),
                Kit.Picture().Named("Reaction").Sized(Kit.ChipHeight).Ref(out row.ReactIcon)
            )
        );
}
