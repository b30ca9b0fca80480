namespace Mirevo.World;

// The two balloons: one invites the author of a new Vell to film it, and one explains why the studio has opened.
public sealed partial class AnchoredScreen
{
    const float StudioHintSeconds = 15;

    public SceneObject StudioWizard = null!;
    public UIBalloon VideoRecorderBalloon = null!;

    public void NeverShowVideoBalloon()
    {
        VideoRecorderBalloon.Object.IsActive = false;
        PrefsManager.neverShowVideoBalloon = true;
    }

    public void EndStudioWizard()
    {
        if (!StudioWizard.IsActiveInHierarchy)
            return;

        PrefsManager.sawStudioWizard = true;
        StudioWizard.IsActive = false;
    }

    void ShowStudioBalloon()
    {
        if (PrefsManager.sawStudioWizard)
            return;

        StudioWizard.IsActive = true;
        PrefsManager.sawStudioWizard = true;
        After(StudioHintSeconds, EndStudioWizard);
    }

    /// <summary>The invitation speaks to the author of the Vell shown, so another's Vell keeps it for the user's own.</summary>
    void OfferVideoBalloon()
    {
        if (!IsShowingOwnVell)
            VideoRecorderBalloon.Object.IsActive = false;
        else if (Home is { ShowVideoBalloon: true } home)
        {
            VideoRecorderBalloon.Object.IsActive = true;
            home.ShowVideoBalloon = false;
        }
        RetireVideoBalloonIfDismissed();
    }

    void RetireVideoBalloonIfDismissed()
    {
        if (!PrefsManager.neverShowVideoBalloon)
            return;

        VideoRecorderBalloon.Object.IsActive = false;
        Home?.ShowVideoBalloon = false;
    }
}
