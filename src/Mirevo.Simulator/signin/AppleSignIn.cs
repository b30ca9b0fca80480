/*
 * Answers the app's sign-in and credential checks from the identities that the phone's cloud
 * lists. LogIn has the user pick one in a SignInSheet, which posts the choice to the inbox itself;
 * QueryCredentialState shows nothing and posts its own answer.
 */
namespace Mirevo.Simulator;

/// <summary>A stand-in for Apple's sign-in, whose few accounts the local server makes up.</summary>
sealed class AppleSignIn(SimulatedPhone phone, Inbox inbox) : IAppleSignIn
{
    const string Cancelled = "The user cancelled.";

    public void LogIn(Action<AppleSignInData> onDone) =>
        SignInSheet.Ask(phone, SignInProvider.Apple, inbox, chosen => onDone(Describe(chosen)));

    public void QueryCredentialState(string userId, Action<AppleSignInData> onDone) =>
        phone.Cloud.FetchIdentities(
            SignInProvider.Apple,
            identities =>
            {
                // A null list counts as not known, so the app gets NotFound both for an identity
                // that is gone and for a list that could not be had.
                var isKnown = identities?.Any(identity => identity.Id == userId) ?? false;
                var state = isKnown ? AppleCredentialState.Authorized : AppleCredentialState.NotFound;
                inbox.Post(() => onDone(new AppleSignInData(state, new AppleUserInfo())));
            }
        );

    static AppleSignInData Describe(Identity? identity)
    {
        if (identity is null)
            return new AppleSignInData(AppleCredentialState.NotFound, new() { Error = Cancelled }, Cancelled);

        var user = new AppleUserInfo
        {
            UserId = identity.Id,
            Email = identity.Email ?? "",
            DisplayName = identity.Name ?? "",
            IdToken = Guid.NewGuid().ToString("N"),
        };
        return new AppleSignInData(AppleCredentialState.Authorized, user);
    }
}
