/*
 * Lists the comments of one spot in a sliding panel and sends new ones. Show stores the
 * SpotComponent, and UpdateComments then turns its comments into rows, reusing those already made.
 * Sending goes through SpotCollection, whose OnCommentsReceived event leads to a delayed refresh.
 * A deletion reported by a row replaces the spot's data and rebuilds the list.
 */
namespace Assets.Scripts.UI;

/// <summary>
/// A panel that slides in with all the comments of a Vell's record, and posts through the spot store.
/// </summary>
public sealed class CommentScreen : Behaviour
{
    const float SlideInDelaySeconds = 0.2f;
    const float RefreshDelaySeconds = 0.3f;
    const float SlideOutSeconds = 1;

    public required LoggedUser LoggedUser { get; init; }
    public required SpotCollection SpotCollection { get; init; }
    public required Button ExitCommentsButton { get; init; }
    public required Template<CommentItem> ItemTemplate { get; init; }
    public required SceneObject CommentItemsParent { get; init; }
    public required TextField MyCommentText { get; init; }
    public required SlideToPosition SlideToPosition { get; init; }

    public bool IsActive { get; private set; }
    public SpotComponent? SpotComponent { get; private set; }
    public List<CommentItem> Items { get; } = [];

    public void Show(SpotComponent? spotComponent)
    {
        IsActive = true;
        if (!spotComponent.Exists())
            return;

        MyCommentText.Text = "";
        ExitCommentsButton.Object.IsActive = true;
        // The old rows go before the spot changes, because UpdateComments only adds or refills
        // rows and would leave those of the previous spot in place.
        ClearCommentList();
        SpotComponent = spotComponent;
        UpdateComments();
        Object.IsActive = true;
        After(SlideInDelaySeconds, SlideToPosition.SlideIn);
    }

    public void Close()
    {
        // IsActive turns false at once, while the object stays on for the second that the slide
        // takes. The delayed step reads the flag again, so a Show in between keeps the panel
        // visible.
        IsActive = ExitCommentsButton.Object.IsActive = false;
        if (!Object.IsActiveInHierarchy)
            return;

        SlideToPosition.SlideOut();

        // It may have been shown again by then.
        After(SlideOutSeconds, () => Object.IsActive = IsActive);
    }

    public void SendComment()
    {
        if (MyCommentText.Text == "" || SpotComponent is null)
            return;

        SpotCollection.SendComment(MyCommentText.Text, SpotComponent);
        MyCommentText.Text = "";
    }

    public void UpdateComments()
    {
        if (SpotComponent?.SpotInfo is not { } spot)
            return;

        // Rows are matched by comment id, so a refresh with three known comments and one new one
        // refills three rows and adds one.
        foreach (var comment in spot.comments)
            (Items.Find(item => item.CommentId == comment._id) ?? AddItem()).SetContent(spot, comment, LoggedUser.ID);
    }

    public void ClearCommentList()
    {
        Items.ForEach(item => item.Object.Destroy());
        Items.Clear();
    }

    protected override void OnStart() =>
        SpotCollection.OnCommentsReceived.Listen(this, _ => After(RefreshDelaySeconds, UpdateComments));

    CommentItem AddItem()
    {
        var item = ItemTemplate.Instantiate(CommentItemsParent.Transform);
        item.Object.IsActive = true;
        item.OnDeleteSuccessful.Listen(HandleCommentDeletion);
        Items.Add(item);
        return item;
    }

    void HandleCommentDeletion(Spot spot)
    {
        // The new data must be in place before the rebuild, which reads the comments from the
        // component.
        SpotComponent?.SetSpotData(spot);
        ClearCommentList();
        UpdateComments();
    }
}
