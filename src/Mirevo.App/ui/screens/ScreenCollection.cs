namespace Mirevo.UI;

/// <summary>A named place at which screens appear and to which they move.</summary>
public sealed record CustomTarget(string ID, Transform? Transform);

/// <summary>A screen that opens when the registry starts. Without a parent it goes under the default one.</summary>
public sealed record ScreenParentPair(ITemplate<BaseScreen>? screen, Transform? parent = null);

/// <summary>
/// The scene's registry of screens: it makes them from their templates and keeps at most one of a class.
/// </summary>
public sealed partial class ScreenCollection : Behaviour
{
    public static ScreenCollection? Instance => ReferenceProvider.Instance?.ScreenCollection.IfExists();

    public List<BaseScreen> Screens { get; } = [];
    public List<ITemplate<BaseScreen>> ScreenTemplates { get; } = [];
    public List<CustomTarget> CustomTargets { get; } = [];
    public List<ScreenParentPair> StartScreens { get; } = [];

    /// <summary>The parent of every screen that has no canvas of its own.</summary>
    public required Canvas DefaultCanvas { get; init; }

    public Transform? defaultParent { get; set; }
    public ITemplate<BaseScreen>? DEBUG_Screen { get; set; }

    public SpotCollection? SpotCollection => ReferenceProvider.Instance?.SpotCollection;

    // Screens that have left the list while their exits still run, and so still hold the pointer while they hide.
    readonly List<BaseScreen> unlisted = [];

    public BaseScreen? GetScreen(Type screenType)
    {
        foreach (var screen in Screens)
        {
            if (screen.GetType() == screenType && screen.Exists())
                return screen;
        }
        return null;
    }

    public T? GetScreen<T>()
        where T : BaseScreen => (T?)GetScreen(typeof(T));

    public bool ScreenExistsAndIsVisible<T>()
        where T : BaseScreen
    {
        if (GetScreen<T>() is not { } screen)
            return false;

        Log.Info(screen.ToString());
        return !screen.IsHidden;
    }

    /// <summary>
    /// The live screen of a class or a new one, unseen until it is shown. None for a class without a template.
    /// </summary>
    public BaseScreen? GetOrCreateScreen(Type screenType, Transform? parent = null)
    {
        if (GetScreen(screenType) is { } live)
            return live;

        var screen = CreateScreen(screenType, parent);
        if (screen?.Get<CanvasGroup>() is { } group)
        {
            group.Alpha = 0;
            group.TakeInput(false);
        }
        return screen;
    }

    /// <summary>The same for a class that the caller relies on: a missing template is a fault, and throws.</summary>
    public T GetOrCreateScreen<T>()
        where T : BaseScreen => (T)RequireScreen(typeof(T));

    public BaseScreen? CreateScreen(Type screenType, Transform? parent = null)
    {
        if (GetFromTemplates(screenType) is not { } template)
            return null;

        var screen = template.Instantiate(parent ?? defaultParent ?? DefaultCanvas.Transform);
        if (screen.Get<Canvas>() is null)
            screen.Transform.SetParent(DefaultCanvas.Transform, keepWorldPose: false);
        screen.Transform.Position = GetTarget(screen.SpawnTarget).Position;

        Register(screen);
        screen.Enter.Self = screen.Exit.Self = screen;
        return screen;
    }

    public T? CreateScreen<T>(Transform? parent = null)
        where T : BaseScreen => (T?)CreateScreen(typeof(T), parent);

    public ITemplate<BaseScreen>? GetFromTemplates(Type screenType) =>
        ScreenTemplates.Find(template => template.Kind == screenType);

    public ITemplate<T>? GetFromTemplates<T>()
        where T : BaseScreen => (ITemplate<T>?)GetFromTemplates(typeof(T));

    /// <summary>The target of an id in any letter case, or else the registry's own place.</summary>
    public Transform GetTarget(string? id) =>
        CustomTargets.Find(target => target.ID.Equals(id, StringComparison.OrdinalIgnoreCase))?.Transform.IfExists()
        ?? Transform;

    public void Register(BaseScreen screen)
    {
        if (GetScreen(screen.GetType()) is not null)
            return;

        Screens.Add(screen);
        screen.Collection = this;
    }

    public void Unregister(BaseScreen baseScreen)
    {
        if (Screens.Remove(baseScreen))
            unlisted.Add(baseScreen);
    }

    internal BaseScreen RequireScreen(Type screenType) =>
        GetOrCreateScreen(screenType) ?? throw new InvalidOperationException($"No template makes a {screenType.Name}.");

    protected override void OnLateFrame()
    {
        unlisted.RemoveAll(static screen => !screen.Exists() || !screen.Exit.IsTransitionInProgress);
        foreach (var screen in Screens)
            screen.Exit.HoldPointerWhileHiding();
        foreach (var screen in unlisted)
            screen.Exit.HoldPointerWhileHiding();
    }

    protected override void OnStart()
    {
        foreach (var (screen, parent) in StartScreens)
        {
            if (screen is not null)
                GetOrCreateScreen(screen.Kind, parent)?.Show();
        }
    }
}
