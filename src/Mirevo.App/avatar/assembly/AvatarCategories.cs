namespace Mirevo.AvatarSystem;

/// <summary>The categories that have rules of their own.</summary>
public static class AvatarCategories
{
    public const string Head = "Head";
    public const string Hair = "Hair";
    public const string Hats = "Hats";
    public const string BodySize = "BodySize";
}
