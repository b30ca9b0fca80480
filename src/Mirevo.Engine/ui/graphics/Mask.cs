namespace Mirevo.Engine.UI;

/// <summary>
/// While enabled, cuts its object's descendants to the object's rectangle, for drawing and for the pointer.
/// </summary>
public sealed class Mask : UiBehaviour
{
    public Corners Corners { get; set; }
}
