namespace Quillon.Webservice.Models.Pure.Avatar.Definition;

/// <summary>One category of the catalogue.</summary>
public sealed class CategoryDefinition : JSONObj
{
    public string categoryID = "";
    public int index;
    public string? _token;
    public bool hideInInterface;
    public bool isPresetOptional;
    public string? title;
    public string? icon;
    public string? tabID;
    public PresetDefinition[] presets = [];

    /// <summary>It is selected first in the editor.</summary>
    public bool isInitialCategory;

    /// <summary>It lists animations and not parts.</summary>
    public bool isAnimationCategory;
    public string? updated_at;
    public string? created_at;

    /// <summary>Its sub-categories.</summary>
    public TagDefinition[]? tags;

    public DateTime CreatedAt => DataFormatUtils.GetDateTime(created_at);
    public DateTime UpdatedAt => DataFormatUtils.GetDateTime(updated_at);

    public List<PresetDefinition> GetPresets() => [.. presets.OrderBy(preset => preset.index)];
}

/// <summary>A sub-category, as the server sends it.</summary>
public sealed class TagDefinition : JSONObj
{
    public string _id = "";
    public string? name;
    public string? key;
    public string? updated_at;
    public string? created_at;

    public DateTime CreatedAt => DataFormatUtils.GetDateTime(created_at);
    public DateTime UpdatedAt => DataFormatUtils.GetDateTime(updated_at);
}

/// <summary>A tag, together with the category that owns it.</summary>
public sealed class SubCategoryDefinition(string categoryId, TagDefinition tag) : JSONObj
{
    public string subCategoryID = tag._id;
    public string categoryID = categoryId;
    public string? title = tag.name;

    /// <summary>The translation key of its label.</summary>
    public string? key = tag.key ?? tag.name;
}
