namespace Mirevo.WebServices;

/// <summary>Signs the user out, whatever the server answers, and starts the app over.</summary>
public sealed class Logout : Behaviour
{
    readonly ResponseEvent logout = new();
    readonly ErrorEvent error = new();

    static ScreenCollection collection => ReferenceProvider.Current.ScreenCollection;

    /// <summary>Asks whether the user means it.</summary>
    public void CallPopup()
    {
        var popup = collection.GetOrCreateScreen<GenericPopupScreen>();
        popup.Show(
            title: Translated("Pop_Logout_titulo", "Are you sure?"),
            description: Translated(
                "Pop_Logout_texto",
                "You will be logged out of Mirevo and will have to log in again to continue using it."
            ),
            mainButtonText: Translated("gen_sair", "Log out"),
            cancelButtonText: Translated("gen_cancelar", "Cancel"),
            secondaryButtonText: "",
            slideIn: false,
            mainAction: DoLogout,
            cancelAction: () => popup.IfExists()?.Close()
        );
    }

    public void DoLogout() => WebService.Instance.SessionService.Logout(logout, error);

    public void OnLogoutSuccessful(Response response) => Finish();

    public void OnErrorLogout(RequestException error) => Finish();

    public void Finish()
    {
        UserData.SaveLastUserID();
        UserData.DeleteAll();
        Stage.Load(0);

        // The old scene stays until the next frame, and must not show anything of the user meanwhile.
        ReferenceProvider.Current.CustomizableAvatar.DefaultAvatarInstance = new AvatarInstance();
        collection.CloseAllScreens();
        collection.GetOrCreateScreen<LoginScreen>().Show();
    }

    /// <summary>
    /// Starts over as a fresh install, against the other one of the production and the staging server.
    /// </summary>
    public void ChangeStagingAdminPanelLogout()
    {
        WebService.Instance.SessionService.Logout();
        UserData.DeleteAll();
        Device.Preferences.DeleteAll();

        var config = ReferenceProvider.Current.ServerConfig;
        config.isStagingServer = !config.isStagingServer;
        collection.CloseAllScreens();
        WebService.Instance.DestroySelf();
        Stage.Load(0);
    }

    protected override void OnStart()
    {
        logout.Listen(OnLogoutSuccessful);
        error.Listen(OnErrorLogout);
    }

    static string Translated(string key, string english) => TranslationManager.Live?.GetTranslatedText(key) ?? english;
}
