namespace Mirevo.Engine.UI;

/// <summary>
/// A transform that is a rectangle, hung in its parent's rectangle by anchors. Anchors and the pivot are fractions
/// from the bottom-left corner. Whatever is read already reflects every change.
/// </summary>
public sealed partial class UiRect : Transform
{
    static readonly Vector2 Middle = new(0.5f);

    float depth;

    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Middle;

    /// <summary>The point of the rectangle that its position means, and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The size. Setting it keeps the anchors and the pivot's place.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SetSize(Axis.Horizontal, value);
    }

    public float Height
    {
        get => Size.Y;
        set => SetSize(Axis.Vertical, value);
    }

    /// <summary>The bottom-left corner's offset from its anchor. Setting it leaves the other corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from its anchor. Setting it leaves the other corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Bounds => new(-Pivot * Size, Size);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set
        {
            depth = value.Z;
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            InvalidateWorldPose();
        }
    }

    Vector2 AnchorSpan =>
        AnchorMin == AnchorMax ? default : (AnchorMax - AnchorMin) * ((Parent as UiRect)?.Size ?? default);
    Vector2 AnchorPoint =>
        Parent is UiRect parent ? parent.Size * (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - parent.Pivot) : default;

    /// <summary>A new object, in no scene yet, that fills whatever parent it is given.</summary>
    public static UiRect Create(string name, params ReadOnlySpan<Behaviour> behaviours)
    {
        var rect = new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        new SceneObject(name, rect).With(behaviours);
        return rect;
    }

    public float SizeAlong(Axis axis) => Size[(int)axis];

    public void SetSize(Axis axis, float size) =>
        SizeDelta = SizeDelta.WithElement((int)axis, size - AnchorSpan[(int)axis]);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>
    /// Anchors the rectangle to one edge of its parent, at a distance and with a size along that axis.
    /// </summary>
    public void PlaceFrom(Edge edge, float inset, float size)
    {
        var anchor = edge is Edge.Right or Edge.Top ? 1 : 0;
        var axis = edge is Edge.Top or Edge.Bottom ? Axis.Vertical : Axis.Horizontal;
        var start = anchor == 1 ? -inset - size : inset;
        Span(axis, anchor, anchor, start, start + size);
    }

    /// <summary>Sets the two anchors of one axis, and the offsets of the rectangle's two edges from them.</summary>
    public void Span(Axis axis, float anchorMin, float anchorMax, float offsetMin, float offsetMax)
    {
        var i = (int)axis;
        AnchorMin = AnchorMin.WithElement(i, anchorMin);
        AnchorMax = AnchorMax.WithElement(i, anchorMax);
        SizeDelta = SizeDelta.WithElement(i, offsetMax - offsetMin);
        AnchoredPosition = AnchoredPosition.WithElement(i, float.Lerp(offsetMin, offsetMax, Pivot[i]));
    }

    /// <summary>Takes another rectangle's anchors, pivot, place and size.</summary>
    public void CopyShapeOf(UiRect other) =>
        (AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta) = (
            other.AnchorMin,
            other.AnchorMax,
            other.Pivot,
            other.AnchoredPosition,
            other.SizeDelta
        );

    void Reshape(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;

        part = value;
        InvalidateWorldPose();
    }
}
