/*
 * Lays out the people search as a field above a paged list. Typing goes to HandleTyping and
 * scrolling to ScrollMoved, so the screen itself decides when to send a request.
 */
namespace Mirevo.Social;

/// <summary>How the search for people looks.</summary>
static class SearchTemplate
{
    public static Template<SearchScreen> Create() =>
        Kit.Screen<SearchScreen>(screen => [Page(screen)], Depth.AboveHeads, Motion.QuickFade);

    static UiRect Page(SearchScreen screen)
    {
        screen.followerItem = FollowTemplates.Row(isProfile: false);
        // The invitation sits inside the list's area, where HandleTyping shows it for texts of up
        // to two characters and hides it from the third on.
        return Kit.Page(
                Kit.Row(
                    Kit.BackButton(screen.Close),
                    Kit.SearchField("search_hint")
                        .Grow()
                        .Set<TextField>(field => field.Changed.Bind(screen.HandleTyping))
                        .Ref(out screen.inputFieldSearch)
                ),
                Kit.PagedList(out screen.list, "search_no_results", screen.ScrollMoved)
                    .Holding(Kit.Empty("search_invitation").Ref(out screen.invitation))
                    .Grow()
            )
            .Padded(new Insets(Space.Margin, Space.Huge, Space.Margin, 0));
    }
}
