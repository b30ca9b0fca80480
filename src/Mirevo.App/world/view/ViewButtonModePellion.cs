namespace Mirevo.World;

/// <summary>A part of the UI that looks one way over the camera and another in the studio.</summary>
public abstract class ViewButtonModePellion : Behaviour
{
    public abstract void ChangeMode(bool isStudioMode);
}
