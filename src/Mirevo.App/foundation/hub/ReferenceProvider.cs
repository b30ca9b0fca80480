namespace Mirevo.Foundation;

/// <summary>The hub through which screens and services find each other, and the little state that they share.</summary>
public class ReferenceProvider : SingletonBehaviour<ReferenceProvider>
{
    public enum ActiveScreen
    {
        Home,
        Profile,
        FriendProfile,

        /// <summary>Private messages.</summary>
        Mensageria,
        Game,
        Customization,
    }

    // Set by the scene.
    public LoggedUser LoggedUser = null!;
    public SpotCollection SpotCollection = null!;
    public GeolocationProvider GeolocationProvider = null!;
    public PerformanceCentral PerformanceCentral = null!;
    public LogConsole? LogConsole;
    public TranslationManager TranslationManager = null!;
    public ScreenCollection ScreenCollection = null!;
    public ActivityIndicator ActivityIndicator = null!;
    public CustomizableAvatar CustomizableAvatar = null!;
    public PartAssetLoader PartAssetLoader = null!;
    public AnimationsLoader AnimationsLoader = null!;
    public CustomizationDatabase CustomizationDatabase = null!;
    public Template<AvatarComponent> AvatarComponentTemplate = null!;
    public Sprite? IconUnavailable;
    public MiniGamesList MiniGamesList = MiniGamesList.Standard;

    public ActiveScreen activeScreen;
    public bool isPlayingMiniGame;
    public string? categoryEditing;
    public bool isUserLogged;

    /// <summary>The avatar that is being edited.</summary>
    public AvatarComponent? activeAvatar;

    /// <summary>How many downloadable assets have been announced so far.</summary>
    public int totalPecasParaDonwload;

    /// <summary>How many of the announced assets are ready.</summary>
    public int totalPecasProntas;

    /// <summary>The hub, for code that only ever runs in a scene that has one.</summary>
    public static ReferenceProvider Current =>
        Instance ?? throw new InvalidOperationException("The scene has no reference hub.");

    public ConfigService ServerConfig => ConfigService.Load();

    /// <summary>The late registrations, and what <see cref="Get"/> has found.</summary>
    public List<Behaviour> DynamicReferences { get; } = [];

    /// <summary>
    /// The first live registration of exactly this type, else the first such behaviour in the scenes.
    /// </summary>
    public new T? Get<T>()
        where T : Behaviour
    {
        foreach (var entry in DynamicReferences)
        {
            if (entry.Exists() && entry.GetType() == typeof(T))
                return (T)entry;
        }

        var found = Find.First<T>();
        Register(found);
        return found;
    }

    public void Register(Behaviour? objectToRegister)
    {
        if (!objectToRegister.Exists())
            return;

        // A destroyed screen would otherwise keep all its objects and pictures in memory.
        DynamicReferences.RemoveAll(entry => !entry.Exists());
        DynamicReferences.Add(objectToRegister);
    }

    /// <summary>Validates a sign-in that has just succeeded, by running the session check again.</summary>
    public void ValidarLogin()
    {
        Log.Info("<<REFERENCE>> Validar login...");
        if (Find.First<CheckSession>() is { } check)
            check.AutoLogin();
        else
            Log.Info("<<REFERENCE>> Validar login...NOT FIND!");
    }

    protected override void OnCreate()
    {
        DynamicReferences.Clear();
        foreach (var service in FixedServices())
            Register(service);
        base.OnCreate();
    }

    Behaviour?[] FixedServices() =>
        [
            PartAssetLoader,
            AnimationsLoader,
            ActivityIndicator,
            ScreenCollection,
            CustomizationDatabase,
            LoggedUser,
            SpotCollection,
            TranslationManager,
            GeolocationProvider,
        ];
}
