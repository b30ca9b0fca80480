/*
 * Paints the login video in two layers: scenery that takes no time and so stays still, and three
 * people from Reel who are drawn anew for each moment of the loop.
 */
using SkiaSharp;

namespace Mirevo.Account;

/// <summary>The video behind the login screen: three people who greet whoever opens the app.</summary>
static class LoginFilm
{
    public static readonly Vector2 Size = new(1080, 1440);

    static readonly Vector2 HaloCenter = new(540, 900);

    public static VideoClip Create() => Film.Clip("Login", Size, Reel.Seconds, PaintScenery, PaintPeople);

    static void PaintScenery(SKCanvas canvas)
    {
        canvas.Wash(Size, radius: 0, Palette.Violet, Palette.Purple);
        canvas.Disc(HaloCenter, 534, Palette.White.WithAlpha(0.08f));
        canvas.Disc(HaloCenter, 380, Palette.White.WithAlpha(0.1f));
    }

    static void PaintPeople(SKCanvas canvas, float time)
    {
        Reel.Peace.Draw(canvas, time, feet: new Vector2(205, 1315));
        // Half a loop ahead, so that this figure does not move in step with the others.
        Reel.Cheer.Draw(canvas, time + Reel.Seconds / 2, feet: new Vector2(865, 1315));
        Reel.Wave.Draw(canvas, time, feet: new Vector2(545, 1355));
    }
}
