/*
 * Plays the messages screen on test phones: a Vell sent, answered and deleted, contacts switched,
 * and lost requests made good. Phones taken from World meet each other, so what one person sends
 * turns up on the other's phone. A journey signs its phones in, then chains steps in an order that
 * matters, since later steps count on the badges and reactions of earlier ones. Trouble belongs to
 * one phone's network: Mode holds until it is set again, while Cut and Delay end with their using
 * block.
 */
namespace Mirevo.Journeys.Social;

public sealed class MessageJourneys : Journey
{
    static readonly Vector2 ContactsMiddle = new(540, 1630);
    static readonly Vector2 MessagesMiddle = new(540, 130);
    /// <summary>
    /// A drag by this much brings the next head to a strip's middle. Subtracted from a middle it
    /// gives the head to the right of it: 540 + 164 = 704.
    /// </summary>
    static readonly Vector2 OneHeadOn = new(-164, 0);

    [Fact]
    public void A_message_is_announced_heard_reacted_to_and_answered()
    {
        var sender = World.Phone().SignedIn("mango_moon", "Mango Moon").AtHome();
        var reader = World.Phone().SignedIn().AtHome();
        reader.Tap("Messages").WaitUntil(() => reader.Texts().Exists(text => text.StartsWith("Oops, you don't have")));
        reader.Wait(0.5).Screenshot("messages-empty").Tap("Home");

        sender.VisitProfile("pixel_pip").Tap("Send a Vell").Tap("TextTab").WaitFor("Bubble");
        // The first Send leads to the choice of whom to share with, the second posts. The tags in
        // the text must come out at the reader as typed, not as bold letters.
        sender.Type("Saved you a <b>seat</b>").Tap("Send").WaitFor("Share to @pixel_pip").Tap("Send");
        sender.WaitFor("No Vells here yet.").Tap("Back").WaitFor("Search");
        reader.WaitUntil(() => reader.Handset.Notifications.Received.Any());
        reader.WaitForBadge("Messages", "1").Tap("Messages").WaitFor("@mango_moon");
        reader.WaitForSpeech("Saved you a <b>seat</b>");
        // Only one's own Vell can be deleted and only somebody else's answered, so the reader sees
        // no Delete here and the sender no Reply below.
        Assert.False(reader.Sees("Delete"));
        reader.Wait(0.5).Tap("React").Tap("Laugh").WaitForCount("React", 1).Wait(1);

        sender.Tap("Messages").WaitFor("@pixel_pip").WaitForCount("React", 1).WaitFor("My reaction");
        Assert.False(sender.Sees("Reply"));
        sender.Wait(1).Screenshot("messages-own").Tap("Home");

        reader
            .Tap("Reply")
            .WaitFor("REPLY TO @mango_moon")
            .Wait(1)
            .Screenshot("messages-reply")
            .WaitUntil(HomeIsGone)
            .Tap("TextTab")
            .WaitFor("Bubble")
            .Type("On my way")
            .Tap("Send");
        // Null stands for no badge: having opened the conversation, the reader must have lost the
        // 1 from before.
        reader.WaitForBadge("Messages", null);
        sender.WaitForBadge("Messages", "1").Tap("Messages").WaitForSpeech("On my way");
        sender.Tap("New Vell").WaitFor("Share").WaitForNo("Home").WaitUntil(HomeIsGone);

        // Home has to be gone altogether; a home that is only hidden would still be found and keep
        // the wait going.
        static bool HomeIsGone() => Find.First<HomeScreen>() is null;
    }

    [Fact]
    public void Messages_opened_offline_say_so_and_come_with_a_tap_or_once_the_network_is_back()
    {
        var phone = World.Phone().SignedInAsHost().AtHome();
        phone.Handset.Network.Mode = NetworkMode.Offline;
        // The phone is still offline at the tap on "Try again", so the popup comes a second time
        // and is dismissed again below.
        phone.Tap("Messages").DismissOfflinePopup().WaitFor("We couldn't load your messages.").Tap("Try again");
        phone.DismissOfflinePopup().Wait(1).Screenshot("messages-offline");

        phone.Handset.Network.Mode = NetworkMode.Online;
        // Nothing is tapped between going online and this wait: the messages have to come by
        // themselves.
        phone.WaitForSpeech("Great, I'll save you a seat 🎉").WaitForNo("We couldn't load your messages.");

        phone.Tap("Home").AtHome();
        // The cut ends once the popup is dismissed, so that the tap on "Try again" that follows
        // gets through.
        using (phone.Handset.Network.Cut("/get/contacts"))
            phone.Tap("Messages").DismissOfflinePopup();
        phone.Tap("Try again").WaitForSpeech("Great, I'll save you a seat 🎉");
    }

    [Theory]
    [InlineData("en-US", "We couldn't load your messages.", "Try again")]
    [InlineData("pt-BR", "Não conseguimos carregar suas mensagens.", "Tentar de novo")]
    public void A_conversation_that_could_not_come_says_so_and_comes_with_a_tap_or_once_the_network_is_back(
        string language,
        string failed,
        string tryAgain
    )
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedInAsHost().AtHome();
        // Only the conversation's route is cut. The contacts still load, which leaves the failure
        // to the conversation alone. "OK" closes the popup in both languages.
        using (phone.Handset.Network.Cut("/from/"))
            phone
                .Tap("Messages")
                .Tap("OK")
                .WaitFor(failed)
                .WaitFor(tryAgain)
                .Wait(1)
                .Screenshot($"messages-{language}-conversation-failed");
        phone.WaitForSpeech("Great, I'll save you a seat 🎉").WaitForNo(failed);

        phone.Tap("Home").AtHome();
        // The same failure once more, this time mended by the tap; the first time it had to mend
        // itself without one.
        using (phone.Handset.Network.Cut("/from/"))
            phone.Tap("Messages").Tap("OK").WaitFor(failed);
        phone.Tap(tryAgain).WaitForSpeech("Great, I'll save you a seat 🎉").WaitForNo(failed);
    }

    [Fact]
    public void Both_strips_choose_what_is_said_and_home_gets_its_open_Vell_back()
    {
        var phone = World.Phone().SignedInAsHost().AtHome();
        // Kept for the end of the journey, where home must open this very Vell again after the
        // messages have had an avatar of their own.
        var open = phone.VellAt(0);
        phone.Tap($"Vell by {open.user!.nickname}").WaitForOpen(open);

        phone.Tap("Messages").WaitForSpeech("Great, I'll save you a seat 🎉").Wait(2).Screenshot("messages");
        phone.Drag(MessagesMiddle, OneHeadOn).WaitForSpeech("Wouldn't miss it!").WaitFor("Delete");
        phone
            .Tap("Studio")
            .WaitForSpeech("Wouldn't miss it!")
            .Wait(2)
            .Screenshot("messages-camera")
            .Tap("Studio")
            .Wait(0.5);

        // The second contact's conversation arrives after the third's.
        using (phone.Handset.Network.Delay("/from/", 3))
            phone.TapAt(ContactsMiddle - OneHeadOn).Wait(0.6);
        phone.Drag(ContactsMiddle, OneHeadOn).WaitForSpeech("Same time next week?").Wait(3);
        // The late answer takes 3 and at least 0.6 + 3 have passed since its tap, so it has landed
        // by now and must not have replaced the third contact's words.
        Assert.True(phone.Sees("Same time next week?"));

        // When the next conversation fails, the words of the one before must go too, or they would
        // seem to be the new contact's.
        using (phone.Handset.Network.Cut("/from/"))
            phone.Drag(ContactsMiddle, OneHeadOn).DismissOfflinePopup();
        Assert.False(phone.Sees("Same time next week?") || phone.Sees("Spinner"));

        phone.Tap("Home").WaitForOpen(open).WaitFor(open.text);
        Assert.Equal(Palette.Public, phone.Read(() => Find.First<ThemeContainer>()!.GlobalTheme));
        using (phone.Handset.Network.Cut("/contacts"))
            phone.Tap("Messages").DismissOfflinePopup();
        Assert.False(phone.Sees("Spinner"));
    }

    [Fact]
    public void Deleting_reloads_the_conversation_and_its_last_message_leads_to_the_first_contact()
    {
        var (first, second) = (World.Phone().WithAccount("first_friend"), World.Phone().WithAccount("second_friend"));
        var phone = World.Phone().SignedIn().AtHome();
        // The order of posting sets the order of the contacts: "Three" is the latest, so
        // first_friend comes first and second_friend, with "Two" over "One", is one head on.
        phone.Post("One", to: second);
        phone.Post("Two", to: second);
        phone.Post("Three", to: first);

        phone.Tap("Messages").WaitForSpeech("Three").Drag(ContactsMiddle, OneHeadOn).WaitForSpeech("Two");
        // A deletion that does not get through leaves "Two" where it was.
        using (phone.Handset.Network.Cut("/expire/"))
            Delete().DismissOfflinePopup().WaitForSpeech("Two");

        Delete().WaitForSpeech("One");
        // "One" was the last message with second_friend, so that contact goes and the first one's
        // conversation takes over.
        Delete().WaitForSpeech("Three").WaitFor("@first_friend");
        Delete().WaitFor("There are no messages left in this conversation.").WaitForNo("Three");

        // The screen's button and the popup's are both called Delete; the question beside it picks
        // out the popup's.
        TestPhone Delete() => phone.Tap("Delete").Tap("Delete", beside: "Delete this Vell?").Tap("Yes, delete");
    }

    [Fact]
    public void The_first_visit_has_a_hint_and_fewer_buttons()
    {
        var phone = World.Phone().SignedInAsHost().AtHome().Do(() => PrefsManager.sawMensageriaWizard = false);
        phone.Tap("Messages").WaitFor("Reply").Wait(2).Screenshot("messages-first-visit").Tap("Got it");
        // "Got it" closes the hint but does not bring the missing buttons; they come with the
        // second visit.
        Assert.False(phone.Sees("New Vell") || phone.Sees("Studio") || phone.Sees("Got it"));

        // Nothing of the start-up runs again, which would bring home up over the second visit.
        phone.Tap("Home").Tap("Messages").WaitFor("New Vell").WaitFor("Studio").Wait(3);
        Assert.False(phone.Sees("Got it") || phone.Sees("Search"));
    }
}
