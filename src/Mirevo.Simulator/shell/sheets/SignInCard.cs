/*
 * Builds the page on which an account of a simulated provider is picked. Accounts lists the
 * identities, or says that they cannot be reached, and Account makes the row for one. A tap on a
 * row hands its identity to the sheet, while the e-mail switch only sets a flag there.
 */
using static Mirevo.Simulator.Blocks;
using static Mirevo.Simulator.Controls;

namespace Mirevo.Simulator;

/// <summary>How a provider's choice of accounts looks.</summary>
static class SignInCard
{
    public static UiRect Build(SignInSheet sheet)
    {
        var provider = sheet.Provider == SignInProvider.Apple ? "Apple" : "Facebook";
        return Cards.Page(
            sheet,
            $"Sign in with {provider}",
            [
                Panel(
                    Note($"Simulated. These accounts are made up, and nothing is sent to {provider}.", Palette.Alert)
                ),
                .. Accounts(sheet),
                PlainButton("Cancel", sheet.Dismiss),
            ]
        );
    }

    /// <summary>
    /// An empty list is taken to mean that the accounts could not be fetched, and the e-mail switch
    /// is then left out.
    /// </summary>
    static IEnumerable<UiRect> Accounts(SignInSheet sheet) =>
        sheet.Identities.Count == 0
            ? [Cards.Empty("wifi-slash", "The accounts cannot be reached. Check the phone's network.")]
            :
            [
                .. sheet.Identities.Select(identity => Account(sheet, identity)),
                Switch("at", "Share my e-mail address", () => sheet.SharesEmail, shares => sheet.SharesEmail = shares),
            ];

    static UiRect Account(SignInSheet sheet, Identity identity)
    {
        var name = string.IsNullOrEmpty(identity.Name) ? "Private account" : identity.Name;
        // Missing parts are dropped before the join, so a hint without an address gives one line
        // and no blank one above it.
        var note = string.Join(
            '\n',
            new[] { identity.Email, identity.Hint }.Where(line => !string.IsNullOrEmpty(line))
        );
        var initial = Words(name[..1], 44, Font.ExtraBold, Palette.OnAccent).Centred();
        return Item(
            Shape(Box.Pill, Palette.Accent).Sized(96, 96).Holding(initial),
            name,
            note,
            () => sheet.Choose(identity)
        );
    }
}
