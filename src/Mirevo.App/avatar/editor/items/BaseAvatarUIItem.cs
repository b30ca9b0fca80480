/*
 * Gives PartSelectorUI one way to look up and pick a part, a blend shape or an animation. The
 * initializing methods store a tile's data and then call Present, which links the selector and
 * sets picture and title. From then on a pick goes to PartSelectorUI.SelectPart, and FindItem
 * there matches tiles on their part id and, where several share it, on their blend shape id.
 */
namespace Mirevo.Avatars;

/// <summary>One tile of the part selector.</summary>
public abstract class BaseAvatarUIItem : EditorChoice
{
    /// <summary>
    /// Null until Present runs; a pick before that does nothing.
    /// </summary>
    PartSelectorUI? partSelectorUI;

    public abstract string? GetAssetPartId();

    public abstract string? GetCurrentBlendshapeId();

    public abstract int GetPartIndex();

    public override void Select() => Select(snap: true);

    public void Select(bool snap) => partSelectorUI?.SelectPart(this, invokeEvents: true, snap);

    public void SelectWithoutEvents(bool snap) => partSelectorUI?.SelectPart(this, invokeEvents: false, snap);

    public void SetDefaultImage(Sprite? sprite)
    {
        Button.ImageButtonStates.DefaultState.Image = sprite;
        Button.ImageComponent?.Sprite = sprite;
    }

    protected void Present(PartSelectorUI selector, Sprite? icon, string? title)
    {
        partSelectorUI = selector;
        SetDefaultImage(icon);
        SetTitle(title);
    }
}

/// <summary>The tile of a part, or of one of a part's blend shapes.</summary>
public sealed class AvatarPartUIItem : BaseAvatarUIItem
{
    public PartInstanceComponent? PartTemplate { get; private set; }
    public BlendshapeData? ItemBlendshape { get; private set; }

    public PartDefinition? PartData => PartTemplate?.PartData;
    public bool IsDefinedByBlendshapes => PartData is { isDefinedByBlendshape: true };

    public void Initialize(PartInstanceComponent partTemplate, PartSelectorUI selector)
    {
        // Has to be set before Present is called, because PartData is read through it.
        PartTemplate = partTemplate;
        Present(selector, partTemplate.GetIconSprite(PartData?.icon), PartData?.title);
    }

    public void InitializeAsBlendshape(
        PartInstanceComponent partTemplate,
        PartSelectorUI selector,
        BlendshapeData shape
    )
    {
        (PartTemplate, ItemBlendshape) = (partTemplate, shape);
        Present(selector, partTemplate.GetIconSprite(shape.icon), shape.title);
    }

    public override string? GetAssetPartId() => PartData?.addressableID;

    /// <summary>
    /// The shape's title serves as its id and is compared with the worn part's ActiveBlendshapeIds,
    /// so changing a title breaks the match. Null on the tile of a whole part.
    /// </summary>
    public override string? GetCurrentBlendshapeId() => ItemBlendshape?.title;

    public override int GetPartIndex() => PartData?.index ?? 0;
}

/// <summary>The tile of a move or a facial expression.</summary>
public sealed class AnimationUIItem : BaseAvatarUIItem
{
    public AnimationInstance? AnimationInstance { get; private set; }

    public void Initialize(AnimationInstance animationInstance, PartSelectorUI parentUI)
    {
        AnimationInstance = animationInstance;
        Present(parentUI, animationInstance.IconSprite, animationInstance.AnimationDefinition?.title);
    }

    public override string? GetAssetPartId() => AnimationInstance?.PartId;

    /// <summary>
    /// FindItem reads null as the empty text too, so this equals a part tile without a shape.
    /// </summary>
    public override string GetCurrentBlendshapeId() => "";

    public override int GetPartIndex() => AnimationInstance?.AnimationDefinition?.index ?? 0;
}
