using System.Text.Json;

namespace Mirevo.Server.Avatars;

/// <summary>What an avatar wears and plays. The server checks its shape and does not look into the catalogue.</summary>
sealed record Avatar(
    [property: JsonPropertyName("avatarID")] string? Id,
    [property: JsonPropertyName("parts")] WornPart?[]? Parts,
    [property: JsonPropertyName("activeAnimationIds")] string?[]? AnimationIds
)
{
    const int MaxItems = 100;
    const int MaxJsonLength = 32 * 1024;

    public static readonly Avatar Bare = new(null, [], []);

    public bool IsDressed => Parts is { Length: > 0 };

    /// <summary>The stored form, with every key written and no list null.</summary>
    public string ToJson(string? id)
    {
        var parts = Input
            .List(Parts, "parts", MaxItems)
            .Select(part => new
            {
                _id = part.Id,
                part.PartId,
                part.CategoryId,
                SubCategoryIds = Input.List(part.SubCategoryIds, "sub-categories"),
                part.PresetId,
                ActiveBlendshapeIds = Input.List(part.ActiveBlendshapeIds, "blend shapes"),
            });
        var activeAnimationIds = Input.List(AnimationIds, "animations", MaxItems);
        var json = JsonSerializer.Serialize(
            new
            {
                avatarID = id,
                parts,
                activeAnimationIds,
            }
        );
        return Input.Text(json, "avatar", MaxJsonLength);
    }
}

/// <summary>One part of an avatar, as the app sends it.</summary>
sealed record WornPart(
    [property: JsonPropertyName("_id")] string? Id,
    [property: JsonPropertyName("PartId")] string? PartId,
    [property: JsonPropertyName("CategoryId")] string? CategoryId,
    [property: JsonPropertyName("SubCategoryIds")] string?[]? SubCategoryIds,
    [property: JsonPropertyName("PresetId")] string? PresetId,
    [property: JsonPropertyName("ActiveBlendshapeIds")] string?[]? ActiveBlendshapeIds
);
