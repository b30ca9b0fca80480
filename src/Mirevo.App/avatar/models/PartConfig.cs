namespace Quillon.Webservice.Models.Pure.Avatar.Instance;

/// <summary>One worn part.</summary>
public sealed class PartConfig : JSONObj
{
    public string? _id;

    /// <summary>The part's <see cref="PartDefinition.addressableID"/>.</summary>
    public string PartId = "";
    public string CategoryId = "";

    /// <summary>The ids of the part's tags.</summary>
    public List<string> SubCategoryIds = [];

    /// <summary>Null or empty for no preset.</summary>
    public string? PresetId;

    /// <summary>The titles of the active blend shapes. The empty text activates none.</summary>
    public List<string> ActiveBlendshapeIds = [];
}

/// <summary>The presets chosen for one model of a part.</summary>
public sealed class ModelConfig : JSONObj
{
    public string? _id;
    public string? ModelId;
    public List<PresetConfig> Presets = [];
}

/// <summary>A chosen preset, or the category whose material is borrowed in its place.</summary>
public sealed class PresetConfig : JSONObj
{
    public string? PresetId;
    public bool UseExternalMaterial;
    public string? CategoryIdExternalMaterial;
}
