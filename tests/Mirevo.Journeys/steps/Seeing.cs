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
