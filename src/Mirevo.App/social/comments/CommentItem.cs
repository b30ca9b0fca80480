/*
 * Fills one row of a comment list. Initialize serves comments from the server and has to ask for
 * the author, while InitializeLocal takes a nickname that the caller already has; both set the
 * content first and finish in ShowAs, which reveals the row.
 */
namespace Mirevo.Social;

/// <summary>One comment: its author, its words and its age.</summary>
public sealed class CommentItem : Behaviour
{
    public RichTextOverflowResize MainText = null!;
    public Label TimeLabel = null!;
    public Label AuthorLabel = null!;
    public ProfilePicture ProfilePicture = null!;

    /// <summary>The row stays hidden until its author is known.</summary>
    public void Initialize(Comment comment)
    {
        // Hidden before the request goes out, so that an answer, however early, has the last word
        // on visibility.
        Object.IsActive = false;
        SetContent(comment.user_id, comment.comment, comment.CreatedAt);
        WebService.Instance.UserService.GetById(
            comment.user_id,
            BaseEvent.GetNewObject<UserEvent, User>(AuthorReceivedHandler)
        );
    }

    /// <summary>
    /// Shows the row at once and sends no request for the author's name. A null nickname leaves
    /// just the @ sign.
    /// </summary>
    public void InitializeLocal(string? nickname, string? userId, string text, DateTime createdAt)
    {
        SetContent(userId, text, createdAt);
        ShowAs(nickname);
    }

    void SetContent(string? userId, string text, DateTime createdAt)
    {
        ProfilePicture.SetUser(userId);
        MainText.RichTextObject.Text = text;
        TimeLabel.Text = DataFormatUtils.Timestamp(
            createdAt,
            ReferenceProvider.Current.TranslationManager,
            useShortMonth: false
        );
    }

    void AuthorReceivedHandler(User author) => ShowAs(author.nickname);

    void ShowAs(string? nickname)
    {
        AuthorLabel.Text = $"@{nickname}";
        Object.IsActive = true;
    }
}
