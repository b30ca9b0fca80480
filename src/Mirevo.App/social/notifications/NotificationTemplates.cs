/*
 * Builds the notification screen and the rows it lists. Screen first gives the component its four
 * row templates, made by the one generic Row with different text keys, and then lays out a top bar
 * above a paged list. The layout calls fill the component's fields through out arguments and Ref
 * while they run, so the parts and their wiring come into being together.
 */
namespace Mirevo.Social;

/// <summary>How the list of notifications and its rows look.</summary>
public static class NotificationTemplates
{
    const float RowHeight = 200;

    public static Template<NotificationScreen> Screen() =>
        Kit.Screen<NotificationScreen>(
            screen =>
            {
                screen.likedItem = Row<NotificationBasicLikedItem>("notifications_reacted");
                screen.followItem = Row<NotificationBasicFollowItem>("notifications_followed");
                screen.commentItem = Row<NotificationBasicCommentItem>("notifications_commented");
                // Messages share the row type of comments, so only the text key tells the two
                // apart.
                screen.messageItem = Row<NotificationBasicCommentItem>("notifications_wrote");
                return
                [
                    Kit.Page(
                            Kit.TopBar("notifications_title", left: Kit.BackButton(screen.Close)),
                            Kit.PagedList(out screen.list, "no_notification_found", screen.ScrollMoved).Grow()
                        )
                        .Padded(new Insets(Space.Margin, Space.Huge, Space.Margin, 0)),
                ];
            },
            Depth.AboveHeads,
            Motion.QuickFade
        );

    /// <summary>
    /// T decides which component receives the picture, labels and button; the layout is the same
    /// for each type. Only the deed is written here, from its key, while the name and time are left
    /// for the row to fill.
    /// </summary>
    public static Template<T> Row<T>(string deedKey)
        where T : NotificationBaseItem, new() =>
        Kit.Item<T>(row =>
            Kit.ListRow(
                    ProfilePictureTemplate.Create(Kit.PortraitSize, out row.profilePicture),
                    [
                        Kit.Heading().FontSize(40).Lines(1).Ref(out row.nicknameTxt),
                        Kit.Body(deedKey).FontSize(38).Lines(1),
                        Kit.Caption().Lines(1).Ref(out row.Timestamp),
                    ],
                    Kit.FollowToggle().Ref(out row.buttonStatus)
                )
                .Named("Notification")
                .Tall(RowHeight)
                .Overlaid(Kit.Divider().Bottom())
                .OnTap(null)
        );
}
