/*
 * Plays the home screen's strip of heads: paging through Vells, opening and closing one,
 * rebuilding the strip while something else is shown, and what appears offline, in an empty area
 * or to a newcomer. A test that needs another language or position sets it before the phone signs
 * in or opens, then drives the phone by taps, scrolls and drags. Results are judged by the
 * requests sent, counted by parts of their address, and by the scene itself, read inside callbacks
 * to the phone. VellAt is asked again after a page has loaded, since a new Vell can shift the
 * indexes.
 */
namespace Mirevo.Journeys.Social;

public sealed class HomeJourneys : Journey
{
    const string Pages = "&limit=5";
    /// <summary>
    /// An address with this part contains Pages as well, so a request for the first page counts
    /// under both.
    /// </summary>
    const string FirstPage = "?page=1&limit=5";
    const string NoMore = "You've seen everyone around here!";
    const string SwipeHint = "Swipe to see more Vells";

    static SceneObject Strip => Find.First<HomeScreen>()!.SpotButtonParent;

    /// <summary>
    /// Goes by the start of the object's name, which leaves out avatars named otherwise. Like Strip
    /// it takes no phone, so evaluate it inside a callback to Read or WaitUntil.
    /// </summary>
    static List<AvatarComponent> Heads =>
        Find.All<AvatarComponent>().FindAll(avatar => avatar.Object.Name.StartsWith("Head3D"));

    [Fact]
    public void Home_shows_five_heads_and_finds_more_until_there_are_none()
    {
        var phone = World.Phone().SignedIn().WaitForVells(5).WaitFor("Vells near you").Wait(1).Screenshot("home-start");
        // The meshes stay grouped by head, so that each head must have a Face of its own; in one
        // flat list a single Face would do for all five.
        var meshes = phone.Read(() =>
            Heads.ConvertAll(head => head.GetAllInChildren<MeshRenderer>().ConvertAll(mesh => mesh.Object))
        );
        Assert.Equal(5, meshes.Count);
        Assert.All(meshes, head => Assert.Contains(head, mesh => mesh.Name == "Face"));
        Assert.All(meshes.SelectMany(head => head), mesh => Assert.Equal(AvatarComponent.HeadLayer, mesh.Layer));
        Assert.DoesNotContain(meshes.SelectMany(head => head), mesh => mesh.Name.Contains("Body"));

        phone.ScrollToFindMore().WaitForVells(10);
        phone.WaitForOpen(phone.VellAt(5)).Wait(1).Screenshot("home-second-page");
        // The third page holds only two Vells, 5 + 5 + 2 = 12, but a short page alone must not
        // bring up the closing text.
        phone.ScrollToFindMore().WaitForVells(12);
        Assert.False(phone.Sees(NoMore));

        // Before it says so, it looks at the first page again, where a Vell posted since would be.
        phone.ScrollToFindMore().WaitFor(NoMore).Wait(1).Screenshot("home-no-more");
        // Four requests in all: pages 1, 2 and 3, then page 1 once more, which makes two for the
        // first page.
        Assert.Equal((4, 2), (phone.RequestsTo(Pages), phone.RequestsTo(FirstPage)));
        phone.Scroll(HomeSteps.StripMiddle, notches: 1).WaitForNo(NoMore).WaitForOpen(phone.VellAt(11));

        // The first heads were switched off as they left the screen, and the view that did so closes here.
        phone.Tap("Close Vell").WaitFor("Vells near you").Wait(1.5);
        Assert.InRange(phone.Read(() => Heads.Count(head => head.Transform.Position.X is > 540 and < 1100)), 3, 4);
        Assert.Null(phone.Read(() => Find.Tagged(AvatarComponent.ShownTag)));
        phone.Tap("Vell by lucaferraz").WaitForOpen(phone.VellAt(0));
    }

    [Theory]
    [InlineData("en-US", NoMore)]
    [InlineData("pt-BR", "Você já viu todos por aqui!")]
    public void Whoever_posts_here_after_the_strip_ran_out_is_found_before_it_claims_to_have_seen_everyone(
        string language,
        string noMore
    )
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedIn().AtHome().ScrollToFindMore().WaitForVells(10).ScrollToFindMore().WaitForVells(12);
        phone.ScrollToFindMore().WaitFor(noMore);

        World.Phone().SignedIn("mango_moon", "Mango Moon").AtHome().PostAround(1);
        // One notch back takes the strip off its end, so that scrolling on can ask again. The new
        // Vell makes 12 + 1 = 13 and stands at index 0, where the strip must go and open it
        // although the user was at the other end.
        phone.Scroll(HomeSteps.StripMiddle, notches: 1).WaitForNo(noMore).ScrollToFindMore().WaitForVells(13);
        Assert.Equal(("Around 1", false), (phone.VellAt(0).text, phone.Sees(noMore)));
        phone.WaitForOpen(phone.VellAt(0));

        // With nothing posted since, the same scroll has to end in the closing text again.
        phone.ScrollToFindMore().WaitFor(noMore);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("pt-BR")]
    public void Every_head_of_the_strip_has_its_face_in_every_frame_of_a_first_home_a_next_page_and_a_restart(
        string language
    )
    {
        // The phone is prepared but not opened, so that its very first start is already watched
        // frame by frame.
        var phone = World.Phone().WithAccount().WithTutorialsSeen();
        phone.Handset.Settings.Language = language;

        var first = phone.FacelessFrames(start => start.Open().AtHome());
        var nextPage = phone.FacelessFrames(more => more.ScrollToFindMore().WaitForVells(10));
        var restart = phone.FacelessFrames(again => again.Open().AtHome());
        // Without a head on show the three lists would be empty too and prove nothing.
        Assert.True(phone.FacelessHeads().Shown > 0, "The strip shows its heads.");
        // Strings compare by value within a tuple, where lists would compare by reference, and a
        // failure then prints the frames concerned.
        Assert.Equal(("", "", ""), (Frames(first), Frames(nextPage), Frames(restart)));

        static string Frames(List<string> faceless) => string.Join("; ", faceless);
    }

    [Fact]
    public void The_desktop_wheel_over_the_strip_moves_it_a_Vell_at_a_time_whether_a_Vell_is_open_or_not()
    {
        var phone = World.Phone().SignedIn().AtHome();
        // With no Vell open, the first notch brings Vell 0 to the middle and the second Vell 1.
        TurnWheelOverStrip(phone, notches: -1);
        Assert.Equal(Name(phone.VellAt(0)), phone.VellInMiddle());
        TurnWheelOverStrip(phone, notches: -1);
        Assert.Equal(Name(phone.VellAt(1)), phone.VellInMiddle());

        phone.Tap(Name(phone.VellAt(1))).WaitForOpen(phone.VellAt(1));
        TurnWheelOverStrip(phone, notches: -1);
        phone.WaitForOpen(phone.VellAt(2));
        // Negative notches move on and positive ones go back, one Vell for each: two back from
        // Vell 2 is Vell 0.
        TurnWheelOverStrip(phone, notches: 2);
        phone.WaitForOpen(phone.VellAt(0));

        static string Name(Spot vell) => $"Vell by {vell.user!.nickname}";
    }

    /// <summary>Turns the wheel as the desktop does: over the window, which hands it to the phone.</summary>
    static void TurnWheelOverStrip(TestPhone phone, float notches)
    {
        // AreaOf measures within the phone, so the screen's corner is added to get a point in the
        // window. The button of lucaferraz serves only as a place on the strip; it must exist, and
        // the pointer must be there before the wheel turns.
        phone.Shell.MovePointer(ShellLayout.PhoneScreen.Min + phone.AreaOf("Vell by lucaferraz").Center);
        phone.Shell.TurnWheel(new Vector2(0, notches));
        phone.Wait(1);
    }

    [Fact]
    public void Finding_more_while_a_Vell_is_open_rests_the_strip_on_the_first_new_Vell_and_opens_it()
    {
        var phone = World.Phone().SignedIn().AtHome().Tap("Vell by noacampos");
        phone.WaitForOpen(phone.VellAt(1)).Wait(1);

        // The view stays up while the strip rests on the find-more button, and the rebuild moves on from there.
        foreach (var (vells, firstNew) in new[] { (10, 5), (12, 10) })
        {
            phone.ScrollToFindMore().WaitForVells(vells);
            // Indexes start at 0, so the first new Vell after five is number 5 and after ten
            // number 10. It can be read only once its page is there.
            var vell = phone.VellAt(firstNew);
            Assert.Equal($"Vell by {vell.user!.nickname}", phone.VellInMiddle());
            phone.WaitForOpen(vell);
        }
        phone.Screenshot("home-found-more-while-open");
    }

    [Fact]
    public void Among_forty_Vells_the_strip_finds_the_newest_fifteen_and_then_says_it_has_no_more()
    {
        // The area's 12 Vells and 28 new ones make forty. Opening the phone again lets the strip
        // start over with the new ones among them.
        var phone = World.Phone().SignedIn().AtHome().PostAround(28).Open().AtHome();
        phone.Wait(1).Screenshot("home-forty");
        // The requests of both starts are already in these counts, so later checks compare with
        // them and not with fixed numbers.
        var (asked, askedFirst) = (phone.RequestsTo(Pages), phone.RequestsTo(FirstPage));
        phone.ScrollToFindMore().WaitForVells(10).ScrollToFindMore().WaitForVells(15);
        Assert.Equal(asked + 2, phone.RequestsTo(Pages));

        var mostButtons = 0;
        // Looks at the strip after every single frame, so that buttons added and removed again
        // between two waits are noticed as well.
        phone.AroundFrame = step =>
        {
            step();
            mostButtons = Math.Max(mostButtons, phone.Read(ButtonsInStrip));
        };
        phone.ScrollToFindMore().WaitFor(NoMore).Wait(1).Screenshot("home-forty-no-more").Wait(3);
        phone.AroundFrame = step => step();
        // Of the three further requests two brought Vells 6 to 15. The third was for the first
        // page again, not for a fourth page, and the strip never held more than 15 buttons.
        Assert.Equal(
            (asked + 3, askedFirst + 1, 15),
            (phone.RequestsTo(Pages), phone.RequestsTo(FirstPage), mostButtons)
        );
        Assert.True(phone.Sees(NoMore));

        static int ButtonsInStrip() =>
            Strip.Transform.Children.Count(child => child.Object.Get<SpotButtonUI>() is not null);
    }

    [Fact]
    public void Vells_are_asked_for_once_the_phone_knows_where_it_is_and_only_there()
    {
        var phone = World.Phone().SignedIn().AtHome();
        var here = phone.Handset.Settings.Position;

        // The last two parts of the path are the latitude and the longitude; Segments leaves out
        // the query with its page number.
        var asked = phone
            .Handset.Network.Sent.Where(request => request.Url.Contains(Pages))
            .Select(request => new Uri(request.Url).Segments[^2..].Select(part => float.Parse(part.TrimEnd('/'))))
            .ToList();
        // Assert.All passes on an empty list, so there must be a request to check.
        Assert.NotEmpty(asked);
        Assert.All(asked, place => Assert.Equal([here.Latitude, here.Longitude], place));
        Assert.DoesNotContain(phone.Log.Lines, line => line.Contains("GET SPOTS : LATITUDE 0 AND LONGITUDE 0"));
    }

    [Fact]
    public void A_Vell_tapped_as_soon_as_it_appears_stays_open_and_one_tap_composes_from_there()
    {
        var phone = World.Phone().SignedIn().Tap("Vell by noacampos");
        var vell = phone.VellAt(1);
        var (button, avatar) = phone.WaitForOpen(vell).Read(Chosen);

        // The wait lets the strip be rebuilt under the open Vell. A different button proves that
        // it was, and the same avatar that the view stayed up instead of closing and opening
        // again.
        var (rebuilt, stillShown) = phone.Wait(3).WaitForOpen(vell).Read(Chosen);
        Assert.NotSame(button, rebuilt);
        Assert.Equal((vell._id, avatar), (rebuilt.SpotComponent.SpotID, stillShown));
        Assert.Equal(540, phone.AreaOf("Vell by noacampos").Center.X, tolerance: 1);

        phone.Tap("Create").WaitFor("Average").WaitForNo("Author").Wait(3).Screenshot("home-create");
        // Composing has one avatar of its own, and the one of the Vell that was open must be gone
        // by then.
        Assert.NotSame(avatar, Assert.Single(phone.Read(() => Find.AllTagged(AvatarComponent.ShownTag))));
        Assert.False(phone.Sees("Looking for the floor…"));

        static (SpotButtonUI, SceneObject?) Chosen() =>
            (Find.All<SpotButtonUI>().Single(head => head.OnOffButton.IsOn), Find.Tagged(AvatarComponent.ShownTag));
    }

    [Theory]
    [InlineData("en-US", SwipeHint)]
    [InlineData("pt-BR", "Deslize para ver mais Vells")]
    public void The_hint_to_swipe_gives_way_to_an_opening_Vell_without_lying_over_its_author(
        string language,
        string hint
    )
    {
        var phone = World.Phone().WithAccount().WithTutorialsSeen();
        phone.Handset.Settings.Language = language;
        // WithTutorialsSeen leaves the hint switched off, so this one preference is turned back
        // after opening, before the Vells arrive.
        phone.Open().Do(() => PrefsManager.sawHomeWizard = false);
        phone.WaitForVells(5).WaitFor(hint);

        // The tap is handed over as a function so that texts are compared while the hint gives
        // way, not only once the Vell is open.
        var overlaps = phone.TextsOverEachOther(open => open.Tap("Vell by lucaferraz").WaitForOpen(phone.VellAt(0)));
        Assert.Empty(overlaps);
    }

    [Fact]
    public void A_newcomer_is_shown_how_to_swipe_until_they_have()
    {
        var phone = World.Phone().WithAccount().WithTutorialsSeen().Open();
        phone.Do(() => PrefsManager.sawHomeWizard = false);
        phone.WaitForVells(5).WaitFor(SwipeHint).Screenshot("home-hint");

        // A short drag of 60 is enough to count as having swiped, and it opens the first Vell.
        phone
            .Drag(HomeSteps.StripMiddle + new Vector2(200, 0), by: new Vector2(-60, 0))
            .WaitForOpen(phone.VellAt(0))
            .Wait(1);
        Assert.Equal(phone.AreaOf("Create").Center.Y, phone.AreaOf("Close Vell").Center.Y);
        // Dragging 328 to the left carries the strip two heads on, from Vell 0 to Vell 2.
        phone.WaitForNo(SwipeHint).Drag(HomeSteps.StripMiddle, by: new Vector2(-328, 0)).WaitForOpen(phone.VellAt(2));

        // The hint must stay away after a restart too, so having swiped has to be remembered
        // beyond the session.
        Assert.False(phone.Open().WaitForVells(5).Sees(SwipeHint));
        phone.Tap("Leave your own").WaitFor("Clothes");
    }

    [Fact]
    public void An_empty_area_gets_demonstration_Vells_after_one_request()
    {
        var phone = World.Phone();
        phone.Handset.Settings.MoveTo(48.8584f, 2.2945f);

        phone.SignedIn().WaitFor("Vell").Wait(3).Tap("Vell").WaitFor("Author");

        // The three seconds of waiting above would let a repeated request show up here.
        Assert.Equal(1, phone.RequestsTo("/fake"));
        Assert.True(phone.VellAt(0).is_fake);
    }

    [Fact]
    public void Find_more_asks_again_for_demonstration_Vells_that_never_came()
    {
        var phone = World.Phone();
        phone.Handset.Settings.MoveTo(48.8584f, 2.2945f);
        using (phone.Handset.Network.Cut("/fake"))
            phone.SignedIn().WaitFor("No Vells yet").Wait(1);

        // The network is back, but the earlier request has failed for good; only this tap can
        // bring the Vells.
        phone.Tap("Find more").WaitFor("Vell");
    }

    [Fact]
    public void Offline_home_does_not_spin_and_find_more_fetches_the_page_that_failed()
    {
        var phone = World.Phone().WithAccount().WithTutorialsSeen();
        // Kept in a variable and not in a using block, because the outage has to cover the start
        // and one vain tap and then end in mid-test.
        var outage = phone.Handset.Network.Cut(Pages);
        phone.Open().WaitFor("No Vells yet").WaitForNo("Spinner").Wait(1).Screenshot("home-offline");
        phone.Tap("Find more").Wait(1).WaitForNo("Spinner");

        outage.Dispose();
        phone.Tap("Find more").WaitForVells(5).WaitForOpen(phone.VellAt(0));

        using (phone.Handset.Network.Cut("/"))
            phone.ScrollToFindMore().Wait(1).WaitForNo("Spinner");
        phone.Tap("Find more").WaitForVells(10);
        // Page 2 was asked for twice, once in vain and once with success, and page 3 not at all: a
        // failed request must not move the page number on.
        Assert.Equal((2, 0), (phone.RequestsTo("page=2&"), phone.RequestsTo("page=3&")));
    }

    [Fact]
    public void A_Vell_answered_with_an_empty_record_keeps_what_its_list_brought()
    {
        var empty = """{"status":"success","code":200,"spot":{}}""";
        var phone = World.Phone().SignedIn();
        // The list itself loads as usual; only the requests for single Vells get the empty record,
        // which must not overwrite the author and the time.
        using (phone.Handset.Network.Answer("/api/get/", empty))
            phone.WaitForVells(5).Wait(2);

        var vell = phone.VellAt(1);
        Assert.Equal("noacampos", vell.user?.nickname);
        phone.Tap("Vell by noacampos").WaitForOpen(vell).WaitFor("18 min ago");
    }

    [Fact]
    public void Home_comes_back_whole_from_messages_even_when_its_strip_was_rebuilt_meanwhile()
    {
        var phone = World.Phone().SignedIn().AtHome();
        // Holding page 2 back for two seconds makes the strip rebuild while the messages are in
        // front of it.
        using (phone.Handset.Network.Delay("page=2&", 2))
            phone.ScrollToFindMore().Tap("Messages").WaitFor("Home").WaitForVells(10);
        // The first new Vell must not put its avatar on show while home is covered; it opens only
        // on the return, as Vell 5.
        Assert.Null(phone.Read(() => Find.Tagged(AvatarComponent.ShownTag)));

        phone.Tap("Home").WaitForOpen(phone.VellAt(5)).Wait(1).Screenshot("home-back-from-messages");
        phone.WaitUntil(() => Heads.Count(head => head.GetInChildren<MeshRenderer>() is not null) >= 4, seconds: 1);

        phone.Tap("Close Vell").WaitForNo("Author").WaitFor("Vells near you").WaitFor("Search").WaitFor("Messages");
        phone.Wait(1).Tap("Vell by noacampos").WaitForOpen(phone.VellAt(1));
    }

    [Fact]
    public void Without_3D_heads_the_strip_shows_the_authors_pictures()
    {
        var phone = World.Phone().SignedIn().WaitForVells(5).OpenDeveloperOptions();
        phone.Tap("3D heads").CloseDeveloperOptions();

        // The option is switched after the heads have loaded, so the strip has to exchange them
        // for pictures without a restart.
        phone.WaitForVells(5).Tap("Vell by noacampos").WaitForOpen(phone.VellAt(1)).Wait(1).Screenshot("home-pictures");

        var pictures = phone.Read(() => Find.All<SpotButtonUI>().ConvertAll(button => button.profilePicture));
        // No head may remain beside or behind the pictures.
        Assert.Empty(phone.Read(() => Heads));
        Assert.All(pictures, picture => Assert.IsType<Picture>(picture.Image.Sprite));
        Assert.All(pictures, picture => Assert.InRange(phone.Read(() => picture.Rect.ScreenBounds.Width), 135, 177));
    }
}
