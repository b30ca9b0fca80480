namespace Mirevo.Journeys;

/// <summary>Roads and readings that the journeys among people share.</summary>
static class Browsing
{
    public const string Offline = "We couldn't connect. Check your internet and try again.";

    const float StripStep = 164;
    static readonly Vector2 ProfileStrip = new(540, 116);

    extension(TestPhone phone)
    {
        public TestPhone SearchFor(string text) => phone.Tap("Search").Fill("search_hint", text);

        public TestPhone VisitProfile(string nickname) =>
            phone.SearchFor(nickname).Tap($"@{nickname}").WaitFor("Send a Vell");

        public TestPhone DismissOfflinePopup() =>
            phone.WaitUntil(() => phone.Texts().Exists(text => text.StartsWith(Offline))).Tap("OK").WaitForNo("Oops!");

        /// <summary>The Vells of the user's own profile, which include the private ones.</summary>
        public Spot[] OwnVells() =>
            phone
                .Ask<PagedSpots>(
                    (done, failed) =>
                        WebService.Instance.PagedSpotsService.GetUserSpotsPaged(
                            UserData.GetUserID(),
                            1,
                            20,
                            done,
                            failed
                        )
                )
                .data;

        /// <summary>Waits for the number above a profile's tab, or below a rail button's icon.</summary>
        public TestPhone WaitForCount(string control, int count) =>
            phone.WaitUntil(() =>
                new Glance(Run.Current)
                    .Matching(control)
                    .Any(seen => seen.Rect.GetInParents<Button>()?.GetInChildren<Label>()?.Text == $"{count}")
            );

        /// <summary>Waits until one avatar stands in the scene, with a text in a bubble that can be seen.</summary>
        public TestPhone WaitForSpeech(string text) =>
            phone.WaitUntil(() => ShownAvatar.Sole is not null).WaitFor(text);

        public int Rows<T>()
            where T : Behaviour => phone.Read(() => Find.All<T>().Count);

        public TestPhone ScrollToEnd() => phone.Scroll("List", -100).Wait(0.5);

        /// <summary>Drags a profile's strip on by one Vell.</summary>
        public TestPhone NextVell() => phone.DragStrip(-StripStep);

        /// <summary>Drags a profile's strip back by one Vell.</summary>
        public TestPhone PreviousVell() => phone.DragStrip(StripStep);

        // A person swipes the strip once it shows, not a popup or a list that is still leaving over it.
        TestPhone DragStrip(float by) =>
            phone
                .WaitUntil(() =>
                    phone.Read(() => Canvas.GraphicAt(ProfileStrip)?.GetInParents<SpotButtonUI>() is not null)
                )
                .Drag(ProfileStrip, new Vector2(by, 0))
                .Wait(0.6);
    }
}
