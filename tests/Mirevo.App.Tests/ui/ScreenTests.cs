/*
 * Checks the life of screens in the registry: how they are made from templates, stacked, hidden,
 * restored, closed and destroyed. The constructor registers small templates, Shown opens one and
 * waits until it has settled, and the tests then act on it in the middle of a transition or after
 * it. Many checks depend on exact moments, since a closing screen still exists, and may still
 * block taps, until its exit has ended. Associated adds an object that should share its screen's
 * fate.
 */
namespace Mirevo.App.Tests.UI;

public sealed class ScreenTests : ScreenTest
{
    /// <summary>
    /// Longer than the enter and exit transitions here, so that waiting this long leaves a screen
    /// at rest.
    /// </summary>
    const double Settle = 0.7;

    /// <summary>
    /// The test framework makes a new instance for each test, so the templates are registered
    /// afresh. Second slides in from the right; First and Third use the default motion.
    /// </summary>
    public ScreenTests() =>
        Screens.ScreenTemplates.AddRange([
            Kit.Screen<First>(screen =>
                [Kit.Page(Kit.Button("Forward", () => screen.StackScreenAndTransferData<Second>()))]
            ),
            Kit.Screen<Second>(
                screen => [Kit.Page(Kit.Spacer(), Kit.Button("Go back", screen.CloseAndRestorePrevious))],
                motion: Motion.FromRight
            ),
            Kit.Screen<Third>(_ => []),
        ]);

    [Fact]
    public void Screens_stack_go_back_and_close_on_time()
    {
        var first = Shown<First>();
        var prop = Associated(first);

        Tap("Forward");
        var second = Screens.GetScreen<Second>()!;
        // It starts one screen width to the right of its place: 540 + 1080 = 1620.
        Assert.Equal(1620, second.Transform.Position.X);
        // At 0.58 seconds the screen is already in place but its transition has not ended, so the
        // tap that follows must be ignored. After another 0.1 the same tap counts.
        App.Seconds(0.58);
        Assert.Equal((540, 0), (second.Transform.Position.X, first.CanvasGroup!.Alpha));

        Tap("Go back");
        Assert.False(second.IsHidden, "A screen takes no taps until its transition has ended.");
        App.Seconds(0.1);
        Tap("Go back");
        // The exit is pinned between 0.6 and 0.7 seconds: the screen is still registered here and
        // gone after the next step.
        App.Seconds(0.6);
        Assert.Same(second, Screens.GetScreen<Second>());
        App.Seconds(0.1);

        Assert.False(second.Exists());
        Assert.Equal([first], Screens.Screens);
        Assert.True(first.CanvasGroup is { Alpha: 1, BlocksPointer: true } && prop.Exists() && prop.IsActive);
    }

    [Fact]
    public void Going_back_makes_a_closed_screen_anew_and_without_one_does_nothing()
    {
        var first = Shown<First>();
        // There is no previous screen, so the call must leave the first one open.
        first.CloseAndRestorePrevious();
        Assert.False(first.IsHidden);

        var second = first.TransitionTo<Second>();
        // The first screen is closed after the second has noted it as its previous one, so going
        // back has to make a new First.
        first.Close();
        App.Seconds(Settle);
        Tap("Go back");

        Assert.True(second.IsHidden && Screens.GetScreen<First>() is { WasShown: true } && !first.Exists());
    }

    [Fact]
    public void Showing_a_closing_screen_saves_it_but_not_its_objects()
    {
        var screen = Shown<First>();
        var prop = Associated(screen);

        screen.Close();
        // Part of the way through the exit, so the screen still exists and can be shown again. Its
        // associated object was already given up by Close.
        App.Seconds(0.3);
        Shown<First>();

        Assert.Equal((true, 1, false), (screen.Exists(), screen.CanvasGroup!.Alpha, prop.Exists()));
    }

    [Fact]
    public void Closing_every_frame_still_fades_and_ends()
    {
        var screen = Shown<First>();
        // Calls Close again in every frame. If a repeated call restarted the exit, alpha would
        // stay near 1 and the screen would not go.
        screen.Every(0, screen.Close);

        App.Seconds(0.5);
        Assert.InRange(screen.CanvasGroup!.Alpha, 0, 0.5);
        App.Seconds(0.3);
        Assert.False(screen.Exists());
    }

    [Fact]
    public void A_hide_stops_the_enter_and_an_instant_exit_ends_inside_the_call()
    {
        var screen = Screens.GetOrCreateScreen<First>();
        screen.OnEnterComplete.Bind(() => Assert.Fail("The enter was stopped."));
        (screen.Exit.Duration, screen.Exit.DisableOnComplete) = (0, true);
        screen.Show();
        App.Seconds(0.3);

        // With a duration of zero the exit must be complete when Hide returns, so the check
        // follows without any time passing.
        screen.Hide();

        Assert.Equal((0, false), (screen.CanvasGroup!.Alpha, screen.Object.IsActive));
        // Leaves time for the stopped enter to finish, which would raise its event and fail the
        // test.
        App.Seconds(Settle);
    }

    [Fact]
    public void A_screen_destroyed_during_its_exit_has_no_end_step()
    {
        var screen = Shown<First>();
        screen.Exit.DisableOnComplete = true;
        screen.OnExitComplete.Bind(() => Assert.Fail("The screen is gone."));
        screen.Hide();
        App.Seconds(0.3);

        screen.Object.Destroy();
        // Runs past the moment when the exit would have ended, so a late end step would fail the
        // test through the event.
        App.Seconds(Settle);

        Assert.NotSame(screen, Shown<First>());
    }

    [Fact]
    public void A_template_stands_for_its_class_in_every_way_of_leaving()
    {
        // These are the templates themselves, not screens on show. The calls below must take them
        // as a sign for their class and open an instance.
        var (second, third) = (Screens.GetFromTemplates<Second>()!, Screens.GetFromTemplates<Third>()!);
        var first = Shown<First>();

        first.ShowOther(third);
        Assert.Equal([typeof(First), typeof(Third)], OnShow());

        first.GetOrCreateSubscreen(third).TransitionParentTo(second);
        Assert.Equal([typeof(Second)], OnShow());

        // A false condition picks the second of the two types.
        first.GetScreen<Second>()!.TransitionConditionally(typeof(First), typeof(Third), condition: false);
        Assert.Equal([typeof(Third)], OnShow());

        first.CloseSubscreen<Third>();
        first.TransitionToAndClose(second);
        App.Seconds(Settle);
        Assert.True(Assert.Single(Screens.Screens) is Second { IsHidden: false });

        // Lists the types being shown in registry order and leaves out screens that are hidden.
        IEnumerable<Type> OnShow() =>
            Screens.Screens.Where(screen => !screen.IsNotBeingShown).Select(screen => screen.GetType());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_leaving_screen_takes_taps_from_what_it_covers_until_it_is_half_gone(bool withAllOthers)
    {
        var knocks = 0;
        Screens.ScreenTemplates.AddRange([
            Kit.Screen<Covered>(_ => [Kit.Page(Kit.Button("Knock", () => knocks++))]),
            Kit.Screen<Covering>(_ => [Kit.Scrim()]),
        ]);
        var under = Shown<Covered>();
        var over = Shown<Covering>();

        if (withAllOthers)
            under.CloseAllOtherScreens();
        else
            over.Hide();
        // The same tap is tried at 0.1 seconds, when the leaving screen still takes it, and at
        // 0.4, when it reaches the button below.
        App.Seconds(0.1);
        Tap("Knock");
        Assert.Equal(0, knocks);

        // Closed with all the others, it is no longer listed, but it is still there until its exit ends.
        App.Seconds(0.3);
        Assert.True(over.Exists());
        Tap("Knock");
        Assert.Equal(1, knocks);
    }

    [Fact]
    public void Hiding_can_spare_avatars()
    {
        var screen = Shown<First>();
        var prop = Associated(screen);
        var avatar = AvatarTemplates.Avatar.Build().Object;
        screen.Associate(avatar);

        screen.Hide(hideSubscreens: true, skipAvatars: true);

        // The last value associates a new object with the screen after it was hidden; such an
        // object must be switched off at once.
        Assert.Equal((true, false, false), (avatar.IsActive, prop.IsActive, Associated(screen).IsActive));
    }

    [Fact]
    public void Subscreens_follow_their_parent_and_one_that_closed_itself_is_skipped()
    {
        var parent = Shown<First>();
        // This subscreen closes itself, so the parent must make another one below and not hand
        // back the one that is gone.
        parent.GetOrCreateSubscreen<Third>().Close();
        App.Seconds(Settle);

        var subscreen = parent.GetOrCreateSubscreen<Third>(setSiblingIndex: true);
        Assert.True(subscreen.Transform.SiblingIndex < parent.Transform.SiblingIndex);
        // The parent, not the subscreen, is noted as the screen to go back to.
        Assert.Same(parent, subscreen.TransitionTo<Second>(showScreenImmediatelly: false).PreviousScreen);

        subscreen.Show();
        parent.Hide();
        Assert.True(subscreen.IsHidden);
        parent.Close(closeSubscreens: false);
        App.Seconds(Settle);
        Assert.IsType<Second>(Assert.Single(Screens.Screens));
    }

    [Fact]
    public void Closing_all_unlists_at_once_and_the_old_screen_does_not_take_its_successor()
    {
        var (old, kept) = (Shown<First>(), Shown<Second>());

        kept.CloseAllOtherScreens();
        // Opened while the old screen of the same class is still on its way out. The end of that
        // exit must not take the new one off the list.
        var successor = Shown<First>();
        Screens.GetOrCreateScreen<Third>().Object.IsActive = false;
        Screens.CloseDisabledScreens();

        Assert.False(old.Exists());
        Assert.Equal<BaseScreen>([kept, successor], Screens.Screens);
    }

    [Fact]
    public void The_registry_answers_what_it_does_not_know()
    {
        Assert.Null(Screens.GetOrCreateScreen(typeof(BaseScreen)));
        Assert.Throws<InvalidOperationException>(Screens.GetOrCreateScreen<BasePopup>);
        // Targets are found without regard to case, and an unknown name falls back to the
        // registry's own transform.
        Assert.Equal("Right", Screens.GetTarget("rIGHT").Object.Name);
        Assert.Same(Screens.Transform, Screens.GetTarget("Nowhere"));
    }

    [Fact]
    public void Start_screens_open_and_the_debug_screen_replaces_them()
    {
        var registry = new ScreenCollection
        {
            DefaultCanvas = Screens.DefaultCanvas,
            DEBUG_Screen = Screens.GetFromTemplates<Third>(),
        };
        registry.ScreenTemplates.AddRange(Screens.ScreenTemplates);
        // The first entry has no screen and must be passed over. The frame after spawning lets the
        // registry open its start screens.
        registry.StartScreens.AddRange([new(null), new(Screens.GetFromTemplates<First>())]);
        Spawn(registry);
        App.Frames();
        Assert.True(Assert.Single(registry.Screens) is First { WasShown: true });

        registry.GoToDebugScreen();
        // No time passes, so the start screen must be off the list as soon as the call returns.
        Assert.True(Assert.Single(registry.Screens) is Third { WasShown: true });
    }

    [Fact]
    public void The_studio_choice_is_shared_and_restyles_floating_controls()
    {
        var button = Put(Kit.IconButton("Studio", Icon.Fill("cube"), Shown<Third>().ToggleStudioMode));
        Assert.Equal(Palette.Glass, button.Require<Image>().Color);

        App.Tap(button);
        // Gives the button time to change colour after the tap. The choice is read from BaseScreen
        // itself, since it belongs to all screens and not to the one that was toggled.
        App.Seconds(0.3);

        Assert.Equal((true, Palette.White), (BaseScreen.IsGlobalStudioModeOn, button.Require<Image>().Color));
    }

    static SceneObject Associated(BaseScreen screen)
    {
        var prop = new SceneObject("Prop").Spawn();
        screen.Associate(prop);
        return prop;
    }

    /// <summary>
    /// Takes the existing screen of this class if the registry has one, so calling it again can
    /// bring back a screen that is closing. It returns after the enter has ended.
    /// </summary>
    T Shown<T>()
        where T : BaseScreen
    {
        var screen = Screens.GetOrCreateScreen<T>();
        screen.Show();
        App.Seconds(Settle);
        return screen;
    }

    /// <summary>
    /// The registry finds screens by their type, so each role in the tests needs a class of its
    /// own, even an empty one.
    /// </summary>
    sealed class First : BaseScreen;

    sealed class Second : BaseScreen;

    sealed class Third : BaseScreen;

    sealed class Covered : BaseScreen;

    sealed class Covering : BaseScreen;
}
