/*
 * Checks which acts leave a notification for Ana, which of them also push to a phone, and which
 * phone that is. Bob and Eve act through the ordinary routes, List then reads Ana's notifications,
 * and TakePushes collects what was sent to a subscription. Taking pushes empties the subscription,
 * so each test must gather all it needs from one call. A subscription belongs to the account
 * signed in with it as signal_id, which the last two tests rely on.
 */
namespace Mirevo.Server.Tests.People;

public sealed class NotificationTests : ServerTest
{
    [Fact]
    public async Task Other_peoples_acts_notify_and_push_once()
    {
        var vell = await Ana.PostVell("hi");
        // Ana's own reaction and comment come first, so a notification for acting on her own Vell
        // would show up as an extra entry below.
        await Ana.React(vell, 1);
        await Ana.Comment(vell, "my own");
        // Changing a reaction and following again after an unfollow must not notify twice: four
        // reactions leave one entry and one push, and so do two follows.
        foreach (var reaction in new[] { 1, 2, 0, 1 })
            await Bob.React(vell, reaction);
        await Bob.Comment(vell, "hello");
        foreach (var act in new[] { "follow", "unfollow", "follow" })
            await Bob.Post($"followers/user/{Bob.Id}/{act}/{Ana.Id}").Ok();
        await Bob.PostVell("psst", Ana);

        Assert.Equal(["message", "follow", "comment", "react"], (await List("notifications")).Each("type"));
        Assert.Equal(["follow", "comment", "react"], (await List("news/notifications/react")).Each("type"));
        Assert.Equal(["message"], (await List("news/notifications/message")).Each("type"));

        var pushes = await TakePushes("ana");
        // Pushes come oldest first, the reverse of the notification lists. The reaction and the
        // comment carry the Vell's id; the follow and the message carry none.
        Assert.Equal([vell, vell, null, null], pushes.Select(push => (string?)push["data"]!["_id"]));
        Assert.Equal("@bob reacted to your Vell", pushes[0]["contents"]!.Text("en"));
        Assert.Equal("@bob reagiu ao seu Vell", pushes[0]["contents"]!.Text("pt"));
        Assert.Empty(await TakePushes("ana"));
    }

    [Fact]
    public async Task A_viewed_notification_leaves_the_news_but_not_the_pages()
    {
        await Bob.Post($"followers/user/{Bob.Id}/follow/{Ana.Id}").Ok();
        var id = (await List("news/notifications/react"))[0]!.Id();

        // Someone else's notification is answered as if it did not exist, while someone else's
        // list is forbidden. Neither attempt may mark it as viewed, so it is still in the news
        // afterwards.
        await Eve.Get($"notifications/user/viewed/{id}").Refused(404);
        await Eve.Get($"notifications/user/{Ana.Id}/notifications").Refused(403);
        Assert.Single((await List("news/notifications/react")).Items());

        await Ana.Get($"notifications/user/viewed/{id}").Ok();
        Assert.Empty((await List("news/notifications/react")).Items());
        var page = await Ana.Get("notifications/v2/?search=type:react&limit=5&page=1").Ok("result");
        Assert.Equal(["true"], page.Each("viewed"));
    }

    [Fact]
    public async Task A_phone_gets_only_the_pushes_of_whoever_is_signed_in_on_it()
    {
        // Eve signs in with the subscription that Ana's phone has used until now, which moves that
        // phone from Ana to Eve. Eve's earlier phone stays hers, so she then has two.
        await Anonymous.SignIn(
            new
            {
                email = "eve@example.org",
                fb_id = Server.SocialId("eve@example.org"),
                signal_id = "ana",
            }
        );
        // The body's token decides who is signed out, so an anonymous client can end Bob's
        // session.
        await Anonymous.Post("sessions/logout", new { validation_token = Bob.Token }).Ok();

        await Eve.PostVell("psst", Ana, Bob);
        await Ana.PostVell("psst", Eve, Bob);

        // Ana's message reaches Eve on both phones. Eve's own message to Ana shows up nowhere,
        // because Ana has no phone left, and Bob gets nothing after signing out.
        string[] fromAna = ["@ana sent you a Vell"];
        Assert.Equal(fromAna, await PushedBodies("ana"));
        Assert.Equal(fromAna, await PushedBodies("eve"));
        Assert.Empty(await PushedBodies("bob"));
    }

    [Fact]
    public async Task An_account_signed_in_again_and_again_keeps_the_pushes_of_its_latest_ten_sign_ins()
    {
        const int Kept = 10;
        const int SignIns = Kept + 2;
        var cyd = await Server.SignUpAsync("cyd", password: "cyd's secret");
        for (var i = 0; i < SignIns; i++)
        {
            var signIn = new
            {
                email = "cyd@example.org",
                password = "cyd's secret",
                signal_id = $"cyd-{i}",
            };
            await Anonymous.SignIn(signIn);
        }

        await Ana.PostVell("psst", cyd);
        var pushed = new List<int>();
        for (var i = 0; i < SignIns; i++)
            if ((await TakePushes($"cyd-{i}")).Length > 0)
                pushed.Add(i);
        // Sign-ins are numbered 0 to 11, so the latest ten are 2 to 11. The subscription from
        // signing up is older still and has been dropped too, as the next line checks.
        Assert.Equal(Enumerable.Range(SignIns - Kept, Kept), pushed);
        Assert.Empty(await TakePushes("cyd"));
    }

    Task<JsonNode> List(string path) => Ana.Get($"notifications/user/{Ana.Id}/{path}").Ok("notifications");

    async Task<string[]> PushedBodies(string subscription) =>
        [.. (await TakePushes(subscription)).Select(push => push["contents"]!.Text("en"))];

    /// <summary>
    /// Taking removes the pushes from the server, so a second call returns just those sent since.
    /// </summary>
    async Task<JsonNode[]> TakePushes(string subscription) =>
        (await Phone.Post($"phone/push/{subscription}/take").Ok("pushes")).Items();
}
