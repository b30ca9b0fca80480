namespace Mirevo.World;

/// <summary>Shows a Vell's text beside its avatar.</summary>
public sealed class SpeechBubble : Behaviour
{
    public void SetVisualMode(bool isStudioModeOn, bool hideIfTextIsEmpty) { }
}
