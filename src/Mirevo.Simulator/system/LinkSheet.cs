namespace Mirevo.Simulator;

/// <summary>Shows an address that the app wants opened, and hands it to the desktop if the user agrees.</summary>
public sealed class LinkSheet(string url, Action<Uri>? openOnDesktop) : SystemSheet
{
    // The desktop would run a program for a "file:" address, and anything at all for a scheme of its own.
    readonly Uri? safeAddress =
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "https" or "http" or "mailto"
            ? address
            : null;

    public string Url => url;
    public bool CanOpen => safeAddress is not null;
    public bool IsMail => safeAddress?.Scheme == Uri.UriSchemeMailto;

    public void Open()
    {
        if (Close() && safeAddress is not null)
            openOnDesktop?.Invoke(safeAddress);
    }
}
