namespace Mirevo.Simulator;

/// <summary>A simulated provider's choice of accounts.</summary>
public sealed class SignInSheet : SystemSheet
{
    readonly Action<Identity?> onChosen;

    SignInSheet(SignInProvider provider, IReadOnlyList<Identity> identities, Action<Identity?> onChosen) =>
        (Provider, Identities, this.onChosen) = (provider, identities, onChosen);

    public SignInProvider Provider { get; }

    /// <summary>Empty when the provider cannot be reached.</summary>
    public IReadOnlyList<Identity> Identities { get; }

    /// <summary>Whether the user lets the app have their e-mail address.</summary>
    public bool SharesEmail { get; set; } = true;

    public void Choose(Identity identity) => Answer(SharesEmail ? identity : identity with { Email = null });

    public override void Dismiss() => Answer(null);

    /// <summary>
    /// Shows the sheet once the accounts are known. The app hears the choice, or null, in its next frame.
    /// </summary>
    internal static void Ask(SimulatedPhone phone, SignInProvider provider, Inbox app, Action<Identity?> onChosen) =>
        phone.Cloud.FetchIdentities(
            provider,
            identities =>
                phone.Sheets.Show(
                    new SignInSheet(provider, identities ?? [], chosen => app.Post(() => onChosen(chosen)))
                )
        );

    void Answer(Identity? identity)
    {
        if (Close())
            onChosen(identity);
    }
}
