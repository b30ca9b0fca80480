namespace Mirevo.Journeys.Social;

/// <summary>How a journey reads and moves home's strip.</summary>
static class HomeSteps
{
    public static readonly Vector2 StripMiddle = new(540, 252);

    extension(TestPhone phone)
    {
        /// <summary>Waits until the strip holds so many Vells and has had its last rebuild.</summary>
        public TestPhone WaitForVells(int count) =>
            phone.WaitUntil(() => Find.First<HomeScreen>()?.SpotButtonInstances.Count == count).Wait(1.5);

        /// <summary>Turns the wheel to the strip's end, where the find-more button comes to rest and acts.</summary>
        public TestPhone ScrollToFindMore() => phone.Scroll(StripMiddle, notches: -40);

        public Spot VellAt(int index) =>
            phone.Read(() => Find.First<HomeScreen>()!.SpotButtonInstances[index].SpotComponent.SpotInfo!);

        /// <summary>Waits until this Vell's avatar, and no other, stands in the scene speaking its text.</summary>
        public TestPhone WaitForOpen(Spot vell) =>
            phone
                .WaitFor($"@{vell.user!.nickname}")
                .WaitUntil(() =>
                    Find.AllTagged(AvatarComponent.ShownTag) is [var shown]
                    && shown.Require<AvatarComponent>() is { AvatarBase.Object.IsActive: true } avatar
                    && avatar.AvatarInstance.avatarID == vell.avatar!.avatarID
                    && avatar.SpeechBubble!.GetText() == vell.text
                );

        public int RequestsTo(string route) => phone.Handset.Network.Sent.Count(request => request.Url.Contains(route));
    }
}
