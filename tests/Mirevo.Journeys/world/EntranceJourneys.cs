namespace Mirevo.Journeys.World;

/// <summary>How screens hand over to each other and how their avatars come in, read after every frame.</summary>
public sealed class EntranceJourneys : Journey
{
    /// <summary>What a frame showed: the main screens drawn, and the height on screen of the avatar's head.</summary>
    sealed record Frame(string[] Screens, float? Head);

    [Fact]
    public void Opening_the_editor_keeps_home_until_the_editor_shows_and_the_avatar_comes_in_landing()
    {
        var phone = World.Phone().SignedIn().AtHome().Wait(2);
        var frames = phone.EachFrame(
            stretch => stretch.Tap("Create").WaitFor("Average").Wait(1.5),
            () => phone.Read(Read)
        );

        Assert.DoesNotContain(frames, frame => frame.Screens.Length == 0);
        Assert.Contains(frames, frame => frame.Screens is [nameof(AvatarCustomizationScreen)]);
        AssertComesInLanding(frames);
    }

    [Fact]
    public void A_profile_opened_from_a_Vell_and_closed_again_brings_each_avatar_in_landing()
    {
        var phone = World.Phone().SignedIn().AtHome();
        phone.Tap("Vell by lucaferraz").WaitForSpeech(phone.VellAt(0).text).Wait(2);

        var opening = phone.EachFrame(
            stretch => stretch.Tap("Author").WaitFor("Luca Ferraz").Wait(2),
            () => phone.Read(Read)
        );
        AssertComesInLanding(opening);
        var closing = phone.EachFrame(stretch => stretch.Tap("Back").Wait(2), () => phone.Read(Read));
        Assert.DoesNotContain(closing, frame => frame.Screens.Length == 0);
        AssertComesInLanding(closing);
    }

    /// <summary>
    /// The avatar that comes in last: its first frame in sight is the top of its landing: it is never seen standing, unposed or floating
    /// first, which would make its head jump up before it drops.
    /// </summary>
    static void AssertComesInLanding(List<Frame> frames)
    {
        const float Pixel = 1;

        var lastOutOfSight = frames.FindLastIndex(frame => frame.Head is null);
        Assert.InRange(lastOutOfSight, 0, frames.Count - 2);
        var heads = frames[(lastOutOfSight + 1)..].Select(frame => frame.Head!.Value).ToList();
        Assert.True(heads.Max() <= heads[0] + Pixel, $"The head came in at {heads[0]} and rose to {heads.Max()}.");
    }

    static Frame Read()
    {
        BaseScreen?[] main =
        [
            ScreenCollection.Instance?.GetScreen<HomeScreen>(),
            ScreenCollection.Instance?.GetScreen<AvatarCustomizationScreen>(),
            ScreenCollection.Instance?.GetScreen<AnchoredScreen>(),
            ScreenCollection.Instance?.GetScreen<ProfileFriendScreen>(),
        ];
        var drawn = main.Where(IsDrawn).Select(screen => screen!.GetType().Name).ToArray();
        return new Frame(drawn, HeadInSight());

        static bool IsDrawn(BaseScreen? screen) =>
            screen.Exists() && screen.Object.IsActiveInHierarchy && screen.CanvasGroup is { Alpha: > 0 };
    }

    static float? HeadInSight()
    {
        const float Shrunk = 0.001f;

        if (ShownAvatar.Sole is not { } avatar || avatar.Transform.LocalScale.X < Shrunk)
            return null;
        var head = avatar.GetInChildren<Animator>()!.FindBone(HumanoidBone.Head)!;
        return Find.First<ARTouchesControl>()!.cameraUsar!.WorldToScreen(head.Position).Y;
    }
}
