namespace Assets.Scripts.AvatarSystem;

/// <summary>The place of one category's model on an avatar base.</summary>
public sealed class PartReference
{
    public string CategoryId = "";
    public List<string> SubCategoryIds = [];
    public PartInstanceComponent? PartInstance;
}

/// <summary>
/// The body that every avatar is built on: the skeleton, and one standard part for each category. The model of a worn
/// part becomes the standard part of its category, which is how a new hat replaces the old one.
/// </summary>
public sealed class AvatarBase : Behaviour
{
    public SkinnedRenderer? headMesh;

    /// <summary>The hair whose colour the eyebrows take.</summary>
    public MeshRenderer? hairMesh;

    AvatarComponent parentAvatarComponent = null!;

    public required SceneObject SkeletonArmature { get; init; }
    public bool IsHeadModeActive { get; private set; }

    /// <summary>The categories whose standard part is refilled from the catalogue.</summary>
    public List<string> StandardCategories { get; init; } = [];

    public List<PartReference> PartReferences { get; init; } = [];

    PartAssetLoader PartLoader => parentAvatarComponent.PartAssetLoader;

    public void Initialize(AvatarComponent avatarComponent, bool isHeadModeActive)
    {
        parentAvatarComponent = avatarComponent;
        IsHeadModeActive = isHeadModeActive;
        PartLoader.OnFullyLoaded.Listen(UpdateAllParts);
    }

    /// <summary>Makes the first part that the catalogue offers in each standard category its standard part.</summary>
    public void UpdateAllParts()
    {
        var worn = parentAvatarComponent.GetActiveCategories();
        foreach (var category in StandardCategories)
        {
            PartLoader
                .CreatePartTemplatesFor(category, subCategoryId: null, IsHeadModeActive, worn)
                ?.Listen(this, templates => Refill(category, templates));
        }
    }

    public PartReference? GetDefaultAvatarPartByCategory(string? categoryId) => FindPart(categoryId);

    public PartReference? FindPart(string? category)
    {
        foreach (var reference in PartReferences)
        {
            if (reference.CategoryId == category)
                return reference;
        }
        return null;
    }

    public PartInstanceComponent? GetDefaultPartInstanceByCategory(string? categoryId) =>
        FindPart(categoryId)?.PartInstance.IfExists();

    public PartInstanceComponent? GetDefaultPartInstanceById(string? partId) =>
        PartReferences
            .Find(reference => reference.PartInstance.Exists() && reference.PartInstance.PartId == partId)
            ?.PartInstance;

    /// <summary>Makes a model the standard part of its category, and destroys the one before it.</summary>
    public void ReplacePart(string categoryId, IEnumerable<string> subCategoryIds, PartInstanceComponent newPart)
    {
        if (FindPart(categoryId) is { } existing)
            ReplaceExistingPart(existing, newPart);
        else
            AddNewPartToThisCategory(categoryId, subCategoryIds, newPart);
    }

    public void ReplaceExistingPart(PartReference existingPartReference, PartInstanceComponent? partInstance)
    {
        existingPartReference.PartInstance?.Object.Destroy();
        existingPartReference.PartInstance = partInstance;
    }

    public void DestroyPartInstance(string categoryId)
    {
        if (FindPart(categoryId) is { } existing)
            ReplaceExistingPart(existing, null);
    }

    public void HidePart(string categoryId) => GetDefaultPartInstanceByCategory(categoryId)?.MeshVisibility(false);

    void AddNewPartToThisCategory(string categoryId, IEnumerable<string> subCategoryIds, PartInstanceComponent part) =>
        PartReferences.Add(
            new PartReference
            {
                CategoryId = categoryId,
                SubCategoryIds = [.. subCategoryIds],
                PartInstance = part,
            }
        );

    void Refill(string category, List<PartInstanceComponent?> templates)
    {
        if (templates is [{ } first, ..])
            ReplacePart(category, first.PartData?.tag_ids ?? [], first);
    }
}
