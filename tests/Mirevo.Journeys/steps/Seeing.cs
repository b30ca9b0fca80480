namespace Mirevo.Journeys;

/// <summary>Readings of a frame as a person sees it between screens.</summary>
static class Seeing
{
    /// <summary>The least of a fading picture that a person still reads as there.</summary>
    const float FaintestSeen = 0.3f;

    extension(TestPhone phone)
    {
        /// <summary>
        /// Whether the frame shows some of the interface over the camera: a text, or the last picture of a screen
        /// that fades out over what comes in its place.
        /// </summary>
        public bool ShowsInterface() =>
            phone.Texts().Count > 0
            || phone.Read(() => Screen.Display.LastFrameFade?.AlphaAt(Clock.Time) >= FaintestSeen);

        /// <summary>The texts of different screens that are seen over each other, as "one / other".</summary>
        public List<string> TextsOverEachOther() =>
            phone.InFront(glance =>
            {
                var texts = glance
                    .Uncovered(rect => rect.Get<Label>() is { IsEnabled: true, PlainText.Length: > 0 })
                    .Select(seen => (seen.Area, seen.Rect.Require<Label>().PlainText, Screen: ScreenOf(seen.Rect)))
                    .ToList();
                return texts
                    .SelectMany((one, index) => texts.Skip(index + 1).Select(other => (one, other)))
                    .Where(pair => pair.one.Screen != pair.other.Screen && Overlap(pair.one.Area, pair.other.Area))
                    .Select(pair => $"{pair.one.PlainText} / {pair.other.PlainText}")
                    .ToList();
            });

        /// <summary>Goes a stretch, and gathers what was seen over each other in each of its frames.</summary>
        public List<string> TextsOverEachOther(Action<TestPhone> stretch) =>
            [.. phone.EachFrame(stretch, phone.TextsOverEachOther).SelectMany(frame => frame).Distinct()];

        /// <summary>
        /// Goes a stretch, and gathers the texts of a screen left before the one just left that a fading picture still
        /// shows over the texts now shown, as "old / new". A fade lays the frame last shown over the ones to come, with
        /// whatever fading picture that frame showed in its turn.
        /// </summary>
        public List<string> StaleTextsOverNewOnes(Action<TestPhone> stretch)
        {
            List<Sight> frames = [phone.Glimpse(), .. phone.EachFrame(stretch, phone.Glimpse)];
            List<List<SeenText>> seen = [];
            foreach (var frame in frames)
            {
                var start = frames.FindIndex(other => other.Fade == frame.Fade);
                IEnumerable<SeenText> held =
                    frame.Fade is null || start == 0
                        ? []
                        : seen[start - 1]
                            .Select(old => old with { Alpha = old.Alpha * frame.Alpha, Pictures = old.Pictures + 1 });
                seen.Add([.. frame.Texts, .. held.Where(old => old.Alpha >= FaintestSeen)]);
            }
            return
            [
                .. seen.SelectMany(frame =>
                        frame
                            .Where(old => old.Pictures > 1)
                            .SelectMany(old =>
                                frame
                                    .Where(now => now.Pictures == 0 && Overlap(old.Area, now.Area))
                                    .Select(now => $"{old.Text} / {now.Text}")
                            )
                    )
                    .Distinct(),
            ];
        }

        /// <summary>The texts in front, and the fade from the last picture that lies over them.</summary>
        Sight Glimpse()
        {
            var texts = phone.InFront(glance =>
                glance
                    .Uncovered(rect =>
                        rect.Get<Label>() is { IsEnabled: true, Alpha: >= FaintestSeen, PlainText.Length: > 0 }
                    )
                    .Select(seen => new SeenText(
                        seen.Rect.Require<Label>().PlainText,
                        seen.Area,
                        Alpha: 1,
                        Pictures: 0
                    ))
                    .ToList()
            );
            var (fade, alpha) = phone.Read(() =>
                (Screen.Display.LastFrameFade, Screen.Display.LastFrameFade?.AlphaAt(Clock.Time) ?? 0)
            );
            return new Sight(texts, alpha > 0 ? fade : null, alpha);
        }

        /// <summary>The strip's buttons that can be seen, and the names of those of them that show no face.</summary>
        public (int Shown, List<string> Faceless) FacelessHeads()
        {
            var shown = phone.InFront(glance =>
                glance
                    .Uncovered(rect => rect.Object.Name.StartsWith("Vell by ", StringComparison.Ordinal))
                    .Select(seen => (seen.Rect, Button: seen.Rect.GetInParents<SpotButtonUI>()!))
                    .DistinctBy(seen => seen.Button)
                    .ToList()
            );
            var faceless = phone.Read(() =>
                shown
                    .Where(seen => !HasFace(seen.Button, seen.Rect.ScreenBounds))
                    .Select(seen => seen.Rect.Object.Name)
                    .ToList()
            );
            return (shown.Count, faceless);
        }

        /// <summary>Goes a stretch, and says in which of its frames a button of the strip was seen without a face.</summary>
        public List<string> FacelessFrames(Action<TestPhone> stretch) =>
            [
                .. phone
                    .EachFrame(stretch, phone.FacelessHeads)
                    .Index()
                    .Where(frame => frame.Item.Faceless.Count > 0)
                    .Select(frame => $"{frame.Index}: {string.Join(", ", frame.Item.Faceless)}"),
            ];

        /// <summary>Goes a stretch, and says in which of its frames the camera was bare.</summary>
        public List<int> BareFrames(Action<TestPhone> stretch) =>
            [
                .. phone
                    .EachFrame(stretch, phone.ShowsInterface)
                    .Index()
                    .Where(frame => !frame.Item)
                    .Select(frame => frame.Index),
            ];
    }

    /// <summary>What a frame shows: its own texts, and the fade from an earlier picture laid over them.</summary>
    readonly record struct Sight(List<SeenText> Texts, LastFrameFade? Fade, float Alpha);

    /// <summary>A text as a frame shows it: how much of it, and through how many fading pictures.</summary>
    readonly record struct SeenText(string Text, Rect Area, float Alpha, int Pictures);

    /// <summary>Whether a head is built, shown, and drawn over its button's disc.</summary>
    static bool HasFace(SpotButtonUI button, Rect disc) =>
        button.SpotHeadManager.AvatarHead is { Object.IsActiveInHierarchy: true, IsLoadingFinished: true } head
        && head.AvatarBase.IfExists()?.Object.IsActiveInHierarchy == true
        && Find.Tagged("HeadCamera")?.Get<Camera>() is { } camera
        && camera.WorldToScreen(head.Transform.Position).X is var x
        && x > disc.Min.X
        && x < disc.Max.X;

    static object? ScreenOf(UiRect rect) => rect.GetInParents<BaseScreen>() ?? (object?)rect.Transform.Root;

    static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
