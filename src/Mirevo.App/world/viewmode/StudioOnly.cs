namespace Mirevo.World;

/// <summary>A part of the interface that is put away over the camera.</summary>
public sealed class StudioOnly : ViewButtonModePellion
{
    public override void ChangeMode(bool isStudioMode) => Object.IsActive = isStudioMode;
}
