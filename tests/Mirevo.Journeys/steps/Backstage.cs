/*
 * Gives a test phone shortcuts that call the app's own services directly instead of tapping
 * through screens. Most pass a done and a failed callback to Ask, which hands back the answer as a
 * plain return value. They act as the user signed in on that phone, so sign in before calling
 * them. The last two instead read the phone's record of sent requests.
 */
using System.Text.Json.Nodes;
using static Mirevo.Journeys.Composing;

namespace Mirevo.Journeys;

/// <summary>Arranges and reads what the server holds, and what was sent to it, behind the screens' back.</summary>
static class Backstage
{
    extension(TestPhone phone)
    {
        public string UserId => phone.Read(UserData.GetUserID)!;

        /// <summary>Posts a public Vell, or a message.</summary>
        public Spot Post(string text, TestPhone? to = null) =>
            phone.Post(
                new SpotPost
                {
                    text = text,
                    scope = to is null ? Scopes.Public : Scopes.Private,
                    target = to is null ? null : [to.UserId],
                }
            );

        /// <summary>Posts public Vells where the phone stands, numbered from 1.</summary>
        public TestPhone PostAround(int count)
        {
            var here = phone.Handset.Settings.Position;
            // All posts share the one position read above; a count of 0 posts nothing.
            foreach (var number in Enumerable.Range(1, count))
                phone.Post(
                    new SpotPost
                    {
                        text = $"Around {number}",
                        latitude = here.Latitude,
                        longitude = here.Longitude,
                    }
                );
            return phone;
        }

        // Both public ways of posting end here, where the sender's id and current avatar are
        // filled in, overwriting any the caller had set.
        Spot Post(SpotPost post)
        {
            (post.user_id, post.avatar) = (phone.UserId, phone.Read(() => OwnAvatar));
            return phone.Ask<Spot>((done, failed) => WebService.Instance.SpotService.Create(post, done, failed));
        }

        public Spot React(Spot vell) =>
            phone.Ask<Spot>(
                (done, failed) =>
                    WebService.Instance.SpotService.DoReact(vell, phone.UserId, ReactType.Laugh, done, failed)
            );

        public TestPhone Follow(params string[] nicknames)
        {
            // Nicknames are resolved to accounts first, and each follow must show in the logged
            // user before the next begins, so callers can rely on it at once.
            foreach (var user in nicknames.Select(phone.Account))
                phone.Do(() => Me.FollowUser(user)).WaitUntil(() => Me.DoIFollow(user._id));
            return phone;
        }

        public TestPhone RevokeToken()
        {
            phone.Ask<Response>(
                (done, failed) => WebService.Instance.SessionService.LogoutThisToken(UserData.GetToken(), done, failed)
            );
            return phone;
        }

        // The search may also return other users, so only an exact, case-sensitive nickname
        // counts; Single throws if none or several match.
        public User Account(string nickname) =>
            phone
                .Ask<User[]>((done, failed) => WebService.Instance.FollowersService.SearchUser(nickname, done, failed))
                .Single(user => user.nickname == nickname);

        public Follower[] Followers() =>
            phone.Ask<Follower[]>(
                (done, failed) => WebService.Instance.FollowersService.GetFollowersList(phone.UserId, done, failed)
            );

        public Spot[] Sent() =>
            phone.Ask<Spot[]>((done, failed) => WebService.Instance.SpotService.GetAllSent(Me.ID, done, failed));

        // Unlike Sent, this needs "Create" on the screen and waits for it before asking.
        public Spot[] Received() =>
            phone
                .WaitFor("Create")
                .Ask<Spot[]>((done, failed) => WebService.Instance.SpotService.GetReceived(Me.ID, done, failed));

        // Counts every recorded request whose address contains the text, so a short route also
        // counts longer ones that include it. To measure one step, compare the totals before and
        // after it.
        public int RequestsTo(string route) => phone.Handset.Network.Sent.Count(request => request.Url.Contains(route));

        /// <summary>The body of the latest request to a route.</summary>
        public JsonNode LastSentTo(string route) =>
            JsonNode.Parse(phone.Handset.Network.Sent.Last(request => request.Url.Contains(route)).Json!)!;
    }
}
