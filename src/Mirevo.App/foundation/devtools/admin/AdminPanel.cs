/*
 * Carries out the developers' switches and buttons, many of them by a call to the
 * PerformanceCentral that ReferenceProvider.Current holds. The public controls must be filled in
 * before OnStart, which copies the current settings into them and starts listening to
 * PlayMinigame. From then on each control calls its method here. StartMinigame is the longest
 * path: it shows the game, closes the account pages and starts play after a short wait.
 */
namespace Mirevo.Foundation;

/// <summary>The developers' switches, hidden in the account editor.</summary>
public sealed class AdminPanel : Behaviour
{
    const float GameStartDelaySeconds = 0.75f;

    public OnOffButton fpsButton = null!;
    public OnOffButton qualityButton = null!;
    public OnOffButton logConsoleButton = null!;
    public OnOffButton resolutionButton = null!;
    public OnOffButton headsButton = null!;
    public OnOffButton stagingButton = null!;
    public OnOffButton framerateButton = null!;
    public OnOffButton hideAvatarButton = null!;
    public Slider offsetCameraHideAvatar = null!;
    public Button PlayMinigame = null!;
    public PrefsScrollView PrefView = null!;

    /// <summary>
    /// Looked up once, in OnStart. While it is null, the two controls for hiding an avatar change
    /// nothing.
    /// </summary>
    GhostAvatar? ghost;

    static ReferenceProvider Hub => ReferenceProvider.Current;
    static PerformanceCentral Performance => Hub.PerformanceCentral;

    public void FPSButton() => Performance.MostrarFpsTela();

    /// <summary>
    /// Goes by the current quality and not by the position of the switch: 0 asks for high quality,
    /// 1 for the simple one, and another value is left alone. OnStart shows the switch as on at 1.
    /// </summary>
    public void QualityButton()
    {
        if (Performance.qualidadeAtual == 0)
            Performance.AtivaQualidadeAlta();
        else if (Performance.qualidadeAtual == 1)
            Performance.AtivaQualidadeSimples();
    }

    public void SetResolutionButton(bool full)
    {
        if (full)
            Performance.SetarResolucaoNativa();
        else
            Performance.SetarResolucaoMenor();
    }

    public void LogConsoleButton(bool enable)
    {
        // The static switch is set even when there is no console at the moment; the line after it
        // changes the one that exists, if any.
        LogConsole.IsSwitchedOn = enable;
        Hub.LogConsole?.IsEnabled = enable;
    }

    public void HeadsButton() => Performance.AtivaCabecas3D();

    /// <summary>Signs out, forgets every preference and starts again on the other servers.</summary>
    public void StagingButton() => Object.Add(new Logout()).ChangeStagingAdminPanelLogout();

    public void ToggleFramerate() => Performance.ToggleFramerate();

    public void ToggleAvatarHidden(bool hide) => ghost?.isHideable = hide;

    public void ChangeOffsetCamera() => ghost?.FactorDist = offsetCameraHideAvatar.Value;

    public void PrefViewBtnClick()
    {
        // The object and the component are flipped separately, so they stay in step only if they
        // start out alike.
        PrefView.Object.IsActive = !PrefView.Object.IsActive;
        PrefView.IsEnabled = !PrefView.IsEnabled;
    }

    protected override void OnStart()
    {
        fpsButton.IsOn = Performance.mostrarFps;
        qualityButton.IsOn = Performance.qualidadeAtual == 1;
        logConsoleButton.IsOn = Hub.LogConsole is { IsEnabled: true };
        headsButton.IsOn = Performance.usarCabecas3d;
        stagingButton.IsOn = Hub.ServerConfig.isStagingServer;
        resolutionButton.IsOn = Performance.fullResolution;
        framerateButton.IsOn = Performance.CurrentFramerate == Performance.highFramerate;

        ghost = Find.First<GhostAvatar>();
        if (ghost is not null)
            (hideAvatarButton.IsOn, offsetCameraHideAvatar.Value) = (ghost.isHideable, ghost.FactorDist);

        PlayMinigame.Clicked.Listen(StartMinigame);
    }

    /// <summary>Closes the account editor that the panel lies on, and the profile under it.</summary>
    public static void CloseAccountPages(ScreenCollection screens)
    {
        screens.CloseScreen<EditAccountScreen>();
        screens.GetScreen<ProfileScreen>()?.CloseProfile();
    }

    static void StartMinigame()
    {
        // Without a screen collection there is nowhere to show the game, so the tap does nothing.
        if (Find.First<ScreenCollection>() is not { } screens)
            return;

        // The game is created and shown before the account pages close, so that it is already
        // there when they go.
        var game = screens.GetOrCreateScreen<GamePushUpScreen>();
        game.Show();
        CloseAccountPages(screens);

        // Home is still there, and must lead nowhere else meanwhile.
        Hub.ActivityIndicator?.Activate(game);

        // The panel goes with the account editor, so the timer is the game's.
        game.After(GameStartDelaySeconds, Start);

        void Start()
        {
            // Takes back the Activate made above, with the same game as its key, just before play
            // begins.
            Hub.ActivityIndicator?.Deactivate(game);
            game.StartPushUpGame("", 0, "");
        }
    }
}
