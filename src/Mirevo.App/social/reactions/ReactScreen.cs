namespace Mirevo.Social;

/// <summary>Lists who has reacted to one of the user's own Vells, a page at a time.</summary>
public sealed class ReactScreen : BaseScreen
{
    const int ReactsPerPage = 20;

    public PagedList list = null!;
    public Template<ReactElement> ReactElementTemplate = null!;

    string spotId = "";

    public void Show(string spotId)
    {
        this.spotId = spotId;
        GetPagedReacts(page: 1);
        Show();
    }

    /// <summary>Leaves the registry at once, so that the next Vell's reactions never meet this one's.</summary>
    public override void Close()
    {
        base.Close();
        Unregister();
    }

    public void ScrollMoved()
    {
        if (list.TurnPage())
            GetPagedReacts(list.CurrentPage);
    }

    void GetPagedReacts(int page)
    {
        if (!list.BeginRequest())
            return;

        WebService.Instance.PagedReactsService.GetReactsPaged(
            spotId,
            page,
            ReactsPerPage,
            BaseEvent.GetNewObject<PagedReactsEvent, PagedReacts>(HandleReactsReceived),
            BaseEvent.GetNewObject<ErrorEvent, RequestException>(list.Fail)
        );
    }

    void HandleReactsReceived(PagedReacts page) =>
        list.Fill(page, react => list.AddRow(ReactElementTemplate).SetView(react, list.Rows));
}
