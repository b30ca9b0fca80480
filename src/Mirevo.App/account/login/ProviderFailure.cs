namespace Mirevo.Account;

/// <summary>How a provider's road ends when it fails: its busy panel goes, and a popup says why.</summary>
static class ProviderFailure
{
    const string Failed = "provider_failed";

    /// <summary>The provider could not say who the user is.</summary>
    public static void End(SceneObject? busyPanel)
    {
        busyPanel.IfExists()?.IsActive = false;
        ErrorPopup.Tell(Failed);
    }

    /// <summary>The server could not be asked, or turned the user down.</summary>
    public static void End(SceneObject? busyPanel, RequestException error)
    {
        busyPanel.IfExists()?.IsActive = false;
        ErrorPopup.Report(error, whenRefused: Failed);
    }
}
