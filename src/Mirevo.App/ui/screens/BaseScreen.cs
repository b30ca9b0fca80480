namespace Mirevo.UI;

/// <summary>
/// The base of every screen and popup: it is shown, hidden and closed through its transitions, and takes its
/// sub-screens and associated objects along.
/// </summary>
public partial class BaseScreen : UiBehaviour
{
    public bool WasShown { get; private set; }
    public bool IsHidden { get; set; }
    public bool IsNotBeingShown => IsHidden || !WasShown;

    /// <summary>A note for whoever is working on the screen. Nothing reads it.</summary>
    public bool DebugShowOnStart { get; set; }

    /// <summary>What <see cref="SetVisible"/> was last told.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Whether the screens beneath are out of reach from the moment that this one is shown.</summary>
    public bool IsModal { get; set; }

    /// <summary>The id of the registry's target at which the screen is created.</summary>
    public string SpawnTarget { get; set; } = "Center";

    public Transition Enter { get; set; } = Transition.Fade(to: 1);
    public Transition Exit { get; set; } = Transition.Fade(to: 0);

    public Signal OnClose { get; } = new();
    public Signal OnEnterComplete => Enter.OnComplete;
    public Signal OnExitComplete => Exit.OnComplete;

    /// <summary>
    /// The registry that lists this screen. A screen that no registry made has none, and cannot navigate.
    /// </summary>
    public ScreenCollection Collection { get; internal set; } = null!;

    public CanvasGroup? CanvasGroup => this.Exists() ? GetOrAdd<CanvasGroup>() : null;

    public virtual void Show() => ShowInternal();

    /// <summary>Shows the screen again as it was, without the work that overrides of <see cref="Show"/> do.</summary>
    public virtual void UnHide() => ShowInternal();

    public virtual void SetVisible(bool visible)
    {
        CanvasGroup?.Alpha = visible ? 1 : 0;
        CanvasGroup?.Interactable = visible;
        Visible = visible;
    }

    public virtual void Hide() => Hide(hideSubscreens: true, skipAvatars: false);

    public virtual void Hide(bool hideSubscreens, bool skipAvatars)
    {
        Exit.DestroyOnComplete = false;
        HideInternal(hideSubscreens, skipAvatars);
    }

    public virtual void Close() => Close(closeSubscreens: true);

    /// <summary>
    /// Destroys the screen when its exit ends. Its sub-screens close with it, whatever the flag says.
    /// </summary>
    public virtual void Close(bool closeSubscreens)
    {
        Exit.DisableOnComplete = false;
        Exit.DestroyOnComplete = true;
        foreach (var subscreen in LiveSubscreens)
            subscreen.Close();

        DestroyAssociations();
        HideInternal(hideSubscreens: false, skipAssociatedAvatars: false);
        OnClose.Raise();
    }

    protected override void OnCreate()
    {
        Enter.Self ??= this;
        Exit.Self ??= this;
        OnEnterComplete.Listen(this, () => SetInteractable(true));
    }

    protected void ShowInternal()
    {
        WasShown = true;
        IsHidden = false;
        SetInteractable(true);
        foreach (var associate in LiveAssociates)
            associate.IsActive = true;
        Object.IsActive = true;

        if (Exit.IsTransitionInProgress)
            Exit.StopTransition();
        if (Enter.transitionType != TransitionType.Fade)
            CanvasGroup?.Alpha = 1;
        Enter.RunTransition();
    }

    void HideInternal(bool hideSubscreens, bool skipAssociatedAvatars)
    {
        IsHidden = true;
        Object.IsActive = true;
        if (Enter.IsTransitionInProgress)
            Enter.StopTransition();
        CanvasGroup?.Interactable = false;

        foreach (var associate in LiveAssociates.Where(associate => !SkipAvatar(skipAssociatedAvatars, associate)))
            associate.IsActive = false;
        foreach (var subscreen in hideSubscreens ? LiveSubscreens : [])
            subscreen.Hide();
        Exit.RunTransition();
    }

    void SetInteractable(bool isInteractable) => CanvasGroup?.TakeInput(isInteractable);
}
