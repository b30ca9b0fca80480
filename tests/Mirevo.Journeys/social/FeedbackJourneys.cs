/*
 * Plays what a signed-in user does with the comments and reactions of a Vell, with the network
 * working, slow, cut or refusing. Several tests start from AtTheBusiestVell, whose 23 comments and
 * 23 reactions make one lost or doubled entry visible in a count. A test disturbs chosen requests
 * through the phone's Handset, usually in a using block whose end lifts the disturbance. It then
 * acts by tapping and typing, and compares the counts on the buttons, the rows in the sheet and
 * the requests sent.
 */
using CommentItem = Mirevo.Social.CommentItem;

namespace Mirevo.Journeys.Social;

public sealed class FeedbackJourneys : Journey
{
    /// <summary>
    /// Waiting for the count of 23 fixes the baseline: callers expect 24 after one comment or
    /// reaction and 23 after one that failed or was taken back.
    /// </summary>
    TestPhone AtTheBusiestVell() =>
        World.Phone().SignedIn().AtHome().Tap("Vell by lucaferraz").WaitForCount("Comments", 23);

    /// <summary>
    /// Gives null unless the widget's second face is fully opaque, so a face still fading reads as
    /// no reaction. Let a change settle before asking, and have a ReactionWidget in the scene.
    /// </summary>
    static Sprite? MyReaction(TestPhone phone) =>
        phone.Read(() => Find.First<ReactionWidget>()!.Secondary is { Alpha: 1 } face ? face.Sprite : null);

    [Fact]
    public void A_comment_posted_before_the_last_page_has_loaded_shows_once_at_the_end()
    {
        var phone = AtTheBusiestVell().Tap("Comments").WaitFor("Can confirm.").Wait(2).Screenshot("comments");
        // Comments come in pages of 20, so three of the 23 are still to be fetched.
        Assert.Equal(20, phone.Rows<CommentItem>());

        // The field is still empty, so this tap must do nothing. Sending a real comment fetches
        // the missing page, which makes the absence of a request for page 2 the sign that nothing
        // was sent.
        phone.Tap("Send").Wait(0.5);
        Assert.Equal(0, phone.RequestsTo("page=2&limit=20"));

        const string Text = "Which corner?! I have been walking in circles for ten minutes";
        // The second Enter must not post the text twice: 20 rows, 3 from the second page and the
        // new one make 24.
        phone.Fill("comments_hint", Text).Press(Key.Enter).Press(Key.Enter).Wait(2);
        Assert.Equal(24, phone.Rows<CommentItem>());
        Assert.Single(phone.Texts(), Text);
        phone.Screenshot("comments-posted").Tap("Back").WaitForCount("Comments", 24);
    }

    [Fact]
    public void A_comment_is_counted_or_reported_lost_after_its_sheet_has_closed()
    {
        var phone = AtTheBusiestVell();

        SendAndLeave(() => phone.Handset.Network.Delay("/comment", 1)).WaitForCount("Comments", 24);

        SendAndLeave(() => phone.Handset.Network.Cut("/comment", seconds: 1)).DismissOfflinePopup();
        // The count stood at 24 before the cut comment, so the wait gives a wrongly added one time
        // to show.
        phone.Wait(1).WaitForCount("Comments", 24);

        // The answer comes after the sheet has gone.
        TestPhone SendAndLeave(Func<IDisposable> mishap)
        {
            // The mishap is passed as a function so that it starts only after the comments have
            // loaded: "/comment" is also part of the "/comments?" address they come from.
            phone.Tap("Comments").WaitFor("Can confirm.");
            using (mishap())
                return phone.Fill("comments_hint", "See you there").Tap("Send").Tap("Back").WaitForNo("Can confirm.");
        }
    }

    [Fact]
    public void A_new_Vell_has_two_empty_lists_and_offline_its_reactions_say_so()
    {
        var phone = World.Phone().SignedIn().AtHome();
        phone.Post("Hello park");

        phone
            .Tap("Profile")
            .Tap("Comments")
            .WaitFor("No comments yet. Start the conversation!")
            .Wait(0.5)
            .Screenshot("comments-empty");
        phone.Tap("Outside").Tap("React").WaitFor("No reactions yet. Someone will walk by soon.").Tap("Outside");
        // The sheet was closed by the tap outside, so React opens it again and asks for the list
        // anew. That request fails, which must end in the popup and not in a spinner that goes on
        // turning.
        using (phone.Handset.Network.Cut("/reacts?"))
            phone.Tap("React").DismissOfflinePopup();
        Assert.False(phone.Sees("Spinner"));
    }

    [Fact]
    public void Offline_a_comment_stays_in_its_field_and_a_reaction_falls_back_and_says_so()
    {
        var phone = AtTheBusiestVell();
        phone.Handset.Network.Mode = NetworkMode.Offline;

        // Opening the sheet already fails to load its list and raises a popup of its own, which
        // has to go before the field can be used. Sending then raises the second one.
        phone.Tap("Comments").DismissOfflinePopup();
        phone.Fill("comments_hint", "Hello?").Tap("Send").DismissOfflinePopup().WaitFor("Hello?");
        Assert.False(phone.Sees("Spinner"));

        phone.Tap("Back").Tap("React").Wait(0.5).Tap("Heart").DismissOfflinePopup().WaitForCount("React", 23);
        Assert.Null(MyReaction(phone));
    }

    // The server that refuses the page says so in its own words, and the sheet then does the same as offline.
    [Theory]
    [InlineData("en-US", false, "Oops!", "We couldn't load the comments.", "Try again")]
    [InlineData("pt-BR", false, "Ops!", "Não conseguimos carregar os comentários.", "Tentar de novo")]
    [InlineData("en-US", true, "Something went wrong on our side.", "We couldn't load the comments.", "Try again")]
    public void Offline_the_comments_sheet_shows_those_the_Vell_brought_and_tries_again(
        string language,
        bool isRefused,
        string oops,
        string failed,
        string tryAgain
    )
    {
        const string Meanwhile = "Posted while the sheet could not load";
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedIn().WaitForVells(5);
        // The expected counts, texts and authors are taken from the Vell as the phone received it,
        // so they follow the test data.
        var vell = phone.VellAt(1);
        phone.Tap("Vell by noacampos").WaitForCount("Comments", vell.comments.Length);

        using (isRefused ? phone.Handset.Network.Fail("/comments?") : phone.Handset.Network.Cut("/comments?"))
        {
            // Only the beginning is compared, because the server's refusal goes on with a request
            // to try again soon.
            phone.Tap("Comments").WaitUntil(() => phone.Texts().Exists(text => text.StartsWith(oops)));
            phone.Tap("OK").WaitFor(failed).WaitFor(vell.comments[0].comment);
            phone.Wait(0.5).Screenshot($"comments-{(isRefused ? "refused" : "offline")}-{language}");
            Assert.Equal(vell.comments.Length, phone.Rows<CommentItem>());
            Assert.Equal(vell.comments.Select(comment => $"@{comment.nickname}"), phone.Read(Authors));
            // The name is that of the phone's own user. Its absence here allows the last assertion
            // to remove the comment posted later by dropping that name.
            Assert.DoesNotContain("@pixel_pip", phone.Read(Authors));
        }
        var offline = phone.Read(Authors);

        // Only a page fetched anew can hold what was written since.
        phone.Ask<Comment>(
            (done, failed) =>
                WebService.Instance.CommentService.PostComment(
                    vell._id,
                    new Comment { comment = Meanwhile, user_id = phone.UserId },
                    done,
                    failed
                )
        );
        phone.Tap(tryAgain).WaitFor(Meanwhile).WaitForNo(failed).Wait(1);
        Assert.Equal(vell.comments.Length + 1, phone.Rows<CommentItem>());

        // Online each author is asked for by their id, so the names that the Vell brought along must be the same.
        Assert.Equal(offline, phone.Read(Authors).Where(author => author != "@pixel_pip"));

        static List<string> Authors() => Find.All<CommentItem>().ConvertAll(row => row.AuthorLabel.Text);
    }

    [Fact]
    public void After_a_comment_that_could_not_be_sent_Send_sends_it_once_the_network_is_back()
    {
        const string Text = "Anyone still there?";
        var phone = AtTheBusiestVell().Tap("Comments").WaitFor("Can confirm.");

        using (phone.Handset.Network.Cut("/comment"))
            phone.Fill("comments_hint", Text).Tap("Send").DismissOfflinePopup();
        // The failed comment has left no row behind, and the second page has not been fetched yet.
        Assert.Equal(20, phone.Rows<CommentItem>());

        // Sending asks for the pages still missing, so the comment joins all 23 others.
        phone.WaitFor(Text).Tap("Send").Wait(2);
        Assert.Equal(24, phone.Rows<CommentItem>());
        phone.WaitFor("@pixel_pip").Tap("Back").WaitForCount("Comments", 24);
    }

    [Theory]
    [InlineData(null, "Something went wrong on our side. Please try again soon.")]
    [InlineData("pt-BR", "Algo deu errado por aqui. Tente de novo daqui a pouco.")]
    public void An_account_that_has_written_too_much_this_minute_is_told_with_the_usual_error(
        string? language,
        string error
    )
    {
        const int WritesInAMinute = 30;
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedIn().AtHome().Tap("Vell by lucaferraz").Tap("Comments").WaitFor("Can confirm.");

        // As if the account's other phone had spent what is left of the minute.
        var me = phone.Read(UserData.GetUserID)!;
        // Updates the phone has already sent count towards the 30, so the loop sends only the
        // rest: after 2 of them it would send 28. The comment is then the first write beyond the
        // limit.
        for (var spent = phone.RequestsTo($"/update/{me}"); spent < WritesInAMinute; spent++)
            phone.Ask<User>(
                (done, failed) =>
                    WebService.Instance.UserService.Update(me, new UserPostSettings { biography = "Hi" }, done, failed)
            );

        phone
            .Fill("comments_hint", "One more")
            .Tap("Send")
            .WaitFor(error)
            .Wait(1)
            .Screenshot($"comment-refused-{language ?? "en"}");
        phone.Tap("OK").WaitForNo("Oops!");
    }

    [Fact]
    public void A_reaction_is_chosen_in_the_drawer_and_taken_back_with_one_tap()
    {
        var phone = AtTheBusiestVell().Tap("Studio").Wait(1).Tap("React").Wait(0.5);

        // The second tap falls within the hop.
        phone.Tap("Heart").Tap("Sad").Wait(0.1).Screenshot("reaction-drawer").WaitForNo("Laugh");
        phone.WaitForCount("React", 24).Screenshot("reaction-given");
        // Heart and a count of 24 show that the first tap was taken and the tap on Sad ignored,
        // neither replacing the reaction nor adding another.
        Assert.Same(ReactionFaces.Heart, MyReaction(phone));

        // With a reaction given, React takes it back at once instead of opening the drawer, which
        // is why Laugh must not be seen afterwards.
        phone.Tap("React").WaitForCount("React", 23).Wait(0.5);
        Assert.Null(MyReaction(phone));
        Assert.False(phone.Sees("Laugh"));
    }

    [Fact]
    public void A_reaction_tapped_as_soon_as_the_text_shows_counts()
    {
        var phone = World.Phone().SignedIn().WaitForVells(5);
        var vell = phone.VellAt(1);

        // Waiting for the text alone, and not with WaitForOpen, puts the tap at the earliest
        // moment a user could make it.
        phone.Tap("Vell by noacampos").WaitUntil(() => phone.Texts().Contains(vell.text)).Tap("React");
        phone.WaitFor("Heart").Tap("Heart").WaitForCount("React", vell.reacts.Length + 1);
    }

    [Fact]
    public void The_author_pages_through_the_reactions()
    {
        var phone = World.Phone().SignedInAsHost().AtHome().Tap("Profile").WaitFor("React");
        var me = phone.Read(UserData.GetUserID);
        // Builds a server answer with the given number of reactions. They all name the same user
        // and type, so the 23 rows expected below also show that equal entries are not merged.
        string Page(int count) =>
            $$"""{"status":"success","code":200,"result":{{new PagedReacts
            {
                last_page = 2,
                data = [.. Enumerable.Repeat(new React { user_id = me!, reactType = ReactType.Angry }, count)],
            }}}}""";
        // Both answers stay in place until the test ends, as the second page is asked for only on
        // scrolling.
        using var first = phone.Handset.Network.Answer("/reacts?page=1", Page(20));
        using var second = phone.Handset.Network.Answer("/reacts?page=2", Page(3));

        phone.Tap("React").WaitFor("Some time ago").Wait(1);
        Assert.Equal(20, phone.Rows<ReactElement>());
        // The pages bring 20 and 3 rows. Scrolling to the end twice must still make only two
        // requests, because last_page is 2.
        phone.ScrollToEnd().ScrollToEnd();
        Assert.Equal((23, 2), (phone.Rows<ReactElement>(), phone.RequestsTo("/reacts?")));
    }
}
