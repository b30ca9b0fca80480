namespace Mirevo.Engine.UI;

/// <summary>One of the screen's two directions.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A side of a rectangle.</summary>
public enum Edge
{
    Left,
    Right,
    Top,
    Bottom,
}

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);
}
