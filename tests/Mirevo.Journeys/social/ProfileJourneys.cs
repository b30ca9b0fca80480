/*
 * Checks profiles on test phones: browsing, following, commenting on, forwarding and deleting
 * Vells, the ways back home, and Vells opened from a push. HostVells lists the host's texts in the
 * order a visitor meets them, and OwnVells gives what the signed-in phone's own profile holds;
 * BrowseTo turns that order into steps along the strip. Journeys about pushes build one with a
 * Vell's _id, deliver it and then open it. Others slow down, cut or fail single routes, or record
 * frames while a screen changes.
 */
namespace Mirevo.Journeys.Social;

public sealed class ProfileJourneys : Journey
{
    /// <summary>
    /// Part of the address under which a person's Vells are asked for page by page, used to count,
    /// fail or delay those requests.
    /// </summary>
    const string VellPages = "search=user_id:";

    /// <summary>
    /// The six Vells of the host that a visitor gets to see, in strip order. The host's own profile
    /// counts nine, so there a Vell is looked up by its text and not by its place in this list.
    /// </summary>
    static readonly string[] HostVells =
    [
        "Found my new favourite table. Come and say hi! 👋",
        "Made it to the top. The view was worth every step.",
        "Day off. No plans. Perfect.",
        "This is your sign to take the long way home.",
        "Rain: 1. My new shoes: 0.",
        "My first Vell! Is this thing on?",
    ];

    /// <summary>
    /// Expects the strip to stand at its first Vell, since the steps are counted from there: a text
    /// at index 2 takes two. A text that is not among the own Vells gives -1 and no step, and the
    /// wait at the end decides.
    /// </summary>
    static TestPhone BrowseTo(TestPhone phone, string text)
    {
        for (var step = Array.FindIndex(phone.OwnVells(), vell => vell.text == text); step > 0; step--)
            phone.NextVell();
        return phone.WaitFor(text);
    }

    [Fact]
    public void A_newcomer_finds_follows_and_answers_somebody_who_then_sees_the_same_counts()
    {
        // Opening the list clears the host's count, so that the 3 expected later holds only what
        // Pip does.
        var alex = World.Phone().SignedInAsHost().AtHome().Tap("Notifications").Wait(1).Tap("Back");
        // The tags in the name have to show as written in the host's list of followers further
        // down.
        var pip = World.Phone().SignedIn(name: "<b>Pip</b> Pixel").AtHome();
        pip.SearchFor("rivera").WaitFor("Alex Rivera").Tap("Alex Rivera");
        pip.WaitFor(HostVells[0]).WaitForCount("Vells", 6).WaitForCount("Followers", 15);
        pip.Wait(2).Screenshot("profile-friend");
        Assert.False(pip.Sees("Delete"));

        pip.Tap("Follow").WaitForCount("Followers", 16);
        // Nine reactions were there before; the host must see the same 10 below.
        pip.Tap("React").Wait(0.5).Screenshot("profile-reaction-drawer").Tap("Laugh").WaitForCount("React", 10);
        pip.Wait(1.5).Tap("Comments").Fill("comments_hint", "<i>Save me a seat</i>").Tap("Send");
        pip.WaitFor("@pixel_pip").WaitFor("<i>Save me a seat</i>").Tap("Outside").WaitForCount("Comments", 5);

        foreach (var text in HostVells.Skip(1))
            pip.NextVell().WaitFor(text);
        // Six Vells take two pages, and walking to the last one must not ask for either of them
        // twice.
        Assert.Equal(2, pip.RequestsTo(VellPages));

        // Once at the end of each page, although a drag both snaps the strip and switches a button on.
        Assert.Equal(2, pip.Log.Lines.Count(line => line.Contains("ProximaPaginaSpots")));
        pip.Tap("Back").WaitFor("Search");

        // The badge counts the follow, the reaction and the comment.
        alex.WaitForBadge("Notifications", "3").Tap("Profile").WaitFor("React");
        // The follow and the comment made on Pip's phone have to show here: 16 followers and 5
        // comments, as Pip saw them.
        BrowseTo(alex, HostVells[0]).WaitForCount("Vells", 9).WaitForCount("Followers", 16).WaitForCount("Comments", 5);
        alex.WaitForCount("React", 10).Wait(2).Screenshot("profile-own");
        // The newest name is only waited for after the list has been scrolled to its end.
        alex.Tap("React").WaitFor("Reactions").Wait(1).Screenshot("profile-reactions").ScrollToEnd();
        alex.WaitFor("pixel_pip").Tap("Outside").WaitForNo("pixel_pip");
        // The drawer can be left by Back as well as by a tap outside it, and Back must close the
        // drawer.
        alex.Tap("React").Wait(1).Tap("Back").WaitUntil(() => Find.First<ReactScreen>()!.IsNotBeingShown);

        alex.Tap("Followers").Wait(1).Screenshot("profile-followers");
        // Capitals find the name in mixed case, and the one row left shows that the others were
        // filtered out.
        alex.Fill("follows_search_followers", "PIP").WaitFor("<b>Pip</b> Pixel");
        Assert.Equal(1, alex.Read(() => Find.First<ProfileFollowersScreen>()!.GetAllInChildren<FollowerItem>().Count));
        alex.Fill("follows_search_followers", "nobody").WaitFor("Nobody in this list goes by that name.");
    }

    [Fact]
    public void Back_leads_home_from_any_depth_and_each_person_gets_their_own_profile()
    {
        var phone = World.Phone().SignedInAsHost().AtHome();

        // From search, through somebody's list, with no own profile to go back to.
        phone.VisitProfile("danimoreira").WaitForCount("Vells", 6).Tap("Followers").Wait(1);
        phone.Screenshot("profile-friend-followers");
        phone.Fill("follows_search_followers", "julesok").Tap("@julesok");
        phone.WaitFor("Order the spicy one. Trust me 🍜").WaitForCount("Vells", 1);
        // A single Back leads home although two profiles and a list were opened on the way.
        phone.Tap("Back").WaitFor("Search");

        // From the own list, back to that list.
        phone.Tap("Profile").Tap("Followers").Fill("follows_search_followers", "noa").Tap("@noacampos");
        // The search typed into the own list has to survive the visit, or the way back would not
        // lead to the same place.
        phone.WaitFor("Send a Vell").Tap("Back").WaitFor("@alexrivera").WaitFor("@noacampos");
        phone.Tap("Vells").WaitFor(phone.OwnVells()[0].text).Tap("Back").WaitFor("Search");

        // From an open Vell, back to that Vell.
        phone.Tap("Vell by lucaferraz").Tap("Author").WaitFor("Luca Ferraz").Tap("Back");
        phone.WaitFor("Author").WaitFor("Best sunset in the city is right here. Turn around! 🌇");

        // A Vell for somebody that was never sent leaves no trace of them in the own profile.
        phone.Tap("Author").Tap("Send a Vell").Tap("Close").Tap("Leave").WaitFor("Search");
        phone.Tap("Profile").WaitFor("Alex Rivera").WaitForCount("Vells", 9);
    }

    [Fact]
    public void A_page_of_Vells_that_failed_is_asked_for_again_at_the_next_visit_to_the_strip_end()
    {
        var pip = World.Phone().SignedIn().AtHome().VisitProfile("alexrivera").WaitFor(HostVells[0]);
        // Begins after the first page has loaded, so the failure hits the second page only.
        using (pip.Handset.Network.Fail(VellPages))
        {
            // Stops at the fifth Vell, the last one of the first page. Arriving there asks for the
            // next page, which fails and brings the popup.
            foreach (var text in HostVells.Skip(1).SkipLast(1))
                pip.NextVell().WaitFor(text);
            pip.WaitFor("Oops!").Tap("OK");
        }

        // Asking again takes a new arrival at the strip's end, hence one step back and one
        // forward; the sixth Vell shows that the page has come.
        pip.PreviousVell().WaitFor(HostVells[3]);
        pip.NextVell().WaitFor(HostVells[4]).NextVell().WaitFor(HostVells[5]);
        // The first page, the second that failed and the second again.
        Assert.Equal(3, pip.RequestsTo(VellPages));
    }

    [Fact]
    public void The_following_list_keeps_up_with_follows_from_anywhere()
    {
        var phone = World.Phone().SignedIn().AtHome().Tap("Profile");
        phone.WaitFor("You haven't posted a Vell yet. Make your first one from the home screen!");
        phone.WaitForCount("Vells", 0).Screenshot("profile-empty");
        phone.Tap("Followers").WaitFor("No followers yet. Post a Vell and get seen!").Tap("Back");

        phone.SearchFor("alexrivera").Tap("Follow").WaitFor("Following").Tap("Back");
        // Goes from the own list into a followed person's profile and on into that person's lists,
        // where the next follow is made.
        phone.Tap("Profile").WaitForCount("profile_following", 1).Tap("profile_following").Tap("Alex Rivera");
        phone.Tap("profile_following").Fill("follows_search_following", "nobody");
        phone.WaitFor("Nobody in this list goes by that name.").Screenshot("profile-friend-following");
        phone.Tap("profile_followers").Fill("follows_search_followers", "noacampos").Tap("Follow").Tap("Back");
        // Back on the own list, the follow made two screens deeper is already there, without the
        // list being opened afresh.
        phone.WaitForCount("profile_following", 2).WaitFor("Noa Campos").Wait(0.5).Screenshot("profile-following");
        phone.Fill("follows_search_following", "noa").WaitForNo("Alex Rivera");

        // An unfollow that does not get through must leave the person in the list.
        using (phone.Handset.Network.Cut("/unfollow/"))
            phone.Tap("Following", beside: "Noa Campos").DismissOfflinePopup();
        phone.WaitFor("Noa Campos").Tap("Following", beside: "Noa Campos").WaitForNo("Noa Campos");
        phone.WaitForCount("profile_following", 1);
    }

    [Theory]
    [InlineData("en-US", "Nobody in this list goes by that name.")]
    [InlineData("pt-BR", "Ninguém nesta lista tem esse nome.")]
    public void Followers_are_found_by_their_names_and_a_search_that_finds_nobody_says_so(string language, string none)
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedIn().AtHome();
        World.Phone().SignedIn("bee_two", "Beatriz Sol").AtHome().Follow("pixel_pip");
        World.Phone().SignedIn("tom_t", "Tomás Lima").AtHome().Follow("pixel_pip");

        phone.Tap("Profile").WaitForCount("profile_followers", 2).Tap("profile_followers").WaitFor("Tomás Lima");
        // The search runs across first and last name and takes no notice of case: "beatriz s"
        // needs the space between them, "LIMA" the last name alone.
        phone.Fill("follows_search_followers", "beatriz s").WaitFor("Beatriz Sol").WaitForNo("Tomás Lima");
        phone.Fill("follows_search_followers", "LIMA").WaitFor("Tomás Lima").WaitForNo("Beatriz Sol");
        phone.Fill("follows_search_followers", "nobody").WaitFor(none).WaitForNo("Tomás Lima");
        phone.Wait(0.5).Screenshot($"profile-followers-no-match-{language}");
    }

    [Fact]
    public void A_follow_that_fails_says_why_the_button_turns_back()
    {
        var phone = World.Phone().SignedIn().AtHome();
        phone.SearchFor("alexrivera").Tap("Alex Rivera").WaitFor("Follow");

        phone.Handset.Network.Mode = NetworkMode.Offline;
        phone.Tap("Follow").WaitFor(Browsing.Offline).Wait(0.5).Screenshot("profile-follow-offline").Tap("OK");
        // Both the button and the number go back to what they were, as the follow never reached
        // the server.
        phone.WaitFor("Follow").WaitForCount("Followers", 15);

        phone.Handset.Network.Mode = NetworkMode.Online;
        phone.Tap("Follow").WaitFor("Following").WaitForCount("Followers", 16);
    }

    [Fact]
    public void An_own_Vell_is_forwarded_and_deleted_through_both_popups()
    {
        // The strip first holds fewer Vells; the find-more button at its end brings it to ten, the
        // host's own among them.
        var phone = World.Phone().SignedInAsHost().AtHome().ScrollToFindMore().WaitForVells(10);
        phone.Tap("Vell by alexrivera").WaitFor(HostVells[0]).Tap("Profile").WaitFor("Hide controls");
        // The profile opens at its first Vell and not at the one tapped at home, so the strip
        // still has to be browsed.
        BrowseTo(phone, HostVells[0]);

        // The same button hides the controls and brings them back, so it has to stay in reach
        // while the rest is gone.
        phone.Tap("Hide controls").WaitForNo("Forward").Wait(1).Screenshot("profile-bare").Tap("Hide controls");
        phone.Tap("Studio").Wait(3).WaitFor(HostVells[0]).Screenshot("profile-camera").Tap("Studio");

        phone.Tap("Forward").Tap("Select all").Tap("Send").Wait(5).WaitFor("@alexrivera").WaitFor(HostVells[0]);
        // All the chosen people are served by one request.
        Assert.Equal(1, phone.RequestsTo("/forward"));
        // Behind another tab the Vell has to be gone, speech bubble included, and it comes back
        // with its own tab.
        phone.Screenshot("profile-after-forward").Tap("Followers").WaitForNo(HostVells[0]).Tap("Vells");

        phone.Tap("Delete").WaitFor("Delete this Vell?").Wait(0.5).Screenshot("profile-delete");
        phone.Tap("Cancel").WaitForNo("Delete this Vell?").Tap("Delete");
        phone.Tap("delete_vell_action").WaitForNo("Delete this Vell?").Wait(0.5).Screenshot("profile-delete-sure");
        phone.Tap("Cancel").WaitForNo("Are you sure?");
        // Cancelling in the first popup or in the second must not have sent a deletion.
        Assert.Equal(0, phone.RequestsTo("/expire/"));

        using (phone.Handset.Network.Cut("/expire/"))
            phone.Tap("Delete").Tap("delete_vell_action").Tap("Yes, delete").DismissOfflinePopup();

        // Read before the deletion, to know both the count to expect and the Vell at which the
        // strip starts again.
        var vells = phone.OwnVells();
        Assert.Contains(HostVells[0], HomeStrip());
        phone.Tap("Delete").Tap("delete_vell_action").Tap("Yes, delete");
        phone.WaitForCount("Vells", vells.Length - 1).WaitFor(vells[0].text).Wait(1);
        // Finds its steps in the list as it is after the deletion, counted from the first Vell, to
        // which the strip has just returned.
        BrowseTo(phone, HostVells[1]);
        phone.Tap("Back").WaitFor("Search");
        Assert.DoesNotContain(HostVells[0], HomeStrip());
        Assert.False(phone.Wait(1).Sees(HostVells[0]));

        // Reads the strip at each call, so the same function serves before and after the deletion.
        List<string> HomeStrip() =>
            phone.Read(() =>
                Find.First<HomeScreen>()!.SpotButtonInstances.ConvertAll(button => button.SpotComponent.SpotInfo!.text)
            );
    }

    [Fact]
    public void An_own_Vell_is_deleted_from_home_too()
    {
        var phone = World.Phone().SignedInAsHost().AtHome().ScrollToFindMore().WaitForVells(10);

        phone.Tap("Vell by alexrivera").WaitFor(HostVells[0]);
        phone.Tap("Delete").Tap("delete_vell_action").Tap("Yes, delete").WaitForVells(9);

        // Gone from home's strip is not enough: the host's own list must have lost the Vell too.
        Assert.DoesNotContain(phone.OwnVells(), vell => vell.text == HostVells[0]);
    }

    [Fact]
    public void A_tapped_push_starts_the_app_on_that_Vell_alone_and_back_leads_home()
    {
        var phone = World.Phone().SignedInAsHost().AtHome();
        var vell = Array.Find(phone.OwnVells(), own => own.text == HostVells[2])!;
        // The Vell's _id is the only thing in the push that says what to open.
        var push = new PushNotification("Mirevo", "", new Dictionary<string, object> { ["_id"] = vell._id });

        // Only five frames pass after the start, so the push is opened while the app is still
        // coming up.
        phone.Open().Frames(5).Handset.Notifications.Deliver(push);
        phone.Handset.Notifications.Open(push);
        phone.WaitFor(vell.text).WaitForCount("Vells", 9).WaitForCount("React", 4).Wait(2).Screenshot("profile-single");
        Assert.False(phone.Sees("Vell"));

        phone.Tap("Delete").Tap("delete_vell_action").Tap("Yes, delete").WaitForNo(vell.text);
        // The count drops from 9 to 8, but no other Vell takes the place of the deleted one.
        phone.WaitFor("This Vell has been deleted.").WaitForCount("Vells", 8);
        // Changing tabs must not bring the buttons of the deleted Vell back.
        phone.Tap("Followers").Tap("Vells").Wait(1);
        Assert.False(phone.Sees("React"));
        phone.Tap("Back").AtHome().WaitFor("Search");
    }

    [Theory]
    [InlineData("en-US", "We couldn't reach the avatars. We'll keep trying.")]
    [InlineData("pt-BR", "Não conseguimos buscar os avatares. Vamos continuar tentando.")]
    public void A_Vell_opened_from_a_push_while_the_avatars_fail_says_so_and_stands_once_they_come(
        string language,
        string saying
    )
    {
        var phone = World.Phone().SignedInAsHost().AtHome();
        // Set while the app runs, but ahead of the new start below, so the app comes up in this
        // language.
        phone.Handset.Settings.Language = language;
        var vell = Array.Find(phone.OwnVells(), own => own.text == HostVells[2])!;
        var push = new PushNotification("Mirevo", "", new Dictionary<string, object> { ["_id"] = vell._id });

        // Matches addresses whose host begins with "avatar.", so the profile and its Vells load
        // and only the avatars fail.
        using (phone.Handset.Network.Fail("://avatar."))
        {
            phone.Open().Frames(5).Handset.Notifications.Deliver(push);
            phone.Handset.Notifications.Open(push);
            phone.WaitForCount("Vells", 9).WaitFor(saying).Wait(10).Screenshot($"profile-avatars-failing-{language}");
            // Ten seconds of failed attempts later the text must still stand, and no avatar with
            // it.
            Assert.True(phone.Sees(saying));
            Assert.Null(phone.Read(() => ShownAvatar.Sole));
        }

        // Nothing is tapped: once requests get through again, the avatar has to come by itself and
        // take the text away.
        phone.WaitForSpeech(vell.text).WaitForNo(saying);
        phone.Tap("Back").AtHome().WaitFor("Search");
    }

    [Fact]
    public void A_push_tapped_while_the_app_runs_opens_its_Vell_at_home_or_on_the_way_back_there()
    {
        var phone = World.Phone().SignedInAsHost().AtHome();
        var vell = Array.Find(phone.OwnVells(), own => own.text == HostVells[2])!;
        var push = new PushNotification("Mirevo", "", new Dictionary<string, object> { ["_id"] = vell._id });

        phone.Handset.Notifications.Deliver(push);
        phone.Handset.Notifications.Open(push);
        phone.WaitFor(vell.text).WaitForCount("Vells", 9).Tap("Back").AtHome().WaitFor("Search");

        phone.Tap("Messages").WaitFor("Reply");
        phone.Handset.Notifications.Open(push);
        // Over the messages the push has to wait; it opens when the next step returns home.
        Assert.False(phone.Wait(2).Sees(vell.text));
        phone.Tap("Home").WaitFor(vell.text).Tap("Back").AtHome();

        // Back from a profile lets that profile close before the Vell's opens.
        phone.Tap("Profile").WaitFor("Followers");
        phone.Handset.Notifications.Open(push);
        phone.Wait(1).Tap("Back").WaitFor(vell.text).WaitForCount("Vells", 9).Tap("Back").AtHome();
    }

    [Fact]
    public void A_push_tapped_while_the_search_is_open_waits_until_the_search_has_closed()
    {
        var phone = World.Phone().SignedInAsHost().AtHome();
        var vell = Array.Find(phone.OwnVells(), own => own.text == HostVells[2])!;
        var push = new PushNotification("Mirevo", "", new Dictionary<string, object> { ["_id"] = vell._id });
        phone.Handset.Notifications.Deliver(push);

        // The search lies over the profile, whose Vell would open under it and stay there once a row was followed.
        phone.Tap("Search").Wait(1);
        phone.Handset.Notifications.Open(push);
        phone.Wait(2);
        // A profile that was never made counts as not shown, hence the true for null.
        Assert.True(
            phone.Read(() => Find.First<ProfileScreen>()?.IsNotBeingShown ?? true),
            "The profile opened under the search."
        );
        phone.Tap("Back").WaitFor(vell.text).WaitForCount("Vells", 9).Tap("Back").AtHome();
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("pt-BR")]
    public void A_push_tapped_at_home_hands_home_over_to_its_Vell_with_the_interface_in_every_frame(string language)
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedInAsHost().AtHome();
        var vell = Array.Find(phone.OwnVells(), own => own.text == HostVells[2])!;
        var push = new PushNotification("Mirevo", "", new Dictionary<string, object> { ["_id"] = vell._id });
        phone.Handset.Notifications.Deliver(push);

        // The Vell takes a while to come, so that a home hidden too soon would leave frames of the bare camera.
        using (phone.Handset.Network.Delay($"/get/{vell._id}", 1))
        {
            // Collects the frames that show the camera without any interface while the steps
            // inside run. Their numbers go into the message, which tells where the gap lies.
            var bare = phone.BareFrames(open =>
            {
                open.Handset.Notifications.Open(push);
                open.WaitFor(vell.text).Wait(1);
            });
            Assert.True(bare.Count == 0, $"The camera is bare in frames {string.Join(" ", bare)}.");
        }
        phone.WaitForCount("Vells", 9);
    }

    [Theory]
    [InlineData(
        "en-US",
        "This Vell has been deleted.",
        "Try again",
        "Something went wrong on our side. Please try again soon."
    )]
    [InlineData(
        "pt-BR",
        "Este Vell foi apagado.",
        "Tentar de novo",
        "Algo deu errado por aqui. Tente de novo daqui a pouco."
    )]
    public void The_comments_of_a_Vell_deleted_since_its_profile_opened_say_that_it_is_gone(
        string language,
        string deleted,
        string tryAgain,
        string serverFault
    )
    {
        var host = World.Phone().SignedInAsHost().AtHome();
        var vell = Array.Find(host.OwnVells(), own => own.text == HostVells[0])!;
        var pip = World.Phone();
        pip.Handset.Settings.Language = language;
        // The profile has to be open before the deletion, so that it still shows a Vell the server
        // no longer has.
        pip.SignedIn().AtHome().SearchFor("alexrivera").Tap("@alexrivera").WaitFor(HostVells[0]);
        // Deleted straight through the service, as the host's screens do not matter here.
        host.Ask<Spot>((done, failed) => WebService.Instance.SpotService.Delete(vell._id, done, failed));

        pip.Tap("Comments").WaitFor(deleted).Wait(1).Screenshot($"comments-{language}-deleted-vell");
        // Trying again cannot help with a deleted Vell, so neither that offer nor the general
        // fault may show.
        Assert.False(pip.Sees(tryAgain) || pip.Sees(serverFault));
    }

    [Theory]
    [InlineData("en-US", "This Vell has been deleted.", "Something went wrong")]
    [InlineData("pt-BR", "Este Vell foi apagado.", "Algo deu errado")]
    public void A_comment_sent_on_a_Vell_deleted_since_its_comments_opened_says_that_it_is_gone(
        string language,
        string gone,
        string fault
    )
    {
        const string Text = "Is anyone still here?";
        var host = World.Phone().SignedInAsHost().AtHome();
        var vell = Array.Find(host.OwnVells(), own => own.text == HostVells[0])!;
        var pip = World.Phone();
        pip.Handset.Settings.Language = language;
        // The comments are opened ahead of the deletion, so it is the sending that meets the
        // missing Vell.
        pip.SignedIn()
            .AtHome()
            .SearchFor("alexrivera")
            .Tap("@alexrivera")
            .WaitFor(HostVells[0])
            .Tap("Comments")
            .Wait(1);
        host.Ask<Spot>((done, failed) => WebService.Instance.SpotService.Delete(vell._id, done, failed));

        // The popup's text is compared by its beginning, since more may follow it.
        pip.Fill("comments_hint", Text).Tap("Send").WaitUntil(() => pip.Texts().Exists(text => text.StartsWith(gone)));
        Assert.DoesNotContain(pip.Texts(), text => text.StartsWith(fault));
        // Once the popup is closed, the comments themselves say that the Vell is gone, and the
        // words that were typed are still there.
        pip.Wait(0.5)
            .Screenshot($"comments-sent-on-deleted-vell-{language}")
            .Tap("OK")
            .WaitForNo("OK")
            .WaitFor(gone)
            .WaitFor(Text);
        // Both languages are looked for in both runs, so a label in the wrong language would be
        // noticed too.
        Assert.False(pip.Sees("Try again") || pip.Sees("Tentar de novo"));
    }

    [Fact]
    public void Long_names_fit_in_Portuguese()
    {
        // Twenty of the widest letters, to put the most strain on the width of the labels.
        const string Nickname = "mmwwmmwwmmwwmmwwmmww";

        var phone = World.Phone();
        phone.Handset.Settings.Language = "pt-BR";
        phone.SignedIn(Nickname, "Maria Aparecida Wanderley Santos").AtHome();
        phone.Tap("Profile").WaitFor("Seguidores").Wait(1).Screenshot("profile-pt-own").Tap("Back");

        phone.SearchFor("danimoreira").Tap("@danimoreira").Tap("Seguir").Tap("Comments");
        // Ninety letters without a space give the line nowhere to break between words.
        phone.Fill("comments_hint", new string('w', 90)).Tap("Send").WaitFor($"@{Nickname}").Wait(1);
        // ToList belongs inside the Read: it works the query out there and not later, outside the
        // phone's turn.
        Assert.Empty(phone.Read(() => new Glance(Run.Current).Labels.Where(label => label.IsOverflowing).ToList()));
        phone.Screenshot("profile-pt-comments").Tap("Outside").Tap("Seguidores").Wait(1).Screenshot("profile-pt-list");
    }

    [Fact]
    public void A_page_keeps_its_order_when_its_first_Vell_arrives_last()
    {
        var phone = World.Phone().SignedInAsHost().AtHome();
        var vells = phone.OwnVells();

        // The other Vells arrive first, yet the strip has to open with the late one, so it must
        // not be ordered by arrival.
        using (phone.Handset.Network.Delay($"/get/{vells[0]._id}", 2))
            phone.Tap("Profile").WaitFor(vells[0].text);

        // One that never arrives holds its page up only for a while.
        using (phone.Handset.Network.Drop($"/get/{vells[0]._id}"))
            phone.Tap("Back").Tap("Profile").WaitFor(vells[1].text);

        // A page that arrives behind another tab is there on the way back.
        foreach (var route in new[] { VellPages, "/get/" })
        {
            // Leaves the Vells' tab after 0.5 and stays away for 3, so the answer, late by 2,
            // lands behind the followers.
            using (phone.Handset.Network.Delay(route, 2))
                phone.Tap("Back").Tap("Profile").Wait(0.5).Tap("Followers").Wait(3);
            Assert.False(phone.Sees(vells[0].text));
            phone.Tap("Vells").WaitForSpeech(vells[0].text).WaitForNo("Spinner");
        }
    }

    [Theory]
    [InlineData("a search")]
    [InlineData("a Vell at home")]
    public void A_closed_profile_hands_its_studio_over_to_the_room_over_many_frames(string from)
    {
        var phone = World.Phone().SignedInAsHost().AtHome();
        // Two ways in, because what lies behind the profile differs: home as it was, or home with
        // a Vell open.
        if (from == "a search")
            phone.VisitProfile("danimoreira").WaitForCount("Followers", 15);
        else
            phone.ScrollToFindMore().WaitForVells(10).Tap("Vell by alexrivera").Tap("Profile").WaitFor("Hide controls");

        // The second before filming lets the profile settle, so that the first frame is wholly
        // profile and the last wholly room.
        var frames = phone.Wait(1).Film(close => close.Tap("Back").Wait(1));

        // A point of the lilac backdrop beside the bubble, where the room has a plant, from the frame's bottom left.
        var colours = frames.Select(frame => frame.GetPixel(15, 121).ToVector()).ToList();
        // Measured against the last frame, so the values should run from the full difference down
        // to zero.
        var distances = colours.Select(colour => Vector4.Distance(colour, colours[^1])).ToList();
        var report = string.Join(" ", distances.Select(distance => $"{distance:0.00}"));
        var whole = distances[0];
        Assert.True(whole > 0.1f, $"The backdrop and the room look alike: {colours[0]} and {colours[^1]}.");
        // Counts the frames in which the colour is truly on its way. With a whole of 0.40 those
        // are the distances between 0.02 and 0.38; a hard cut would give none.
        var between = distances.Count(distance => distance > 0.05f * whole && distance < 0.95f * whole);
        Assert.True(between >= 8, $"The backdrop went in {between} frames: {report}.");
        // The colour may only come nearer to the room's, with 0.01 allowed for small wavering.
        Assert.All(distances.Zip(distances.Skip(1)), step => Assert.True(step.Second <= step.First + 0.01f, report));

        // Nor does any other part of the profile, its rows and their looks included, go from one frame to the next.
        var steps = frames.Zip(frames.Skip(1), Change).ToList();
        // The largest change between two neighbouring frames must stay under a quarter of the
        // change from first to last: if the whole is 12, under 3.
        var largest = steps.Max();
        Assert.True(
            largest < Change(frames[0], frames[^1]) / 4,
            $"A frame changed by {largest} of {Change(frames[0], frames[^1])}: {string.Join(" ", steps)}."
        );
    }

    /// <summary>How far two pictures differ, on average over their bytes.</summary>
    static double Change(Texture first, Texture second) =>
        first.Bytes.ToArray().Zip(second.Bytes.ToArray(), (a, b) => Math.Abs(a - b)).Average();

    [Fact]
    public void A_Vell_on_a_profile_shows_its_bubble_only_with_its_avatar()
    {
        var phone = World.Phone().SignedInAsHost().AtHome();
        var vells = phone.OwnVells();

        // The second function is asked in every frame while the steps run, so a bubble that is
        // early by a single frame is caught.
        var frames = phone.EachFrame(
            open => open.Tap("Profile").WaitForSpeech(vells[0].text).Wait(0.5).NextVell().WaitForSpeech(vells[1].text),
            () =>
                (
                    Bubble: phone.Sees(vells[0].text) || phone.Sees(vells[1].text),
                    Avatar: phone.Read(() => ShownAvatar.Sole is not null)
                )
        );
        // The other way round is allowed: an avatar may stand for a moment before its bubble.
        Assert.DoesNotContain(frames, frame => frame is { Bubble: true, Avatar: false });
    }

    [Fact]
    public void A_profile_answered_with_nobody_says_so_and_home_comes_back()
    {
        // A success that carries an empty user, so the request itself does not fail and the
        // missing person has to be noticed in the answer.
        const string Nobody = """{"status":"success","code":200,"user":{}}""";
        var phone = World.Phone().SignedInAsHost().AtHome().Tap("Vell by noacampos").WaitFor("@noacampos");

        using (phone.Handset.Network.Answer("/get/", Nobody))
            phone.Tap("Author").WaitFor("Something went wrong on our side. Please try again soon.").Tap("OK");

        // Home must be usable again, and the same button leads to the profile once the real answer
        // comes.
        phone.WaitFor("Search").Tap("Author").WaitFor("Noa Campos");
    }

    [Fact]
    public void Offline_a_profile_says_so_and_home_comes_back()
    {
        var phone = World.Phone().SignedInAsHost().AtHome().Tap("Vell by noacampos").WaitFor("@noacampos");
        phone.Handset.Network.Mode = NetworkMode.Offline;

        // Somebody else's profile cannot be shown without the network, so dismissing the popup
        // ends at home.
        phone.Tap("Author").DismissOfflinePopup().WaitFor("Search");

        // The own profile does open offline, with the name, and only its Vells are reported
        // missing.
        phone.Tap("Profile").DismissOfflinePopup().WaitFor("Alex Rivera");
        phone.WaitFor("We couldn't load the Vells. Please try again later.").Wait(1).Screenshot("profile-offline");
        Assert.False(phone.Sees("Spinner"));
        // The Vell opened at the start is still open behind the profile, which the Author button
        // shows.
        phone.Tap("Back").WaitFor("Author");

        phone.Handset.Network.Mode = NetworkMode.Online;
        // Only the list of followed people is cut; the profile opens and the empty list must not
        // go on loading.
        using (phone.Handset.Network.Cut("/following"))
            phone.Tap("Author").DismissOfflinePopup().Tap("profile_following").Wait(0.5);
        Assert.False(phone.Sees("Spinner"));
    }
}
