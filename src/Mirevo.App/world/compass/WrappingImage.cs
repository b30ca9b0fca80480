namespace Mirevo.World;

/// <summary>A picture that can be slid sideways, and comes back in at the other edge.</summary>
public sealed class WrappingImage : UiBehaviour
{
    Image[] copies = [];

    public Sprite? Sprite
    {
        get => copies[0].Sprite;
        set => copies[0].Sprite = copies[1].Sprite = value;
    }

    /// <summary>The share of the picture's width that has left by the left edge.</summary>
    public float Offset
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < copies.Length; i++)
                copies[i].Rect.Span(Axis.Horizontal, i - value, i + 1 - value, 0, 0);
        }
    }

    public static UiRect Create(out WrappingImage image, Sprite? sprite = null)
    {
        var frame = Kit.Group(Kit.Picture(sprite).Ref(out Image first), Kit.Picture(sprite).Ref(out Image second));
        first.Fit = second.Fit = SpriteFit.Stretch;
        return frame.With(image = new WrappingImage { copies = [first, second], Offset = 0 }).Clipped(Corners.Round);
    }
}
