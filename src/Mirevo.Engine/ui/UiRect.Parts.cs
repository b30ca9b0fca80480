using System.Collections.Immutable;

namespace Mirevo.Engine.UI;

// The behaviours that layout, hit tests and drawing ask a rectangle for.
public sealed partial class UiRect
{
    ImmutableArray<Component> partsFoundIn;
    UiParts parts;

    /// <summary>
    /// The first behaviour of each kind that the interface looks for on every rectangle in every frame, as
    /// <see cref="Entity.Get{T}"/> would find it: they are looked for again only when the object's behaviours change.
    /// </summary>
    public ref readonly UiParts Parts
    {
        get
        {
            var components = Object.Components;
            if (components != partsFoundIn)
                (parts, partsFoundIn) = (UiParts.Among(components), components);
            return ref parts;
        }
    }
}

/// <summary>The first behaviour of each kind that the interface looks for on a rectangle, or null.</summary>
public readonly record struct UiParts(
    Canvas? Canvas,
    CanvasGroup? Group,
    Graphic? Graphic,
    Mask? Mask,
    Stack? Stack,
    StackItem? Item,
    IFitsContent? Content
)
{
    public static UiParts Among(ImmutableArray<Component> components)
    {
        var found = new UiParts();
        foreach (var component in components)
        {
            found = found with
            {
                Canvas = found.Canvas ?? component as Canvas,
                Group = found.Group ?? component as CanvasGroup,
                Graphic = found.Graphic ?? component as Graphic,
                Mask = found.Mask ?? component as Mask,
                Stack = found.Stack ?? component as Stack,
                Item = found.Item ?? component as StackItem,
                Content = found.Content ?? component as IFitsContent,
            };
        }
        return found;
    }
}
