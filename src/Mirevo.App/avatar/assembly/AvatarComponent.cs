namespace Mirevo.AvatarSystem;

/// <summary>The built 3D avatar of an avatar instance: a base, and the parts that it wears.</summary>
public sealed partial class AvatarComponent : Behaviour
{
    /// <summary>An answer that is ready at once waits this long, so that its caller has subscribed.</summary>
    internal const float InstantAnswerSeconds = 0.001f;

    /// <summary>The layer of the small heads beside the home strip.</summary>
    public const int HeadLayer = 20;

    /// <summary>Marks the one avatar that stands in front of the user.</summary>
    public const string ShownTag = "Astro";

    /// <summary>Asks the server for an avatar, and builds it, when the object starts.</summary>
    public bool InitializeOnStart;

    /// <summary>Held by reference: edits go straight into the caller's object.</summary>
    public AvatarInstance AvatarInstance = new();

    public AvatarComponent() => AvatarInstanceEvent.Bind(AvatarInstanceReceived);

    public required Template<AvatarBase> AvatarTemplate { get; init; }
    public required Template<SkinnedAvatarPart> SkinnedAvatarPartTemplate { get; init; }
    public required Template<SimpleAvatarPart> SimpleAvatarPartTemplate { get; init; }

    /// <summary>Null until <see cref="Initialize"/>.</summary>
    public AvatarBase? AvatarBase { get; private set; }

    /// <summary>In the order in which they were attached.</summary>
    public List<PartComponent> AvatarParts { get; } = [];

    public bool IsLoadingFinished { get; private set; }

    /// <summary>
    /// Raised when the first build is done and, outside the editor, again each time the avatar is shown.
    /// </summary>
    public Signal OnLoadingFinished { get; } = new();

    public AvatarInstanceEvent AvatarInstanceEvent { get; } = new();

    /// <summary>A failed request leaves the avatar unbuilt.</summary>
    public ErrorEvent ErrorEvent { get; } = new();

    public PartAssetLoader PartAssetLoader => field ??= ReferenceProvider.Current.PartAssetLoader;
    public AnimationComponent? AnimationComponent => AvatarBase?.Get<AnimationComponent>();

    bool isDestroying => IsDoomed || !this.Exists();
    PartCatalog PartCatalog => PartAssetLoader.PartCatalog;
    AnimationsLoader AnimationsLoader => field ??= ReferenceProvider.Current.AnimationsLoader;

    public void Initialize(AvatarInstance avatarInstance, bool isHeadModeActive)
    {
        AvatarInstance = avatarInstance;
        foreach (var config in avatarInstance.parts)
            config.SubCategoryIds = [.. PartCatalog.GetPartDefinition(config.PartId)?.tag_ids ?? []];

        AvatarBase = AvatarTemplate.Instantiate(Transform);
        ShowBase(false);
        AvatarBase.Initialize(this, isHeadModeActive);
        WhenLoaded(PartAssetLoader, Load);
    }

    public void InitializeDefaultAvatar() =>
        Initialize(ReferenceProvider.Current.CustomizableAvatar.DefaultAvatarInstance, isHeadModeActive: false);

    public void InitializeAsync(string avatarId) =>
        WebService.Instance.AvatarService.GetAvatar(avatarId, AvatarInstanceEvent, ErrorEvent);

    public void SetAsCustomizableAvatar() => ReferenceProvider.Current.CustomizableAvatar.CurrentAvatar = this;

    public void HandleStudioModeState(bool isStudioModeOn) => SpeechBubble?.SetVisualMode(isStudioModeOn, true);

    protected override void OnStart()
    {
        if (InitializeOnStart)
            InitializeAsync("");
    }

    void AvatarInstanceReceived(AvatarInstance? received)
    {
        if (received is not null)
            Initialize(received, isHeadModeActive: false);
    }

    void Load() => UpdateAvatar().Listen(this, () => WhenLoaded(AnimationsLoader, ApplyAnimations));

    void ApplyAnimations()
    {
        AnimationComponent?.ChangeAnimations(AvatarInstance.activeAnimationIds);
        SetAvatarVisibility(true);
        IsLoadingFinished = true;
        OnLoadingFinished.Raise();
    }

    void WhenLoaded(BaseAssetLoader loader, Action next)
    {
        if (loader.IsFullyLoaded)
            next();
        else
            loader.OnFullyLoaded.Listen(this, next);
    }

    void Soon(Action answer) => After(InstantAnswerSeconds, answer);
}
