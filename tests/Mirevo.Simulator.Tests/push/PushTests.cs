/*
 * Follows push notifications from their source, the server or Phone.Notifications.Deliver, to the
 * callbacks the app gives to Device.Push. Subscribe registers the same two lists each time, so a
 * notification that is handed over twice shows up as a duplicate. SignUp and Post talk to the
 * server as an app would, and need ConnectToServer first.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mirevo.Simulator.Tests;

public sealed class PushTests : PhoneTest
{
    readonly List<PushNotification> received = [];
    readonly List<PushNotification> opened = [];

    [Fact]
    public void The_servers_push_waits_for_the_network_and_arrives_once()
    {
        ConnectToServer();
        Assert.Null(Device.Push.SubscriptionId);
        Subscribe();
        // The account carries this phone's subscription, which is null until Subscribe has run.
        // The other account names a different one, so what is sent to ana is what can arrive here.
        var (me, _) = SignUp("ana", Device.Push.SubscriptionId!);
        var (fan, token) = SignUp("bob", "another phone");
        Post($"followers.mirevo.localhost/api/user/{fan}/follow/{me}", new { }, token);

        Phone.Network.Mode = NetworkMode.Offline;
        Seconds(5);
        Assert.Empty(received);

        Phone.Network.Mode = NetworkMode.Online;
        // Five seconds are far more than one delivery needs, so a push that was fetched again
        // would break the Single below.
        Seconds(5);
        Assert.Equal("follow", Assert.Single(received).Data?["type"]);
        Assert.Equal(received, Phone.Notifications.Unread);
    }

    [Fact]
    public void A_tap_starts_the_closed_app_which_hears_of_it_once_it_subscribes()
    {
        Subscribe();
        var subscription = Device.Push.SubscriptionId;
        var push = new PushNotification("Mirevo", "Hello");
        Phone.Quit();
        // With the app closed, both the push and the tap have to be held until it runs and
        // subscribes.
        Phone.Notifications.Deliver(push);
        Phone.Notifications.Open(push);
        EnterApp();
        Frames(3);

        Subscribe();
        Frames();
        // Subscribing again must not replay the tap: opened still holds one entry.
        Subscribe();
        Frames();
        Assert.Equal([push], opened);
        // A tapped push goes to the opened callback alone.
        Assert.Empty(received);
        Assert.Empty(Phone.Notifications.Unread);
        Assert.Equal(subscription, Device.Push.SubscriptionId);
    }

    [Fact]
    public void Forbidden_notifications_are_dropped()
    {
        Subscribe();
        List<bool> changes = [];
        Device.Push.PermissionChanged.Listen(changes.Add);
        Phone.Settings.AllowsNotifications = false;
        Phone.Notifications.Deliver(new PushNotification("Mirevo", "Hello"));
        Frames(2);
        Assert.Equal([false], changes);
        Assert.Empty(received);
    }

    [Fact]
    public void The_mailbox_shows_what_the_server_sent()
    {
        ConnectToServer();
        // %40 is the encoded @ of the recipient, which the mailbox shows decoded.
        Exchange(
            WebRequest.Get("https://sessions.mirevo.localhost/api/user/alexrivera%40example.com/recover/password")
        );
        _ = new PhoneShell(Phone);
        Phone.Sheets.Show(new MailboxSheet());
        Frames(2);

        // The sheet's labels belong to the shell's run and not to the app's, so Find has to search
        // while that run is entered.
        using var shell = Phone.ShellRun.Enter();
        Assert.Contains(Find.All<Label>(), label => label.Text.StartsWith("To alexrivera@example.com, 20"));
    }

    void Subscribe() => Device.Push.Start("app", received.Add, opened.Add);

    (string UserId, string Token) SignUp(string nickname, string subscription)
    {
        var account = new
        {
            nickname,
            name = nickname,
            email = $"{nickname}@example.org",
            password = "a secret",
            signal_id = subscription,
        };
        // The same object serves for signing up and for logging in, so the nickname and the
        // password agree in both.
        Post("sessions.mirevo.localhost/api/user/new", account);
        var session = Post("sessions.mirevo.localhost/api/login", account)["session"]!;
        return ((string)session["user"]!["_id"]!, (string)session["validation_token"]!);
    }

    JsonNode Post(string address, object body, string token = "")
    {
        var request = WebRequest.Post($"https://{address}") with
        {
            Json = JsonSerializer.Serialize(body),
            Headers = new Dictionary<string, string> { ["QX-Validation-Token"] = token },
        };
        // An error status comes back as a RequestException, so the type check stops the test at
        // the post that failed and not at a later missing value.
        return JsonNode.Parse(Assert.IsType<WebAnswer>(Exchange(request)).Text)!;
    }
}
