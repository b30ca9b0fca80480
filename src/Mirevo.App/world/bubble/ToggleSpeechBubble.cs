/*
 * Flips one bubble by what is really shown: a bubble under an inactive parent counts as off, so
 * Toggle sets it active.
 */
namespace Mirevo.World;

/// <summary>Switches one bubble on and off.</summary>
public sealed class ToggleSpeechBubble : Behaviour
{
    public SceneObject? SpeechBubble { get; init; }
    public bool ForceStartDisabled { get; init; }

    public void Toggle()
    {
        if (IsEnabled)
            SpeechBubble?.IsActive = !SpeechBubble.IsActiveInHierarchy;
    }

    protected override void OnStart()
    {
        if (ForceStartDisabled)
            SpeechBubble?.IsActive = false;
    }
}
