namespace Mirevo.Journeys;

/// <summary>How a journey reads home and moves its strip.</summary>
static class HomeSteps
{
    public static readonly Vector2 StripMiddle = new(540, 252);

    extension(TestPhone phone)
    {
        /// <summary>Waits until home has its strip, and has stopped rebuilding it.</summary>
        public TestPhone AtHome() => phone.WaitForVells(5);

        /// <summary>Waits until the strip holds so many Vells and has had its last rebuild.</summary>
        public TestPhone WaitForVells(int count) =>
            phone.WaitUntil(() => Find.First<HomeScreen>()?.SpotButtonInstances.Count == count).Wait(1.5);

        /// <summary>The name of the Vell's button that the strip shows in its middle.</summary>
        public string VellInMiddle() =>
            phone.InFront(glance =>
                glance
                    .Uncovered(rect => rect.Object.Name.StartsWith("Vell by ", StringComparison.Ordinal))
                    .Last(button => button.Area.Contains(StripMiddle))
                    .Rect.Object.Name
            );

        /// <summary>Turns the wheel to the strip's end, where the find-more button comes to rest and acts.</summary>
        public TestPhone ScrollToFindMore() => phone.Scroll(StripMiddle, notches: -40);

        public Spot VellAt(int index) =>
            phone.Read(() => Find.First<HomeScreen>()!.SpotButtonInstances[index].SpotComponent.SpotInfo!);

        /// <summary>Waits until this Vell's avatar, and no other, stands in the scene speaking its text.</summary>
        public TestPhone WaitForOpen(Spot vell) =>
            phone
                .WaitFor($"@{vell.user!.nickname}")
                .WaitUntil(() =>
                    ShownAvatar.Sole is { } avatar
                    && avatar.AvatarInstance.avatarID == vell.avatar!.avatarID
                    && avatar.SpeechBubble!.GetText() == vell.text
                );

        /// <summary>Waits until one of home's buttons shows a number, or none.</summary>
        public TestPhone WaitForBadge(string button, string? count) =>
            phone.WaitUntil(() =>
                new Glance(Run.Current)
                    .Matching(button)
                    .Any(seen => seen.Rect.Get<Button>() is { } found && found.GetInChildren<Label>()?.Text == count)
            );
    }
}
