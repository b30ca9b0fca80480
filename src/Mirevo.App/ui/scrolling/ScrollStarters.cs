namespace Mirevo.UI;

/// <summary>Lays out copies of an image in a row when it starts.</summary>
public sealed class CustomScroll : Behaviour
{
    public required ITemplate<Image> template { get; init; }
    public int Count { get; set; }

    /// <summary>The gap between copies, as a fraction of their width.</summary>
    public float Offset { get; set; }

    protected override void OnStart()
    {
        for (var i = 0; i < Count; i++)
        {
            var copy = template.Instantiate(Transform).Rect;
            copy.Position += Vector3.UnitX * copy.Width * (1 + Offset) * i;
        }
    }

    /// <summary>The row is laid out once, at the start: a later graphic is not taken in.</summary>
    public void AddElement(Graphic graphic) { }
}

/// <summary>Scrolls the view on its object to an item when it starts.</summary>
public sealed class UI_Snap_First_Element_On_Scrollview : Behaviour
{
    public required UiRect visualSnapToItem { get; init; }

    protected override void OnStart() => Get<ScrollView>()?.ScrollTo(visualSnapToItem);
}
