namespace Mirevo.Soak;

/// <summary>A control that a finger would reach at this moment.</summary>
/// <param name="Owner">The screen that it is on.</param>
sealed record Target(string Owner, string Name, Vector2 Point, TextField? Field)
{
    const string AccountBack = "account_back";

    static readonly string[] ExitNames =
    [
        "Back",
        "Close",
        "Cancel",
        "Done",
        "Home",
        "Outside",
        "Scrim",
        "kit_ok",
        "kit_cancel",
    ];

    /// <summary>
    /// Whether it leads back or out. The account forms' back button does, but the same button on the slides only turns
    /// to the slide before.
    /// </summary>
    public bool IsExit => ExitNames.Contains(Name) || Name == AccountBack && Owner != nameof(TutorialSlideshow);

    public override string ToString() => $"{Owner}/{Name}";
}

/// <summary>Finds what there is to use on the screen.</summary>
static class Targets
{
    extension(TestPhone phone)
    {
        /// <summary>The controls of the app or, while one is up, of the system's sheet.</summary>
        public List<Target> Reachable() =>
            phone.InFront(glance => phone.AsTargets(glance.Uncovered(IsControl).Where(IsFirstInLine)));

        /// <summary>What has this name or text and takes a tap.</summary>
        public List<Target> Reachable(string textOrName) =>
            phone.InFront(glance => phone.AsTargets(glance.Matching(textOrName)));

        /// <summary>The screens that are shown, from the oldest to the newest.</summary>
        public List<BaseScreen> ShownScreens() =>
            phone.Read(() => Find.All<BaseScreen>().FindAll(screen => !screen.IsNotBeingShown));

        List<Target> AsTargets(IEnumerable<Sighting> sightings) =>
            [
                .. from control in sightings
                where control.TakesTap() && !IsToolbar(control)
                let owner = phone.Handset.Sheets.Top?.GetType().Name ?? OwnerOf(control.Rect)
                select new Target(owner, control.Rect.Object.Name, control.Area.Center, control.Rect.Get<TextField>()),
            ];
    }

    public static string OwnerOf(Entity part) => part.GetInParents<BaseScreen>()?.GetType().Name ?? "Scene";

    static bool IsToolbar(Sighting control) => control.Area.Center.X > ShellLayout.PhoneScreen.Max.X;

    static bool IsControl(UiRect rect) =>
        rect.Get<ScrollView>() is null
        && (rect.Get<ITapListener>() is not null || rect.Get<IPressListener>() is not null);

    // What lies under another screen is uncovered for the eye, if that screen is see-through, but not for the finger.
    static bool IsFirstInLine(Sighting control) =>
        Canvas.GraphicAt(control.Area.Center)?.Transform.IsWithin(control.Rect) ?? false;
}
