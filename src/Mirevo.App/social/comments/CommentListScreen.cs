using System.Net;

namespace Mirevo.Social;

/// <summary>Lists a Vell's comments a page at a time, and posts new ones.</summary>
public sealed class CommentListScreen : BaseScreen
{
    const int CommentsPerPage = 20;

    /// <summary>Time for new rows to get their authors and grow to their texts.</summary>
    const float SettleSeconds = 0.6f;

    public PagedList list = null!;
    public Template<CommentItem> CommentTemplate = null!;
    public Template<CommentsUnreachable> UnreachableTemplate = null!;
    public TextField CommentField = null!;

    readonly HashSet<string> listedIds = [];

    /// <summary>What was posted here and is in no page yet. Their rows stay at the end of the list.</summary>
    readonly List<(Comment Comment, DateTime Time)> unlisted = [];
    readonly List<CommentItem> unlistedRows = [];

    string spotId = "";
    bool isPosting;
    float secondsToHoldEnd;

    /// <summary>Raised with each comment that the server has accepted.</summary>
    public CommentEvent OnCommentPosted { get; } = new();

    public void Show(string spotId)
    {
        this.spotId = spotId;
        Show();
        GetComments(page: 1);
    }

    /// <summary>Leaves the registry at once, so that the next Vell's comments never meet this one's.</summary>
    public override void Close()
    {
        base.Close();
        Unregister();
    }

    /// <param name="count">Zero or less means the usual size of a page.</param>
    public void GetComments(int page, int count = 0)
    {
        if (!list.BeginRequest())
            return;

        WebService.Instance.PagedCommentsService.GetCommentsPaged(
            spotId,
            page,
            count > 0 ? count : CommentsPerPage,
            BaseEvent.GetNewObject<PagedCommentsEvent, PagedComments>(CommentsReceivedHandler),
            BaseEvent.GetNewObject<ErrorEvent, RequestException>(PageFailedHandler)
        );
    }

    public void ScrollMoved()
    {
        if (list.TurnPage())
            GetComments(list.CurrentPage);
    }

    public void PostComment()
    {
        if (!isPosting && !string.IsNullOrWhiteSpace(CommentField.Text))
            PostComment(spotId, CommentField.Text);
    }

    public void PostComment(string spotId, string text)
    {
        isPosting = list.Spinner.IsActive = true;
        Log.Info("CLS: posting comment!");
        var onPosted = BaseEvent.GetNewObject<CommentEvent, Comment>(CommentPostedHandler);
        var onFailed = BaseEvent.GetNewObject<ErrorEvent, RequestException>(CommentErrorHandler);

        // The outcome counts even if the sheet has been closed by then.
        onPosted.Listen(null, OnCommentPosted.Raise);
        onFailed.Listen(null, ReportUnsent);

        var comment = new Comment { comment = text, user_id = LoggedUser?.ID ?? "" };
        WebService.Instance.CommentService.PostComment(spotId, comment, onPosted, onFailed);
    }

    protected override void OnLateFrame()
    {
        if (secondsToHoldEnd <= 0)
            return;

        secondsToHoldEnd -= Clock.Delta;
        list.Scroll.NormalizedPosition = Vector2.Zero;
    }

    void CommentsReceivedHandler(PagedComments page)
    {
        // Scrolling to a new comment asks for this page, which would push the comment out of sight.
        if (unlisted.Count > 0)
            secondsToHoldEnd = SettleSeconds;

        Log.Info($"Comments Received! {page.data.Length}");
        listedIds.UnionWith(page.data.Select(comment => comment._id));
        list.Fill(page, comment => list.AddRow(CommentTemplate).Initialize(comment));
        ShowUnlisted();
    }

    // What the Vell brought along stands in for the first page, under a way to ask again.
    void PageFailedHandler(RequestException error)
    {
        if (IsVellGone(error))
        {
            SayVellIsGone();
            return;
        }

        list.Fail(error);
        var page = list.CurrentPage;
        if (page <= 1)
            list.Clear();
        list.AddRow(UnreachableTemplate).TryAgain = () => AskAgain(page);
        if (page <= 1)
            KnownComments().ForEach(ShowKnown);
        list.Rows.RecalculatePositions();
    }

    // A Vell deleted since it was opened has no comments to show, now or after another try.
    void SayVellIsGone()
    {
        list.Spinner.IsActive = false;
        list.Clear();
        list.AddRow(UnreachableTemplate).SayVellIsGone();
        list.Rows.RecalculatePositions();
    }

    void AskAgain(int page)
    {
        GetAllInChildren<CommentsUnreachable>().ForEach(row => row.Object.Destroy());
        list.InProgress = false;
        GetComments(page);
    }

    // Without a connection the author cannot be asked for, so the name that the comment carries is shown.
    void ShowKnown(Comment comment) =>
        list.AddRow(CommentTemplate)
            .InitializeLocal(comment.nickname, comment.user_id, comment.comment, comment.CreatedAt);

    List<Comment> KnownComments() => [.. SpotCollection?.GetSpot(spotId)?.SpotInfo?.comments ?? []];

    void CommentPostedHandler(Comment comment)
    {
        isPosting = list.Spinner.IsActive = false;
        Log.Info("CLS: Comment posted!");
        CommentField.Text = "";

        unlisted.Add((comment, Clock.LocalNow));
        ShowUnlisted();
        secondsToHoldEnd = SettleSeconds;
    }

    void CommentErrorHandler(RequestException error)
    {
        isPosting = list.Spinner.IsActive = false;
        if (IsVellGone(error))
            SayVellIsGone();
    }

    // A comment on a Vell deleted since the sheet opened could never be sent, so the user is told why.
    static void ReportUnsent(RequestException error)
    {
        if (IsVellGone(error))
            ErrorPopup.Tell("comments_vell_deleted");
        else
            ErrorPopup.Report(error);
    }

    static bool IsVellGone(RequestException error) => error.StatusCode == (long)HttpStatusCode.NotFound;

    void ShowUnlisted()
    {
        unlistedRows.ForEach(row => row.Object.Destroy());
        unlistedRows.Clear();
        unlisted.RemoveAll(posted => listedIds.Contains(posted.Comment._id));

        foreach (var (comment, time) in unlisted)
        {
            var row = list.AddRow(CommentTemplate);
            row.InitializeLocal(LoggedUser?.Nickname, LoggedUser?.ID, comment.comment, time);
            unlistedRows.Add(row);
        }
    }
}
