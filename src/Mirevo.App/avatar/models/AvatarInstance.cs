namespace Quillon.Webservice.Models.Pure.Avatar;

/// <summary>One avatar: what it wears and what it plays. It travels inside every Vell, game and score.</summary>
public sealed class AvatarInstance : JSONObj
{
    /// <summary>The server's id of the stored avatar.</summary>
    public string? avatarID;

    /// <summary>One for each category.</summary>
    public List<PartConfig> parts = [];

    /// <summary>At most one for each animation category.</summary>
    public List<string> activeAnimationIds = [];

    public void AddPart(PartConfig partConfig) => parts.Add(partConfig);

    public void RemoveAll(string? categoryID) => parts.RemoveAll(part => part.CategoryId == categoryID);

    public PartConfig? GetPartConfig(string? categoryId) => parts.Find(part => part.CategoryId == categoryId);

    /// <returns>
    /// The empty text when nothing of the category is worn, and null when it is worn without a preset.
    /// </returns>
    public string? GetPresetIdFor(string? category) => GetPartConfig(category) is { } part ? part.PresetId : "";
}
