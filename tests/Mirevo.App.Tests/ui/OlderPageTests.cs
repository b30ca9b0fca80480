/*
 * Checks the page classes built on ScreenBase, along with the faders, show-and-hide views and page
 * sequences that work with them. A test spawns the parts, calls them as a button or another page
 * would, and moves time on by hand to read alpha, position or activity at a chosen moment. Event
 * order is gathered in a string or a counter, which shows both that something happened and how
 * often. Sequence and CountedChange supply the pages and the end actions for the sequence tests.
 */
namespace Mirevo.App.Tests.UI;

public sealed class OlderPageTests : ScreenTest
{
    [Fact]
    public void A_named_transition_fades_one_page_out_and_another_in()
    {
        var destination = Spawn(new ScreenBase());
        destination.SetAlpha(0);
        var origin = Spawn(new ScreenBase { Transitions = { new("Next", destination) } });

        // Transition names are matched with case, so "next" finds nothing; it leaves a log entry
        // and does not throw.
        origin.DoTransition("next");
        Assert.Contains("Destination not found. Name: next: OBJ: ScreenBase", App.Log.Tail());
        origin.DoTransition("Next");
        App.Seconds(0.2);
        // The two fades don't mirror each other: the old page is already gone and lets taps
        // through while the new one is near 0.4.
        Assert.True(origin.cGroup is { Alpha: 0, BlocksPointer: false });
        Assert.Equal(0.4, destination.alpha, 0.05);

        App.Seconds(0.1);
        Assert.True(destination is { alpha: 1, IsShow: true });
    }

    /// <summary>
    /// The two delegates are added together and called as one, so they run in order with no frame
    /// between: Hide then Show for a shown page, the reverse for a hidden one. The later call must
    /// win.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_page_that_is_turned_back_at_once_ends_as_it_was_last_told(bool isShown)
    {
        var page = Spawn(new ScreenBase());
        page.SetAlpha(isShown ? 1 : 0);

        (isShown ? (Action)page.Hide + page.Show : (Action)page.Show + page.Hide)();
        App.Seconds(1);

        Assert.Equal((isShown ? 1 : 0, isShown), (page.cGroup.Alpha, page.cGroup.BlocksPointer));
    }

    [Fact]
    public void A_page_is_initialised_once_and_its_fader_can_be_stopped_on_the_way()
    {
        var heard = "";
        var page = Spawn(new ScreenBase { AutoInitOnStart = true });
        var fader = page.Object.Add(new FadeScreen());
        page.OnScreenInit.Bind(() => heard += "init ");
        fader.FadingFinishedEvent.Bind(() => heard += "finished ");
        App.Frames();
        // The page has already initialised itself in the frame before, so this second call must
        // not raise the event again; "init " is heard once.
        page.Init();

        fader.StartFadeIn();
        App.Seconds(2);
        Assert.Equal((true, false), (fader.IsFadingIn(), fader.IsFadingOut()));
        // Two of the four seconds have passed, so alpha is at 0.5. The three seconds that follow
        // would be enough to finish the fade, and so prove that it stays stopped and raises no
        // event.
        fader.StopFading();
        App.Seconds(3);

        Assert.Equal(("init ", 0.5), (heard, Math.Round(page.alpha, 1)));
    }

    [Fact]
    public void A_fader_takes_four_seconds_and_finishes_once()
    {
        var finishes = 0;
        var page = Spawn(new ScreenBase { alpha = 1 });
        page.Object.Add(new FadeScreen { FadeOnStart = true }).FadingOutFinishedEvent.Bind(() => finishes++);

        // Reads just before and just after the four seconds, at 3.9 and 4.4, so a change in the
        // length of the fade shows up here.
        App.Seconds(3.9);
        Assert.Equal((true, 0), (page.IsShow, finishes));
        App.Seconds(0.5);
        Assert.Equal((false, 1), (page.IsShow, finishes));
    }

    [Fact]
    public void A_view_found_by_name_switches_its_children_and_listed_objects()
    {
        var listed = new SceneObject("Listed");
        var view = Put(
            Kit.Group(Kit.Group())
                .Named("Panel")
                .With(new ShowHideBehaviour { HideOnStart = true, SceneObjectList = { null, listed } })
        );
        // Both the child and the listed object must be off. The null in the list has to be
        // tolerated.
        Assert.False(listed.IsActive || view.Children[0].Object.IsActive);

        // A name that matches no object must be harmless; the next line does the real toggle.
        Spawn(new ActivateByName { ObjectName = "Nothing" }).ToggleActivation();
        Spawn(new ActivateByName { ObjectName = "Panel" }).ToggleActivation();
        Assert.True(listed.IsActive && view.Children[0].Object.IsActive);
    }

    [Fact]
    public void A_view_without_children_counts_as_hidden_and_is_shown_by_every_toggle()
    {
        var heard = "";
        var view = Spawn(new ShowHideBehaviour());
        view.OnShow.Bind(() => heard += "show ");
        view.OnHide.Bind(() => heard += "hide ");

        // Whether the view is shown is judged from its children. With none it counts as hidden, so
        // both toggles show it and OnHide is not raised.
        view.Toggle();
        view.Toggle();

        Assert.Equal(("show show ", false), (heard, view.IsActive));
    }

    /// <summary>
    /// Page 1 is locked. Forward from 0, the moves reach 2, then 3, wrap to 0 and skip to 2 again.
    /// </summary>
    [Theory]
    [InlineData(0, ">>>>", "2 3 0 2")]
    [InlineData(2, "<<<", "3 2 3")]
    public void A_sequence_skips_locked_pages_and_wraps_round(int start, string moves, string visited)
    {
        var sequence = Sequence();
        sequence.LockPage(1);
        sequence.ShowAsStartingPage(start);

        // Select is lazy: the moves are made when string.Join reads the results below, one after
        // another.
        var shown = moves.Select(move =>
        {
            (move == '>' ? (Action)sequence.NextPage : sequence.PreviousPage)();
            // Also asserts that exactly one page has its part active after the move.
            return Assert.Single(sequence.Pages, page => page.PartsOfTheScreen[0]!.IsActive).PageName;
        });

        Assert.Equal(visited, string.Join(' ', shown));
    }

    [Fact]
    public void A_sequence_slides_its_page_in_and_ends_through_its_last_action()
    {
        var (sequence, finish) = (Sequence(), Spawn(new CountedChange()));
        var slider = Spawn(new SlideToPosition { SlideInPosition = Root });
        sequence.LastNextAction = finish;
        sequence.Pages[3].ContentSlider.Add(slider);

        // Page 3 is the last of four, so the next step forward leaves the sequence.
        sequence.ShowAsStartingPage(3);
        App.Seconds(2);
        Assert.Equal(540, slider.Transform.Position.X, 8.0);

        sequence.NextPage();
        // No time passes after NextPage, so the action, the reset to page 0 and the slider's
        // return to zero must all happen inside the call.
        Assert.Equal(
            (1, false, 0, Vector3.Zero),
            (finish.Count, sequence.Active, sequence.ActivePageIndex, slider.Transform.Position)
        );
    }

    [Fact]
    public void A_pager_is_leafed_through_with_its_buttons_and_left_through_its_actions()
    {
        var (finish, cancel) = (Spawn(new CountedChange()), Spawn(new CountedChange()));
        Put(PageSequenceTemplate.Create(out var sequence, Kit.Title().Saying("One"), Kit.Title().Saying("Two")));
        (sequence.LastNextAction, sequence.ExitAndCancelAction) = (finish, cancel);
        sequence.Show();
        App.Seconds(1);
        Assert.Equal(Root.Position.X, Shown().Single().Transform.Position.X, 8.0);

        // Nothing is tapped yet, because Select is lazy. The taps happen while the next assertion
        // reads the list, so the counts have to be checked after it.
        var seen = new[] { "Next", "Back", "Back", "Next", "Next" }.Select(button =>
        {
            if (button == "Next")
                Tap("Next");
            else
                App.Tap(sequence.BackButton!);
            App.Seconds(1);
            return string.Join("", Shown().Select(label => label.PlainText));
        });

        // The second Back comes on the first page, so it runs the cancel action and leaves no
        // title showing. The last Next comes on the final page and runs the finish action.
        Assert.Equal(["Two", "One", "", "Two", ""], seen);
        Assert.Equal((1, 1, false), (cancel.Count, finish.Count, sequence.NextButton!.Object.IsActive));

        IEnumerable<Label> Shown() =>
            Find.All<Label>().Where(label => label.PlainText is "One" or "Two" && label.Object.IsActiveInHierarchy);
    }

    [Fact]
    public void A_page_can_come_and_go_without_sliding()
    {
        var slider = Spawn(new SlideToPosition { SlideInPosition = Root });
        var page = new Subpage { ContentSlider = { slider }, VisibleOnStartup = true };
        // Switched off first, so that being active afterwards can be put down to Startup and
        // VisibleOnStartup.
        slider.Object.IsActive = false;

        page.Startup();
        Assert.True(slider.Object.IsActive);
        page.ActivateWithoutAnim();
        Assert.Equal(Root.Position, slider.Transform.Position);
        page.DeactivateWithoutAnim();
        Assert.Equal(Vector3.Zero, slider.Transform.Position);
    }

    /// <summary>
    /// Makes four pages named by their index, with one part each, and lets a frame pass so that the
    /// sequence starts before a test uses it.
    /// </summary>
    ScreenSequenceUI Sequence()
    {
        var sequence = Spawn(new ScreenSequenceUI { ActivateOnStart = true });
        sequence.Pages.AddRange(
            Enumerable
                .Range(0, 4)
                .Select(i => new Subpage { PageName = $"{i}", PartsOfTheScreen = { new SceneObject("Part") } })
        );
        App.Frames();
        return sequence;
    }

    /// <summary>
    /// Stands at the end of a sequence and counts how often it was activated, so a double call
    /// shows as 2.
    /// </summary>
    sealed class CountedChange : AbstractScreenStateChange
    {
        public int Count { get; private set; }

        public override void Activate() => Count++;
    }
}
