namespace Mirevo.Phone;

/// <summary>What the phone itself shows over the app, or in its place.</summary>
public interface ISystemUi
{
    /// <summary>How many pixels of the screen, from the bottom, the on-screen keyboard covers.</summary>
    int KeyboardHeight { get; }

    void ShowToast(string text);

    /// <summary>Hands a web or "mailto:" address to whatever opens it.</summary>
    void OpenUrl(string url);

    /// <summary>Opens the app's page in the phone's settings. The app is paused until the user comes back.</summary>
    void OpenAppSettings();

    /// <summary>Opens the page with the location switch. The app is paused until the user comes back.</summary>
    void OpenLocationSettings();
}
