namespace Mirevo.Social;

/// <summary>The control that reacts to the shown Vell.</summary>
public sealed class ReactionWidget : Behaviour
{
    public Reactions? currentReactions;
    public ExpandableDrawer? Drawer;

    public bool IsOpen => false;

    public void SetIcon(React? reaction) { }

    public void OpenDrawer() { }
}
