/*
 * Judges the shown screens, the tagged avatars and the theme, and yields one sentence for each
 * thing that does not fit. The sentences are made lazily and read the live scene, so they must be
 * enumerated inside phone.Read, as the inspector does. It also uses each text as the key under
 * which an oddity ages, so a text must stay the same for as long as the oddity does.
 */
namespace Mirevo.Soak;

/// <summary>What a person would call broken although nothing throws.</summary>
static class Oddities
{
    public static IEnumerable<string> Among(List<BaseScreen> shown)
    {
        var main = shown.FindAll(IsMain);
        if (main.Count > 1)
            yield return $"{Names(main)} are drawn over each other";

        foreach (var twins in shown.GroupBy(screen => screen.GetType()).Where(kind => kind.Count() > 1))
            yield return $"There are two of {twins.Key.Name}";

        if (shown.OfType<AnchoredScreen>().Any() && !shown.OfType<HomeScreen>().Any())
            yield return $"A Vell of the strip is open over {Names(main)}";

        var avatars = Find.AllTagged(AvatarComponent.ShownTag);
        if (avatars.Count > 1)
            yield return $"Several avatars stand on {Names(main)}";
        // One avatar with an Animator below it satisfies all the screens that need one.
        if (!avatars.Exists(HasBody) && shown.FindAll(NeedsAvatar) is [_, ..] empty)
            yield return $"{Names(empty)} has no avatar";

        // The count keeps a moment without any main screen from being reported, since Exists is
        // false for an empty list.
        if (
            Find.First<ThemeContainer>()?.GlobalTheme == Palette.Private
            && main.Count > 0
            && !main.Exists(MayBePrivate)
        )
            yield return $"The private theme is on {Names(main)}";
    }

    static bool IsMain(BaseScreen screen) =>
        screen
            is HomeScreen
                or ProfileScreen
                or MensageriaScreen
                or AvatarCustomizationScreen
                or PublicShareScreen
                or FriendShareScreen
                or GamePushUpScreen
                or VideoRecorderScreen
                or PreHomeScreen
                or TutorialSlideshow;

    /// <summary>
    /// An AnchoredBaseScreen counts only if its spot has an avatar; a null Spot simply fails the
    /// pattern.
    /// </summary>
    static bool NeedsAvatar(BaseScreen screen) =>
        screen
            is AnchoredScreen
                or AnchoredBaseScreen { Spot.avatar: not null }
                or AvatarCustomizationScreen
                or PublicShareScreen
                or GamePushUpScreen
                or VideoRecorderScreen;

    static bool HasBody(SceneObject avatar) => avatar.GetInChildren<Animator>() is not null;

    static bool MayBePrivate(BaseScreen screen) =>
        screen is MensageriaScreen or FriendShareScreen or AvatarCustomizationScreen or VideoRecorderScreen;

    /// <summary>
    /// Sorted, so the same screens give the same text in whatever order they were found; an empty
    /// list reads "nothing".
    /// </summary>
    static string Names(IEnumerable<BaseScreen> screens) =>
        string.Join(" and ", screens.Select(screen => screen.GetType().Name).Order().DefaultIfEmpty("nothing"));
}
