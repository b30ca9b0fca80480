/*
 * Plays the push-up game from end to end on test phones: opening its spot, winning or missing the
 * crown, customising, leaving, and creating a game in the editor. A test usually reaches the game
 * through OpenGameSpot, waits for the start word and then taps through TapAtNextHold or
 * PlayToTheEnd, which follow the avatar's animation instead of fixed times. The static properties
 * look the live scene up anew at each use, so tests evaluate them inside calls on a phone, such as
 * Read, Do or WaitUntil. Layout tests sample a value in each frame of an action and then check the
 * whole list.
 */
using Mirevo.Server.Games;
using static Mirevo.Journeys.Composing;

namespace Mirevo.Journeys.World;

public sealed class GameJourneys : Journey
{
    const string Lost = "Not enough for the crown.";
    /// <summary>
    /// How far the strip is dragged to move it by one Vell; the Vell at index 3 takes a drag of 3 *
    /// 164 = 492 to the left.
    /// </summary>
    const float StripStep = 164;
    /// <summary>
    /// An avatar scaled to this or less counts as not yet visible, so its head is left out of the
    /// layout checks.
    /// </summary>
    const float Shrunk = 0.001f;

    static readonly Vector2 Anywhere = new(400, 900);

    /// <summary>
    /// The lookup is null when no game screen is open, so this and IsOver may be read only while
    /// the game is up.
    /// </summary>
    static GamePushUpScreen Screen => Find.First<GamePushUpScreen>()!;
    static AvatarComponent Avatar => Find.Tagged(AvatarComponent.ShownTag)!.Require<AvatarComponent>();
    static bool IsOver => Screen.gameEstagio == GamePushUpScreen.GameEstagio.final;

    /// <summary>
    /// True while the animator stands in one of the two states in which a push-up pauses, and false
    /// when the avatar has no animator yet.
    /// </summary>
    static bool IsHolding =>
        Avatar.GetInChildren<Animator>()?.StateName is PushUpController.Top or PushUpController.Bottom;

    [Fact]
    public void Late_taps_change_nothing_and_timely_ones_take_the_crown_for_everyone_to_see()
    {
        var phone = World.Phone().SignedIn();
        var spot = OpenGameSpot(phone);
        phone.Wait(4).Screenshot("game-spot").Tap("Play").WaitFor("Customise").Wait(2).Screenshot("game-start");
        Assert.True(phone.Read(() => Avatar.AvatarInstance == OwnAvatar));
        // The start menu must have covered both the Vell's own text and home's button.
        Assert.False(phone.Sees(spot.text) || phone.Sees("Create"));

        phone.Tap("Play").WaitFor("Get ready!").Wait(1.5).Screenshot("game-ready").WaitFor("Go!");
        // At 1.8 seconds after each hold no tap counts, so the game runs out with the counter at
        // zero.
        PlayToTheEnd(phone, lateSeconds: 1.8).WaitFor("00:00").WaitFor(Lost).Wait(1).Screenshot("game-lost");
        Assert.Equal(0, phone.Read(() => Screen.contador));
        Assert.False(phone.Sees("Crown"));
        // A second account opens the spot afresh, which shows that the lost game left the holder
        // in place on the server as well.
        Assert.Equal(spot.user_id, OpenGameSpot(World.Phone().SignedIn("first_visitor")).user_id);

        phone.Tap("Play again").WaitFor("Go!");
        for (var move = 0; move < 8; move++)
            TapAtNextHold(phone, lateSeconds: 0.05);
        phone.Wait(0.15).Screenshot("game-playing");
        // Eight timely moves at ten points each.
        Assert.Equal(80, phone.Read(() => Screen.contador));

        // The game goes on from the 80 points already made, now with taps 0.2 seconds after the
        // hold, which is still soon enough to win.
        PlayToTheEnd(phone, lateSeconds: 0.2).WaitFor("Crown").WaitFor($"New record! You now rule\n{spot.place!.name}");
        var (score, parts) = phone.Wait(1).Screenshot("game-won").Read(() => (Screen.contador, PartsOf(OwnAvatar)));
        Assert.Equal(score, phone.Read(() => Device.Preferences.GetInt("BestScoreGame1")));

        // A score between the old record and the new one is no record. Each timely move counts ten, as above.
        var record = spot.game!.score_rating[0].score;
        phone.Tap("Play again").WaitFor("Your score").WaitFor("00").WaitFor("Go!");
        // Makes the fewest moves that beat the old record: for a record of 40 the loop runs for 0
        // to 4, so five moves give 50. The integer division also works for a record such as 45,
        // which again takes five moves.
        for (var move = 0; move <= record / 10; move++)
            TapAtNextHold(phone, lateSeconds: 0.05);
        phone.WaitFor(Lost, seconds: 35);
        // The range proves that the game was lost although it beat the old record, so the phone
        // judged it by the score it had just won.
        Assert.InRange(phone.Read(() => Screen.contador), record + 1, score - 1);
        // The lower score must not overwrite the best one kept on the phone.
        Assert.Equal(score, phone.Read(() => Device.Preferences.GetInt("BestScoreGame1")));

        var visitor = World.Phone().SignedIn("second_visitor");
        var taken = OpenGameSpot(visitor);
        visitor.WaitFor("@pixel_pip").WaitFor($"{score}");
        // The holder's avatar travels with the score, so the visitor's copy of the spot must wear
        // the winner's parts.
        Assert.Equal(parts, PartsOf(taken.avatar!));

        // Home's strip wears the new holder's face on the game spot's head, not the one that it had before.
        phone.Tap("Leave").WaitFor("Create").Wait(4);
        Assert.Equal(parts, phone.Read(() => PartsOf(HeadOn(spot._id))));
        Assert.Equal(score, OpenGameSpot(phone).game!.score_rating[0].score);
    }

    [Fact]
    public void The_server_takes_the_most_that_counted_taps_can_earn_in_a_game_and_no_more()
    {
        var phone = World.Phone().SignedIn();
        OpenGameSpot(phone);
        phone.Wait(4).Tap("Play").WaitFor("Customise");
        // The limits are read from the running game, so a change to its length, tap spacing or
        // points fails here until the server's constant follows.
        var (seconds, spacing, bestMove) = phone.Read(() =>
            (Screen.tempoJogo, Screen.timerClickMinimo, Screen.Rhythm.PointsFor(0))
        );

        // Counted taps fit one at the start and one each spacing after it until the end, and the game clock may run a
        // frame long, which allows one more.
        var moves = (int)Math.Ceiling(seconds / spacing) + 1;
        // With a game of 10 seconds and a spacing of 0.4, for example, the count would be 25 + 1 =
        // 26 moves, each worth the points of the first.
        Assert.Equal(EarnableScore.Most, bestMove * moves);
    }

    [Fact]
    public void A_record_set_on_another_phone_after_the_Vell_was_opened_is_the_one_to_beat()
    {
        var phone = World.Phone().SignedIn();
        var spot = OpenGameSpot(phone);
        // The phone's copy of the spot keeps the stale score. The rival's lies 100 above it, well
        // out of reach of the moves made below, which end at most 10 above the stale one.
        var (stale, held) = (spot.game!.score_rating[0].score, spot.game.score_rating[0].score + 100);
        // The rival's score arrives after this phone has opened the spot and before it taps Play,
        // so only a fresh fetch can bring it here.
        Score(World.Phone().SignedIn("first_visitor").WaitFor("Create"), spot, held);

        phone.Tap("Play").WaitFor("Customise").Tap("Play").WaitFor("Go!").WaitFor($"{held}");
        for (var move = 0; move <= stale / 10; move++)
            TapAtNextHold(phone, lateSeconds: 0.05);
        phone.WaitFor(Lost, seconds: 35).WaitFor($"{held}");
        // A result above the stale record that still loses shows which of the two records was
        // used.
        Assert.InRange(phone.Read(() => Screen.contador), stale + 1, held - 1);
        Assert.False(phone.Sees("Crown"));
    }

    /// <param name="movesBefore">The timely moves made before another phone sets its record; none on the start menu.</param>
    [Theory]
    [InlineData(null)]
    [InlineData(5)]
    public void A_record_set_on_another_phone_once_the_game_is_open_is_the_one_that_judges_the_result(int? movesBefore)
    {
        var rival = World.Phone().SignedIn("first_visitor").WaitFor("Create");
        var phone = World.Phone().SignedIn();
        var spot = OpenGameSpot(phone);
        var (stale, held) = (spot.game!.score_rating[0].score, spot.game.score_rating[0].score + 100);
        phone.Tap("Play").WaitFor("Customise").Wait(2);
        // Without a move count the record is set while the start menu is already showing, so the
        // menu's own data is out of date when Play is tapped.
        if (movesBefore is null)
            Score(rival, spot, held);

        phone.Tap("Play").WaitFor("Go!");
        // On this path the new record must be on screen during play. On the other path it is
        // awaited only with the result, because it is set in mid-game.
        if (movesBefore is null)
            phone.WaitFor($"{held}");
        for (var move = 0; move <= stale / 10; move++)
        {
            // A null never equals a number, so the start menu case posts nothing here. With 5 the
            // score is sent after five moves and before the sixth, which needs a stale record of
            // at least 50 for the loop to get that far.
            if (move == movesBefore)
                Score(rival, spot, held);
            TapAtNextHold(phone, lateSeconds: 0.05);
        }

        phone.WaitFor(Lost, seconds: 35).WaitFor($"{held}").Wait(1);
        Assert.InRange(phone.Read(() => Screen.contador), stale + 1, held - 1);
        Assert.False(phone.Sees("Crown"));
        // The avatar must not celebrate either: its animator flag is checked apart from the texts.
        Assert.False(phone.Read(() => Avatar.GetInChildren<Animator>()!.GetBool("Venceu")));
    }

    [Fact]
    public void A_game_spot_s_panel_takes_the_place_of_the_compass_which_comes_back_with_another_Vell()
    {
        var phone = World.Phone().SignedIn();
        var spot = OpenGameSpot(phone);
        phone.WaitFor($"#{spot.game!.type}").Wait(1).Screenshot("game-spot-panel");
        Assert.False(phone.Sees("Compass"));

        // Takes the Vell just before the game spot in the strip. Last throws if the spot comes
        // first, so the test needs an ordinary Vell ahead of it.
        var before = Enumerable.Range(0, 5).Select(phone.VellAt).TakeWhile(vell => vell._id != spot._id).Last();
        phone.Tap($"Vell by {before.user!.nickname}").WaitForOpen(before).WaitForNo($"#{spot.game.type}");
        Assert.True(phone.Sees("Compass"));
        phone.Tap("Close Vell").WaitForNo(before.text);
        Assert.True(phone.Sees("Compass"));
    }

    [Theory]
    [InlineData("en-US", 30, 30)]
    [InlineData("en-US", 12, 60)]
    [InlineData("pt-BR", 80, 80)]
    public void However_the_phone_looked_before_the_players_head_stays_clear_of_the_challenge_and_the_result(
        string language,
        float pitchAtTheVell,
        float pitchAtPlay
    )
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.Handset.View.Pitch = pitchAtTheVell;
        OpenGameSpot(phone.SignedIn());
        // The phone may be tilted anew between opening the Vell and tapping Play, as in the 12 to
        // 60 case, so a pose taken over from the Vell would show up as a misplaced head.
        phone.Wait(1).Handset.View.Pitch = pitchAtPlay;
        var (play, customise, again) =
            language == "en-US" ? ("Play", "Customise", "Play again") : ("Jogar", "Personalizar", "Jogar de novo");

        // The head is sampled in every frame from the tap until two seconds after the menu has
        // come, so a head that only passes over a label fails too.
        var heads = phone.EachFrame(start => start.Tap(play).WaitFor(customise).Wait(2), () => phone.Read(HeadInSight));
        AssertHeadBetween(phone.Screenshot($"game-start-looking-down-{pitchAtPlay}"), heads, "Challenge", "Rules");

        // Late taps lose the game, which brings up the result with the button to play again.
        PlayToTheEnd(phone.Tap(play).WaitFor(language == "en-US" ? "Go!" : "Vai!"), lateSeconds: 1.8).WaitFor(again);
        heads = phone.EachFrame(end => end.Wait(2), () => phone.Read(HeadInSight));
        AssertHeadBetween(phone.Screenshot($"game-lost-looking-down-{pitchAtPlay}"), heads, "Result", again);

        // The player's, once its body is built: the record holder's stays where it stood, which the phone may have left.
        static Vector2? HeadInSight() =>
            Avatar.AvatarInstance == OwnAvatar
            && Avatar.Transform.LocalScale.X > Shrunk
            && HeadAndBubble() is { State: not null } seen
                ? seen.Head
                : null;

        // Heights count from the screen's bottom, so the free space runs from the upper edge of
        // the lower label to the lower edge of the upper one. With edges at 500 and 1500, a head
        // at 900 passes and one at 1600 fails.
        static void AssertHeadBetween(TestPhone phone, List<Vector2?> heads, string above, string below)
        {
            var (top, bottom) = (phone.AreaOf(above).Min.Y, phone.AreaOf(below).Max.Y);
            // Frames without a visible head are null and pass the check below, so at least one
            // real head must have been seen for it to mean anything.
            Assert.Contains(heads, head => head is not null);
            Assert.All(
                heads,
                head =>
                    Assert.True(head is null || head.Value.Y > bottom && head.Value.Y < top, $"The head is at {head}.")
            );
        }
    }

    [Fact]
    public void In_Portuguese_the_games_have_their_name_and_a_record_is_told_in_two_lines()
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = "pt-BR";
        phone.SignedIn().InEditor().Pick("BodyAnim").WaitFor("GESTOS");
        Assert.False(phone.Sees("MINI GAMES"));
        phone.Pick("MINIJOGOS").WaitFor("Jogar").Screenshot("editor-games-pt");

        phone.Tap("Jogar").Tap("Público").Wait(1).Tap("Jogar").WaitFor("de flexões").Tap("Jogar").WaitFor("Vai!");
        // The game has just been created and has no record to beat, so a single timely move wins
        // the crown.
        TapAtNextHold(phone, lateSeconds: 0).WaitFor("Jogar de novo", seconds: 35).WaitFor("Crown");
        phone.Wait(1).Screenshot("game-won-pt");
        Assert.Equal(2, phone.Read(() => Screen.textoMensagemFinal.Layout.LineCount));
    }

    [Fact]
    public void The_player_customises_and_returns_and_hears_of_a_score_that_was_not_saved()
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = "pt-BR";
        OpenGameSpot(phone.SignedIn());
        phone.Tap("Studio").Wait(4).Screenshot("game-spot-studio").Tap("Jogar").Tap("Personalizar");
        phone.WaitForNo("Personalizar").Wait(2).Screenshot("game-customising").Tap("Close");
        phone.WaitFor("Personalizar").Wait(1).Screenshot("game-start-pt").Tap("Jogar").WaitFor("Vai!");

        // The second tap comes too soon after the first to count.
        TapAtNextHold(phone, lateSeconds: 0).TapAt(Anywhere).Wait(2);
        // Ten points and one small step in speed show that just one of the two taps counted.
        Assert.Equal((10, 1.03f), phone.Read(() => (Screen.contador, Screen.velocidadeAnimator)));
        // Going to the editor and back must not leave a second shown avatar behind.
        Assert.Single(phone.Read(() => Find.AllTagged(AvatarComponent.ShownTag)));

        // The failure is set while the game is still running, because the score is sent once it
        // ends.
        phone.Handset.Network.Fail("/score");
        phone.WaitFor("Ops!", seconds: 30).Tap("OK").WaitFor("Sair").Wait(3).Screenshot("game-lost-pt");
        phone.Tap("Sair").WaitFor("Create");
        Assert.False(phone.Read(() => ReferenceProvider.Current.isPlayingMiniGame));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(30)]
    public void The_record_holder_does_its_push_ups_empty_handed_on_the_floor_over_its_shadow(float pitch)
    {
        var phone = World.Phone().SignedIn();
        phone.Handset.View.Pitch = pitch;
        OpenGameSpot(phone);
        // Sampling starts with the first frames of getting down, so the way to the floor is
        // checked along with the push-ups themselves.
        phone.WaitUntil(() => Avatar.GetInChildren<Animator>()?.StateName == "PushUpPrepare");

        // The getting down, then more than one push-up.
        for (var frame = 0; frame < 300; frame += 3)
        {
            // One reading every three frames over 300 frames makes 100 poses.
            var (state, onTheFloor) = phone.Frames(3).Read(HandsAndToesOnTheFloor);
            Assert.True(onTheFloor.Count > 0, $"{state}: nothing touches the floor");
            // Lengths are shares of the shadow's radius, so 0.9 keeps hands and toes a tenth of it
            // inside the edge.
            Assert.All(onTheFloor, at => Assert.True(at.Length() < 0.9f, $"{state}: {at} lies outside the shadow"));
        }
        phone.Screenshot($"game-spot-push-ups-{pitch}");
        // Ending in the loop shows that the samples went past the getting down.
        Assert.Equal("PushUpLoop", phone.Read(() => Avatar.GetInChildren<Animator>()!.StateName));
        // Collecting the names of the meshes still drawn under the left hand makes a failure tell
        // which object is being held.
        Assert.Empty(
            phone.Read(() =>
                Avatar
                    .GetInChildren<Animator>()!
                    .FindBone(HumanoidBone.LeftHand)!
                    .Object.GetAllInChildren<MeshRenderer>()
                    .Where(held => held.IsEnabled)
                    .Select(held => held.Object.Name)
            )
        );

        // Where those of the hands and the toes that touch the floor lie in the shadow, as shares of its reach from its
        // middle. A fist on the floor is held about a third of the avatar's unit above it.
        static (string?, List<Vector2>) HandsAndToesOnTheFloor()
        {
            const float Touching = 0.5f;

            var animator = Avatar.GetInChildren<Animator>()!;
            var shadows = Find.First<ControleSombra>()!;
            var floor = shadows.Object.Transform.Parent!;
            var shadow = shadows.sombraAR!.Transform;
            var radius = shadows.Require<UnderTheBody>().Radius;
            // Height is measured in the floor's space to pick the bones that touch, and position
            // in the shadow's space, where dividing by the radius makes 1 the edge. A bone 0.33
            // above the floor counts as touching, one at 0.6 does not.
            var touching = new[] { "Toe.L", "Toe.R", HumanoidBone.LeftHand, HumanoidBone.RightHand }
                .Select(bone => animator.FindBone(bone)!.Position)
                .Where(at => floor.ToLocal(at).Y < Touching)
                .Select(at => shadow.ToLocal(at))
                .Select(at => new Vector2(at.X, at.Z) / radius)
                .ToList();
            return (animator.StateName, touching);
        }
    }

    [Theory]
    [InlineData("en-US", 50)]
    [InlineData("pt-BR", 70)]
    [InlineData("pt-BR", 80)]
    [InlineData("en-US", 80)]
    [InlineData("en-US", 85)]
    [InlineData("pt-BR", 85)]
    public void Looking_down_the_push_up_Vell_lies_down_with_its_head_and_bubble_above_the_controls(
        string language,
        float pitch
    )
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        // The phone signs in once, when the method group is formed, and not for each of the five
        // indexes.
        var vells = Enumerable.Range(0, 5).Select(phone.SignedIn().AtHome().VellAt).ToList();
        var game = vells.FindIndex(vell => vell.type == Game.SpotType);
        phone.Handset.View.Pitch = pitch;
        phone.Tap($"Vell by {vells[0].user!.nickname}").WaitForOpen(vells[0]).Wait(1);
        // The top of the controls is measured on the first Vell, before the drag, and serves as
        // the lower limit for every frame that follows.
        var controlsTop = phone.AreaOf("Author").Max.Y;

        var frames = phone.EachFrame(
            drag =>
                drag.Drag(HomeSteps.StripMiddle, new Vector2(-StripStep * game, 0))
                    .WaitForOpen(vells[game])
                    .WaitUntil(() => Avatar.GetInChildren<Animator>()?.StateName == "PushUpLoop")
                    .Wait(2),
            () => phone.Read(HeadAndBubble)
        );

        // Frames that still show another Vell's avatar, or no bubble, are left out. The query is
        // lazy and runs again at each use below, over the same finished list.
        var seen = frames.Where(frame => frame.Avatar == vells[game].avatar!.avatarID && frame.Bubble is not null);
        var panelBottom = phone.AreaOf("Game panel").Min.Y;
        Assert.All(
            seen,
            frame =>
            {
                Assert.True(frame.Head.Y > controlsTop, $"The head is behind the controls: {frame}");
                // One unit of tolerance lets the bubble touch the panel's lower edge.
                Assert.True(
                    frame.Bubble!.Value.Max.Y < panelBottom + 1,
                    $"The bubble is behind the game panel: {frame}"
                );
            }
        );
        Assert.Empty(Flickers([.. seen.Select(frame => (frame.Time, frame.Bubble!.Value.Size.X))]));
        // The bubble's place over the head is checked only in the push-up states, whereas the
        // limits above hold for the frames before them too.
        var lying = seen.Where(frame => frame.State?.StartsWith("PushUp", StringComparison.Ordinal) == true).ToList();
        // Since the lying frames are taken from the seen ones, this also guards the earlier checks
        // against passing on an empty list.
        Assert.Contains(lying, frame => frame.State == "PushUpLoop");
        Assert.All(
            lying,
            frame =>
                Assert.True(
                    frame.Bubble!.Value.Min.Y > Math.Max(controlsTop, frame.Head.Y),
                    $"The bubble is under the controls or over the head: {frame}"
                )
        );
        phone.Screenshot($"game-spot-looking-down-{language}");
    }

    /// <summary>
    /// The moments at which a width jumps by a tenth or more and jumps back within a quarter of a second, which a person
    /// sees as a flash.
    /// </summary>
    static List<string> Flickers(List<(float Time, float Width)> widths)
    {
        const float Jump = 0.1f;
        const float Moment = 0.25f;
        // Widths of zero are dropped first, as they would break the division and are no visible
        // size.
        var laidOut = widths.Where(seen => seen.Width > 0).ToList();
        // Each change is a share of the width before it: from 100 to 120 is +20%, and back to 100
        // is about -17%. Both reach the tenth and are kept.
        var jumps = laidOut
            .Zip(laidOut.Skip(1), (before, after) => (after.Time, Change: (after.Width - before.Width) / before.Width))
            .Where(change => Math.Abs(change.Change) >= Jump)
            .ToList();
        // Two jumps in a row make a flicker when their signs differ and they lie at most 0.25
        // seconds apart. A bubble that grows twice, or shrinks back later than that, is not
        // reported.
        return
        [
            .. jumps
                .Zip(jumps.Skip(1))
                .Where(pair =>
                    Math.Sign(pair.First.Change) != Math.Sign(pair.Second.Change)
                    && pair.Second.Time - pair.First.Time <= Moment
                )
                .Select(pair =>
                    $"{pair.First.Change:+0%;-0%} at {pair.First.Time:0.00} s, {pair.Second.Change:+0%;-0%} at {pair.Second.Time:0.00} s"
                ),
        ];
    }

    /// <summary>Where the shown avatar's head and its bubble are seen, from the screen's bottom.</summary>
    static (string Avatar, string? State, Vector2 Head, Rect? Bubble, float Time) HeadAndBubble()
    {
        var avatar = Avatar;
        var animator = avatar.GetInChildren<Animator>();
        var camera = Find.First<ARTouchesControl>()!.cameraUsar!;
        // Without an animator or a head bone the avatar's own position stands in. The state is
        // null when there is no animator, which lets HeadInSight drop such a frame.
        var head = animator?.FindBone(HumanoidBone.Head)?.Position ?? avatar.Transform.Position;
        // Only a bubble active in the hierarchy counts, so a hidden one gives null bounds and not
        // an old place.
        var bubble = avatar
            .Object.GetAllInChildren<UiRect>()
            .FirstOrDefault(rect => rect.Object is { Name: "Bubble", IsActiveInHierarchy: true });
        return (
            avatar.AvatarInstance.avatarID ?? "",
            animator?.StateName,
            camera.WorldToScreen(head).AsVector2(),
            bubble?.ScreenBounds,
            Clock.Time
        );
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("pt-BR")]
    public void A_game_starts_from_a_Vell_and_goes_home_with_the_interface_in_every_frame(string language)
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        OpenGameSpot(phone.SignedIn());
        var (play, customise) = language == "en-US" ? ("Play", "Customise") : ("Jogar", "Personalizar");
        phone.Wait(1);

        // Both ways are watched to one second past the arrival, so a gap during the fade is caught
        // as well as one at the switch.
        Assert.Empty(phone.BareFrames(start => start.Tap(play).WaitFor(customise).Wait(1)));
        Assert.Empty(phone.BareFrames(leave => leave.Tap("Close").WaitFor("Create").Wait(1)));
    }

    [Theory]
    [InlineData("en-US", "Play", "Customise", "Go!", "New record! You now rule", "Leave")]
    [InlineData("pt-BR", "Jogar", "Personalizar", "Vai!", "Novo recorde! Agora você manda em", "Sair")]
    public void A_Vell_pushed_during_a_game_opens_once_home_has_come_and_the_result_never_shows_over_it(
        string language,
        string play,
        string customise,
        string go,
        string record,
        string leave
    )
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        var spot = OpenGameSpot(phone.SignedInAsHost());
        phone.Tap(play).WaitFor(customise).Tap(play).WaitFor(go);
        PlayToTheEnd(phone, lateSeconds: 0.05).WaitFor("Crown").WaitFor($"{record}\n{spot.place!.name}").Wait(1);
        var pushed = phone.OwnVells()[0];
        var push = new PushNotification("Mirevo", "", new Dictionary<string, object> { ["_id"] = pushed._id });
        // The push is delivered and opened while the result still stands, so its Vell can be
        // awaited only after leaving.
        phone.Handset.Notifications.Deliver(push);
        phone.Handset.Notifications.Open(push);

        // Leaving fades the result out over home, and the profile that the push opens fades home out in its turn.
        List<string> stale = [];
        // The two watchers are nested around one departure, because the game can be left only
        // once. The inner one hands its list out through the captured variable.
        var over = phone.TextsOverEachOther(away =>
            stale = away.StaleTextsOverNewOnes(_ => away.Tap(leave).WaitFor(pushed.text).Wait(1))
        );
        Assert.Empty(stale);
        Assert.Empty(over);
    }

    [Fact]
    public void Hurried_taps_and_late_ones_keep_the_push_ups_between_half_and_double_speed()
    {
        var phone = World.Phone().SignedIn();
        OpenGameSpot(phone);
        phone.Tap("Play").WaitFor("Customise").Tap("Play").WaitFor("Go!");
        List<float> hurried = [];
        // Taps every 0.2 seconds without regard to the animation, noting the speed after each,
        // until the game ends.
        while (!phone.Read(() => IsOver))
            hurried.Add(phone.TapAt(Anywhere).Wait(0.2).Read(() => Avatar.GetInChildren<Animator>()!.Speed));

        phone.Tap("Play again").WaitFor("Go!");
        List<float> late = [];
        while (!phone.Read(() => IsOver))
            late.Add(TapAtNextHold(phone, lateSeconds: 0.6).Read(() => Avatar.GetInChildren<Animator>()!.Speed));

        // Exact equality checks both sides of each limit: the speeds must reach 2 and 0.5 and go
        // no further.
        Assert.Equal((2, 0.5f), (hurried.Max(), late.Min()));
    }

    [Fact]
    public void The_editor_plays_on_from_its_public_tile_and_a_private_Vell_ends_the_game()
    {
        var phone = World.Phone().SignedIn().AtHome().Follow("kai_n");
        OpenGameSpot(phone);
        phone.Tap("Play").Tap("Customise").WaitFor("Average");
        // While a game is open its editor offers neither text nor gestures.
        Assert.False(phone.Sees("TextTab") || phone.Sees("BodyAnim"));
        // Sharing to the public leads back to the game's menu, from which the editor can be opened
        // again.
        phone.Tap("Share").Tap("Public").Tap("Customise").WaitFor("Average");

        // Sending to a friend takes the other way out: the Vell goes off as a message and the game
        // is over.
        phone.Tap("Share").Tap("Friends").Tap("@kai_n").Tap("Send").WaitFor("Vell sent!").WaitFor("Profile").Wait(4);
        Assert.False(phone.Read(() => ReferenceProvider.Current.isPlayingMiniGame));
        Assert.Single(phone.Sent());
    }

    [Fact]
    public void A_message_sent_after_a_game_does_no_push_ups()
    {
        var phone = World.Phone().SignedIn().AtHome().Follow("kai_n");
        phone.InEditor().Pick("BodyAnim", "MINI GAMES").Tap("Play").Tap("Public").Wait(1).Tap("Play");
        // The game is played through first, so that any push-up state it leaves behind could show
        // in the message composed next.
        TapAtNextHold(phone.WaitFor("challenge").Tap("Play").WaitFor("Go!"), lateSeconds: 0)
            .WaitFor("Leave", seconds: 35);
        phone.Tap("Leave").WaitFor("#PUSH-UP").Wait(4);

        phone.InEditor().Write("Secret picnic").Tap("Share").Tap("Friends").Tap("@kai_n").Tap("Send");
        phone.WaitFor("Vell sent!").WaitFor("#PUSH-UP").Wait(4).Tap("Messages").WaitFor("Secret picnic").Wait(4);
        phone.Screenshot("messages-after-game");
        Assert.DoesNotContain("PushUp", phone.Read(() => Avatar.GetInChildren<Animator>()!.StateName));
    }

    [Fact]
    public void A_game_is_created_in_the_editor_and_without_its_spot_sends_no_score()
    {
        var phone = World.Phone().SignedIn();
        // The failure lasts only for this block, so the second creation further down succeeds.
        using (phone.Handset.Network.Fail("/v2/game"))
            CreateGame().WaitFor("Oops!").Tap("OK");
        // The game can still be played after the failed creation, but there is no spot to send a
        // score to, which the request count confirms.
        PlayOneMove().Tap("Leave").WaitFor("Create").Wait(4);
        Assert.Equal(0, phone.RequestsTo("/score"));

        CreateGame().WaitFor("challenge").Wait(1).Screenshot("game-created");
        Assert.False(phone.Sees("Customise") || phone.Read(() => Screen.areaBest.IsActive));
        // The real place name is kept before it is overwritten, since home must show it later on
        // the new spot.
        var place = phone.Read(() => Screen.nomeLocalDisputa);
        // A name that looks like markup must appear letter by letter in the result's message.
        phone.Do(() => Screen.nomeLocalDisputa = "<b>Gym</b>");
        PlayOneMove().WaitFor("Crown").WaitFor("New record! You now rule\n<b>Gym</b>").WaitFor("Record");

        // The new spot joins the five Vells already there.
        phone.Tap("Leave").WaitForVells(6).Wait(3).Scroll(HomeSteps.StripMiddle, notches: 40);
        phone.WaitFor("#PUSH-UP").WaitFor(place).WaitFor("10");

        // The next Vell is an ordinary one again.
        phone.InEditor().Tap("Share").Tap("Public").WaitFor("Post");

        // Stops right after the last tap, because the caller awaits either the error or the start
        // menu.
        TestPhone CreateGame() =>
            phone.InEditor().Pick("BodyAnim", "MINI GAMES").Tap("Play").Tap("Public").Wait(1).Tap("Play");

        // Starts from the game's start menu and makes one counted move, worth 10 points, then lets
        // the clock run out.
        TestPhone PlayOneMove() =>
            TapAtNextHold(phone.WaitFor("challenge").Tap("Play").WaitFor("Go!"), lateSeconds: 0)
                .WaitFor("Leave", seconds: 35);
    }

    [Fact]
    public void Home_comes_back_from_a_game_with_its_Vells_and_keeps_them_through_the_refetch()
    {
        var phone = World.Phone().SignedIn();
        OpenGameSpot(phone);
        var newest = $"Vell by {phone.VellAt(0).user!.nickname}";
        // The short wait ends before the refetch is awaited, so the first check sees the strip as
        // home brings it back.
        phone.Tap("Play").WaitFor("Customise").Wait(1).Tap("Close").WaitFor("Create").Wait(0.5);
        Assert.True(phone.Sees(newest), "The strip is there as home comes back.");

        phone.Wait(3);
        Assert.True(phone.Sees(newest), "The strip is there once the refetched Vells have rebuilt it.");
        // The rebuilt strip must not hold a Vell twice.
        Assert.Equal(5, phone.Read(() => Find.First<HomeScreen>()!.SpotButtonInstances.Count));
    }

    [Fact]
    public void Home_comes_back_from_a_game_with_a_face_on_every_head_in_every_frame()
    {
        var phone = World.Phone().SignedIn();
        OpenGameSpot(phone);
        phone.Tap("Play").WaitFor("Customise").Wait(1);

        var faceless = phone.EachFrame(leave => leave.Tap("Close").WaitFor("Create").Wait(4), phone.FacelessHeads);
        // Some frame must show heads, or the check for missing faces would pass on nothing.
        Assert.Contains(faceless, frame => frame.Shown > 0);
        Assert.All(faceless, frame => Assert.True(frame.Faceless.Count == 0, string.Join(", ", frame.Faceless)));
    }

    [Fact]
    public void Without_an_avatar_the_game_goes_home()
    {
        var phone = World.Phone().SignedIn().WaitForVells(5);
        phone.Do(() =>
        {
            // Hiding every shown avatar leaves the game with nobody to put on the floor when it
            // starts.
            Find.AllTagged(AvatarComponent.ShownTag).ForEach(avatar => avatar.IsActive = false);
            var game = ReferenceProvider.Current.ScreenCollection.GetOrCreateScreen<GamePushUpScreen>();
            game.Show();
            game.StartPushUpGame("", recorde: 0, kingUserID: "");
        });

        // Inactive screens are searched too, so the game screen must be gone and not merely
        // hidden.
        phone.WaitUntil(() => Find.First<GamePushUpScreen>(includeInactive: true) is null).WaitFor("Create");
    }

    /// <summary>
    /// Opens the Vells one after another from the start of the strip up to the game spot and
    /// returns that spot as read beforehand. A later change on the server does not show in it, so
    /// open it again for fresh data. It needs five Vells with a game spot among them, as the index
    /// is otherwise -1 and the return throws.
    /// </summary>
    static Spot OpenGameSpot(TestPhone phone)
    {
        var vells = Enumerable.Range(0, 5).Select(phone.WaitForVells(5).VellAt).ToList();
        var index = vells.FindIndex(vell => vell.type == Game.SpotType);
        foreach (var vell in vells.Take(index + 1))
            phone.Tap($"Vell by {vell.user!.nickname}").WaitForOpen(vell).Wait(0.5);
        return vells[index];
    }

    /// <summary>
    /// Sends a score straight to the server as the given phone's player, with no game played, so a
    /// test can choose the exact record.
    /// </summary>
    static void Score(TestPhone player, Spot spot, int score) =>
        player.Ask<Game>(
            (done, failed) =>
                WebService.Instance.GameScoreService.SendScoreGameSpot(
                    spot._id,
                    new GameScorePost { score = score, avatar = OwnAvatar },
                    done,
                    failed
                )
        );

    /// <summary>
    /// Single throws unless exactly one button carries the Vell, so a missing or doubled one fails
    /// the test. Buttons without a spot are passed over.
    /// </summary>
    static AvatarInstance HeadOn(string vellId) =>
        Find.First<HomeScreen>()!
            .SpotButtonInstances.Single(button => button.SpotComponent?.SpotID == vellId)
            .SpotHeadManager.AvatarHead!.AvatarInstance!;

    /// <summary>
    /// Sorting makes two avatars with the same parts compare equal whatever the order of their
    /// lists.
    /// </summary>
    static string PartsOf(AvatarInstance avatar) => string.Join(' ', avatar.parts.Select(part => part.PartId).Order());

    /// <summary>
    /// Waiting for the end as well as for a hold keeps this from hanging when time runs out between
    /// moves; the tap then falls on the result. Two frames pass afterwards before the caller reads
    /// anything.
    /// </summary>
    static TestPhone TapAtNextHold(TestPhone phone, double lateSeconds) =>
        phone.WaitUntil(() => IsHolding || IsOver).Wait(lateSeconds).TapAt(Anywhere).Frames(2);

    /// <summary>
    /// Call it only once the start word has shown: after an earlier game the screen still counts as
    /// over, and the loop would end at once without a tap.
    /// </summary>
    static TestPhone PlayToTheEnd(TestPhone phone, double lateSeconds)
    {
        while (!phone.Read(() => IsOver))
            TapAtNextHold(phone, lateSeconds);
        return phone;
    }
}
