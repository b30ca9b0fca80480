/*
 * Turns part ids or whole categories into inactive templates, instantiated anew for each request.
 * A category request first selects the main parts from the catalogue, then swaps in the variants
 * that the worn categories call for, and only then instantiates. The base class finds the label
 * that holds each id, and its result comes back through InstantiateRealObject, which links the
 * part to its definition.
 */
namespace Mirevo.Avatars;

/// <summary>Loads the avatar parts, and hands out templates of them.</summary>
public sealed partial class PartAssetLoader : BaseAssetLoader
{
    /// <summary>
    /// Read once and then kept, so a catalogue that replaces it in the database later is not picked
    /// up here.
    /// </summary>
    public PartCatalog PartCatalog => field ??= CustomizationDatabase.PartCatalog;

    public override void Load()
    {
        base.Load();
        AvatarTemplates.PrepareInBackground();
    }

    public override List<string> GetAllLabels() => PartCatalog.GetAllLabels();

    public override PartInstanceComponent? InstantiateRealObject(SceneObject instantiated)
    {
        // An asset without an AssetRoot counts as failed and reaches the requester as null.
        if (instantiated.Get<AssetRoot>() is not { } root)
            return null;

        instantiated.IsActive = false;
        return InitializePartInstance(root);
    }

    public PartDefinition? GetPartDefinition(string? partDefinitionId) =>
        PartCatalog.GetPartDefinition(partDefinitionId);

    /// <summary>
    /// Whoever receives the template gives it back with <see cref="BaseAssetInstance.TimedRelease"/>.
    /// </summary>
    public PartInstanceReceivedEvent CreateTemplateById(string? id)
    {
        // An id that is null or that no label holds is answered with null after a short delay, so
        // the event is raised in that case too.
        var answer = new PartInstanceReceivedEvent();
        CreateGenericAssetInstance(id).Listen(this, instance => answer.Raise(instance as PartInstanceComponent));
        return answer;
    }

    /// <summary>
    /// Templates of what a category offers, with variants in place of their parts. Null without a category.
    /// </summary>
    public PartInstancesReceivedEvent? CreatePartTemplatesFor(
        string? categoryId,
        string? subCategoryId,
        bool isHeadModeActive,
        List<string>? currentlyActiveCategories
    )
    {
        if (GetPartDefinitionsFor(categoryId, subCategoryId) is not { } offered)
            return null;

        Log.Info($"ADDR> categoryId: {categoryId} subCategoryId {subCategoryId}");
        // The offered list is a fresh one from FindAll, so replacing its entries in place leaves
        // the catalogue untouched. With a hat worn, [A, B] becomes [A2, B] if A has a model for
        // the hat's category whose partId is A2.
        return CreatePartTemplatesFor(
            ReplaceAllByVariantsIfNecessary(offered, currentlyActiveCategories, isHeadModeActive)
        );
    }

    /// <summary>
    /// Templates come in order of arrival, and ids without a label are missing, so match them by
    /// PartId and not by index: 3 definitions, 1 of them without a label, give 2 entries.
    /// </summary>
    public PartInstancesReceivedEvent CreatePartTemplatesFor(List<PartDefinition> partDefinitions)
    {
        var answer = new PartInstancesReceivedEvent();
        InstantiateAssetList(partDefinitions.Select(part => part.addressableID))
            .Listen(
                this,
                instances => answer.Raise(instances.ConvertAll(instance => instance as PartInstanceComponent))
            );
        return answer;
    }

    /// <summary>The main parts of a category, or of one of its sub-categories. Null without a category.</summary>
    public List<PartDefinition>? GetPartDefinitionsFor(string? categoryId, string? subCategoryId)
    {
        if (string.IsNullOrEmpty(categoryId))
            return null;

        // An empty sub-category leaves the whole category in.
        return PartCatalog.Parts.FindAll(part =>
            part.categoryID == categoryId
            && !part.isPartVariant
            && (string.IsNullOrEmpty(subCategoryId) || part.tag_ids.Contains(subCategoryId))
        );
    }

    /// <summary>Always a main part, whatever is worn.</summary>
    public PartDefinition? GetDefaultPartInCategory(
        string? categoryId,
        string? subCategoryId,
        List<string>? currentlyActiveCategories
    ) => GetPartDefinitionsFor(categoryId, subCategoryId)?.Find(part => part.isDefaultInCategory);

    /// <summary>
    /// This loader keeps no pool, so there is nothing to build before the labels are announced.
    /// </summary>
    protected override void PreLoadAssets() { }

    PartInstanceComponent? InitializePartInstance(AssetRoot rootComponent)
    {
        var instance = rootComponent.PartInstance.IfExists();
        // The definition is looked up by the id stored in the asset, not by the requested one, and
        // is null when the catalogue lacks it.
        instance?.Initialize(rootComponent.Object, GetPartDefinition(instance.PartId));
        return instance;
    }
}
