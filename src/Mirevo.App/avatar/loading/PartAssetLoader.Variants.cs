namespace Mirevo.Avatars;

// A variant replaces its main part while a part of another category is worn: flattened hair under a hat, say.
public sealed partial class PartAssetLoader
{
    static readonly string[] HoodedCostumes = ["Clothes.2.8.2.5.Shark", "Clothes.2.8.2.1.Unicorn"];

    public static bool HasVariantForActiveCategories(
        PartDefinition partDefinition,
        List<string> currentlyActiveCategories,
        bool isHeadModeActive
    ) =>
        (isHeadModeActive && HoodedCostumes.Contains(partDefinition.addressableID))
        || partDefinition.Models.Any(model => currentlyActiveCategories.Contains(model.categoryThatActivesIt!));

    /// <summary>The definition to build for a part. Only its first model is ever considered.</summary>
    public PartDefinition? GetPartOrVariant(
        PartDefinition? partDefinition,
        List<string> currentlyActiveCategories,
        bool isHeadModeActive
    )
    {
        if (partDefinition?.Models is not [var first, ..])
            return partDefinition;

        if (HasVariantForActiveCategories(partDefinition, currentlyActiveCategories, isHeadModeActive))
            return GetPartOrVariantForCategory(partDefinition, first.categoryThatActivesIt, isHeadModeActive);

        // A variant's model names its main part.
        return partDefinition.isPartVariant ? GetPartDefinition(first.partId) : partDefinition;
    }

    /// <summary>
    /// The variant that a worn category selects. A part's own category selects one only in head mode.
    /// </summary>
    public PartDefinition? GetPartOrVariantForCategory(
        PartDefinition? partDefinition,
        string? categoryId,
        bool isHeadModeActive
    )
    {
        if (partDefinition is null or { isPartVariant: true })
            return partDefinition;

        var maySelect = isHeadModeActive || partDefinition.categoryID != categoryId;
        return maySelect && partDefinition.GetVariantId(categoryId) is { } variantId
            ? GetPartDefinition(variantId)
            : partDefinition;
    }

    /// <summary>Changes the list in place. A part whose variant the catalogue lacks is dropped.</summary>
    public List<PartDefinition> ReplaceAllByVariantsIfNecessary(
        List<PartDefinition> partDefinitions,
        List<string>? currentlyActiveCategories,
        bool isHeadModeActive
    )
    {
        foreach (var category in currentlyActiveCategories ?? [])
        {
            var replaced = partDefinitions.ConvertAll(part =>
                GetPartOrVariantForCategory(part, category, isHeadModeActive)
            );
            partDefinitions.Clear();
            partDefinitions.AddRange(replaced.OfType<PartDefinition>());
        }
        return partDefinitions;
    }
}
