namespace Mirevo.AvatarSystem;

/// <summary>A rigid part, hung under one bone.</summary>
public sealed class SimpleAvatarPart : PartComponent
{
    // Rigid meshes are modelled at a hundred times their size.
    const float ModelScale = 0.01f;

    public Transform? BoneTransform { get; private set; }

    public override BooleanEvent AttachToBone() => AttachTemplate(HangUnderBone);

    protected override void Initialize() =>
        BoneTransform = AvatarBase
            ?.SkeletonArmature.SelfAndDescendants()
            .Find(bone => bone.Name.Equals(PartData.bone, StringComparison.OrdinalIgnoreCase))
            ?.Transform;

    void HangUnderBone(PartInstanceComponent template, AvatarBase body)
    {
        // Without its bone the model still belongs under the base, to be hidden and destroyed with it.
        PartInstance = template.CopyUnder(BoneTransform ?? body.Transform);
        PartInstance.Object.IsActive = true;
        PartInstance.Transform.LocalPosition = Vector3.Zero;
        PartInstance.Transform.LocalScale = new Vector3(ModelScale);
        if (!PartData.reuseParentModel)
            body.ReplacePart(PartData.categoryID, PartData.tag_ids, PartInstance);
    }
}
