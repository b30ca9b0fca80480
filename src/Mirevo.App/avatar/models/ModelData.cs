namespace Quillon.Webservice.Models.Pure.Avatar.Data;

/// <summary>One variant model of a part.</summary>
public sealed class ModelData : JSONObj
{
    public string? modelID;

    /// <summary>The id of the variant's own definition.</summary>
    public string partId = "";

    /// <summary>Whether it is a variation of the main model.</summary>
    public bool isVariantionOfMainModel;

    /// <summary>The category that activates this variant when it is worn.</summary>
    public string? categoryThatActivesIt;
    public bool isSkinnedMesh;
    public bool mustCopyCategory;
    public string? categoryToCopy;
    public bool forcePartActivation;
    public string[] partsToActivate = [];
}
