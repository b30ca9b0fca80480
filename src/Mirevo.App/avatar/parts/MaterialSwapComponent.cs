/*
 * Chooses the preset named in the part's configuration and puts its materials into slots.
 * PartComponent.ApplyMaterials calls Initialize, which looks up the category, and then
 * ApplyMaterials, which takes one of three routes: copying a material from another category's
 * part, changing the parent parts, or changing the part's own model. The parent route needs the
 * part's template, so it finishes later. PartInstanceComponent.SwapMaterialTo does the actual
 * replacing.
 */
namespace Mirevo.AvatarSystem;

/// <summary>Applies a part's colour preset once the part is attached.</summary>
public sealed class MaterialSwapComponent : Behaviour
{
    /// <summary>
    /// Not being above zero, it makes ExecuteAllSwapsOnTarget use each swap's own targetIndex.
    /// </summary>
    const int OwnSlots = -99;

    /// <summary>
    /// The head's slots that a body size preset fills, whatever slots its swaps name.
    /// </summary>
    static readonly int[] HeadSkinSlots = [1, 2];

    public required PartComponent PartComponent { get; init; }
    public CategoryDefinition? CategoryDefinition { get; private set; }

    /// <summary>The materials are in an asset that has been asked for and has not come yet.</summary>
    public bool IsAwaitingMaterials { get; private set; }

    AvatarComponent Avatar => PartComponent.ParentAvatarComponent;
    PartDefinition PartData => PartComponent.PartData;
    PartInstanceComponent? PartInstance => PartComponent.PartInstance;

    /// <summary>
    /// Must run before ApplyMaterials: without the category no preset is found.
    /// </summary>
    public void Initialize() =>
        CategoryDefinition = ReferenceProvider.Current.CustomizationDatabase.GetCategory(PartData.categoryID);

    public void ApplyMaterials()
    {
        // The avatar is told even when there is nothing to swap. The donor test comes before
        // reuseParentModel, so a preset with a donor never reaches the parent parts.
        var presetId = PartComponent.PartConfig.PresetId;
        if (string.IsNullOrEmpty(presetId))
            Avatar.MaterialSwapFinished($"{Object.Name} NULL OR EMPTY");
        else if (CategoryDefinition?.presets.FirstOrDefault(preset => preset.presetID == presetId) is not { } chosen)
            Avatar.MaterialSwapFinished($"{Object.Name} PRESET NULL OR EMPTY");
        else if (chosen.IsRemovalEnabler)
            CopyFromDonor(chosen);
        else if (PartData.reuseParentModel)
            ApplyOnParentParts(chosen);
        else
            ExecuteAllSwapsOnTarget(chosen, PartInstance, PartInstance?.PossibleMaterials ?? [], OwnSlots);
    }

    /// <summary>The material that the swap's donor category shows in the swap's slot.</summary>
    public Material? GetCurrentMaterialFromCategory(MaterialSwapDefinition materialSwapDefinition) =>
        Avatar
            .GetAttachedPartInstanceByCategory(materialSwapDefinition.swapInCategory)
            ?.GetMaterialAtIndex(materialSwapDefinition.targetIndex);

    // Without a donor the part keeps its own material.
    void CopyFromDonor(PresetDefinition preset)
    {
        // The donor swap says where to read, and the other swap where to write. With a donor index
        // of 1 and another index of 0, the donor's slot 1 goes into this part's slot 0.
        // IsRemovalEnabler has already shown that the donor swap exists.
        if (
            preset.GetMaterialToReplace() is { } slot
            && GetCurrentMaterialFromCategory(preset.GetDonorMaterialSwap()!) is { } donated
        )
            PartInstance?.SwapMaterialTo(slot.targetIndex, donated);
    }

    void ApplyOnParentParts(PresetDefinition preset)
    {
        // Set before the request, because the template comes later. The callback clears it even
        // when the template is null or this part has been destroyed.
        IsAwaitingMaterials = true;
        PartComponent.BorrowTemplate(template =>
        {
            IsAwaitingMaterials = false;
            // Without a template the list is empty, no name matches, and the parents keep their
            // materials.
            foreach (var category in PartData.ArrayCategoriesItIsSubpartOf)
                ApplyOnParentPart(preset, category, template?.PossibleMaterials ?? []);
        });
    }

    void ApplyOnParentPart(PresetDefinition preset, string category, IReadOnlyList<Material> ownMaterials)
    {
        var target = PartComponent.GetDefaultPartInstanceByCategory(category);
        if (PartData.categoryID != AvatarCategories.BodySize || category != AvatarCategories.Head)
        {
            ExecuteAllSwapsOnTarget(preset, target, ownMaterials, OwnSlots);
            return;
        }

        // The head's own materials are searched here, not the template's. Each swap goes to both
        // slots, so of several that match, the last one stays.
        foreach (var slot in HeadSkinSlots)
            ExecuteAllSwapsOnTarget(preset, target, target?.PossibleMaterials ?? [], slot);
    }

    static void ExecuteAllSwapsOnTarget(
        PresetDefinition chosenPreset,
        PartInstanceComponent? swapTarget,
        IReadOnlyList<Material> allPossibleMaterials,
        int hijackedTargetIndex
    )
    {
        foreach (var swap in chosenPreset.swaps)
        {
            // A forced slot must be above zero: 2 overrides a targetIndex of 5, while 0 or -99
            // leaves it at 5.
            var slot = hijackedTargetIndex > 0 ? hijackedTargetIndex : swap.targetIndex;
            swapTarget?.SwapMaterialTo(slot, swap.newMaterialReferer, allPossibleMaterials);
        }
    }
}

/// <summary>A marker without behaviour.</summary>
public sealed class MaterialAssembler : Behaviour;
