namespace Mirevo.Simulator;

/// <summary>The phone's own toasts, links, keyboard and settings page, as the app reaches them.</summary>
sealed class SystemUi(SimulatedPhone phone) : ISystemUi
{
    public int KeyboardHeight => phone.KeyboardHeight;

    public void ShowToast(string text) => phone.Toasts.Add(text);

    public void OpenUrl(string url) => phone.Sheets.Show(new LinkSheet(url, phone.Options.OpenOnDesktop));

    public void OpenAppSettings() => phone.Sheets.Show(new SettingsSheet());

    public void OpenLocationSettings() => OpenAppSettings();
}
