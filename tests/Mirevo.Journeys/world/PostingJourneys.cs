/*
 * Follows a Vell from the editor through the share screen to whoever should see it: everybody,
 * chosen friends, one addressee, or the receiver of a reply or a forward. Tests drive phones by
 * their visible labels, then compare what the server holds, through Sent and Received, with what
 * the screens show. Many break the network for the length of a using block, check that nothing is
 * celebrated or lost, and try again once the block has ended. Tests that run in two languages set
 * the language before signing in.
 */
namespace Mirevo.Journeys.World;

public sealed class PostingJourneys : Journey
{
    const string Failed = "Your Vell wasn't sent. Check your internet and try again.";

    /// <summary>
    /// Reads the list of the share screen that is open at that moment, so it has to be used inside
    /// a phone's Read and after the screen has appeared.
    /// </summary>
    static List<string> Places => Find.First<ShareAddressList>()!.PlacesFound;

    [Theory]
    [InlineData("test")]
    [InlineData("Olá 😀")]
    public void A_public_Vell_lands_first_in_the_strip_and_another_phone_sees_it(string text)
    {
        var phone = World
            .Phone()
            .SignedIn()
            .InEditor()
            .Pick("Studio", "Clothes", "Varsity", "Coral", "BodyAnim", "Wave");
        phone.Write(text).Tap("Share").Tap("Public").WaitFor("Public Share").Wait(1);
        // The place is taken from the list by position, and its name is then used for the tap and
        // for the checks on both phones.
        var place = phone.Read(() => Places[1]);
        phone.Pick(place).Screenshot("share-public").Tap("Post");

        phone
            .WaitUntil(() => Find.First<AnimationObjects>()!.objetoAtual is { IsActive: true })
            .Wait(5.5)
            .Screenshot("share-celebration");
        phone.WaitFor("Vell by pixel_pip").Wait(2).Screenshot("share-home");
        // A smaller X lies further left, so the new Vell comes before the one by lucaferraz.
        Assert.True(phone.AreaOf("Vell by pixel_pip").Center.X < phone.AreaOf("Vell by lucaferraz").Center.X);
        // Assert.Single returns the one element it finds, so this checks both that a single Vell
        // was sent and where it was placed.
        Assert.Equal(place, Assert.Single(phone.Sent()).place?.name);
        Assert.Single(phone.Handset.Analytics, sent => sent.Name == "Publicar_Vell");

        // The second phone signs in after the post, so what it shows has come from the server and
        // not from the first phone's memory.
        var other = World.Phone().SignedIn("zuzu_zoom", "Zuzu Zoom");
        other.AtHome().Tap("Vell by pixel_pip").WaitFor(text).WaitFor(place);
        var seen = other.Read(() => Find.Tagged(AvatarComponent.ShownTag)!.Require<AvatarComponent>().AvatarInstance);
        Assert.Equal(
            ("Clothes.Varsity", "Coral"),
            (seen.GetPartConfig("Clothes")?.PartId, seen.GetPresetIdFor("Clothes"))
        );
        Assert.Equal(["Move.Wave"], seen.activeAnimationIds);

        // The phone is opened anew, which shows that the chosen clothes outlive the session.
        Assert.Equal("Clothes.Varsity Coral", phone.Open().InEditor().Wearing("Clothes"));
    }

    [Theory]
    [InlineData("en-US", "Public", "Post", "Film your Vell and show it to everyone!")]
    [InlineData("pt-BR", "Público", "Postar", "Grave um vídeo do seu Vell e mostre para todo mundo!")]
    public void The_invitation_to_film_a_new_Vell_is_shown_on_that_Vell_and_no_other(
        string language,
        string @public,
        string post,
        string invitation
    )
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        // Somebody who has not yet turned down the invitation to film a Vell.
        phone.SignedIn().Do(() => PrefsManager.neverShowVideoBalloon = false);
        // Another author's Vell is opened before posting, so the invitation has a wrong Vell on
        // which it could turn up.
        phone
            .AtHome()
            .Tap("Vell by lucaferraz")
            .Wait(2)
            .InEditor()
            .Write("Hello park")
            .Tap("Share")
            .Tap(@public)
            .Wait(1)
            .Tap(post);
        // The celebration plays before home returns, hence the longer limit.
        phone.WaitFor("Vell by pixel_pip", seconds: 20).Wait(2).Screenshot($"share-{language}-home");
        Assert.False(phone.Sees(invitation));
        // The other Vell is visited both before and after the new one: first to see that the
        // invitation does not come too early, then to see that it goes away again.
        phone.Tap("Vell by lucaferraz").WaitFor("@lucaferraz").Wait(2);
        Assert.False(phone.Sees(invitation));

        phone.Tap("Vell by pixel_pip").WaitFor(invitation).Wait(1).Screenshot($"share-{language}-invitation");
        phone.Tap("Vell by lucaferraz").Wait(2);
        Assert.False(phone.Sees(invitation));
    }

    [Fact]
    public void A_Vell_is_posted_without_a_place_but_a_game_is_not()
    {
        var phone = World.Phone().SignedIn().InEditor().Pick("BodyAnim", "MINI GAMES").Screenshot("editor-games");
        // The game is refused for want of a place, and OK and Back lead out of the share screen so
        // that the same editor can post an ordinary Vell.
        phone.Tap("Play").Tap("Public").Pick("- Hide location -").Tap("Play");
        phone.WaitFor("A game needs a place. Choose one from the list.").Tap("OK").Tap("Back");

        phone.Pick("Look", "Create", "Public", "- Hide location -").Tap("Post").WaitFor("Vell by pixel_pip");
        // Single also proves that the refused game left nothing on the server.
        Assert.Equal(("", ""), phone.Sent().Select(spot => (spot.text, PlacesUtils.GetPlacesText(spot))).Single());
    }

    [Fact]
    public void A_post_that_fails_is_reported_even_before_the_places_have_come()
    {
        var phone = World.Phone().SignedIn();
        // The dropped request keeps the search for places unanswered, while posting fails
        // outright. Neither is wrapped in a using block, so both last to the end of the test and
        // cover the friends' road below as well.
        phone.Handset.Network.Drop("/places/");
        phone.Handset.Network.Fail("/new");
        phone
            .InEditor()
            .Tap("Share")
            .Tap("Public")
            .WaitFor("Looking for places nearby…")
            .Wait(1)
            .Screenshot("share-searching");
        // After the message the share screen is still there with its Post button; Back, Close and
        // Leave then abandon the Vell so that the second half starts from a new one.
        phone.Tap("Post").WaitFor(Failed).Tap("OK").WaitFor("Post").Tap("Back").Tap("Close").Tap("Leave");

        phone.Follow("kai_n").InEditor().Tap("Share").Tap("Friends").Wait(1).Screenshot("share-few-friends");
        phone.Tap("@kai_n").Tap("Send").WaitFor(Failed).Tap("OK").WaitFor("Share to Friends");
        Assert.Empty(phone.Sent());
    }

    [Theory]
    [InlineData("en-US", "Oops!", "Post")]
    [InlineData("pt-BR", "Ops!", "Postar")]
    public void A_failed_post_is_not_celebrated_and_keeps_the_Vell_for_another_try(
        string language,
        string oops,
        string post
    )
    {
        const string Text = "Picnic at noon";
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedIn().InEditor().Write(Text).Tap("Share").Tap(language == "en-US" ? "Public" : "Público").Wait(1);
        // The avatar's text form is noted before the attempt and compared after it, so any change
        // to its looks that the failure caused would show.
        var avatar = phone.Read(() => ShownAvatar.Sole!.AvatarInstance.ToString());

        // The failure ends with this block, which lets the second attempt below go through without
        // any other change.
        using (phone.Handset.Network.Fail("/new"))
        {
            // The extra second and a half gives a celebration started by mistake time to appear
            // before its absence is checked.
            phone.Tap(post).WaitFor(oops).Wait(1.5).Screenshot($"share-failed-{language}");
            Assert.False(phone.Read(() => Find.First<AnimationObjects>()!.objetoAtual is { IsActive: true }));
            Assert.Null(phone.Read(() => Find.First<AnimationGroupController>()));
            phone.Tap("OK").WaitFor(post).Wait(0.5).Screenshot($"share-failed-after-{language}");
        }
        Assert.Equal(avatar, phone.Read(() => ShownAvatar.Sole!.AvatarInstance.ToString()));
        // Going back to the editor shows that the text survived too, not just the avatar on the
        // share screen.
        phone.Tap("Back").WaitFor(Text).Tap("Share").Tap(language == "en-US" ? "Public" : "Público").Wait(1);

        phone.Tap(post).WaitUntil(() => Find.First<AnimationObjects>()!.objetoAtual is { IsActive: true });
        phone.WaitFor("Vell by pixel_pip", seconds: 20);
        // One Vell on the server means that the failed attempt was not stored alongside the
        // successful one.
        Assert.Equal(Text, Assert.Single(phone.Sent()).text);
    }

    [Theory]
    [InlineData("en-US", "Oops!", "Friends", "Send", "Vell sent!")]
    [InlineData("pt-BR", "Ops!", "Amigos", "Enviar", "Vell enviado!")]
    public void A_Vell_to_friends_that_fails_is_not_celebrated_and_stays_chosen_for_another_try(
        string language,
        string oops,
        string friends,
        string send,
        string sent
    )
    {
        const string Text = "Secret picnic";
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedIn().AtHome().Follow("kai_n").InEditor().Write(Text).Tap("Share").Tap(friends);
        phone.Tap("@kai_n").Wait(1);
        var avatar = phone.Read(() => ShownAvatar.Sole!.AvatarInstance.ToString());

        using (phone.Handset.Network.Fail("/new"))
        {
            phone.Tap(send).WaitFor(oops).Wait(1.5).Screenshot($"share-friends-failed-{language}");
            Assert.False(phone.Sees(sent));
            Assert.Null(phone.Read(() => Find.First<AnimationGroupController>()));
            phone.Tap("OK").WaitFor(send).Wait(0.5).Screenshot($"share-friends-failed-after-{language}");
        }
        // The tick must have stayed on the row, because the second Send below is tapped without
        // choosing anybody again.
        Assert.Equal(["kai_n"], phone.Read(ChosenFriends));
        Assert.Equal(avatar, phone.Read(() => ShownAvatar.Sole!.AvatarInstance.ToString()));

        phone.Tap(send).WaitFor(sent).WaitFor("Profile");
        Assert.Equal(Text, Assert.Single(phone.Sent()).text);

        // Collects the nicknames from the rows whose toggle is on, reading the live scene, so it
        // is handed to Read instead of being called directly.
        static List<string?> ChosenFriends() =>
            [.. Find.All<ContactElement>().Where(row => row.Toggle.IsOn).Select(row => row.content?.target.nickname)];
    }

    [Theory]
    [InlineData("en-US", "Oops!", "Reply", "Vell sent!")]
    [InlineData("pt-BR", "Ops!", "Responder", "Vell enviado!")]
    public void A_reply_that_fails_is_not_celebrated_and_stays_in_the_editor_for_another_try(
        string language,
        string oops,
        string reply,
        string sent
    )
    {
        const string Text = "See you there";
        // Ana's phone waits for her home screen before the other phone starts, so that she can
        // post to it further down.
        var ana = World.Phone().SignedIn("ana_lua", "Ana").WaitFor("Create");
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedIn().AtHome();
        ana.Post("Picnic?", to: phone);
        phone.Tap("Messages").Tap(reply).Write(Text);

        using (phone.Handset.Network.Fail("/new"))
        {
            phone.Tap("REPLY TO @ana_lua").WaitFor(oops).Wait(1.5).Screenshot($"reply-failed-{language}");
            Assert.False(phone.Sees(sent));
            Assert.Null(phone.Read(() => Find.First<AnimationGroupController>()));
            // Waiting for the message to go and for the text to show proves that the reply is back
            // in the editor, where the same button can be tapped again.
            phone.Tap("OK").WaitForNo(oops).WaitFor(Text).Wait(0.5).Screenshot($"reply-failed-after-{language}");
        }

        phone.Tap("REPLY TO @ana_lua").WaitFor(sent).WaitFor("Profile");
        Assert.Equal(Text, Assert.Single(ana.Received()).text);
    }

    [Theory]
    [InlineData("en-US", "We couldn't fetch the places nearby. You can post without one.")]
    [InlineData("pt-BR", "Não conseguimos buscar os lugares por perto. Dá para postar sem um.")]
    public void Places_that_could_not_be_fetched_are_not_called_none(string language, string unfetched)
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        // The network is cut after home has appeared, since signing in needs it.
        phone.SignedIn().WaitFor("Create").Handset.Network.Mode = NetworkMode.Offline;

        var @public = language == "en-US" ? "Public" : "Público";
        phone.InEditor().Tap("Share").Tap(@public).WaitFor(unfetched);
        phone.Wait(0.5).Screenshot($"share-places-unfetched-{language}");

        // They are asked for again once the network is back, and on a tap on what says that they are missing.
        phone.Handset.Network.Mode = NetworkMode.Online;
        phone.WaitFor("Clocktower Plaza");
        Assert.False(phone.Sees(unfetched));
        // The cut is over once the message is on screen, so the tap below can succeed, and its
        // limit of one second demands that the places come promptly.
        using (phone.Handset.Network.Cut("/places/"))
            phone.Tap("Back").Tap("Share").Tap(@public).WaitFor(unfetched);
        phone.Tap(unfetched).WaitFor("Clocktower Plaza", seconds: 1);

        // Back in the editor, the places are asked for again.
        phone.Handset.Network.Mode = NetworkMode.Offline;
        // The places were on screen a moment ago, yet leaving and returning offline must bring the
        // message back: the earlier list is not shown in place of a new answer.
        phone.Tap("Back").Tap("Share").Tap(@public).WaitFor(unfetched);
        phone.Handset.Network.Mode = NetworkMode.Online;
        phone.Tap("Back").Tap("Share").Tap(@public).WaitFor("Clocktower Plaza");
        Assert.False(phone.Sees(unfetched));
    }

    [Theory]
    [InlineData("en-US", "Public", "No places found. You can post without one.")]
    [InlineData("pt-BR", "Público", "Nenhum lugar encontrado. Dá para postar sem um.")]
    public void With_no_places_nearby_the_share_screen_says_so_and_posts_without_one(
        string language,
        string @public,
        string none
    )
    {
        // A successful answer with an empty list, as opposed to a failed request, which has a
        // message of its own in the test above.
        const string NoPlaces = """{"status":"success","code":200,"errors":[],"places":[]}""";
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        using (phone.Handset.Network.Answer("/v2/places/", NoPlaces))
            phone.SignedIn().InEditor().Write("Nowhere in particular").Tap("Share").Tap(@public).WaitFor(none);
        phone.Wait(0.5).Screenshot($"share-no-places-{language}");

        phone.Tap(language == "en-US" ? "Post" : "Postar").WaitFor("Vell by pixel_pip", seconds: 20);
        Assert.Equal("", PlacesUtils.GetPlacesText(Assert.Single(phone.Sent())));
    }

    [Fact]
    public void A_private_Vell_reaches_the_chosen_friends_and_nobody_else()
    {
        // The name contains markup and is looked for below character by character, tags included.
        var ana = World.Phone().SignedIn("ana", "<b>Ana</b>");
        var bia = World.Phone().SignedIn("bia", "Bia");
        var caio = World.Phone().SignedIn("caio", "Caio");
        var phone = World
            .Phone()
            .SignedIn()
            .InEditor()
            .Follow("ana", "bia")
            .Pick("Studio")
            .Write("Psst… secret picnic!");
        // Send is tapped with nobody chosen, and nothing may leave the phone.
        phone.Tap("Share").Tap("Friends").WaitFor("<b>Ana</b>").Pick("Send");
        Assert.Empty(phone.Sent());

        // A follow rebuilds the rows: the ticks stay, and the new row gets a tag like any other.
        phone
            .Pick("Select all", "Search")
            .Fill("search_hint", "caio")
            .Tap("Follow", beside: "@caio")
            .WaitFor("Following");
        phone.Tap("Back").WaitFor("ana").WaitFor("bia");
        // Everybody was ticked before, but caio's new row is not, so "Select all" must no longer
        // be on.
        Assert.False(phone.Read(() => Find.First<SelectAllButton>()!.myToggle.IsOn));
        // This ticks caio and takes bia's tag away, which leaves ana and caio as receivers.
        phone.Pick("@caio", "bia").WaitForNo("bia").WaitFor("caio").Screenshot("share-friends");
        Assert.Same(Palette.Private, phone.Read(Theme));

        // The button's place is noted first and tapped twice by position, because its label may be
        // gone by the second tap. Each receiver must still get a single Vell.
        var send = phone.AreaOf("Send").Center;
        phone
            .TapAt(send)
            .TapAt(send)
            .WaitFor("Vell sent!")
            .Wait(0.6)
            .Screenshot("share-sent")
            .WaitFor("Profile")
            .Wait(1);
        Assert.Equal("Psst… secret picnic!", Assert.Single(ana.Received()).text);
        Assert.Single(caio.Received());
        Assert.Empty(bia.Received());
        Assert.False(phone.Sees("Vell by pixel_pip"));
        // The private theme belongs to sharing with friends and must give way to the public one at
        // home.
        Assert.Same(Palette.Public, phone.Read(Theme));

        static Theme? Theme() => Find.First<ThemeContainer>()!.GlobalTheme;
    }

    [Theory]
    [InlineData("en-US", "Public", "Post", "is out in")]
    [InlineData("pt-BR", "Público", "Postar", "já está")]
    public void A_posted_Vell_is_celebrated_and_home_follows_with_the_interface_in_every_frame(
        string language,
        string audience,
        string post,
        string celebrated
    )
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedIn().InEditor().Write("Picnic").Tap("Share").Tap(audience).Wait(1).Tap(post);

        // Before its lettering the celebration is confetti and glow. From the lettering on, the avatar's bubble
        // belongs to the scene: with nothing more than it the camera is bare.
        phone.WaitFor(celebrated);
        // A frame passes if it shows some text other than the Vell's own, or if it shows interface
        // and no text at all. A frame with nothing but "Picnic" therefore fails, as does one with
        // neither text nor interface.
        var seen = phone.EachFrame(
            toHome => toHome.WaitFor("Vell by pixel_pip").Wait(1),
            () => phone.Texts().Exists(text => text != "Picnic") || phone.ShowsInterface() && phone.Texts().Count == 0
        );
        // Keeps the positions of the failing frames, so that the assertion's message tells when on
        // the way home they occurred.
        var bare = seen.Index().Where(frame => !frame.Item).Select(frame => frame.Index).ToList();
        Assert.True(bare.Count == 0, string.Join(" ", bare));
    }

    [Fact]
    public void The_cover_of_a_sent_Vell_gives_way_to_its_celebration_without_a_bare_frame()
    {
        var phone = World.Phone().SignedIn().AtHome().Follow("kai_n");
        phone.InEditor().Write("Secret picnic").Tap("Share").Tap("Friends").Tap("@kai_n");

        // Filming starts with the tap, so the frames cover the whole passage from the share screen
        // to the celebration.
        var frames = phone.Film(stretch => stretch.Tap("Send").WaitFor("Vell sent!"));
        Assert.DoesNotContain(frames, IsOneColour);

        // Compares each pixel with the corner and stops at the first that differs, so a frame is
        // read to its end only when it has a single colour.
        static bool IsOneColour(Texture frame)
        {
            var corner = frame.GetPixel(0, 0);
            for (var y = 0; y < frame.Height; y++)
            for (var x = 0; x < frame.Width; x++)
                if (frame.GetPixel(x, y) != corner)
                    return false;
            return true;
        }
    }

    [Fact]
    public void A_direct_Vell_is_sent_and_answered_and_the_next_one_is_addressed_to_nobody()
    {
        var ana = World.Phone().SignedIn("ana_lua", "Ana");
        var phone = World.Phone().SignedIn().AtHome().VisitProfile("ana_lua").Tap("Send a Vell");
        phone.WaitFor("SEND TO @ana_lua").Wait(2).Screenshot("editor-direct");
        // With an addressee already known, the button names her and the choice between audiences
        // is left out.
        Assert.False(phone.Sees("Share"));

        phone.Tap("SEND TO @ana_lua").WaitFor("Share to @ana_lua").Wait(1).Screenshot("share-direct");
        Assert.False(phone.Sees("Contacts"));
        // A failure must keep the addressee: the retry below taps Send on the same screen.
        using (phone.Handset.Network.Fail("/new"))
            phone.Tap("Send").WaitFor(Failed).Tap("OK").WaitFor("Share to @ana_lua");
        phone.Tap("Send").WaitFor("Vell sent!").WaitFor("Send a Vell");
        // A new editor offers "Share" again, which shows that ana_lua is no longer its addressee.
        phone.Tap("Back").InEditor().WaitFor("Share");

        // Nothing was written, and such a direct Vell arrives with a single space as its text.
        Assert.Equal(" ", Assert.Single(ana.Received()).text);
        // The failure is set on ana's own network, as she is the one sending now. Her text must
        // still be in the editor, since the next line taps the button without writing again.
        using (ana.Handset.Network.Fail("/new"))
            Reply("Coming!").WaitFor(Failed).Tap("OK").WaitFor("Coming!");
        ana.Tap("REPLY TO @pixel_pip").WaitFor("Vell sent!").WaitFor("Profile");
        Assert.Equal("Coming!", Assert.Single(phone.Received()).text);

        TestPhone Reply(string text) => ana.Tap("Messages").Tap("Reply").Write(text).Tap("REPLY TO @pixel_pip");
    }

    [Fact]
    public void A_Vell_is_forwarded_from_home_and_a_failed_forward_is_reported()
    {
        var ana = World.Phone().SignedIn("ana", "Ana");
        var phone = World.Phone().SignedIn().AtHome().Follow("ana", "kai_n");
        phone.Tap("Vell by noacampos").Tap("Forward").WaitFor("Forward to: ").Wait(2).Screenshot("share-forward");
        Assert.False(phone.Sees("Places"));

        // Back and Forward open the screen a second time, so the failure is also tried on a
        // reopened screen.
        using (phone.Handset.Network.Fail("/forward"))
            phone.Tap("Back").Tap("Forward").Tap("@ana").Tap("Send").WaitFor(Failed).Tap("OK").WaitFor("Forward to: ");
        Assert.Empty(ana.Received());

        // While the answer is on its way, nothing is celebrated, and the screen takes no other tap: neither another
        // Send nor a way off it, after which the answer would bring home back over wherever the user had gone.
        using (phone.Handset.Network.Delay("/forward", 2))
        {
            // Both places are noted before sending, so the taps can land there whatever the labels
            // do meanwhile. The waits add up to 1.5 seconds, inside the delay of 2, so the checks
            // run before the answer.
            var (send, back) = (phone.AreaOf("Send").Center, phone.AreaOf("Back").Center);
            phone.Tap("Send").Wait(1).TapAt(send).TapAt(back).Wait(0.5);
            Assert.False(phone.Sees("Vell sent!"));
            Assert.True(phone.Sees("Forward to: "));
            phone.WaitFor("Vell sent!").WaitFor("Profile");
        }
        // The failed forward and the second tap on Send have added nothing.
        Assert.Single(ana.Received());
        Assert.False(phone.Sees("Forward to: "));
    }

    [Fact]
    public void A_direct_Vell_that_is_given_up_leaves_nothing_of_the_road_to_it()
    {
        var phone = World.Phone().SignedInAsHost().AtHome().Tap("Vell by noacampos").Tap("Author").Tap("Send a Vell");

        // The studio is switched on before the Vell is abandoned, so that leaving has something to
        // clean up.
        phone.Write("Hello").Pick("Studio").Tap("Close").Tap("Leave").WaitFor("Profile").Wait(1);

        Assert.False(phone.Read(() => Find.First<ARTouchesControl>()!.estudioLigado));
        // The phone's own profile must open here, and not the author's profile from which the Vell
        // was begun.
        phone.Tap("Profile").WaitFor("@alexrivera").WaitFor("Wouldn't miss it!");
    }

    [Fact]
    public void A_Vell_that_is_forwarded_from_the_profile_keeps_its_text_on_the_way_there_and_back()
    {
        const string Text = "Wouldn't miss it!";
        // The same text is awaited on the profile, on the forward screen and on the profile again,
        // so losing it at either crossing fails the test.
        var phone = World.Phone().SignedInAsHost().AtHome().Tap("Profile").WaitFor(Text);

        phone.Tap("Forward").WaitFor("Forward to: ").Wait(2).WaitFor(Text).Screenshot("share-forward-own");
        phone.Tap("Back").WaitFor("@alexrivera").Wait(1).WaitFor(Text);
    }
}
