namespace Mirevo.World;

/// <summary>The two bubbles of an avatar. Each is a canvas in the world whose origin is the tip of its tail.</summary>
public static class SpeechBubbleTemplate
{
    /// <summary>The height of the tail's tip over the feet, in the avatar's own units.</summary>
    public const float TipHeight = AvatarTemplates.Height + 0.2f;

    /// <summary>Chosen so that the text has its drawn size when the avatar has just been placed.</summary>
    const float PixelsPerAvatarUnit = 170;

    const float TailHeight = 32;
    const int LongestText = 140;

    /// <summary>The bubble for a figure's base, which is modelled in metres.</summary>
    public static SpeechBubble Create()
    {
        var (inScene, inStudio) = (InScene(), InStudio());
        var bubble = new SceneObject("SpeechBubble").Containing(inScene, inStudio);
        bubble.Transform.LocalScale = new Vector3(1 / AvatarTemplates.FigureScale);

        // Every camera position looks at the same spot over the head.
        return bubble.Add(
            new SpeechBubble
            {
                SpeechBubble3DVariation = inScene,
                InputFieldEditor3D = inScene.GetInChildren<InputFieldEditor>()!,
                SpeechBubble2DVariation = inStudio,
                InputFieldEditor2D = inStudio.GetInChildren<InputFieldEditor>()!,
                posBalao2D = StudioSet.OverHead,
                posBalao2DProfile = StudioSet.OverHead,
                posBalao2DProfileFriend = StudioSet.OverHead,
                posBalao2DMensageria = StudioSet.OverHead,
            }
        );
    }

    /// <summary>The bubble that grows and shrinks with the avatar. It starts off, and read-only.</summary>
    public static SceneObject InScene() => Variant("Bubble 3D", isForStudio: false);

    /// <summary>The bubble that keeps its size on the screen. It starts off, and read-only.</summary>
    public static SceneObject InStudio() => Variant("Bubble 2D", isForStudio: true);

    static SceneObject Variant(string name, bool isForStudio)
    {
        var bubble = Kit.EditableBubble("bubble_hint").Bottom(TailHeight).With(new BubbleFit());
        bubble.Set<TextField>(field => (field.Interactable, field.CharacterLimit) = (false, LongestText));

        var canvas = new Canvas { IsInWorld = true, Order = Depth.World };
        var tip = UiRect.Create(name, canvas, new BubbleFacing { IsForStudio = isForStudio }).Sized(0);
        tip.Holding(Kit.Group(bubble).PopsIn().With(new RideOverHead { Rises = !isForStudio }));
        tip.LocalPosition = new Vector3(0, TipHeight, 0);
        tip.LocalScale = new Vector3(1 / PixelsPerAvatarUnit);
        tip.Object.IsActive = false;
        return tip.Object;
    }
}
