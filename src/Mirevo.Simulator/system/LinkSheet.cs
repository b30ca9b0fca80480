namespace Mirevo.Simulator;

/// <summary>
/// Shows an address that the app wants opened: a mail is shown as written, ready to send, and any web or mail address
/// can be handed to the desktop if the user agrees.
/// </summary>
public sealed class LinkSheet(string url, Func<Uri, bool>? openOnDesktop) : SystemSheet
{
    // The desktop would run a program for a "file:" address, and anything at all for a scheme of its own.
    readonly Uri? safeAddress =
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "https" or "http" or "mailto"
            ? address
            : null;

    public string Url => url;
    public bool CanOpen => safeAddress is not null;
    public bool IsMail => safeAddress?.Scheme == Uri.UriSchemeMailto;

    /// <summary>The mail being written, for a mail address.</summary>
    public MailDraft? Draft => IsMail ? MailDraft.Of(url) : null;

    /// <returns>False when the desktop had nothing to open the address with.</returns>
    public bool Open() => !Close() || safeAddress is null || openOnDesktop?.Invoke(safeAddress) != false;

    /// <summary>Closes the sheet once a mail has gone.</summary>
    public void Sent() => Close();
}
