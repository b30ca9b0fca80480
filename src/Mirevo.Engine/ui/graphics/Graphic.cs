namespace Mirevo.Engine.UI;

/// <summary>Something that a canvas draws in its object's rectangle. An object has at most one.</summary>
public abstract class Graphic : UiBehaviour
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops at this graphic, visible or not.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Widens the area that the pointer hits, around a drawing that is smaller than a finger.</summary>
    public float MinTouchSize { get; set; }

    /// <summary>
    /// Multiplies that area, so that a control which shrinks under a finger does not slip from beneath it.
    /// </summary>
    public float TouchScale { get; set; } = 1;

    /// <summary>Whether the nearest mask above keeps what lies outside it instead of what lies inside.</summary>
    public virtual bool DrawsOutsideMask => false;

    internal bool IsHitBy(Vector2 screenPoint) =>
        BlocksPointer && Rect.Contains(screenPoint, (TouchSize - Rect.Size) / 2);

    Vector2 TouchSize => Vector2.Max(new Vector2(MinTouchSize), Rect.Size) * TouchScale;
}
