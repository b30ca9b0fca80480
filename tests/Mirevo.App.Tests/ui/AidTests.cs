/*
 * Covers small UI helpers, most of them with a scene of their own: swipes, a progress bar, links,
 * a balloon's pointer, placement, scrolls, animator aids and the editing mode. The tests build a
 * helper with hand-set fields, let frames or seconds run, and compare the outcome with numbers
 * that follow from the layout.
 */
namespace Mirevo.App.Tests.UI;

public sealed class AidTests : ScreenTest
{
    /// <summary>
    /// A slanted stroke counts for both of its directions when it is quick. At 1.2 seconds it is
    /// too slow and raises no event, yet its direction is still recorded.
    /// </summary>
    [Theory]
    [InlineData(0.5, "left up")]
    [InlineData(1.2, "")]
    public void A_quick_slanted_stroke_swipes_both_ways(double seconds, string expected)
    {
        List<string> heard = [];
        var detector = Spawn(new SwipeDetector());
        detector.SwipeLeft.Bind(() => heard.Add("left"));
        detector.SwipeRight.Bind(() => heard.Add("right"));
        detector.SwipeUp.Bind(() => heard.Add("up"));

        App.Drag(new Vector2(500), new Vector2(-300, 200), seconds, restSeconds: 0);

        Assert.Equal((expected, new Vector2(-300, 200)), (string.Join(' ', heard), detector.direction));
    }

    [Fact]
    public void A_progress_bar_follows_its_source()
    {
        var source = new FloatSource();
        var bar = Spawn(
            new ReactiveProgressBar
            {
                BarGraphic = new Image(),
                valueSource = source,
                maxValue = 10,
            }
        );

        // With a maximum of 10, a value of 5 fills half the bar, while 12 is held at 1 and marks
        // it as full.
        foreach (var (value, fill, full) in new[] { (5, 0.5f, false), (12, 1, true) })
        {
            source.FloatValue = value;
            App.Frames();
            Assert.Equal((fill, full), (bar.BarGraphic.FillAmount, bar.full));
        }
    }

    [Fact]
    public void Links_open_on_the_phone()
    {
        App.Tap(Put(Kit.Button("Site", null).Top().With(new LinkButton { URL = "https://example.com/a" })));
        Assert.Contains("example.com/a", Phone.Sheets.Require<LinkSheet>().Url);
        // The first sheet has to be gone before the second link is tapped, or the next lookup
        // could still find it.
        Phone.Sheets.Require<LinkSheet>().Dismiss();
        App.Frames(2);

        App.Tap(Put(Kit.Body().Saying("<link=\"https://example.com/b\">Terms</link>").Rich().With(new LinkOpener())));
        Assert.Contains("example.com/b", Phone.Sheets.Require<LinkSheet>().Url);
    }

    /// <summary>
    /// The pointer moves along a body 300 wide. Half of that is 150, less 10 for half the pointer
    /// and 10 for the padding, so it reaches 130 at most. A target at 100 is met exactly, while one
    /// at -400 stops the pointer at -130 and hides it.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(-400, -130, false)]
    public void A_balloon_aims_as_far_as_it_can_reach(float target, float pointerX, bool isShown)
    {
        var pointer = Kit.Spacer(20);
        var balloon = new UIBalloon
        {
            Point = pointer.Object,
            Target = Put(Kit.Spacer(0).Center(target)),
            boundPadding = 10,
            HideWhenOutOfRange = true,
        };
        Put(Kit.Group(pointer).Sized(300).With(balloon));

        Assert.Equal((pointerX, isShown), (pointer.AnchoredPosition.X, pointer.Object.IsActive));
    }

    [Fact]
    public void Small_aids_place_measure_and_switch_off()
    {
        var rect = Put(
            Kit.Spacer(0)
                .Sized(200, 100)
                .Left(-50)
                .Bottom(350)
                .With(new MoveVertically(), new SolveNotchesOnHeader(), new DisableObjectTime { segundosDesligar = 1 })
        );
        // Screen space counts from the top. The top edge lies 350 + 100 = 450 above the bottom of
        // a screen 1920 high, which gives 1470.
        Assert.Equal(new Rect(-50, 1470, 200, 100), UIUtils.RectangleToScreenSpace(rect));
        Assert.Equal(Screen.Bounds, rect.Require<SolveNotchesOnHeader>().safeArea);

        rect.Require<MoveVertically>().Increase();
        App.Seconds(1.1);
        // The middle of the element starts at 350 + 50 = 400, and one Increase adds 0.5. The 1.1
        // seconds are just over the one after which it switches itself off.
        Assert.Equal((400.5f, false), (rect.Position.Y, rect.Object.IsActive));
        Assert.Equal(rect.LocalPosition * 2, Spawn(new ObjectFollowRectRelative { RectToFollow = rect }).Delta(2));
    }

    [Fact]
    public void Scrolls_can_fill_and_position_themselves_at_the_start()
    {
        var copies = Put(
            Kit.Group()
                .With(
                    new CustomScroll
                    {
                        template = new Template<Image>(() => Kit.Picture().Sized(100).Require<Image>()),
                        Count = 3,
                        Offset = 0.1f,
                    }
                )
        );
        copies.Require<CustomScroll>().AddElement(Kit.Picture().Require<Image>());
        // Each copy is 100 wide and the offset adds a tenth of that, so they stand 110 apart.
        Assert.Equal([0, 110, 220], copies.Children.Select(copy => MathF.Round(copy.LocalPosition.X)));

        var far = Kit.Spacer(100);
        Put(
            Kit.ScrollingColumn(Kit.Spacer(3000), far, Kit.Spacer(500))
                .With(new UI_Snap_First_Element_On_Scrollview { visualSnapToItem = far })
        );
        App.Seconds(1);
        // The item starts 3000 down the column, so finding it at the top of the screen proves that
        // the scroll moved.
        Assert.Equal(0, far.ScreenBounds.Y, 0.5);
    }

    [Fact]
    public void Animators_drive_and_are_driven_by_their_aids()
    {
        var layer = new AnimatorLayer();
        var (waiting, editing, ended) = (
            layer.Add("Waiting"),
            layer.Add("Editing").With<RandomIcone>(),
            layer.Add("Ended").With<FadeDesligaObj>()
        );
        waiting.To(editing).On("EditMode").Over(0);
        editing.To(ended).On("End").Over(0);
        ended.To(waiting).AtEnd().Over(0);
        var animator = Spawn(new Animator(new AnimatorController("Test", layer)));
        // The value starts outside 0 to 4, so finding it in that range shows that the Editing
        // state's behaviour has set it.
        animator.SetInteger("Random", -1);

        var watcher = Spawn(
            new AnimateOnStart
            {
                Animator = animator,
                animationTrigger = "End",
                EndedState = "Ended",
            }
        );
        // Starting the editing mode moves the animator from Waiting to Editing. Ended can be
        // reached only from there, through the watcher's "End" trigger, and the behaviour on Ended
        // then switches the object off.
        Spawn(new EditingMode { EditingEnabler = new InputFieldEditor(), Animator = animator }).StartEditingMode();
        App.Seconds(1.5);

        Assert.InRange(animator.GetInteger("Random"), 0, 4);
        Assert.Equal((true, false), (watcher.hasAlreadyEnded, animator.Object.IsActive));
    }

    [Fact]
    public void Stopping_the_editing_mode_clears_the_text_and_calls_off_its_opening()
    {
        Put(Kit.Field("account_email").Ref(out TextField field));
        var editor = Spawn(new InputFieldEditor { InputField = field, EditOnStart = true });
        var mode = Spawn(new EditingMode { EditingEnabler = editor });
        (field.Text, field.Interactable) = ("Draft", false);
        App.Frames();

        mode.MakeItEditable();
        // Stopping comes right after the request to edit, before any frame has run. The second
        // that follows gives a delayed opening time to happen, so the missing focus shows that it
        // was called off.
        mode.StopAndResetEditingMode();
        App.Seconds(1);
        Assert.Equal(("", false), (field.Text, field.IsFocused));

        // Unlike the call above, this one must give focus at once, as no frame runs before the
        // check.
        mode.EditNow();
        Assert.True(field.IsFocused);
    }
}
