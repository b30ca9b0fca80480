namespace Mirevo.AvatarSystem;

/// <summary>The model of a part: finds its renderer, and swaps the materials in its slots.</summary>
public sealed class PartInstanceComponent : BaseAssetInstance
{
    const int EyebrowSlot = 3;

    public InstanceType InstanceType { get; init; }

    /// <summary>What presets may put on the part.</summary>
    public IReadOnlyList<Material> PossibleMaterials { get; init; } = [];

    /// <summary>Null for an asset that the catalogue does not list.</summary>
    public PartDefinition? PartData { get; private set; }

    public bool IsSkinned => InstanceType == InstanceType.Skinned;

    public void Initialize(SceneObject rootObject, PartDefinition? partData)
    {
        TakeRoot(rootObject);
        PartData = partData;
    }

    /// <summary>A copy of this template's model, without the rest of its asset.</summary>
    public PartInstanceComponent CopyUnder(Transform parent)
    {
        var copy = this.Copy(parent);
        copy.PartData = PartData;
        return copy;
    }

    /// <summary>A skinned part has it on its first child, once it has one.</summary>
    public MeshRenderer? GetRenderer()
    {
        if (PartData is not { isSkinnedMesh: true })
            return Get<MeshRenderer>();

        var holder = Transform.Children is [var first, ..] ? first : Transform;
        return holder.Get<SkinnedRenderer>();
    }

    public Material? GetMaterialAtIndex(int index) => GetRenderer()?.Materials.ElementAtOrDefault(index);

    public void MeshVisibility(bool visible) => GetRenderer()?.IsEnabled = visible;

    /// <summary>Puts a material into a slot, if there is such a slot, and tells nobody.</summary>
    public void SwapMaterialTo(int targetMaterialIndex, Material newMaterial)
    {
        if (GetMaterialAtIndex(targetMaterialIndex) is not null)
            GetRenderer()?.SetMaterial(targetMaterialIndex, newMaterial);
    }

    /// <summary>
    /// Puts the first material whose name contains a fragment into a slot, and reports it to the avatar.
    /// </summary>
    public void SwapMaterialTo(int targetMaterialIndex, string? newMaterial, IEnumerable<Material> possibleMaterials)
    {
        var renderer = GetRenderer();
        if (renderer is { Materials: [] })
            return;
        if (renderer is null || GetMaterialAtIndex(targetMaterialIndex) is null || newMaterial is null)
        {
            WarnUnchanged();
            return;
        }
        if (possibleMaterials.FirstOrDefault(material => material.Name.Contains(newMaterial)) is not { } found)
            return;

        renderer.SetMaterial(targetMaterialIndex, found);
        if (GetInParents<AvatarComponent>() is not { AvatarBase: { } body } avatar)
        {
            WarnUnchanged();
            return;
        }

        avatar.MaterialSwapFinished(Object.Name);
        if (PartData?.categoryID == AvatarCategories.Hair)
            body.hairMesh = renderer;
        else if (PartData?.categoryID == AvatarCategories.Head && body.hairMesh.Exists())
            DyeEyebrows(body.hairMesh.Color);
    }

    void DyeEyebrows(Color hairColor)
    {
        if (GetMaterialAtIndex(EyebrowSlot) is { } eyebrows)
            SwapMaterialTo(EyebrowSlot, eyebrows with { Color = hairColor });
        else
            WarnUnchanged();
    }

    void WarnUnchanged() => Log.Warning($"<<PART-INST>> NAO MUDOU MATERIAL (part removida?) {PartData?.addressableID}");
}
