namespace Mirevo.UI;

// The end of the start-up: which screen someone sees once they are signed in and the permissions are granted.
public sealed partial class ScreenCollection
{
    public const string CameraBlockTag = "CameraBlock";

    /// <summary>Skips the tutorial and the wait for the download. A scene for developers may set it.</summary>
    public bool ForceHomeAccess { get; set; }

    public void RequestHome()
    {
        var blocker = Find.Tagged(CameraBlockTag);
        if (ForceHomeAccess)
            JustRemoveBlockerAndShowHome(blocker);
        else if (PrefsManager.sawTutorial)
            ActivateActualHomeScreen(blocker);
        else
            ActivatesSlideshowInstead(blocker);
    }

    /// <summary>Opens the home wizard instead, which the start-up does not do at present.</summary>
    public void ActivateFakeHomeScreenForWizard(SceneObject? blocker)
    {
        RemoveBlocker(blocker);
        GetOrCreateScreen<WizardHomeScreen>().Show();
    }

    void JustRemoveBlockerAndShowHome(SceneObject? blocker)
    {
        Log.Info("1. SCREENCOLLECTION - Start Home...");
        RemoveBlocker(blocker);
        GetOrCreateScreen<HomeScreen>().Show();
    }

    void ActivateActualHomeScreen(SceneObject? blocker)
    {
        ReferenceProvider.Current.CustomizableAvatar.FetchUserAvatar();
        RemoveBlocker(blocker);
        if (NotificationManager.Instance is { WaitingSpot: { Length: > 0 } spotId })
            ShowPushedVell(spotId);
        // Asked for again later on, there is nothing to wait for, and a wait would end on top of wherever the user
        // went.
        else if (GetScreen<HomeScreen>() is { WasShown: true } home)
            home.Show();
        else
            ShowPreHome();
    }

    /// <summary>
    /// Takes the panel off the camera. Its last picture fades out over the screen that comes, which fades in itself,
    /// rather than leave the camera bare between the two.
    /// </summary>
    static void RemoveBlocker(SceneObject? blocker)
    {
        if (blocker is not { IsActive: true })
            return;

        Screen.Display.FadeFromLastFrame(Transition.DefaultSeconds);
        blocker.IsActive = false;
    }

    void ActivatesSlideshowInstead(SceneObject? blocker)
    {
        blocker?.IsActive = true;
        GetOrCreateScreen<TutorialSlideshow>().Show();
    }

    void ShowPushedVell(string spotId)
    {
        var profile = GetOrCreateScreen<ProfileScreen>();
        profile.Show(
            spotId,
            onUnavailable: () =>
            {
                Unregister(profile);
                profile.Object.Destroy();
                ShowPreHome();
            }
        );
    }

    void ShowPreHome()
    {
        Log.Info("2. SCREENCOLLECTION - Start Home...");
        GetOrCreateScreen<PreHomeScreen>().Show();
    }
}
