namespace Mirevo.Avatars;

// Opening a category's parts and colours on what the avatar wears.
public sealed partial class AvatarCategoryUI
{
    static ReferenceProvider Hub => ReferenceProvider.Current;

    AvatarComponent Avatar => MainAvatarSelectorUI.AvatarComponentInstance;

    /// <summary>Returns the bar to the first category, and marks what is worn in the chosen one.</summary>
    public void VisuallySelectAvatarPartWithDelay()
    {
        ScrollToPosition.SnapTo(initialCategory?.Transform, InitialSnapSeconds, invokeEvent: false);
        if (SelectedCategory is not null)
            VisuallySelectAvatarPart(SelectedCategory);
    }

    void ControlPartUI(CategoryItem category, string? subCategoryId)
    {
        category.SelectedSubCategoryId = subCategoryId;
        PartSelectorUI.Scroller.Object.IsActive = PartSelectorUI.Scroller.IsEnabled = true;
        PartSelectorUI.SetCategory(category);
        PresetSelectorUI.SelectCategory(
            category.CategoryDefinition,
            MainAvatarSelectorUI.GetPresetFor(category.CategoryId)
        );

        // The selector is about to pick the worn part, only to show it.
        Hub.activeAvatar.IfExists()?.dontChangePart = true;
        if (!category.IsMiniGames)
            VisuallySelectAvatarPart(category);
    }

    void VisuallySelectAvatarPart(CategoryItem category)
    {
        var part = Avatar.AvatarInstance.GetPartConfig(category.CategoryId) ?? IncludeMissingDefaultPart(category);
        if (part is null)
            PartSelectorUI.VisuallySelectPartUI(PlayingAnimation(category.CategoryId)?.addressableID, null);
        else if (category.Offers(part))
            PartSelectorUI.VisuallySelectPartUI(part.PartId, part.ActiveBlendshapeIds);
    }

    AnimationDefinition? PlayingAnimation(string categoryId) =>
        Avatar.AnimationComponent?.GetAnimationDefinitionFromCategory(
            categoryId,
            Avatar.AvatarInstance.activeAnimationIds
        ) ?? Hub.AnimationsLoader.GetDefaultAnimationDefinition(categoryId);

    /// <summary>
    /// Writes the category's default part, if it has one, into the instance. The model is not rebuilt.
    /// </summary>
    PartConfig? IncludeMissingDefaultPart(CategoryItem category)
    {
        var defaultPart = Hub.PartAssetLoader.GetDefaultPartInCategory(
            category.CategoryId,
            category.SelectedSubCategoryId,
            Avatar.GetActiveCategories()
        );
        if (defaultPart is null)
            return null;

        var config = new PartConfig
        {
            _id = Guid.NewGuid().ToString("N"),
            PartId = defaultPart.addressableID,
            CategoryId = category.CategoryId,
            PresetId = defaultPart.standardPresetId,
        };
        Avatar.AvatarInstance.AddPart(config);
        return config;
    }
}
