namespace Mirevo.UI;

/// <summary>One page of a <see cref="ScreenSequenceUI"/>. It slides in, and leaves at once.</summary>
public class Subpage : SlidingPage
{
    public List<SceneObject?> PartsOfTheScreen { get; } = [];
    public bool SetPositionInsteadOfSlide { get; set; }
    public bool SetPositionOnlyOnce { get; set; }
    public bool AlreadySetPosition { get; set; }
    public bool VisibleOnStartup { get; set; }

    /// <summary>Whether the page shows and hides <see cref="PageContent"/>.</summary>
    public bool HasManagedContent { get; set; }

    public ShowHideBehaviour? PageContent { get; set; }

    /// <summary>Nothing reads it: the page always raises its events.</summary>
    public bool UseEvents { get; set; }

    public Signal OnActivate { get; } = new();
    public Signal OnDeactivate { get; } = new();

    bool MayMove => !(SetPositionOnlyOnce && AlreadySetPosition);

    public virtual void Activate()
    {
        Announce(isActive: true);
        if (MayMove && SetPositionInsteadOfSlide)
            SetInPosition();
        else if (MayMove)
            SlideIn();

        AlreadySetPosition = true;
        SwitchParts(true);
    }

    public virtual void Deactivate()
    {
        if (MayMove && SetPositionInsteadOfSlide)
            SetOutPosition();
        else if (MayMove)
            SlideOut();

        ResetPage();
        Announce(isActive: false);
    }

    public void ResetPage()
    {
        AlreadySetPosition = false;
        SetToOffscreen();
        SwitchParts(false);
    }

    public void ActivateWithoutAnim()
    {
        Announce(isActive: true);
        SetInPosition();
    }

    public void DeactivateWithoutAnim()
    {
        Announce(isActive: false);
        SetOutPosition();
    }

    public void Startup()
    {
        if (VisibleOnStartup)
            TurnAllVisible();
    }

    void Announce(bool isActive)
    {
        if (HasManagedContent)
            PageContent?.Show(isActive);
        (isActive ? OnActivate : OnDeactivate).Raise();
    }

    void SwitchParts(bool isActive) => PartsOfTheScreen.ForEach(part => part.IfExists()?.IsActive = isActive);
}
