namespace Mirevo.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Port">The local server's port; 0 takes any free one.</param>
sealed record LaunchOptions(string DataFolder, string PhoneName, string ServiceHost, bool IsServerOnly, int Port)
{
    public const string DefaultPhone = "main";

    public string ServerFolder => Path.Combine(DataFolder, "server");
    public string PhoneFolder => Path.Combine(DataFolder, "phones", PhoneName);

    /// <summary>Another phone than the default one is named, so that phones side by side can be told apart.</summary>
    public string WindowTitle => PhoneName == DefaultPhone ? "Mirevo" : $"Mirevo - {PhoneName}";
}
