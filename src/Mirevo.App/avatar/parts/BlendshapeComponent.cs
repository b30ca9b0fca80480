/*
 * Sets blend weights on one owner mesh in two ways. The shapes that the user controls are written
 * when PartComponent.ApplyBlendshapes runs, which initializes this component if the part has
 * shapes, clears them and then activates the chosen ones. If a shape is bound to another category,
 * the weights of that category's mesh are also copied over on each late frame. The copying waits
 * until that mesh can be found.
 */
namespace Mirevo.AvatarSystem;

/// <summary>Shapes a part's mesh as the user chose, or keeps it in the shape of another category's mesh.</summary>
public sealed class BlendshapeComponent : Behaviour
{
    /// <summary>
    /// Definitions hold fractions and the renderer takes percentages, so a standardValue of 0.4
    /// becomes a weight of 40.
    /// </summary>
    const float FullWeight = 100;

    PartComponent? parentPart;
    /// <summary>
    /// Set when the owner mesh has no blend weights at all; it stops the copying on late frames.
    /// </summary>
    bool isMissingBlendshapes;

    public bool isBoundToExternalBlendshape { get; private set; }
    public string? categoryThisIsBoundTo { get; private set; }

    /// <summary>The mesh whose weights are copied.</summary>
    public SkinnedRenderer? ExternalMesh { get; private set; }

    public SkinnedRenderer? OwnerMesh { get; private set; }
    public IReadOnlyList<BlendshapeData> Blendshapes { get; private set; } = [];
    public List<string> ExternalBlendshapes { get; private set; } = [];

    /// <summary>
    /// Bound shapes are left out, so clearing or applying the user's choice does not touch the
    /// weights that are copied.
    /// </summary>
    IEnumerable<BlendshapeData> UserShapes => Blendshapes.Where(shape => !shape.isBoundToExternalBlendshape);

    public void Initialize(
        IReadOnlyList<BlendshapeData> blendshapes,
        SkinnedRenderer? ownerMesh,
        PartComponent parentPart
    )
    {
        Blendshapes = blendshapes;
        OwnerMesh = ownerMesh;
        this.parentPart = parentPart;
        isBoundToExternalBlendshape = blendshapes.Any(shape => shape.isBoundToExternalBlendshape);
        // An empty list cannot get here, because Any is false for it; the index is therefore
        // valid.
        if (isBoundToExternalBlendshape)
            categoryThisIsBoundTo = blendshapes[0].categoryToCopyStateFrom;
    }

    /// <summary>
    /// Has to run before ApplyBlendshapes, which only raises weights: a shape that is no longer
    /// chosen would otherwise keep its old one.
    /// </summary>
    public void DeactivateBlendshapes()
    {
        foreach (var shape in UserShapes)
            OwnerMesh?.SetBlendShapeWeight(shape.blendshapeID, 0);
    }

    /// <summary>Activates the shapes with these titles. The empty title stands for none at all.</summary>
    public void ApplyBlendshapes(List<string> activeBlendshapes)
    {
        if (!activeBlendshapes.Contains(""))
            ActivateBlendshapes(UserShapes.Where(shape => activeBlendshapes.Contains(shape.title)));
    }

    public void ActivateBlendshapes(IEnumerable<BlendshapeData> activateTheseBlendshapes)
    {
        foreach (var shape in activateTheseBlendshapes)
        {
            // Zero means that no value was given, and counts as 1: the shape then gets the full
            // 100.
            var fraction = shape.standardValue == 0 ? 1 : shape.standardValue;
            OwnerMesh?.SetBlendShapeWeight(shape.blendshapeID, fraction * FullWeight);
        }
    }

    /// <summary>
    /// Copies every weight of the external mesh onto the shape of the same name, looking for that mesh first.
    /// </summary>
    public void MatchExternalBlendshapes()
    {
        // The mesh found is kept, and looked up again only when it no longer exists.
        if (!ExternalMesh.Exists())
            FindExternalMesh();
        // The other part may not be attached yet. Returning here leaves isMissingBlendshapes as it
        // was, so the next late frame tries again.
        if (!ExternalMesh.Exists() || !OwnerMesh.Exists())
            return;

        isMissingBlendshapes = OwnerMesh.BlendWeights.IsEmpty;
        foreach (var name in ExternalBlendshapes)
            OwnerMesh.SetBlendShapeWeight(name, GetExternalBlendshapeWeight(name));
    }

    public List<string> GetAllBlendshapeNames() => ExternalMesh?.getBlendShapeNames() ?? [];

    public int GetBlendshapeIndex(string name) => OwnerMesh?.Mesh?.IndexOfBlendShape(name) ?? -1;

    public int GetExternalBlendshapeIndex(string name) => ExternalMesh?.Mesh?.IndexOfBlendShape(name) ?? -1;

    public float GetExternalBlendshapeWeight(string name) => ExternalMesh?.GetBlendWeight(name) ?? 0;

    protected override void OnLateFrame()
    {
        if (isBoundToExternalBlendshape && !isMissingBlendshapes)
            MatchExternalBlendshapes();
    }

    void FindExternalMesh()
    {
        var followed = parentPart?.ParentAvatarComponent.GetPartInstanceAttached(categoryThisIsBoundTo);
        // A renderer that is not skinned counts as no mesh.
        ExternalMesh = followed?.GetRenderer() as SkinnedRenderer;
        // The names are read once for each mesh found, not on each frame.
        if (ExternalMesh is not null)
            ExternalBlendshapes = GetAllBlendshapeNames();
    }
}
