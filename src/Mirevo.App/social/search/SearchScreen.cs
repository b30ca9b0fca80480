namespace Mirevo.Social;

/// <summary>Finds people by name or nickname as the user types.</summary>
public sealed class SearchScreen : BaseScreen
{
    /// <summary>A search needs more characters than this.</summary>
    const int limitCharacter = 2;

    const int ResultsPerPage = 20;

    public PagedList list = null!;
    public Template<FollowerItem> followerItem = null!;
    public TextField inputFieldSearch = null!;

    /// <summary>Shown while the text is too short to search for.</summary>
    public SceneObject invitation = null!;

    bool canShowProfile;
    bool inputChanged;
    bool hasFailed;

    public override void Show() => Show(canShowProfile: true);

    /// <param name="canShowProfile">Without it the rows only offer to follow.</param>
    public void Show(bool canShowProfile)
    {
        base.Show();
        this.canShowProfile = canShowProfile;
        inputFieldSearch.EditAtEnd();
    }

    public void HandleTyping(string text)
    {
        ClearSearchList();
        invitation.IsActive = text.Length <= limitCharacter;
        if (hasFailed)
            hasFailed = list.InProgress = false;

        inputChanged = list.InProgress;
        FindUsers(text, page: 1);
    }

    /// <param name="count">Zero or less means the usual size of a page.</param>
    public void FindUsers(string text, int page, int count = 0)
    {
        if (text.Length <= limitCharacter || !list.BeginRequest())
            return;

        WebService.Instance.PagedSearchService.GetSearchResultsPaged(
            text,
            page,
            count > 0 ? count : ResultsPerPage,
            BaseEvent.GetNewObject<PagedSearchResultsEvent, PagedSearchResults>(SearchResultsReceivedHandler),
            BaseEvent.GetNewObject<ErrorEvent, RequestException>(SearchFailureHandler)
        );
    }

    public void ScrollMoved()
    {
        if (list.TurnPage())
            FindUsers(inputFieldSearch.Text, list.CurrentPage);
    }

    public void ClearSearchList() => list.Clear();

    void SearchResultsReceivedHandler(PagedSearchResults page)
    {
        Log.Info($"SEARCH : {Secrets.Mask(page.ToString())}");
        if (inputChanged)
            SearchAgain();
        else
            list.Fill(page, CreateResultElement);
    }

    void SearchFailureHandler(RequestException error)
    {
        list.Fail(error);
        if (inputChanged)
            SearchAgain();
        else
            hasFailed = true;
    }

    /// <summary>Drops the request that has just ended, since it was for a text that has changed meanwhile.</summary>
    void SearchAgain()
    {
        list.InProgress = list.Spinner.IsActive = false;
        HandleTyping(inputFieldSearch.Text);
    }

    void CreateResultElement(User user)
    {
        var row = list.AddRow(followerItem);
        row.UpdateData(user, this);
        row.SetButtonActive(canShowProfile);
    }
}
