namespace Quillon.Webservice.Models.Pure.Avatar.Data;

/// <summary>One blend shape of a part.</summary>
public sealed class BlendshapeData : JSONObj
{
    public string? id;
    public int index;

    /// <summary>It is copied from another category's mesh and not chosen by the user.</summary>
    public bool isBoundToExternalBlendshape;
    public string? categoryToCopyStateFrom;

    /// <summary>Its label, and its id in a <see cref="PartConfig"/>.</summary>
    public string title = "";

    /// <summary>Its name inside the mesh.</summary>
    public string blendshapeID = "";

    /// <summary>Its weight as a fraction, where 0 stands for the full weight.</summary>
    public float standardValue;
    public string? icon;
}
