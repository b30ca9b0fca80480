namespace Mirevo.Soak;

/// <summary>A control that a finger would reach at this moment.</summary>
/// <param name="Owner">The screen that it is on.</param>
sealed record Target(string Owner, string Name, Vector2 Point, TextField? Field)
{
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

    public bool IsExit => ExitNames.Contains(Name);

    public override string ToString() => $"{Owner}/{Name}";
}

/// <summary>Finds what there is to use on the screen.</summary>
static class Targets
{
    extension(TestPhone phone)
    {
        /// <summary>The controls of the app or, while one is up, of the system's sheet.</summary>
        public List<Target> Reachable() =>
            phone.InFront(glance =>
                glance
                    .Uncovered(rect => rect.Get<ITapListener>() is not null || rect.Get<IPressListener>() is not null)
                    .Where(control => control.TakesTap() && IsOutermostAt(control) && !IsToolbar(control))
                    .Select(control => new Target(
                        phone.Handset.Sheets.Top?.GetType().Name ?? OwnerOf(control.Rect),
                        control.Rect.Object.Name,
                        control.Area.Center,
                        control.Rect.Get<TextField>()
                    ))
                    .ToList()
            );

        /// <summary>The screens that are shown, from the oldest to the newest.</summary>
        public List<BaseScreen> ShownScreens() =>
            phone.Read(() => Find.All<BaseScreen>().FindAll(screen => !screen.IsNotBeingShown));
    }

    public static string OwnerOf(Entity part) => part.GetInParents<BaseScreen>()?.GetType().Name ?? "Scene";

    static bool IsToolbar(Sighting control) => control.Area.Center.X > ShellLayout.PhoneScreen.Max.X;

    // A row whose middle is a button is listed, and so is the button; a control inside one that takes the tap is not.
    static bool IsOutermostAt(Sighting control) =>
        Canvas.GraphicAt(control.Area.Center)!.Transform.IsWithin(control.Rect);
}
