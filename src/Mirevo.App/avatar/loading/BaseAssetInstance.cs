namespace Mirevo.Avatars;

/// <summary>
/// An instantiated downloadable asset: an inactive template, from which its user copies what it needs.
/// </summary>
public abstract class BaseAssetInstance : Behaviour
{
    const float ReleaseSeconds = 5;

    public string PartId { get; init; } = "";
    public SceneObject? RootObject { get; private set; }
    public Sprite? IconSprite { get; init; }

    /// <summary>The icons to choose from by name, for an asset without an <see cref="IconSprite"/>.</summary>
    public List<Picture?>? PossibleIcons { get; init; }

    public Sprite? GetIconSprite(string? iconName)
    {
        if (string.IsNullOrEmpty(iconName) || IconSprite is not null)
            return IconSprite;
        if (PossibleIcons is null)
            return ReferenceProvider.Current.IconUnavailable;

        RemoveNullFromPossibleIcons();
        return PossibleIcons.Find(icon => icon?.Texture.Name == iconName);
    }

    /// <summary>Gives the template back: it is destroyed a few seconds later.</summary>
    public void TimedRelease() => After(ReleaseSeconds, () => AssetSystem.Release(RootObject));

    protected void TakeRoot(SceneObject rootObject)
    {
        RootObject = rootObject;
        Object.Name = rootObject.Name.Replace("(Clone)", "");
    }

    void RemoveNullFromPossibleIcons() => PossibleIcons?.RemoveAll(icon => icon is null);
}

/// <summary>On the root of every part asset: points at the part inside it.</summary>
public sealed class AssetRoot : Behaviour
{
    public PartInstanceComponent? PartInstance { get; init; }
    public string? AvatarPartId => PartInstance?.PartId;
    public InstanceType AvatarPartType => PartInstance?.InstanceType ?? InstanceType.Unknown;
    public bool IsSkinned => AvatarPartType == InstanceType.Skinned;
}

/// <summary>On the root of every animation asset.</summary>
public sealed class AnimationInstance : BaseAssetInstance
{
    public AnimationType AnimationType { get; init; }
    public AnimationClip? AnimationClip { get; init; }
    public AnimationDefinition? AnimationDefinition { get; private set; }

    public void Initialize(SceneObject rootObject, AnimationDefinition? animationDefinition)
    {
        TakeRoot(rootObject);
        AnimationDefinition = animationDefinition;
    }
}
