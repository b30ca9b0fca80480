namespace Mirevo.UI;

/// <summary>
/// A list that the server hands out a page at a time. It keeps the place, lets one request through at a time, and shows
/// the wait, the empty state and a failure. Its screen makes the requests and the rows.
/// </summary>
public sealed class PagedList : UiBehaviour
{
    /// <summary>The share of its length within which the list counts as scrolled to its end.</summary>
    const float EndZone = 0.05f;

    public required ScrollView Scroll { get; init; }
    public required UIGroup Rows { get; init; }
    public required SceneObject Spinner { get; init; }
    public required SceneObject EmptyState { get; init; }

    /// <summary>
    /// Whether a page is awaited. A failure leaves it set, so that a broken list does not keep asking.
    /// </summary>
    public bool InProgress { get; set; }

    public int CurrentPage { get; set; } = 1;
    public int LastPage { get; private set; } = 1;
    public int Total { get; private set; }

    /// <returns>False while another page is awaited: the request must then not be sent.</returns>
    public bool BeginRequest()
    {
        if (InProgress)
            return false;

        InProgress = Spinner.IsActive = true;
        return true;
    }

    /// <summary>
    /// Moves on to the next page, if there is one and the user has reached the end of those before it.
    /// </summary>
    /// <returns>Whether <see cref="CurrentPage"/> is now to be requested.</returns>
    public bool TurnPage()
    {
        if (InProgress || CurrentPage >= LastPage || Scroll.NormalizedPosition.Y > EndZone)
            return false;

        CurrentPage++;
        return true;
    }

    /// <summary>Makes a page's rows. The first page replaces all rows, and later ones are appended.</summary>
    public void Fill<T>(Paged<T> page, Action<T> addRow)
    {
        (LastPage, Total) = (page.last_page, page.total);
        if (CurrentPage <= 1)
            Rows.Transform.DestroyChildren();

        foreach (var item in page.data)
            Guard.Attempt(item, addRow);
        Rows.RecalculatePositions();

        EmptyState.IsActive = CurrentPage <= 1 && page.data.Length == 0;
        InProgress = Spinner.IsActive = false;
    }

    public T AddRow<T>(Template<T> template)
        where T : Behaviour
    {
        EmptyState.IsActive = false;
        return template.Instantiate(Rows.Transform);
    }

    public void Fail(RequestException error)
    {
        Spinner.IsActive = false;
        ErrorPopup.Report(error);
    }

    /// <summary>Goes back to before the first page. A request in flight stays awaited.</summary>
    public void Clear()
    {
        CurrentPage = LastPage = 1;
        Rows.Transform.DestroyChildren();
        EmptyState.IsActive = false;
        Scroll.NormalizedPosition = Vector2.UnitY;
    }

    // The spinner stands in the middle of a list without rows, and at the foot of one that has some.
    protected override void OnLateFrame()
    {
        if (Spinner is { IsActive: true, Transform: UiRect spinner })
            spinner.Center(y: Rows.Transform.Children.Count == 0 ? 0 : spinner.Height - Rect.Height / 2);
    }
}
