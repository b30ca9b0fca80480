namespace Mirevo.AvatarSystem;

// What others may ask about an avatar.
public sealed partial class AvatarComponent
{
    public bool IsHeadModeActive => AvatarBase?.IsHeadModeActive ?? false;

    /// <summary>Null before there is a base, and on a head, which has had it taken away.</summary>
    public SpeechBubble? SpeechBubble =>
        field = field.IfExists() ?? AvatarBase.IfExists()?.GetInChildren<SpeechBubble>(includeInactive: true);

    /// <summary>The model of the part that is worn in a category; for the head, the base's own.</summary>
    public PartInstanceComponent? GetPartInstanceAttached(string? category) =>
        category == AvatarCategories.Head
            ? GetPartInstanceDefaultByCategory(category)
            : AttachedPartOf(category)?.PartInstance.IfExists();

    public PartInstanceComponent? GetAttachedPartInstanceByCategory(string? categoryId) =>
        GetAllPartsInstances().Find(instance => instance.PartData?.categoryID == categoryId);

    /// <summary>The models of the attached parts, then those of the base.</summary>
    public List<PartInstanceComponent> GetAllPartsInstances() =>
        [
            .. AvatarParts
                .Select(part => part.PartInstance)
                .Concat(GetStandardAvatarParts().Select(reference => reference.PartInstance))
                .Select(instance => instance.IfExists())
                .OfType<PartInstanceComponent>(),
        ];

    public PartInstanceComponent? GetPartInstanceDefaultByCategory(string? categoryId) =>
        AvatarBase?.GetDefaultPartInstanceByCategory(categoryId);

    public PartInstanceComponent? GetDefaultPartInstanceById(string? partId) =>
        AvatarBase?.GetDefaultPartInstanceById(partId);

    public List<PartReference> GetStandardAvatarParts() => AvatarBase?.PartReferences ?? [];

    public List<PartComponent> GetDynamicAvatarParts() => AvatarParts;

    public List<PartComponent> FindSubpartsOf(string categoryId) =>
        AvatarParts.FindAll(part =>
            part.PartData.isSubpart && part.PartData.ArrayCategoriesItIsSubpartOf.Contains(categoryId)
        );

    public string? GetPresetFor(string? category) => AvatarInstance.GetPresetIdFor(category);

    List<PartComponent> AttachedPartsOf(string category) =>
        AvatarParts.FindAll(part => part.PartData.categoryID == category);

    // Asked every frame by a part that is still looking for the mesh it follows, so it must not allocate.
    PartComponent? AttachedPartOf(string? category)
    {
        foreach (var part in AvatarParts)
        {
            if (part.PartData.categoryID == category)
                return part;
        }
        return null;
    }
}
