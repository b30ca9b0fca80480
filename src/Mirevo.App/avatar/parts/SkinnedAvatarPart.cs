/*
 * Attaches a part by one of two routes that meet in MergeInstanceToModel. AttachToBone either
 * takes over the instance that the base has for the parent category, or has AttachTemplate run
 * MergeCopy, which stitches or hangs a new copy under the base. Either way the merged instance
 * ends up in PartInstance and in InstancePool, which is emptied at the next attachment.
 */
namespace Mirevo.AvatarSystem;

/// <summary>A part that bends with the avatar's skeleton, or one that takes over a standard part of the base.</summary>
public sealed class SkinnedAvatarPart : PartComponent
{
    readonly Stitcher stitcher = new();

    public List<PartInstanceComponent> InstancePool { get; } = [];

    public override BooleanEvent AttachToBone()
    {
        // Instances of an earlier attachment are given back first, so that attaching twice does
        // not pile them up in the pool.
        InstancePool.ForEach(instance => AssetSystem.Release(instance.Object));
        InstancePool.Clear();
        return PartData.reuseParentModel ? TakeOverParentModel() : AttachTemplate(MergeCopy);
    }

    /// <summary>
    /// No bone is looked up here, because Stitcher matches bones by name while it merges.
    /// </summary>
    protected override void Initialize() { }

    BooleanEvent TakeOverParentModel()
    {
        var parentCategory = PartData.ArrayCategoriesItIsSubpartOf.FirstOrDefault();
        if (AvatarBase is { } body && GetDefaultPartInstanceByCategory(parentCategory) is { } existing)
            MergeInstanceToModel(existing, body, reusesParentModel: true);

        // Raised from a timer, so that the caller holds the event before the answer comes. The
        // answer says whether this part still exists by then, even if no parent instance was
        // found.
        var answer = new BooleanEvent();
        ParentAvatarComponent.After(AvatarComponent.InstantAnswerSeconds, () => answer.Raise(this.Exists()));
        return answer;
    }

    void MergeCopy(PartInstanceComponent template, AvatarBase body)
    {
        var copy = template.CopyUnder(body.Transform);
        try
        {
            MergeInstanceToModel(copy, body, template.PartData?.reuseParentModel ?? false);
        }
        catch
        {
            // A merge that fails halfway would otherwise leave its copy hanging under the avatar.
            copy.Object.Destroy();
            throw;
        }
    }

    void MergeInstanceToModel(PartInstanceComponent realPartInstance, AvatarBase body, bool reusesParentModel)
    {
        PartInstance = realPartInstance;
        if (reusesParentModel)
        {
            realPartInstance.Transform.SetParent(body.Transform);
        }
        else
        {
            stitcher.Stitch(realPartInstance.Object, body.Object);
            body.ReplacePart(PartData.categoryID, PartData.tag_ids, realPartInstance);
        }

        // Stitching has made a renderer that follows the avatar's bones, so the one that came with the model goes.
        InstancePool.Add(realPartInstance);
        if (realPartInstance.PartData is { isSkinnedMesh: true })
            realPartInstance.Get<SkinnedRenderer>()?.Destroy();
    }
}
