namespace Mirevo.Simulator;

/// <summary>Shows what the app is sharing, and the ways to take it to the desktop.</summary>
public sealed class ShareSheet(ShareContent content) : SystemSheet
{
    public ShareContent Content => content;
}

/// <summary>Shows what the app shares on the share sheet.</summary>
sealed class SharingService(SimulatedPhone phone) : ISharing
{
    public bool IsInstalled(string package) => phone.InstalledApps.Contains(package);

    public void Share(ShareContent content) => phone.Sheets.Show(new ShareSheet(content));
}
