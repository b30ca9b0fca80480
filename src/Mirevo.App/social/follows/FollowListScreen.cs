/*
 * Keeps the rows of a people list in step with its data and the search text. A subclass supplies
 * UpdateList, which leads, at once or after a fetch, to AddRows. AddRows, RemoveRows and Search
 * all pass through Arrange, which reapplies the filter and picks the message for an empty list.
 */
namespace Mirevo.Social;

/// <summary>A profile's tab that lists people, and filters them by a search text.</summary>
public abstract class FollowListScreen : BaseScreen
{
    public Template<FollowerItem> rowTemplate = null!;
    public UIGroup uiGroup = null!;
    public ScrollView scroll = null!;
    public SceneObject searchArea = null!;
    public SceneObject bottomPanel = null!;
    public SceneObject emptyState = null!;
    public SceneObject noMatchState = null!;

    protected readonly List<FollowerItem> rows = [];
    string filter = "";

    public void ActivateInterface(bool active) => searchArea.IsActive = bottomPanel.IsActive = active;

    public abstract void UpdateList();

    public void DestroyList() => RemoveRows(_ => true);

    public void Search(string text)
    {
        filter = text;
        Arrange();
        scroll.NormalizedPosition = Vector2.UnitY;
    }

    protected void Rebuild()
    {
        DestroyList();
        UpdateList();
    }

    /// <summary>
    /// Neither filters nor lays out the new row; AddRows does that once for the whole batch.
    /// </summary>
    protected virtual FollowerItem AddRow(User user)
    {
        var row = rowTemplate.Instantiate(uiGroup.Transform);
        row.UpdateData(user, this);
        rows.Add(row);
        return row;
    }

    protected void AddRows(IEnumerable<User> users)
    {
        foreach (var user in users)
            AddRow(user);
        Arrange();
    }

    /// <summary>
    /// The match runs twice per row, so it must answer the same both times.
    /// </summary>
    protected void RemoveRows(Predicate<FollowerItem> match)
    {
        rows.FindAll(match).ForEach(row => row.Object.Destroy());
        rows.RemoveAll(match);
        Arrange();
    }

    void Arrange()
    {
        FollowersUtils.ActivateOnlySearchedItems(filter, rows);
        uiGroup.RecalculatePositions();
        emptyState.IsActive = rows.Count == 0;
        // With no rows only the empty state shows; with five rows, all filtered out, only this one
        // does.
        noMatchState.IsActive = rows.Count > 0 && !rows.Exists(row => row.Object.IsActive);
    }
}
