namespace Mirevo.Engine;

/// <summary>The screen as the app sees it: a fixed number of pixels, with the origin at the bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => Run.Current.Options.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static Rect Bounds => new(Vector2.Zero, Size);
    public static DisplaySettings Display => Run.Current.Display;
}

/// <summary>How the app asks to be drawn. The window and the renderer obey it.</summary>
public sealed class DisplaySettings
{
    /// <summary>0 is the cheapest picture; higher levels look better.</summary>
    public int QualityLevel { get; set; } = 1;

    /// <summary>The most frames to run in a second.</summary>
    public int FrameRateCap { get; set; } = 60;

    /// <summary>The share of the window's resolution that frames are drawn at.</summary>
    public float RenderScale { get; set; } = 1;
}
