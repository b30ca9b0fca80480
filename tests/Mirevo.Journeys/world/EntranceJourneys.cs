/*
 * Checks transitions between home, the editor, a profile and an open Vell frame by frame, so that
 * a fault lasting a single frame is caught. Each journey brings the phone to rest and then hands
 * the transition as a stretch to EachFrame or to Film, which take a reading after every frame.
 * Film records the main screens and the avatars in sight, and AssertComesInWhole judges the
 * avatars' entrances from that. The other journeys read the head or the bubble through HeadSeen
 * and ShownBubble, which give null while there is nothing to see. Screen heights count from the
 * bottom.
 */
namespace Mirevo.Journeys.World;

/// <summary>How screens hand over to each other and how their avatars come in, read after every frame.</summary>
public sealed class EntranceJourneys : Journey
{
    /// <summary>
    /// An avatar scaled down to this or less counts as out of sight, even while its objects are
    /// active.
    /// </summary>
    const float Shrunk = 0.001f;

    /// <summary>The least of a fading picture that a person still reads as there.</summary>
    const float Faintest = 0.3f;

    [Theory]
    [InlineData("en-US", false)]
    [InlineData("pt-BR", false)]
    [InlineData("en-US", true)]
    public void Opening_the_editor_shows_its_interface_in_every_frame_and_its_avatar_first_in_its_entrance(
        string language,
        bool withVellOpen
    )
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedIn().AtHome();
        if (withVellOpen)
            phone.Tap("Vell by lucaferraz").WaitForSpeech(phone.VellAt(0).text);
        // Lets earlier transitions run out, so that the film's first reading shows a settled
        // screen.
        phone.Wait(2);

        var frames = new Film(phone).Of(stretch => stretch.Tap("Create").Wait(2.5));

        Assert.All(frames, frame => Assert.True(frame.HasInterface, $"No screen is drawn whole: {frame}"));
        // Holds when a Vell was open as well: its avatar must be gone by the frame in which the
        // editor's comes into sight.
        Assert.All(frames, frame => Assert.True(frame.Avatars.Length <= 1, $"Several avatars stand: {frame}"));
        // Single also fails if another of the main screens is still drawn at the end.
        Assert.Equal(nameof(AvatarCustomizationScreen), frames[^1].Screens.Single());
        AssertComesInWhole(frames);
    }

    [Fact]
    public void Back_from_a_profile_to_an_open_Vell_shows_its_avatar_posed_and_first_in_its_entrance()
    {
        var phone = World.Phone().SignedIn().AtHome();
        phone.Tap("Vell by lucaferraz").WaitForSpeech(phone.VellAt(0).text);
        phone.Tap("Author").WaitFor("Luca Ferraz").Wait(2);

        var frames = new Film(phone).Of(stretch => stretch.Tap("Back").Wait(2));

        // Asks only that the Vell's screen is among those drawn, as others may be drawn along with
        // it.
        Assert.Contains(nameof(AnchoredScreen), frames[^1].Screens);
        AssertComesInWhole(frames);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("pt-BR")]
    public void Into_a_profile_from_a_Vells_author_the_Vell_fades_out_and_the_avatar_lands_under_the_header(
        string language
    )
    {
        const int FadingFrames = 8;
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        var vell = phone.SignedIn().AtHome().VellAt(0);
        phone.Tap("Vell by lucaferraz").WaitForSpeech(vell.text).Wait(1);

        // The fade, the head and the bubble are taken in one reading, so that they belong to the
        // same frame. A bubble whose group is fainter than 0.3 counts as absent and does not limit
        // the head.
        var frames = phone.EachFrame(
            open => open.Tap("Author").WaitFor("Luca Ferraz").Wait(2),
            () =>
                phone.Read(() =>
                    (
                        Fade: Screen.Display.LastFrameFade?.AlphaAt(Clock.Time) ?? 0,
                        Head: HeadSeen(),
                        Bubble: ShownBubble() is { } bubble && CanvasGroup.Around(bubble).Alpha >= Faintest
                            ? bubble.ScreenBounds.Min.Y
                            : (float?)null
                    )
                )
        );

        // The header's lower edge is measured after the stretch, when the profile has settled, and
        // serves for all the frames before.
        var header = phone.AreaOf("Top sheet").Min.Y;
        // Frames without a fade read 0 and fall out, as do those in which the last picture still
        // covers fully.
        var fading = frames.Count(frame => frame.Fade is > 0 and < 1);
        Assert.True(fading >= FadingFrames, $"The Vell's last picture faded in {fading} frames.");
        // At least one frame must show head and bubble together; otherwise the comparison below
        // could pass without ever having had a bubble to compare.
        Assert.Contains(frames, frame => frame.Head is not null && frame.Bubble is not null);
        // The head must stay below whichever is lower, the header or the bubble's foot. With the
        // header at 1500 and the bubble's foot at 1300, a head at 1350 fails; without a bubble it
        // would pass.
        Assert.All(
            frames,
            frame =>
                Assert.True(
                    frame.Head is null || frame.Head < Math.Min(header, frame.Bubble ?? header),
                    $"The head is at {frame.Head}, the bubble's foot at {frame.Bubble} and the header's at {header}."
                )
        );
    }

    /// <summary>How high the shown avatar's head is seen, by the camera that shows it, while it is in sight.</summary>
    static float? HeadSeen()
    {
        var shown = Find.Tagged(AvatarComponent.ShownTag);
        var view = Find.First<ARTouchesControl>();
        // Null stands for a frame with nothing to measure, such as one between two scenes, and the
        // caller lets such frames pass.
        if (shown is null || view is null || !IsInSight(shown))
            return null;
        // Without a head bone the avatar's own position is used, which lies at its feet.
        var head = shown.GetInChildren<Animator>()?.FindBone(HumanoidBone.Head)?.Position ?? shown.Transform.Position;
        // The studio has a camera of its own, so the height has to come from the one in use, or it
        // would not match what is on the screen.
        return (view.estudioLigado ? view.cameraStudio : view.cameraUsar!).WorldToScreen(head).Y;
    }

    [Theory]
    [InlineData("en-US", "another Vell")]
    [InlineData("pt-BR", "a profile")]
    public void A_Vell_that_drops_in_keeps_its_bubble_under_the_top_bar_in_every_frame(string language, string from)
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        var (first, second) = (phone.SignedIn().AtHome().VellAt(0), phone.VellAt(1));
        // The compass's lower edge stands for the top bar's and is read at home, before any Vell
        // opens.
        var topBar = phone.AreaOf("Compass").Min.Y;
        phone.Tap("Vell by lucaferraz").WaitForSpeech(first.text).Wait(1);
        // The stretch is only stored here and runs inside EachFrame. Coming from a profile, the
        // way there is walked first, unwatched, and the stretch is replaced by the way back to the
        // first Vell.
        Action<TestPhone> stretch = open => open.Tap("Vell by noacampos").WaitForSpeech(second.text).Wait(1);
        if (from == "a profile")
        {
            phone.Tap("Author").WaitFor("Luca Ferraz").Wait(2);
            stretch = back => back.Tap("Back").WaitForSpeech(first.text).Wait(1);
        }

        var tops = phone.EachFrame(stretch, () => phone.Read(BubbleTop));

        Assert.Contains(tops, top => top is not null);
        // Frames without a bubble pass, and up to one unit over the edge is allowed; the check
        // above makes sure that some frame did show a bubble.
        Assert.All(tops, top => Assert.True(top is null || top < topBar + 1, $"The bubble's top is at {top}."));
    }

    [Theory]
    [InlineData("en-US", 70)]
    [InlineData("pt-BR", 70)]
    [InlineData("en-US", 85)]
    [InlineData("pt-BR", 85)]
    public void Seen_from_above_a_Vells_bubble_stays_clear_of_the_controls_around_it_in_every_frame(
        string language,
        float pitch
    )
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        var vell = phone.SignedIn().AtHome().VellAt(0);
        // Set before the Vell opens, so that the bubble is seen from above from its first frame
        // on.
        phone.Handset.View.Pitch = pitch;

        var bubbles = phone.EachFrame(
            open => open.Tap("Vell by lucaferraz").WaitForSpeech(vell.text).Wait(2),
            () => phone.Read(BubbleArea)
        );

        phone.Screenshot($"bubble-from-above-{language}-{pitch}");
        // The controls are measured once, after the stretch, and the bubble of each frame is held
        // against these places.
        var controls = new[] { "Rail", "Author", "Vell by lucaferraz", "Create" }.Select(phone.AreaOf).ToList();
        Assert.Contains(bubbles, bubble => bubble is not null);
        // The index is taken before filtering, so the message names the frame's place in the
        // stretch. Edges that only touch do not count as covering.
        var covering = bubbles
            .Index()
            .Where(frame => frame.Item is { } seen && controls.Exists(control => Overlap(seen, control)))
            .Select(frame => $"{frame.Index}: {frame.Item}")
            .ToList();
        Assert.True(
            covering.Count == 0,
            $"The bubble covers a control in frames {string.Join("; ", covering.Take(3))}."
        );
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("pt-BR")]
    public void Held_as_usual_a_Vells_bubble_high_above_the_controls_settles_at_its_whole_width(string language)
    {
        const int RestingFrames = 5;
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        var vell = phone.SignedIn().AtHome().VellAt(0);

        // Frames without a bubble yield null and are dropped by OfType, so positions in this list
        // count only the frames that had a bubble.
        var widths = phone
            .EachFrame(
                open => open.Tap("Vell by lucaferraz").WaitForSpeech(vell.text).Wait(2),
                () => phone.Read(BubbleArea)?.Size.X
            )
            .OfType<float>()
            .ToList();

        // Once it has come to rest it keeps its width, rather than jump wider a moment later.
        var rest = Enumerable
            .Range(0, widths.Count - RestingFrames)
            .First(start => widths.Skip(start).Take(RestingFrames).All(width => IsSame(width, widths[start])));
        // Rest is the first width that holds for five readings to within one unit: in 300, 360 and
        // then six times 400 it is index 2. Each later width is compared with that one and not
        // with its predecessor, so a slow creep is caught too. The search throws if the width
        // never settles.
        var jumps = widths.Index().Skip(rest).Where(frame => !IsSame(frame.Item, widths[rest])).ToList();
        Assert.True(jumps.Count == 0, $"At rest {widths[rest]:0} wide, then {string.Join(", ", jumps.Take(3))}.");

        // Its text reaches over the rail's column, well above the rail, as it would with no rail at all.
        var (bubble, rail) = (phone.Read(BubbleArea)!.Value, phone.AreaOf("Rail"));
        Assert.True(bubble.Min.Y > rail.Max.Y, $"The bubble at {bubble} is not above the rail at {rail}.");
        Assert.True(bubble.Max.X > rail.Min.X, $"The bubble at {bubble} stops short of the rail at {rail}.");

        static bool IsSame(float width, float other) => Math.Abs(width - other) < 1;
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("pt-BR")]
    public void A_bubble_kept_short_of_the_rail_grows_back_over_its_column_once_it_has_risen_above_it(string language)
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        var vell = phone.SignedIn().AtHome().VellAt(0);
        phone.Handset.View.Pitch = 60;
        phone.Tap("Vell by lucaferraz").WaitForSpeech(vell.text).Wait(2);
        var rail = phone.AreaOf("Rail");
        var beside = phone.Read(BubbleArea)!.Value;
        // Establishes the start of the case: the bubble reaches below the rail's top and ends left
        // of it. Without this, the checks at the end would also pass for a bubble that was never
        // kept short.
        Assert.True(
            beside.Min.Y < rail.Max.Y && beside.Max.X < rail.Min.X,
            $"The bubble at {beside} is not beside {rail}."
        );

        // Looking further down lifts it above the rail, where a moment later nothing keeps it short.
        phone.Handset.View.Pitch = 70;
        var above = phone.Wait(1).Read(BubbleArea)!.Value;
        Assert.True(above.Min.Y > rail.Max.Y, $"The bubble at {above} is not above the rail at {rail}.");
        Assert.True(above.Max.X > rail.Min.X, $"The bubble at {above} stays short of the rail at {rail}.");
    }

    /// <summary>Where the top of the shown avatar's bubble is seen, from the screen's bottom, while both are seen.</summary>
    static float? BubbleTop() => BubbleArea()?.Max.Y;

    /// <summary>Where the shown avatar's bubble is seen, from the screen's bottom, while both are seen.</summary>
    static Rect? BubbleArea() => ShownBubble()?.ScreenBounds;

    /// <summary>The shown avatar's bubble, while both are in sight.</summary>
    static UiRect? ShownBubble()
    {
        // Goes through the avatar's own children, so a bubble that belongs to something else is
        // not taken for it. An inactive bubble, or one under an inactive parent, gives null.
        var shown = Find.Tagged(AvatarComponent.ShownTag);
        if (shown is null || !IsInSight(shown))
            return null;
        return shown
            .GetAllInChildren<UiRect>()
            .FirstOrDefault(rect => rect.Object is { Name: "Bubble", IsActiveInHierarchy: true });
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that share only an edge do not overlap.
    /// </summary>
    static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;

    /// <summary>
    /// An avatar not yet built, or without the component, gives null, which is not equal to true
    /// and so counts as out of sight.
    /// </summary>
    static bool IsInSight(SceneObject shown) =>
        shown.Get<AvatarComponent>()?.AvatarBase.IfExists()?.Object.IsActiveInHierarchy == true
        && shown.Transform.LocalScale.X > Shrunk;

    /// <summary>
    /// Each avatar is posed by its animator in every frame in which it can be seen, and the first of those frames finds
    /// it already floating or landing, never standing as it will once it has come in. The first frame is the one
    /// before the stretch.
    /// </summary>
    static void AssertComesInWhole(List<Frame> frames)
    {
        // Without an avatar in any frame the loop would have nothing to check and would pass.
        Assert.Contains(frames, frame => frame.Avatars.Length > 0);
        // Indexing comes before the skip, so index 1 is the first frame judged and index - 1
        // always exists.
        foreach (var (index, frame) in frames.Index().Skip(1))
        {
            foreach (var avatar in frame.Avatars)
            {
                Assert.True(avatar.IsPosed, $"Frame {index} shows an avatar unposed: {frame}");
                // Only the frame directly before counts. An avatar that drops out of sight for one
                // frame must therefore enter again, and a different avatar taking over in frame 4
                // must be floating or landing in frame 4.
                var wasSeen = frames[index - 1].Avatars.Any(before => before.Id == avatar.Id);
                if (!wasSeen)
                    Assert.True(avatar.IsEntering, $"Frame {index} shows an avatar before its entrance: {frame}");
            }
        }
    }

    /// <summary>What a frame showed: the main screens drawn whole or in part, and the avatars in sight.</summary>
    sealed record Frame(string[] Screens, bool HasInterface, Avatar[] Avatars)
    {
        /// <summary>
        /// The generated text of a record would print the arrays' type names; this one gives, for
        /// example, "[HomeScreen] faint avatar 0 Floating".
        /// </summary>
        public override string ToString() =>
            $"[{string.Join(", ", Screens)}]{(HasInterface ? "" : " faint")} {string.Join(", ", Avatars.AsEnumerable())}";
    }

    sealed record Avatar(int Id, string? State, bool IsPosed)
    {
        /// <summary>
        /// An avatar without an animator has no state and is therefore never entering.
        /// </summary>
        public bool IsEntering => State is "Floating" || State?.StartsWith("Landing", StringComparison.Ordinal) == true;

        public override string ToString() => $"avatar {Id} {State}{(IsPosed ? "" : " unposed")}";
    }

    /// <summary>Reads every frame of a stretch, and which animators wrote a pose in it.</summary>
    sealed class Film(TestPhone phone)
    {
        /// <summary>
        /// The number of the reading for which each animator last wrote a pose, or -1 if it has not
        /// yet done so while watched.
        /// </summary>
        readonly Dictionary<Animator, int> posedIn = [];
        /// <summary>
        /// Numbers avatars in the order in which they are first seen and keeps them for the whole
        /// film, so that the same object is recognised from frame to frame.
        /// </summary>
        readonly Dictionary<SceneObject, int> ids = [];
        /// <summary>
        /// The number of the next reading to be taken; poses written between two readings are
        /// booked under the later one.
        /// </summary>
        int frame;

        /// <summary>The frames of the stretch, after a reading of what was there before it.</summary>
        public List<Frame> Of(Action<TestPhone> stretch)
        {
            // This reading also starts the watch on the animators, so that poses in the stretch's
            // first frame are noticed. Its own avatars read as unposed, since nobody was listening
            // yet, which is why AssertComesInWhole does not judge it.
            var before = phone.Read(Read);
            return [before, .. phone.EachFrame(stretch, () => phone.Read(Read))];
        }

        Frame Read()
        {
            BaseScreen?[] main =
            [
                ScreenCollection.Instance?.GetScreen<HomeScreen>(),
                ScreenCollection.Instance?.GetScreen<AvatarCustomizationScreen>(),
                ScreenCollection.Instance?.GetScreen<AnchoredScreen>(),
                ScreenCollection.Instance?.GetScreen<ProfileFriendScreen>(),
            ];
            var drawn = main.Where(screen => screen.Exists() && screen.Object.IsActiveInHierarchy).ToList();
            // A screen is listed at any opacity above 0, but only one at exactly 1 counts as
            // interface: two screens crossing at half strength are both listed and leave
            // HasInterface false.
            var seen = new Frame(
                [
                    .. drawn
                        .Where(screen => screen!.CanvasGroup is { Alpha: > 0 })
                        .Select(screen => screen!.GetType().Name),
                ],
                drawn.Any(screen => screen!.CanvasGroup is { Alpha: 1 }),
                [.. Find.AllTagged(AvatarComponent.ShownTag).Where(IsInSight).Select(Describe)]
            );
            // The order matters: avatars are described under the current number, then new
            // animators are watched, and only then does the number rise. A pose written after
            // reading 0 is booked as 1 and matches in reading 1.
            Watch();
            frame++;
            return seen;
        }

        Avatar Describe(SceneObject shown)
        {
            var animator = shown.GetInChildren<Animator>();
            // The count is taken before the new entry is stored, so the first avatar gets 0, the
            // next 1.
            var id = ids.TryGetValue(shown, out var known) ? known : ids[shown] = ids.Count;
            return new(
                id,
                animator?.StateName,
                animator is not null && posedIn.GetValueOrDefault(animator, -1) == frame
            );
        }

        // An avatar is found while it is still out of sight, so that the frame in which it comes is watched too.
        void Watch()
        {
            foreach (var animator in Find.All<AvatarComponent>(includeInactive: true).Select(FirstAnimator))
            {
                // TryAdd succeeds only once for an animator, so none gets a second listener. The
                // listener reads the frame number when the pose is written, not when it was
                // attached.
                if (animator is not null && posedIn.TryAdd(animator, -1))
                    animator.Posed.Listen(animator, () => posedIn[animator] = frame);
            }
        }

        /// <summary>
        /// Inactive children are searched too, since an avatar's animator may be switched on only
        /// in the frame in which it appears.
        /// </summary>
        static Animator? FirstAnimator(AvatarComponent avatar) => avatar.GetInChildren<Animator>(includeInactive: true);
    }
}
