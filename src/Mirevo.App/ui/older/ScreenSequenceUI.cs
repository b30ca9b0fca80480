namespace Mirevo.UI;

/// <summary>
/// Pages through subpages with a back and a next button. At an end it runs its action, or wraps round.
/// </summary>
public class ScreenSequenceUI : Behaviour
{
    readonly List<int> lockedPagesIndex = [];

    public bool Active { get; private set; }
    public bool ActivateOnStart { get; set; }
    public Button? BackButton { get; set; }
    public Button? NextButton { get; set; }
    public AbstractScreenStateChange? StartupAction { get; set; }
    public AbstractScreenStateChange? ExitAndCancelAction { get; set; }
    public AbstractScreenStateChange? LastNextAction { get; set; }
    public List<Subpage> Pages { get; } = [];
    public int ActivePageIndex { get; set; }

    public Subpage? CurrentPage => Pages.ElementAtOrDefault(ActivePageIndex);

    public int NumberOfPages() => Pages.Count;

    public bool IsBetweenPageRange(int pageIndex) => pageIndex >= 0 && pageIndex < Pages.Count;

    public virtual void Startup()
    {
        StartupAction?.Activate();
        EnableNavigation(true);
    }

    public virtual void Show()
    {
        EnableNavigation(true);
        ChangePage(ActivePageIndex);
        EnableActivePage(true);
        Active = true;
    }

    public void ShowAsStartingPage(int indexOfStartingPage)
    {
        lockedPagesIndex.AddRange(Enumerable.Range(0, indexOfStartingPage));
        ActivePageIndex = indexOfStartingPage;
        Show();
    }

    public virtual void Hide()
    {
        ResetPageState();
        EnableNavigation(false);
        EnableActivePage(false);
        CurrentPage?.Deactivate();
        Active = false;
        ActivePageIndex = 0;
    }

    public virtual void ResetPageState() => lockedPagesIndex.Clear();

    public void LockPage(int pageIndex) => lockedPagesIndex.Add(pageIndex);

    public void NextPage()
    {
        if (ChangePage(ActivePageIndex + 1))
            return;

        if (TryLeaveThrough(LastNextAction))
            Hide();
        else
            ChangePage(0);
    }

    public void PreviousPage()
    {
        if (!ChangePage(ActivePageIndex - 1) && !TryLeaveThrough(ExitAndCancelAction))
            ChangePage(Pages.Count - 1);
    }

    /// <summary>Goes to a page or, while that is locked, on in the same direction. False when none is left.</summary>
    public bool ChangePage(int pageIndex)
    {
        var step = pageIndex > ActivePageIndex ? 1 : -1;
        while (lockedPagesIndex.Contains(pageIndex))
            pageIndex += step;
        if (!IsBetweenPageRange(pageIndex))
            return false;

        CurrentPage?.Deactivate();
        ActivePageIndex = pageIndex;
        CurrentPage?.Activate();
        return true;
    }

    public void EnableNavigation(bool enable)
    {
        BackButton?.Object.IsActive = enable;
        NextButton?.Object.IsActive = enable;
    }

    public void EnableActivePage(bool enable)
    {
        if (enable)
            ChangePage(ActivePageIndex);
        else
            Pages.ForEach(page => page.ResetPage());
    }

    protected override void OnStart()
    {
        EnableNavigation(ActivateOnStart);
        if (ActivateOnStart)
            EnableActivePage(false);
    }

    bool TryLeaveThrough(AbstractScreenStateChange? action)
    {
        if (!action.Exists())
            return false;

        action.Activate();
        EnableActivePage(false);
        return true;
    }
}
