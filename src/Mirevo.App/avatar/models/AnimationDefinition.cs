namespace Quillon.Webservice.Models.Pure.Avatar.Definition;

/// <summary>One animation of the catalogue.</summary>
public sealed class AnimationDefinition : JSONObj
{
    /// <summary>The default of its category.</summary>
    public bool isInitialAnimation;
    public bool isFacialAnimation;
    public bool isActive;
    public bool wasReleased = true;
    public int index;

    /// <summary>The animation's id: of its asset, and in an <see cref="AvatarInstance"/>.</summary>
    public string addressableID = "";

    /// <summary>The label that holds its asset.</summary>
    public string addressableGroup = "";
    public string? animationCategoryType;
    public string animationCategoryID = "";
    public string? tabID;
    public string? title;
    public string? icon;
    public string? updated_at;
    public string? created_at;

    /// <summary>A second key that the server sends. Only <see cref="isInitialAnimation"/> counts.</summary>
    public bool IsInitialAnimation;

    public DateTime CreatedAt => DataFormatUtils.GetDateTime(created_at);
    public DateTime UpdatedAt => DataFormatUtils.GetDateTime(updated_at);
}
