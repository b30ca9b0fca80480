namespace Mirevo.Engine.UI;

/// <summary>Tells the <see cref="Stack"/> on the parent to treat this child specially.</summary>
public sealed class StackItem : UiBehaviour
{
    /// <summary>Above zero, the child takes this share of the room that the others leave.</summary>
    public float Flex { get; set; }

    /// <summary>The stack leaves the child where its anchors put it, as for a badge or an outline.</summary>
    public bool Floats { get; set; }
}
