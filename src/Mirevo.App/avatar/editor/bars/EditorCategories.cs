/*
 * Merges three sources into one list of category definitions, which AvatarCategoryUI turns into
 * the items of its bar.
 */
namespace Mirevo.Avatars;

/// <summary>
/// What the category bar lists: the catalogue's visible categories, its kinds of animation, and the games.
/// </summary>
static class EditorCategories
{
    /// <summary>
    /// The first of equal ids is kept, so a visible catalogue category beats an animation kind, and
    /// animations that share an id give one entry with the first one's title, icon and tab. The
    /// games are added after that check.
    /// </summary>
    public static IEnumerable<CategoryDefinition> Of(CustomizationDatabase catalogue) =>
        catalogue
            .Categories.Where(category => !category.hideInInterface)
            .Concat(catalogue.AnimationDefinitions.Select(CategoryOf))
            .DistinctBy(category => category.categoryID)
            .Append(Games());

    static CategoryDefinition CategoryOf(AnimationDefinition animation) =>
        new()
        {
            categoryID = animation.animationCategoryID,
            title = animation.animationCategoryType,
            icon = animation.icon,
            tabID = animation.tabID,
            isAnimationCategory = true,
            isInitialCategory = true,
        };

    static CategoryDefinition Games() =>
        new()
        {
            categoryID = CategoryItem.MiniGames,
            title = "Mini Games",
            tabID = "BodyAnim",
            isAnimationCategory = true,
        };
}
