using Push = Mirevo.Phone.PushNotification;

namespace Mirevo.App.Tests.WebServices;

public sealed class PushTests() : WebTest(withServer: true)
{
    [Fact]
    public void The_last_opened_notification_that_names_a_Vell_leaves_it_waiting()
    {
        var bridge = Spawn(new NotificationManager());
        var second = Spawn(new NotificationManager());
        App.Frames();
        string WaitingAfter(Dictionary<string, object>? data)
        {
            Phone.Notifications.Open(new Push("Mirevo", "News", data));
            App.Frames();
            return bridge.WaitingSpot;
        }

        Assert.False(second.Exists());
        Assert.Equal("", WaitingAfter(null));
        Assert.Equal("one", WaitingAfter(new() { ["_id"] = "one", ["type"] = "react" }));
        Assert.Equal("one", WaitingAfter(new() { ["_id"] = "" }));
        Assert.Equal("one", WaitingAfter(new() { ["_id"] = 2 }));
        Assert.Equal("two", WaitingAfter(new() { ["_id"] = "two" }));
        Assert.Contains("NOTIF: type: react", App.Log.Lines);
    }

    [Fact]
    public void Only_a_signed_in_user_refreshes_notifications_and_sends_the_subscription()
    {
        var bridge = Spawn(new NotificationManager());
        var user = Spawn(new LoggedUser());
        string[] RequestsAfterPush()
        {
            App.Seconds(1);
            Phone.Network.Sent.Clear();
            Phone.Notifications.Deliver(new Push("Mirevo", "News"));
            bridge.UpdateTokenID();
            App.Frames(2);
            return [.. Phone.Network.Sent.Select(request => request.Url + request.Json)];
        }

        Assert.Empty(RequestsAfterPush());
        SignInAsSeededUser();
        var requests = RequestsAfterPush();
        Assert.Contains(requests, request => request.EndsWith("/notifications/react", StringComparison.Ordinal));
        Assert.Contains(requests, request => request.EndsWith("/notifications", StringComparison.Ordinal));
        Assert.Single(
            requests,
            request => request.Contains($"/update/{user.ID}") && request.Contains(Phone.Settings.PushSubscription!)
        );
    }

    [Fact]
    public void The_demo_source_makes_dated_notifications_and_short_words()
    {
        var provider = new NotificationProvider();
        provider.AddNotification();
        var text = NotificationProvider.CreateRandomString(500);

        Assert.Matches("^2019-([1-9]|1[0-2])-24 18:57:01$", Assert.Single(provider.Notifications).created_at);
        Assert.Matches("^[a-z ]{500}$", text);
        Assert.Equal(10, text.Split(' ').Max(word => word.Length));
    }
}
