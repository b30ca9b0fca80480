/*
 * Checks what happens when a head in home's strip is tapped: the avatar, the texts around it, the
 * badges, game spots, deletion and the way into the studio. Most journeys wait for the strip's
 * five Vells, read one with VellAt and, after the tap, compare the screen with what that Vell
 * holds. State that shows no text is read from the AnchoredScreen through View, inside phone.Read.
 * The hints depend on flags in PrefsManager, which a journey sets before the step that should
 * bring the hint up.
 */
namespace Mirevo.Journeys.Social;

public sealed class OpenVellJourneys : Journey
{
    /// <summary>
    /// Looks the screen up at every use, so it follows a screen made anew. It takes for granted
    /// that there is one.
    /// </summary>
    static AnchoredScreen View => Find.First<AnchoredScreen>()!;

    [Fact]
    public void A_tapped_head_opens_its_Vell_over_the_camera_and_in_the_studio()
    {
        var phone = World.Phone().SignedIn().WaitForVells(5);
        var vell = phone.VellAt(1);

        var avatar = phone.Tap("Vell by noacampos").WaitForOpen(vell).Read(() => View.AvatarComponent);
        phone.Wait(3).Screenshot("home-vell");
        // The same instance three seconds on: the avatar must not have been made a second time
        // after it was shown.
        Assert.Same(avatar, phone.Read(() => View.AvatarComponent));
        string[] details =
        [
            vell.text,
            vell.place!.name,
            "18 min ago",
            $"{vell.comments.Length}",
            $"{vell.reacts.Length}",
        ];
        Assert.All(details, detail => Assert.Contains(detail, phone.Texts()));
        // An opened head comes to rest in the strip's middle, at 540, give or take one.
        Assert.Equal(540, phone.AreaOf("Vell by noacampos").Center.X, tolerance: 1);
        Assert.False(phone.Sees("Delete"));

        phone.Tap("Studio").Wait(2).WaitFor(vell.text).Screenshot("home-studio");
        Assert.True(phone.Read(() => View.AvatarComponent!.SpeechBubble!.Is2dMode));
    }

    [Fact]
    public void An_open_Vell_keeps_its_age_and_its_counts_up_to_date()
    {
        var phone = World.Phone().SignedIn().WaitForVells(5);
        var vell = phone.VellAt(1);
        phone.Tap("Vell by noacampos").WaitForOpen(vell).WaitFor("18 min ago");

        var visitor = World.Phone().SignedIn("first_visitor").WaitFor("Create");
        visitor.React(vell);
        var comment = new Comment { comment = "Still here?", user_id = visitor.UserId };
        // Posted through the service rather than the comments screen, so the visitor need not open
        // the Vell.
        visitor.Ask<Comment>(
            (done, failed) => WebService.Instance.CommentService.PostComment(vell._id, comment, done, failed)
        );

        // Just over a minute, enough for the age to go from 18 to 19 whatever the seconds were.
        phone.Wait(61).WaitFor("19 min ago");
        // The visitor added one reaction and one comment, so each label must stand one above what
        // the Vell read earlier holds.
        Assert.Equal(
            ($"{vell.comments.Length + 1}", $"{vell.reacts.Length + 1}"),
            phone.Read(() => (View.CommentQuantity.Text, View.ReactionQuantity.Text))
        );
    }

    [Fact]
    public void A_Vell_chosen_while_another_loads_is_the_one_that_shows()
    {
        var phone = World.Phone().SignedIn().WaitForVells(5);
        phone.Tap("Vell by lucaferraz").WaitForOpen(phone.VellAt(0)).Wait(1);
        // Both places are measured before the first tap, because the strip moves once a head is
        // chosen and the second tap must come without a pause.
        var (passed, last) = (phone.AreaOf("Vell by noacampos").Center, phone.VellAt(2));
        var chosen = phone.AreaOf($"Vell by {last.user!.nickname}").Center;

        phone.TapAt(passed);
        // Makes sure that the first choice is still loading; had it finished, the second tap would
        // prove nothing.
        Assert.True(phone.Read(() => View.avatarCreationInProgress));
        phone.TapAt(chosen).WaitForOpen(last).WaitForNo("Spinner");

        Assert.Equal(last._id, phone.Read(() => View.spotSelected));
        // The reactions are checked apart from the selection, as they could still belong to the
        // Vell that was passed over.
        Assert.Equal(last._id, phone.Read(() => View.ReactionWidget.currentReactions!.SpotInfo!._id));
    }

    [Fact]
    public void The_badges_count_unread_notifications_up_to_nine()
    {
        var phone = World.Phone().SignedIn().WaitForVells(5);
        Assert.False(phone.Sees("+9"));

        phone.Do(() =>
        {
            var user = ReferenceProvider.Current.LoggedUser;
            // Ten is past the limit and shows as "+9"; the nine messages below still show as a
            // plain "9".
            user.OnUnreadNotificationsReceived.Raise([.. Enumerable.Repeat(new Notification(), 10)]);
            user.OnUnreadNotificationsMessageReceived.Raise([.. Enumerable.Repeat(new Notification(), 9)]);
        });
        phone.WaitFor("+9").WaitFor("9").Tap("Vell by noacampos").Tap("Studio").Wait(2).Screenshot("home-badges");

        phone.Do(() => ReferenceProvider.Current.LoggedUser.OnUnreadNotificationsMessageReceived.Raise([]));
        // An empty list takes the messages' badge away and leaves the other one alone. The text
        // "9" is matched whole, so "+9" does not count as it.
        phone.WaitForNo("9").WaitFor("+9");
    }

    [Fact]
    public void A_game_spot_shows_its_record_in_place_of_the_search_button()
    {
        var phone = World.Phone().SignedIn().WaitForVells(5);
        phone.Tap("Vell by noacampos").Wait(1);
        var game = phone.VellAt(3);
        var head = $"Vell by {game.user!.nickname}";

        phone
            .Tap(head)
            .WaitFor("#PUSH-UP")
            .WaitFor($"{game.game!.score_rating[0].score}")
            .Wait(3)
            .Screenshot("home-game");
        Assert.False(phone.Sees("Search"));
        Assert.StartsWith("PushUp", phone.Read(() => View.AvatarComponent!.GetInChildren<Animator>()!.StateName));

        // With the scores emptied on the Vell the phone holds, opening it again must show zeros.
        // Another Vell is opened in between, which also has to bring Search back.
        game.game.score_rating = [];
        phone.Tap("Vell by noacampos").WaitFor("Search").WaitForNo("#PUSH-UP").Tap(head).WaitFor("#PUSH-UP");
        Assert.Equal(["00", "00"], phone.Texts().Where(text => text == "00"));
    }

    [Fact]
    public void Markup_and_long_names_show_as_written_and_a_deleted_Vell_leaves_the_strip()
    {
        const string Text = "<b>Olá</b> <size=300>mundo";
        const string Place = "<i>Praça</i> Doutor João Mendes de Almeida Júnior";
        var phone = World.Phone();
        phone.Handset.Settings.Language = "pt-BR";
        phone.SignedIn("the_longest_nickname").WaitForVells(5).Screenshot("home-start-pt");

        // The author has never turned the video balloon away.
        phone.Do(() => PrefsManager.neverShowVideoBalloon = false);
        // The place's name comes from a made-up answer, so that its tags and its length can be
        // tried on the screen.
        using (phone.Handset.Network.Answer("/v2/places/", PlacesNamed(Place)))
            phone.InEditor().Write(Text).Tap("Share").Tap("Público").WaitFor(Place).Pick(Place).Tap("Postar");
        phone.WaitForVells(6).Tap("Vell by the_longest_nickname").WaitFor(Text).WaitFor(Place).WaitFor("Delete");
        // Tapping the balloon away also has to set the flag that keeps it from coming back, which
        // the next line reads.
        phone.Wait(2).Screenshot("home-own-vell").Tap("Hint").WaitForNo("Hint");
        Assert.True(phone.Read(() => PrefsManager.neverShowVideoBalloon));

        // The deletion runs before VellAt(0) is read, as C# evaluates the chain before the
        // argument. The Vell expected to open is thus the first of the strip that remains.
        phone
            .Tap("Delete")
            .Tap("Apagar")
            .Tap("Sim, apagar")
            .WaitForVells(5)
            .WaitForNo("Vell by the_longest_nickname")
            .WaitForOpen(phone.VellAt(0));

        // With three dollar signs, single and double braces are plain JSON and only three in a row
        // take in the name.
        static string PlacesNamed(string name) =>
            $$$"""
                {"status":"success","code":200,"errors":[],"places":[
                  {"id":"square","name":"{{{name}}}","location":[-46.6559,-23.5614],"types":["park"]}]}
                """;
    }

    [Theory]
    [InlineData("en-US", "No floor in sight, so here's the studio. This brings the camera back.")]
    [InlineData("pt-BR", "Sem chão à vista, abrimos o estúdio. Volte à câmera por aqui.")]
    public void The_search_for_the_floor_gives_way_to_the_studio_and_its_balloon_without_texts_over_each_other(
        string language,
        string why
    )
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedIn().WaitForVells(5).Do(() => PrefsManager.sawStudioWizard = false);
        // Turns the view so that no floor is found, which makes the studio open by itself.
        phone.Handset.View.Pitch = -40;

        // The steps run inside the call, so texts that overlap only during the change to the
        // studio are caught as well.
        var overlaps = phone.TextsOverEachOther(open => open.Tap("Vell by lucaferraz").WaitFor(why).Wait(1));
        Assert.Empty(overlaps);
    }

    [Fact]
    public void The_first_time_that_the_studio_opens_by_itself_a_balloon_says_why()
    {
        var phone = World.Phone().SignedIn().WaitForVells(5);
        phone.Do(() => PrefsManager.sawStudioWizard = false);
        phone.Handset.View.Pitch = -40;

        phone.Tap("Vell by lucaferraz").WaitFor("Hint").Wait(1).Screenshot("home-studio-hint").WaitForNo("Hint");

        // The first showing has used the hint up: the next Vell opens without it.
        Assert.False(phone.Tap("Vell by noacampos").Wait(3).Sees("Hint"));

        // With the flag set back the hint shows again, this time to be closed by a tap instead of
        // by waiting.
        phone.Do(() => PrefsManager.sawStudioWizard = false).Tap("Vell by lucaferraz").Tap("Hint");
        Assert.False(phone.Wait(0.5).Sees("Hint"));
    }
}
