namespace Assets.Scripts.UI.Screens;

/// <summary>Something that a sequence of pages does when it starts, is left backwards or is finished.</summary>
public abstract class AbstractScreenStateChange : Behaviour
{
    public abstract void Activate();

    public virtual void Deactivate() { }
}
