using Mirevo.Engine.Graphics;

namespace Mirevo.Engine.UI;

/// <summary>How a sprite with proportions of its own meets a rectangle with other proportions.</summary>
public enum SpriteFit
{
    Contain,
    Cover,
    Stretch,
}

/// <summary>The direction in which a partly filled image grows.</summary>
public enum FillDirection
{
    Rightward,
    Upward,

    /// <summary>A box as an arc or a wedge, from the top.</summary>
    Clockwise,
}

/// <summary>Shows a sprite in a colour or, without a sprite, a plain rectangle.</summary>
public class Image : Graphic
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }
    public SpriteFit Fit { get; set; }
    public FillDirection FillDirection { get; set; }

    /// <summary>The part of the image that is drawn, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The sprite's texture, when the sprite is a picture.</summary>
    public Texture? Texture
    {
        get => (Sprite as Picture)?.Texture;
        set => Sprite = value is null ? null : new Picture(value);
    }
}
