namespace Mirevo.Engine.UI;

// Fitting rectangles to their content.
public sealed partial class UiRect
{
    internal IFitsContent? Content => Parts.Content;
    internal float NaturalWidth => Content is { FitsWidth: true } content ? content.PreferredWidth : Width;

    /// <summary>
    /// Fits and stacks this rectangle and all below it now. Canvases do so at the end of every frame; this is for code
    /// that needs the sizes sooner.
    /// </summary>
    public void Arrange()
    {
        var isSizedByParent = Parent is UiRect { Parts.Stack: not null } && Parts.Item is not { Floats: true };
        if (!isSizedByParent && Content is { } content)
            FitTo(content);
        Parts.Stack?.PlaceChildren();

        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is UiRect { Object.IsActive: true } child)
                child.Arrange();
        }
    }

    internal float NaturalHeightAt(float width) =>
        Content is { FitsHeight: true } content ? content.HeightAt(width) : Height;

    internal void PlaceFromTopLeft(Vector2 offset, Vector2 size)
    {
        PlaceFrom(Edge.Left, offset.X, size.X);
        PlaceFrom(Edge.Top, offset.Y, size.Y);
    }

    void FitTo(IFitsContent content)
    {
        if (content.FitsWidth)
            Width = content.PreferredWidth;
        if (content.FitsHeight)
            Height = content.HeightAt(Width);
    }
}
