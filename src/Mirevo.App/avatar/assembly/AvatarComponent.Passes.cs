namespace Mirevo.AvatarSystem;

// Building runs in two passes: first the parts that bring a model, then those that work on the base's own.
public sealed partial class AvatarComponent
{
    /// <summary>When not empty, the next pass builds only this category again.</summary>
    public string updateCategory = "";

    /// <summary>How many parts the last pass that hid any has hidden.</summary>
    public int partsSuppressed { get; private set; }

    List<string> WornIds => AvatarInstance.parts.ConvertAll(config => config.PartId);

    IEnumerable<PartDefinition> WornDefinitions =>
        WornIds.Select(PartCatalog.GetPartDefinition).OfType<PartDefinition>();

    /// <summary>Builds the avatar again from its instance. The event is raised when both passes are done.</summary>
    public Signal UpdateAvatar()
    {
        var finished = new Signal();
        WidenUpdateIfSuppressing();
        materialSwapsProntos = 0;
        SetAvatarVisibility(false);
        RunBothPasses(finished.Raise);
        VerifyAvatarParts();
        return finished;
    }

    /// <summary>Runs the two passes alone, without hiding the avatar or announcing the end.</summary>
    public void RecreateAvatar()
    {
        Log.Info("<AVATAR> RECRIAR ! RecreateAvatar");
        RunBothPasses(onDone: () => { });
    }

    /// <summary>The categories of what is worn, in the instance's order. Empty choices do not count.</summary>
    public List<string> GetActiveCategories() =>
        [.. WornDefinitions.Where(part => !part.isEmptyObject).Select(part => part.categoryID)];

    /// <summary>Builds the hair again at the end of the frame, so that it fits the hat that is then worn.</summary>
    public void UpdateHair() => StartRoutine(UpdateHairDelay());

    // What a changed part used to hide can only come back in a full build.
    void WidenUpdateIfSuppressing()
    {
        if (updateCategory == "")
            return;

        Log.Info($"<< * * >> AVATAR UPDATE : updateCategory: {updateCategory}");
        if (partsSuppressed == 0)
            return;

        Log.Info($"<< ** >> AVATAR UPDATE (EXCECAO) : RECRIA TUDO : partsSuppressed {partsSuppressed}");
        partsSuppressed = 0;
        updateCategory = "";
    }

    void RunBothPasses(Action onDone)
    {
        var withModels = PartCatalog.GetPartDefinitionList(WornIds, reuseParentModel: false);
        var onTheBase = PartCatalog.GetPartDefinitionList(WornIds, reuseParentModel: true);
        CreateOrReplaceAllParts(withModels, () => CreateOrReplaceAllParts(onTheBase, Finish));

        void Finish()
        {
            onDone();
            BuscaMaterialSwaps();
        }
    }

    void CreateOrReplaceAllParts(List<PartDefinition> definitions, Action onDone)
    {
        var configs = AvatarInstance.parts.FindAll(config =>
            definitions.Exists(part => part.addressableID == config.PartId)
        );
        if (!AvatarBase.Exists() || configs.Count == 0)
        {
            Soon(onDone);
            return;
        }

        var suppressed = configs.FindAll(config => Suppresses(definitions, config.CategoryId));
        var toBuild = NarrowToUpdateCategory([.. configs.Except(suppressed)]);
        var outstanding = toBuild.Count;
        foreach (var config in toBuild)
            CreateOrReplaceSinglePart(config, CountBuilt);

        if (toBuild.Count == 0)
        {
            OnPartLoaded.Raise();
            RemoveTheseParts(suppressed);
            Soon(onDone);
        }
        updateCategory = "";

        void CountBuilt()
        {
            if (--outstanding > 0)
                return;

            RemoveTheseParts(suppressed);
            onDone();
        }
    }

    List<PartConfig> NarrowToUpdateCategory(List<PartConfig> configs)
    {
        if (updateCategory == "")
            return configs;

        var chosen = configs.FindAll(config => config.CategoryId == updateCategory);
        foreach (var config in chosen)
        {
            Log.Info($"CREATE ESPECIFICO: {config.PartId}");
            RefreshHairIfHatChanges();
        }
        return chosen;
    }

    void RefreshHairIfHatChanges()
    {
        if (updateCategory == AvatarCategories.Hats)
            UpdateHair();
    }

    IEnumerable<Wait> UpdateHairDelay()
    {
        yield return Wait.EndOfFrame;
        if (Suppresses(WornDefinitions, AvatarCategories.Hair))
            yield break;

        updateCategory = AvatarCategories.Hair;
        if (AttachedPartOf(AvatarCategories.Hair) is not { } hair)
            yield break;

        Log.Info($":: EXTRA :: UPDATE HAIR (chapeu): {hair.PartData.addressableID}");
        CreateOrReplaceSinglePart(hair.PartConfig, onDone: () => { });
    }

    /// <summary>Hides what the suppressed configurations have already put on the avatar.</summary>
    void RemoveTheseParts(List<PartConfig> suppressed)
    {
        if (suppressed.Count > 0)
            partsSuppressed = suppressed.Count;
        if (!MayHideCoveredParts)
            return;

        foreach (var config in suppressed)
        {
            AttachedPartsOf(config.CategoryId).ForEach(HideModelOf);
            Log.Info($"<AVATAR> Part suppressed by another: {config.PartId}");
            materialSwapsProntos++;
        }
    }

    // The small heads show what they wear, covered or not.
    bool MayHideCoveredParts => !isDestroying && Object.Layer != HeadLayer;

    static void HideModelOf(PartComponent part)
    {
        if (!part.PartData.isSubpart)
            part.HideMesh();
    }

    static bool Suppresses(IEnumerable<PartDefinition> parts, string category) =>
        parts.Any(part => part.categoriesToSuppress.Contains(category));
}
