namespace Mirevo.Account;

/// <summary>
/// Gets the avatar download going and opens the login screen at once, so that the two run side by side.
/// </summary>
public sealed class SplashMirevoScreen : BaseScreen
{
    public LoadingProgress LoadingProgress = null!;
    public Label LoadingText = null!;

    public string FirstTimeLoadingTextKey { get; set; } = "long_load_warning";
    public string RegularLoadingTextKey { get; set; } = "1_Splash_downloading";

    protected override void OnStart()
    {
        LoadingProgress.OnLoadingFullyComplete.Listen(TransitionToLoginScreen);
        StarDownloadingWhenDataIsReceived();
        base.OnStart();
        LoadingText.Text = Texts.Get(UserData.HasRegistry() ? RegularLoadingTextKey : FirstTimeLoadingTextKey);
        GotoLoginScreen();
    }

    /// <summary>Only logs: the login screen does not wait for the download.</summary>
    static void TransitionToLoginScreen() => Log.Info("!!!!!!!!!!!!! SPLASH - completou leitura AGORA!");

    /// <summary>Starts following the download once the catalogue is there.</summary>
    void StarDownloadingWhenDataIsReceived()
    {
        var catalogue = ReferenceProvider.Current.CustomizationDatabase;
        if (catalogue.IsDatabaseLoaded)
        {
            LoadingProgress.StartLoading();
            return;
        }

        catalogue.OnDatabaseReceived.Listen(LoadingProgress.StartLoading);
        if (!catalogue.WasInitialized)
            catalogue.UpdateList();
    }

    void GotoLoginScreen()
    {
        TransitionToAndClose<LoginScreen>();
        Log.Info("!!!!!!!!!!!!! SPLASH - Login enquanto download...");
    }
}
