namespace Quillon.Webservice.Models.Pure.Avatar.Data;

/// <summary>One downloadable part of the catalogue.</summary>
public sealed class PartDefinition : JSONObj
{
    public string _id = "";
    public string? _token;
    public int index;
    public bool isActive;
    public bool wasReleased = true;
    public string? version;
    public string categoryID = "";

    /// <summary>The part's id: of its asset, in a <see cref="PartConfig"/>, and as its object's name.</summary>
    public string addressableID = "";
    public bool isEnabled;

    /// <summary>It shapes the standard parts of other categories.</summary>
    public bool isSubpart;

    /// <summary>It is another part's variant model.</summary>
    public bool isPartVariant;

    /// <summary>Category ids, separated by commas.</summary>
    public string? categoryItIsSubpartOf;

    /// <summary>It works on standard parts and brings no model of its own.</summary>
    public bool reuseParentModel;

    /// <summary>The selector offers its blend shapes and not the part itself.</summary>
    public bool isDefinedByBlendshape;
    public bool isDefaultInCategory;

    /// <summary>The choice that empties its category.</summary>
    public bool isEmptyObject;
    public string addressableGroupLabel = "";
    public bool isSkinnedMesh;

    /// <summary>What a rigid part hangs under.</summary>
    public string? bone;
    public string? standardPresetId;
    public string? icon;
    public string[] categoriesToSuppress = [];
    public float[]? offset;
    public ModelData[] models = [];
    public BlendshapeData[] blendshapes = [];
    public bool isPurchasable;
    public string? purchaseDescription;
    public float price;
    public string? title;
    public string? description;
    public string? updated_at;
    public string? created_at;
    public TagDefinition[] tags = [];

    public string[] tag_ids => Array.ConvertAll(tags, tag => tag._id);
    public string[] ArrayCategoriesItIsSubpartOf =>
        string.IsNullOrEmpty(categoryItIsSubpartOf) ? [] : categoryItIsSubpartOf.Split(',');
    public ModelData[] Models => models;
    public BlendshapeData[] Blendshapes => blendshapes;
    public DateTime CreatedAt => DataFormatUtils.GetDateTime(created_at);
    public DateTime UpdatedAt => DataFormatUtils.GetDateTime(updated_at);

    /// <summary>The id of the variant that a worn category selects, or null.</summary>
    public string? GetVariantId(string? categoryId) =>
        Array.Find(models, model => model.categoryThatActivesIt == categoryId)?.partId;

    public override string ToString() => $"[{index}] {addressableID} {categoryID} {base.ToString()}";
}
