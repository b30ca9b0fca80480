namespace Mirevo.Engine.UI;

/// <summary>A control that is tapped.</summary>
public sealed class Button : Control, ITapListener
{
    public Signal Clicked { get; } = new();

    /// <summary>The sprites that a group of buttons gives the chosen one and the others.</summary>
    public Sprite? SelectedSprite { get; set; }
    public Sprite? DisabledSprite { get; set; }

    public void OnTap(Pointer pointer)
    {
        if (AcceptsInput)
            Clicked.Raise();
    }
}
