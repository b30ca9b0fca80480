/*
 * Sends the invitation through a routine that waits for the end of the frame before opening the
 * share sheet, while Invite reports the analytics event without waiting for the outcome.
 */
namespace Mirevo.Social;

/// <summary>Invites friends to the app through the phone's share sheet.</summary>
public sealed class InviteFriends : Behaviour
{
    const string Subject = "The Mirevo";

    public string inviteKey { get; init; } = "invite_friends_text";

    public void Invite()
    {
        StartRoutine(ShareInvite());
        Find.First<AnalyticsCentral>()?.EventoConvidar();
    }

    public IEnumerable<Wait> ShareInvite()
    {
        yield return Wait.EndOfFrame;
        Device.Sharing.Share(new ShareContent { Subject = Subject, Text = Texts.Get(inviteKey) });
    }
}
