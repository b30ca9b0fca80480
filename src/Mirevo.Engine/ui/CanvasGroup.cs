namespace Mirevo.Engine.UI;

/// <summary>Fades everything on and below its object, and decides whether that takes input.</summary>
public sealed class CanvasGroup : UiBehaviour
{
    /// <summary>
    /// Multiplies the alpha of the descendants. At zero they are unseen, yet still in the pointer's way.
    /// </summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls below react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Sets <see cref="Interactable"/> and <see cref="BlocksPointer"/> together.</summary>
    public void TakeInput(bool takesInput) => Interactable = BlocksPointer = takesInput;

    /// <summary>What the groups on an object and on all its ancestors come to together.</summary>
    public static (float Alpha, bool Interactable, bool BlocksPointer) Around(Transform? node)
    {
        if (node is null)
            return (1, true, true);

        var outer = Around(node.Parent);
        return node.Get<CanvasGroup>() is { IsEnabled: true } group
            ? (
                outer.Alpha * Math.Clamp(group.Alpha, 0, 1),
                outer.Interactable && group.Interactable,
                outer.BlocksPointer && group.BlocksPointer
            )
            : outer;
    }
}
