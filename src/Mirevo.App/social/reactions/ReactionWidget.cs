namespace Mirevo.Social;

/// <summary>
/// The reaction control of a shown Vell: the count, the user's own reaction, and a drawer to choose one from.
/// </summary>
public sealed class ReactionWidget : Behaviour
{
    /// <summary>Set by the screen whenever it shows another Vell.</summary>
    public Reactions? currentReactions;

    public ExpandableDrawer Drawer = null!;

    /// <summary>Shown while the user has not reacted.</summary>
    public Image Icon = null!;

    /// <summary>Shows the user's reaction.</summary>
    public Image Secondary = null!;

    public Label CountText = null!;
    public AnchoredBaseScreen Owner = null!;

    public List<ReactButton> ReactButtons { get; } = [];
    public bool IsOpen => Drawer.Exists() && Drawer.Expanded;

    public void SetIcon()
    {
        if (currentReactions is not null)
            SetIcon(currentReactions.MyReaction);
    }

    public void SetIcon(React? reaction)
    {
        var face = FaceOf(reaction?.reactType);
        if (face is not null)
            Secondary.Sprite = face;

        // The main icon's colour is the theme's, so a group fades it.
        Icon.GetOrAdd<CanvasGroup>().Alpha = face is null ? 1 : 0;
        Secondary.Alpha = face is null ? 0 : 1;
    }

    /// <summary>Opens the drawer, or closes it when it is open.</summary>
    public void OpenDrawer()
    {
        Drawer.Object.IsActive = true;
        Drawer.ToggleExpand();
    }

    public void HandleClick()
    {
        if (currentReactions is null)
            return;

        if (SpotComponent.IsThisMySpot(Owner.LoggedUser?.ID, currentReactions.SpotInfo))
            Owner.Collection.GetOrCreateScreen<ReactScreen>().Show(Owner.spotSelected);
        else if (currentReactions.HasReactedVisually)
            React(ReactType.None);
        else
            OpenDrawer();
    }

    public void React(ReactType type)
    {
        currentReactions?.ToggleReact(type);
        Refresh();
    }

    protected override void OnStart()
    {
        var spots = ReferenceProvider.Current.SpotCollection;
        spots.OnReactionSucceeded.Listen(HandleReactionSucceeded);
        spots.OnReactionFailed.Listen(HandleReactionFailed);
    }

    void HandleReactionSucceeded(Spot spot)
    {
        if (spot._id == currentReactions?.SpotInfo?._id)
            RefreshOnceSettled();
    }

    void HandleReactionFailed(RequestException error) => RefreshOnceSettled();

    // The reaction state hears of the same answer, perhaps later than this does.
    void RefreshOnceSettled() => After(0, Refresh);

    void Refresh()
    {
        if (currentReactions is null)
            return;

        CountText.ShowCount(currentReactions.ReactionVisualCount);
        SetIcon();
    }

    Sprite? FaceOf(ReactType? type)
    {
        foreach (var button in ReactButtons)
        {
            if (button.ButtonReactType == type)
                return button.Sprite;
        }
        return null;
    }
}
