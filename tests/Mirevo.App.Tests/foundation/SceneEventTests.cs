/*
 * Checks the components that fire events or change scenes over time: timers, switches, activators,
 * loaders and analytics counters. Handlers made by Noting append to the shared calls list, so one
 * comparison checks which events ran, how often and in what order. Scene tests compare the names
 * of the loaded scenes after each step. Time moves only through the App helpers, so the waits are
 * exact enough to test both sides of a deadline.
 */
namespace Mirevo.App.Tests.Foundation;

public class SceneEventTests : AppTest
{
    readonly List<string> calls = [];

    [Fact]
    public void A_timed_event_waits_for_its_delay_and_for_a_signed_in_user()
    {
        var user = new LoggedUser();
        new SceneObject("Hub").Spawn().Add(new ReferenceProvider { LoggedUser = user });
        new SceneObject("User").Add(user);
        var timer = new SceneObject("Toast").Spawn().Add(new TimedEvents { TimeToWait = 1 });
        timer.ImmediateEvents.Bind(Noting("now"));
        timer.Events.Bind(Noting("later"));
        // Finds the timer by the name of its object, so this text must match the "Toast" above.
        var caller = Spawn(new CallTimedEventByName { TimedEventName = "Toast" });

        caller.CallEvents();
        // The second call comes while the first is still pending and must do nothing, or "now"
        // would be noted twice.
        caller.CallEvents();
        // The delay of one second is long over, but "later" is held back because nobody is signed
        // in yet.
        App.Seconds(2);
        Assert.Equal(["now"], calls);

        PrefsManager.SaveUserData("_id", "someone");
        // Two seconds have passed, so moving the start by 2 makes the event due at second 3. It
        // must be silent at 2.9 and has fired by 3.1.
        timer.AddToStartTime(2);
        App.Seconds(0.9);
        Assert.Equal(["now"], calls);
        App.Seconds(0.2);
        Assert.Equal(["now", "later"], calls);
    }

    [Fact]
    public void A_key_restarts_a_series_whose_events_each_come_once()
    {
        // Listed out of order on purpose: the entry for 0.5 must still come before the one for 1.
        var series = Spawn(new MultipleTimedEvents { TriggerOnStart = true, TimedEvents = [At(1), At(0.5f)] });
        Spawn(
            new CallEventOnKeyPress
            {
                Key = Key.K,
                UseTimedEvents = true,
                TimedEvents = series,
            }
        );

        // The first run has fired only its 0.5 event when the key restarts the series. The new run
        // fires at 1.25 and 1.75, so the old event for second 1 never comes and the list reads
        // 0.5, 0.5, 1.
        App.Seconds(0.75);
        App.Press(Key.K);
        App.Seconds(2);

        Assert.Equal(["0.5", "0.5", "1"], calls);
        Assert.False(series.IsExecuting);

        TimedEvent At(float seconds)
        {
            var entry = new TimedEvent { TimeToWaitFromStart = seconds };
            entry.Events.Bind(Noting($"{seconds}"));
            return entry;
        }
    }

    [Fact]
    public void A_countdown_shows_whole_seconds_and_ends_once()
    {
        var label = UiRect.Create("Count", new Label()).Require<Label>();
        var timer = Spawn(
            new EventTimer
            {
                TriggerOnStart = true,
                TimeToWaitInSeconds = 3,
                LoadingMessage = label,
            }
        );
        timer.TimerEvent.Bind(Noting("done"));
        // Puts each new text of the label into the same list as the event, which shows their
        // order. The three-second countdown starts at "4", and "done" is noted before the label
        // reads "0". The wait of five seconds leaves room for a second firing to show up.
        timer.Watch(() => label.Text, calls.Add);

        App.Seconds(5);

        Assert.Equal(["", "4", "3", "2", "1", "done", "0"], calls);
    }

    [Fact]
    public void Switches_and_activators_act_at_start()
    {
        var (shown, hidden, untouched) = (
            new SceneObject("A") { IsActive = false },
            new SceneObject("B"),
            new SceneObject("C")
        );
        // A goes from inactive to active. B ends inactive with its activator set to UNCHANGED. C
        // stays active in spite of DISABLED, because its activator is tied to a specific scene and
        // none is named.
        Spawn(new AutoActivation { StateOnBuild = DesiredState.ENABLED, ObjectToEnable = shown });
        Spawn(new ComponentActivator { StateInBuild = DesiredState.UNCHANGED, TargetObjects = [hidden] });
        Spawn(
            new ComponentActivator
            {
                StateInBuild = DesiredState.DISABLED,
                RequireSpecificScene = true,
                TargetObjects = [untouched],
            }
        );
        var source = Spawn(new FloatSource { SimulateLoading = true });
        var (destroyer, deleter) = (Spawn(new DestroyEvent()), Spawn(new DeleteEvent()));
        var toggle = Spawn(new GenericSwitch { InvokeEventOnStart = true });
        toggle.OffEvent.Bind(Noting("off"));
        toggle.OnEvent.Bind(destroyer.Destroy);
        toggle.OnEvent.Bind(deleter.DeleteThis);

        App.Seconds(0.55);
        // The off event already ran at start, so this switches to on and runs both destroyers. No
        // frame follows before the check, which is why it asks whether the objects are doomed
        // rather than gone.
        toggle.SwitchNow();

        Assert.Equal((true, false, true), (shown.IsActive, hidden.IsActive, untouched.IsActive));
        Assert.Equal(0.5, source.FloatValue, 0.001);
        Assert.Equal(["off"], calls);
        Assert.True(destroyer.Object.IsDoomed && deleter.Object.IsDoomed);
    }

    [Fact]
    public void Loaders_hold_swap_and_advance_scenes()
    {
        var cover = new SceneObject("Cover");
        var early = new LevelEarlyLoad
        {
            levelName = "UI",
            activeOnUse = true,
            objectsToDestroy = [cover],
        };
        Stage.Register(
            new SceneDefinition("First", () => [cover, new SceneObject("Loader").With(early)]),
            new SceneDefinition("UI", () => []),
            new SceneDefinition("Home", () => []),
            new SceneDefinition("Last", () => [new SceneObject("Loader").With(new SimpleLoadAsync())])
        );
        // UI is requested early by the loader in First but must not show among the loaded scenes
        // until ActivateScene is called. That call also makes UI the active scene and destroys the
        // cover.
        Stage.Load("First");
        AssertLoaded("First");

        early.ActivateScene();
        AssertLoaded("First", "UI");
        Assert.Equal(("UI", false), (Stage.Active.Name, cover.Exists()));

        // Home takes the place of UI, the active scene, while First stays loaded.
        new LoadLevel().DoABarrelRoll();
        AssertLoaded("First", "Home");

        // The next scene is counted from the active one in the order of registration, so Home has
        // to be active for Last to follow.
        Stage.Active = Stage.Loaded[1];
        new SceneLoader().LoadNextScene();
        AssertLoaded("Last", "Home");
    }

    [Fact]
    public void Each_action_is_reported_with_its_own_running_count()
    {
        var analytics = Spawn(new AnalyticsCentral());

        analytics.EventoAncorarVell();
        analytics.EventoConcluirCadastro();
        analytics.EventoPublicarVell();
        analytics.EventoGravarVideo();
        analytics.EventoConvidar();
        analytics.EventoCompartilharVideo();
        // Repeats the first action after all the others. A counter shared between actions would
        // report 7 here instead of 2.
        analytics.EventoAncorarVell();

        Assert.Equal(
            [
                "Ancorar_Vell 1",
                "Concluir_Cadastro 1",
                "Publicar_Vell 1",
                "Gravar_Video 1",
                "Enviar_Convite 1",
                "Compartilhar_Video 1",
                "Ancorar_Vell 2",
            ],
            Phone.Analytics.Select(sent => $"{sent.Name} {sent.Data["cliques"]}")
        );
    }

    void AssertLoaded(params string[] names)
    {
        // Loading and unloading take effect over several frames, so the names are compared only
        // after a few. The order counts too.
        App.Frames(3);
        Assert.Equal(names, Stage.Loaded.Select(scene => scene.Name));
    }

    /// <summary>
    /// Returns a handler that notes the text when it is invoked, not when it is bound.
    /// </summary>
    Action Noting(string text) => () => calls.Add(text);
}
