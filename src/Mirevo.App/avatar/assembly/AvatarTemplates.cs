namespace Mirevo.AvatarSystem;

/// <summary>What an avatar is made of before it wears anything.</summary>
public static class AvatarTemplates
{
    /// <summary>How tall an avatar stands at scale 1, in world units.</summary>
    public const float Height = 5.4f;

    static readonly Template<AvatarBase> Base = new(BuildBase);

    /// <summary>An avatar that is yet to be initialised. It faces +Z, with its feet at its origin.</summary>
    public static Template<AvatarComponent> Avatar { get; } =
        new(
            "Avatar",
            () =>
                new SceneObject("Avatar") { Tag = AvatarComponent.ShownTag }.Add(
                    new AvatarComponent
                    {
                        AvatarTemplate = Base,
                        SkinnedAvatarPartTemplate = Part<SkinnedAvatarPart>(),
                        SimpleAvatarPartTemplate = Part<SimpleAvatarPart>(),
                    }
                )
        );

    /// <summary>The prop of the share animation.</summary>
    public static Template<SceneObject> Pin { get; } = new("Pin", BuildPin);

    /// <summary>The scale that takes the built-in figures, modelled in metres, to <see cref="Height"/>.</summary>
    public static float FigureScale => Height / (float)BaseModel.Root.Extras!["height"]!;

    static Model BaseModel => BuiltInContent.Load("base");

    /// <summary>
    /// Decodes the base and its clips on another thread, so that the first avatar does not stall a frame.
    /// </summary>
    public static void PrepareInBackground() => Task.Run(() => (BaseModel, AvatarController.Shared));

    static Template<T> Part<T>()
        where T : PartComponent, new() =>
        new(() =>
        {
            var part = new SceneObject(typeof(T).Name).Add(new T());
            part.Object.With(new BlendshapeComponent(), new MaterialSwapComponent { PartComponent = part });
            return part;
        });

    static AvatarBase BuildBase()
    {
        List<PartReference> standardParts = [];
        var body = BaseModel
            .ToTemplate((member, node) => standardParts.AddRange(EquipStandardPart(member, node)))
            .Build();
        body.IsActive = false;
        body.Transform.LocalScale = new Vector3(FigureScale);
        body.Containing(SpeechBubbleTemplate.Create());
        body.Add(new Animator(AvatarController.Shared));
        body.Add(
            new AnimationComponent
            {
                BodyAnimationClipName = AvatarController.BodyClip,
                FaceAnimationClip = AvatarController.FaceClip,
            }
        );

        var avatarBase = new AvatarBase
        {
            SkeletonArmature = body.Transform.FindChild("Armature")!.Object,
            StandardCategories = [AvatarCategories.Head],
            PartReferences = standardParts,
        };
        avatarBase.headMesh =
            avatarBase.GetDefaultPartInstanceByCategory(AvatarCategories.Head)?.GetRenderer() as SkinnedRenderer;
        avatarBase.hairMesh = avatarBase.GetDefaultPartInstanceByCategory(AvatarCategories.Hair)?.GetRenderer();
        return body.Add(avatarBase);
    }

    static IEnumerable<PartReference> EquipStandardPart(SceneObject member, ModelNode node)
    {
        if (
            PackTemplate.Text(node, "categoryId") is not { } category
            || PackTemplate.PartInstanceOf(BaseModel, node) is not { } part
        )
            return [];

        var definition = new PartDefinition
        {
            categoryID = category,
            addressableID = part.PartId,
            isSkinnedMesh = part.IsSkinned,
        };
        member.Add(part).Initialize(member, definition);
        return [new PartReference { CategoryId = category, PartInstance = part }];
    }

    static SceneObject BuildPin()
    {
        var model = BuiltInContent.Load("pin");
        var animator = new Animator(AnimatorController.Playing(AnimationObjects.PropState, model.Clips[0]));
        return model.ToTemplate().Build().With(animator);
    }
}
