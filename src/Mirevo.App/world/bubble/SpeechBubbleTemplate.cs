namespace Mirevo.World;

static class SpeechBubbleTemplate
{
    /// <summary>The bubble of an avatar base, whose units are metres. The small heads strip it by its name.</summary>
    public static SpeechBubble Create() => new SceneObject("SpeechBubble").Add(new SpeechBubble());
}
