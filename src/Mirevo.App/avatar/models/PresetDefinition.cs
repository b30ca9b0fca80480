namespace Quillon.Webservice.Models.Pure.Avatar.Definition;

/// <summary>One colour preset of a category.</summary>
public sealed class PresetDefinition : JSONObj
{
    public string presetID = "";
    public int index;
    public string? title;
    public string? icon;
    public string? hexColor;
    public MaterialSwapDefinition[] swaps = [];

    /// <summary>Whether it takes its material from another category.</summary>
    public bool IsRemovalEnabler => GetDonorMaterialSwap() is not null;

    public MaterialSwapDefinition? GetMaterialToReplace() =>
        IsRemovalEnabler ? Array.Find(swaps, swap => !swap.IsMaterialDonor) : null;

    public MaterialSwapDefinition? GetDonorMaterialSwap() => Array.Find(swaps, swap => swap.IsMaterialDonor);
}

/// <summary>Puts another material into one slot.</summary>
public sealed class MaterialSwapDefinition : JSONObj
{
    public int targetIndex;

    /// <summary>Refers to the new material by a fragment of its name.</summary>
    public string? newMaterialReferer;

    /// <summary>The category that donates the material.</summary>
    public string? swapInCategory;

    public bool IsMaterialDonor => !string.IsNullOrEmpty(swapInCategory);
}
