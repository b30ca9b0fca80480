namespace Mirevo.AvatarSystem;

// Putting single parts on and taking them off.
public sealed partial class AvatarComponent
{
    // The parts whose models are still on their way. One that is destroyed meanwhile fails to attach.
    readonly List<PartComponent> arriving = [];

    /// <summary>Takes every part off. The instance stays as it is, so an update puts them back.</summary>
    public void RemoveAllParts()
    {
        arriving.ForEach(part => part.Object.DestroyNow());
        if (AvatarParts.Count == 0)
            return;

        Log.Info($"<AVATAR> Remove all parts ... PARTS: {AvatarParts.Count}");
        foreach (var part in Enumerable.Reverse(AvatarParts).ToList())
        {
            if (!part.PartData.isSubpart)
            {
                part.DestroyPartInstance();
                part.PartInstance?.Object.Destroy();
            }
            Detach(part);
        }
    }

    /// <summary>
    /// Logs parts that share a category, and leaves the instance with the first configuration of each.
    /// </summary>
    public void VerifyAvatarParts()
    {
        foreach (var part in Duplicates(AvatarParts, part => part.PartData.categoryID).SelectMany(group => group))
            Log.Info(
                $"AVATAR -PART DUPLA with ID: {part.PartData.addressableID} for CategoryID: {part.PartData.categoryID}"
            );

        foreach (var group in Duplicates(AvatarInstance.parts, config => config.CategoryId))
        {
            foreach (var config in group)
                Log.Info(
                    $"<<2>> AVATAR INSTANCE > PART DUPLA with ID: {config.PartId} for CategoryID: {config.CategoryId}"
                );

            foreach (var extra in group.Skip(1))
            {
                AvatarInstance.parts.Remove(extra);
                Log.Info($"<<2>> AVATAR INSTANCE : REMOVE : {extra.PartId} Obj: {Object.Name}");
            }
        }
    }

    void CreateOrReplaceSinglePart(PartConfig config, Action onDone)
    {
        var listed = PartCatalog.GetPartDefinition(config.PartId);
        var definition = PartAssetLoader.GetPartOrVariant(listed, GetActiveCategories(), IsHeadModeActive);
        if (definition is { isEmptyObject: false })
        {
            Attach(definition, config, onDone);
            return;
        }

        if (definition is not null)
            RemoveAllPartComponentsByCategory(config.CategoryId);
        Soon(onDone);
    }

    void Attach(PartDefinition definition, PartConfig config, Action onDone)
    {
        // The old model stays on until the new one is there, or every change would show the avatar undressed.
        var replaced = AttachedPartsOf(config.CategoryId);
        var oldModel = replaced.Exists(old => !old.PartData.isSubpart)
            ? GetPartInstanceDefaultByCategory(config.CategoryId)
            : null;
        replaced.ForEach(Detach);

        PartComponent part = definition.isSkinnedMesh
            ? SkinnedAvatarPartTemplate.Instantiate(Transform)
            : SimpleAvatarPartTemplate.Instantiate(Transform);
        part.Initialize(this, definition, config);
        arriving.Add(part);
        part.AttachToBone().Listen(this, Finish);

        void Finish(bool isAttached)
        {
            arriving.Remove(part);
            if (oldModel.Exists() && oldModel == GetPartInstanceDefaultByCategory(config.CategoryId))
                AvatarBase?.DestroyPartInstance(config.CategoryId);

            if (isAttached)
                Wear(part);
            else
                part.Object.Destroy();
            onDone();
        }
    }

    void Wear(PartComponent part)
    {
        part.ApplyBlendshapes();
        part.ApplyMaterials();
        AvatarParts.Add(part);
        HideCoveredParts();
    }

    // What a part covers goes as it arrives, whichever comes first: waiting for the pass to end would draw it a frame.
    void HideCoveredParts()
    {
        if (!MayHideCoveredParts)
            return;

        var covered = AvatarParts.SelectMany(part => part.PartData.categoriesToSuppress).ToHashSet();
        foreach (var part in AvatarParts.Where(part => covered.Contains(part.PartData.categoryID)))
            HideModelOf(part);
    }

    void RemoveAllPartComponentsByCategory(string categoryId)
    {
        foreach (var part in arriving.Where(part => part.PartData.categoryID == categoryId))
            part.Object.DestroyNow();

        foreach (var part in AttachedPartsOf(categoryId))
        {
            if (!part.PartData.isSubpart)
                part.DestroyPartInstance();
            Detach(part);
        }
    }

    void Detach(PartComponent part)
    {
        AvatarParts.Remove(part);
        part.Object.Destroy();
    }

    static List<IGrouping<string, T>> Duplicates<T>(List<T> items, Func<T, string> categoryOf) =>
        [.. items.GroupBy(categoryOf).Where(group => group.Count() > 1)];
}
