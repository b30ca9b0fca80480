namespace Mirevo.AvatarSystem;

/// <summary>One worn part: its definition and configuration, and the model that it put on the avatar.</summary>
public abstract class PartComponent : Behaviour
{
    public AvatarComponent ParentAvatarComponent { get; private set; } = null!;

    /// <summary>What was built: the variant's definition, when a variant was chosen.</summary>
    public PartDefinition PartData { get; private set; } = null!;

    public PartConfig PartConfig { get; private set; } = null!;

    /// <summary>The part's own model, or the standard part that it took over.</summary>
    public PartInstanceComponent? PartInstance { get; protected set; }

    public PartInstanceComponent? CurrentBlendshapeTarget { get; private set; }
    public BlendshapeComponent BlendshapeComponent => Require<BlendshapeComponent>();
    public PartAssetLoader PartAssetLoader => ParentAvatarComponent.PartAssetLoader;
    public AvatarBase? AvatarBase => ParentAvatarComponent.AvatarBase.IfExists();

    public void Initialize(AvatarComponent parentAvatarComponent, PartDefinition partData, PartConfig partConfiguration)
    {
        ParentAvatarComponent = parentAvatarComponent;
        PartData = partData;
        PartConfig = partConfiguration;
        Object.Name = partData.addressableID;
        Initialize();
    }

    /// <summary>Puts the model on the avatar. The event is raised once, later, with whether that worked.</summary>
    public abstract BooleanEvent AttachToBone();

    public void ApplyBlendshapes()
    {
        if (PartData.Blendshapes.Length > 0)
            SetBlendshapesData();
        BlendshapeComponent.DeactivateBlendshapes();
        BlendshapeComponent.ApplyBlendshapes(PartConfig.ActiveBlendshapeIds);
    }

    public void ApplyMaterials()
    {
        var swap = Require<MaterialSwapComponent>();
        swap.Initialize();
        swap.ApplyMaterials();
    }

    public void HideMesh() => AvatarBase?.HidePart(PartData.categoryID);

    public void DestroyPartInstance() => AvatarBase?.DestroyPartInstance(PartData.categoryID);

    public PartInstanceComponent? GetDefaultPartInstanceByCategory(string? categoryId) =>
        AvatarBase?.GetDefaultPartInstanceByCategory(categoryId);

    public PartInstanceComponent? GetExistingPart(string? categoryId) => GetDefaultPartInstanceByCategory(categoryId);

    public PartInstanceComponent? GetDefaultPartInstanceById(string? partId) =>
        AvatarBase?.GetDefaultPartInstanceById(partId);

    /// <summary>No placement applies it: a rigid mesh has its offset built in.</summary>
    public Vector3 GetPositionOffset() =>
        PartData.offset is [var x, var y, var z, ..] ? new Vector3(x, y, z) : Vector3.Zero;

    /// <summary>Lends the part's template, or null, to <paramref name="use"/>, and gives it back afterwards.</summary>
    /// <remarks>
    /// It is given back also when the part has been destroyed meanwhile, so the listener has no owner.
    /// </remarks>
    public void BorrowTemplate(Action<PartInstanceComponent?> use) =>
        PartAssetLoader
            .CreateTemplateById(PartData.addressableID)
            .Listen(
                null,
                template =>
                {
                    template?.TimedRelease();
                    use(template);
                }
            );

    protected abstract void Initialize();

    protected void InvokeNextFrame(Action function) => Run.Current.Inbox.Post(function);

    /// <summary>
    /// Asks for the template, has <paramref name="putOn"/> wear a copy of it, and answers how that went.
    /// </summary>
    protected BooleanEvent AttachTemplate(Action<PartInstanceComponent, AvatarBase> putOn)
    {
        var answer = new BooleanEvent();
        BorrowTemplate(template =>
            answer.Raise(
                template is not null
                    && this.Exists()
                    && AvatarBase is { } body
                    && Guard.Attempt(() => putOn(template, body))
            )
        );
        return answer;
    }

    // A sub-part shapes the last of its parent categories that the base has.
    void SetBlendshapesData()
    {
        CurrentBlendshapeTarget = PartData.isSubpart
            ? PartData
                .ArrayCategoriesItIsSubpartOf.Select(GetDefaultPartInstanceByCategory)
                .LastOrDefault(found => found is not null)
            : PartInstance;

        if (CurrentBlendshapeTarget is not null)
            BlendshapeComponent.Initialize(
                PartData.Blendshapes,
                CurrentBlendshapeTarget.GetRenderer() as SkinnedRenderer,
                this
            );
    }
}
