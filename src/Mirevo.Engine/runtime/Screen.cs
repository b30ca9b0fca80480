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

    /// <summary>The last fade from the picture last shown that was asked for, which may have ended.</summary>
    public LastFrameFade? LastFrameFade { get; private set; }

    /// <summary>Whether the picture last shown before a fade was asked for still shows over the frames.</summary>
    public bool IsFadingFromLastFrame => LastFrameFade?.AlphaAt(Clock.Time) > 0;

    /// <summary>
    /// Lays the picture last shown over the frames to come, fading out over <paramref name="seconds"/>, so that what
    /// changes at once under it comes in softly. It is only a picture: what is under it takes the input.
    /// </summary>
    public void FadeFromLastFrame(float seconds) => LastFrameFade = new LastFrameFade(Clock.Time, seconds);
}

/// <summary>A fade from the picture last shown, from a moment of the run's time. Each one asked for is another.</summary>
public sealed class LastFrameFade(float start, float seconds)
{
    /// <summary>How much of the picture shows at a moment: all of it at the start, and nothing once it has ended.</summary>
    public float AlphaAt(float time) => seconds > 0 ? Math.Clamp(1 - (time - start) / seconds, 0, 1) : 0;
}
