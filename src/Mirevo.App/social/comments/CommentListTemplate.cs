/*
 * Lays out the comment sheet and the two kinds of row that its list can hold. Create hands the row
 * templates to the screen, which adds rows from them as pages arrive or fail, and the layout code
 * fills the fields that the screen and its rows rely on.
 */
namespace Mirevo.Social;

/// <summary>How a Vell's comments look.</summary>
static class CommentListTemplate
{
    public static Template<CommentListScreen> Create() =>
        VellSheetTemplate.Create<CommentListScreen>(
            "comments_title",
            screen =>
            {
                // The screen makes its rows from these two, so both have to be set before it asks
                // for its first page.
                screen.CommentTemplate = Row();
                screen.UnreachableTemplate = Unreachable();
                return
                [
                    Kit.PagedList(out screen.list, "comments_empty", screen.ScrollMoved).Grow(),
                    Kit.Composer("comments_hint", screen.PostComment)
                        .Padded(new Insets(0, Space.Large, 0, Space.Huge))
                        .Overlaid(Kit.Divider().Across(-Space.Margin).Top(-Space.Tiny))
                        .Ref(out screen.CommentField),
                ];
            }
        );

    /// <summary>
    /// The out arguments here and in Byline fill the row's picture, text and label fields, which
    /// CommentItem uses without null checks.
    /// </summary>
    static Template<CommentItem> Row() =>
        Kit.Item<CommentItem>(row =>
            Kit.CommentRow(
                ProfilePictureTemplate.Create(Kit.PortraitSize, out row.ProfilePicture),
                Kit.Row(Byline(row)),
                out row.MainText
            )
        );

    /// <summary>
    /// Holds both messages from the start, with the one about a deleted Vell hidden, so one
    /// template serves a failed page and a Vell that is gone.
    /// </summary>
    static Template<CommentsUnreachable> Unreachable() =>
        Kit.Item<CommentsUnreachable>(row =>
            Kit.Column(
                    Kit.Body("comments_failed").Centered().Toned(Tone.Muted).Ref(out row.Failure),
                    Kit.Body("comments_vell_deleted").Centered().Toned(Tone.Muted).Hidden().Ref(out row.Deletion),
                    Kit.Button("comments_retry", row.Retry).Ref(out row.RetryButton)
                )
                .Gap(Space.Small)
                .Aligned(Align.Center)
                .Padded(0, Space.Large)
        );

    // A long nickname gives way to the time.
    static UiRect Byline(CommentItem row) =>
        Kit.Row(Kit.Strong().Lines(1).Grow().Ref(out row.AuthorLabel), Kit.Caption().Lines(1).Ref(out row.TimeLabel))
            .Gap(Space.Small)
            .Hug()
            .Set<Stack>(stack => stack.MaxWidth = 850);
}
