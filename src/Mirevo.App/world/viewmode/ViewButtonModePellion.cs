namespace Mirevo.World;

/// <summary>A part of the interface with one look over the camera and another in the studio.</summary>
public abstract class ViewButtonModePellion : Behaviour
{
    public abstract void ChangeMode(bool isStudioMode);
}

/// <summary>Changes the colour or the font of the label on its object.</summary>
public sealed class ViewButtonModePellionFont : ViewButtonModePellion
{
    public bool changeTextColor { get; init; }
    public Color studioModeTextColor { get; init; } = Color.White;
    public Color arModeTextColor { get; init; } = Color.Black;
    public bool changeFont { get; init; }
    public Font studioModeFont { get; init; } = Font.SemiBold;
    public Font arModeFont { get; init; } = Font.SemiBold;

    public override void ChangeMode(bool isStudioMode)
    {
        if (changeTextColor)
            Get<Label>()?.Color = isStudioMode ? studioModeTextColor : arModeTextColor;
        if (changeFont)
            Get<Label>()?.Font = isStudioMode ? studioModeFont : arModeFont;
    }
}

/// <summary>Changes the sprite, and perhaps the colour, of the image on its object.</summary>
public sealed class ViewButtonModePellionIcon : ViewButtonModePellion
{
    public Sprite? studioIcon { get; init; }
    public Sprite? arIcon { get; init; }
    public bool changeColor { get; init; }
    public Color studioColor { get; init; }
    public Color arColor { get; init; }

    public override void ChangeMode(bool isStudioMode)
    {
        var image = Require<Image>();
        image.Sprite = isStudioMode ? studioIcon : arIcon;
        if (changeColor)
            image.Color = isStudioMode ? studioColor : arColor;
    }
}

/// <summary>Makes every active graphic on and below its object black in the studio and white over the camera.</summary>
public sealed class ViewButtonModePellionWhiteBlack : ViewButtonModePellion
{
    public Color whiteColor { get; init; } = Color.White;
    public Color blackColor { get; init; } = Color.Black;
    public bool changeTextColor { get; init; }
    public Color studioModeTextColor { get; init; } = Color.White;
    public Color arModeTextColor { get; init; } = Color.Black;

    public override void ChangeMode(bool isStudioMode)
    {
        foreach (var graphic in GetAllInChildren<Graphic>())
            graphic.Color = isStudioMode ? blackColor : whiteColor;
        if (changeTextColor)
            Get<Label>()?.Color = isStudioMode ? studioModeTextColor : arModeTextColor;
    }
}

/// <summary>Makes the image on its object purple in the studio and white over the camera.</summary>
public sealed class ViewButtonModePellionWhitePurple : ViewButtonModePellion
{
    public Color whiteColor { get; init; } = Color.White;
    public Color purpleColor { get; init; } = Color.White;

    public override void ChangeMode(bool isStudioMode) =>
        Require<Image>().Color = isStudioMode ? purpleColor : whiteColor;
}
