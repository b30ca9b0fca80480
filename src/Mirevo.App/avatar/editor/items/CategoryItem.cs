/*
 * Holds the definition behind each entry of the category and sub-category bars, and hands a tap to
 * the bar that Initialize gave it; before that a tap chooses nothing. A category also remembers
 * its chosen sub-category, which AvatarCategoryUI writes and Offers reads. With none chosen every
 * part is offered, and a part with an empty list of sub-categories is offered under each of them.
 */
namespace Mirevo.Avatars;

/// <summary>One word of the category bar.</summary>
public sealed class CategoryItem : EditorChoice
{
    public const string MiniGames = "MiniGames";

    AvatarCategoryUI? parentCategoryUI;

    public CategoryDefinition CategoryDefinition { get; private set; } = new();

    /// <summary>The sub-category that is chosen within this category, if it has any.</summary>
    public string? SelectedSubCategoryId { get; set; }

    public string CategoryId => CategoryDefinition.categoryID;
    public bool IsMiniGames => CategoryId == MiniGames;

    public void Initialize(CategoryDefinition definition, AvatarCategoryUI parentUI)
    {
        (CategoryDefinition, parentCategoryUI) = (definition, parentUI);
        SetTitle(Texts.Get(definition.title ?? "").ToUpperInvariant());
    }

    /// <summary>Whether a part of this category is among those of the chosen sub-category.</summary>
    public bool Offers(PartConfig part) =>
        SelectedSubCategoryId is null
        || part.SubCategoryIds is []
        || part.SubCategoryIds.Contains(SelectedSubCategoryId);

    public override void Select() => parentCategoryUI?.SelectCategory(this, snap: true);

    public override string ToString() => CategoryId;
}

/// <summary>One chip of the sub-category bar.</summary>
public sealed class SubCategoryItem : EditorChoice
{
    AvatarSubCategoryUI? parentSubCategoryUI;

    /// <summary>
    /// Null until Initialize, unlike the empty definition that a CategoryItem starts with.
    /// </summary>
    public SubCategoryDefinition SubCategoryDefinition { get; private set; } = null!;
    public bool IsVisible => Object.IsActive;

    public void Initialize(SubCategoryDefinition definition, AvatarSubCategoryUI parentUI)
    {
        (SubCategoryDefinition, parentSubCategoryUI) = (definition, parentUI);
        SetTitle(Texts.Get(definition.key ?? "").ToUpperInvariant());
    }

    public override void Select()
    {
        parentSubCategoryUI?.SelectSubCategory(this, snap: true);
        // Must follow the selection above, which leads to ControlPartUI and there sets
        // dontChangePart to true. The other way round the flag would stay on after a tap.
        ReferenceProvider.Current.activeAvatar.IfExists()?.dontChangePart = false;
        Log.Info("<<<<< SUB-CATEGORY - atualizar avatar ao mudar");
    }
}
