namespace Mirevo.Avatars;

/// <summary>How a downloaded part is worn: stitched onto the skeleton, or rigid under one bone.</summary>
public enum InstanceType
{
    Unknown,
    Skinned,
    Simple,
}
