using Mirevo.Engine.Graphics;

namespace Mirevo.Engine.UI;

/// <summary>
/// A layer of UI: the graphics on and below its object, drawn in sibling order. A root canvas covers the screen, in
/// whose pixels it counts, or stands in the world. A canvas inside another lifts its part to an order of its own.
/// </summary>
public sealed class Canvas : UiBehaviour
{
    /// <summary>The running canvases from the back to the front.</summary>
    public static IReadOnlyList<Canvas> Layers => CanvasStack.Current.Sorted();

    /// <summary>Canvases and cameras are drawn in ascending order; equal canvases in hierarchy order.</summary>
    public int Order { get; set; }

    /// <summary>Makes a root canvas a flat thing in the world, seen through <see cref="Camera"/>.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>The camera that shows a canvas in the world. Without one, the main camera does.</summary>
    public Camera? Camera { get; set; }

    public Canvas Root => Transform.Parent?.GetInParents<Canvas>() is { } outer && !IsInWorld ? outer.Root : this;

    /// <summary>Takes world points to screen pixels, or is none while no camera shows the canvas.</summary>
    public Matrix4x4? WorldToScreen
    {
        get
        {
            if (Root is not { IsInWorld: true } root)
                return Matrix4x4.Identity;

            var camera = root.Camera.IfExists() ?? Camera.Main;
            return camera is { IsRunning: true } && camera.Sees(root.Object) ? camera.WorldToScreenMatrix : null;
        }
    }

    /// <summary>The frontmost graphic that stops the pointer at a point of the screen.</summary>
    public static Graphic? GraphicAt(Vector2 screenPoint)
    {
        var layers = Layers;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i].TakesPointer() && Hit(layers[i].Rect, screenPoint) is { } graphic)
                return graphic;
        }
        return null;
    }

    /// <summary>A rectangle's child, if that is drawn in the same layer.</summary>
    public static UiRect? InSameLayer(Transform child) =>
        child is UiRect { Object.IsActive: true } rect && rect.Parts.Canvas is null ? rect : null;

    protected override void OnEnable()
    {
        CanvasStack.Current.Add(this);
        if (Root != this || IsInWorld)
            return;

        Rect.AnchorMin = Rect.AnchorMax = default;
        Rect.Size = Screen.Size;
        Rect.Position = new Vector3(Screen.Size * Rect.Pivot, 0);
    }

    protected override void OnDisable() => CanvasStack.Current.Remove(this);

    static Graphic? Hit(UiRect rect, Vector2 point)
    {
        if (rect.Parts.Group is { IsEnabled: true, BlocksPointer: false })
            return null;

        var isMasked = rect.Parts.Mask is { IsEnabled: true };
        var isInside = isMasked && rect.Contains(point);
        for (var i = rect.Children.Count - 1; i >= 0; i--)
        {
            if (InSameLayer(rect.Children[i]) is not { } child)
                continue;
            var isCutOff = isMasked && isInside == (child.Parts.Graphic?.DrawsOutsideMask ?? false);
            if (!isCutOff && Hit(child, point) is { } hit)
                return hit;
        }
        return rect.Parts.Graphic is { IsEnabled: true } graphic && graphic.IsHitBy(point) ? graphic : null;
    }

    bool TakesPointer() => WorldToScreen is not null && CanvasGroup.Around(Rect).BlocksPointer;
}
