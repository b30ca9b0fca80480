/*
 * Builds three clips by handing Film.Clip a name, the shared Size, a length in multiples of
 * Reel.Seconds, a background from SlideScenery and a paint method. Each paint method works out its
 * whole picture from the time alone and keeps no state, so no frame depends on an earlier one.
 * Positions hang on Feet and BubbleTip. SlideScenery and the slideshow's player use Size too, so
 * changing it moves the backgrounds against the figures.
 */
using SkiaSharp;

namespace Mirevo.Social;

/// <summary>The slideshow's videos: making an avatar, leaving a Vell, and reacting to one.</summary>
static class SlideFilms
{
    const float PopSeconds = 0.3f;

    public static readonly Vector2 Size = new(1002, 1212);

    static readonly Vector2 Feet = new(501, 1010);
    static readonly Vector2 BubbleTip = new(501, 215);
    /// <summary>
    /// Looks and WardrobeIcons are paired by index, since the tile at the look's index is lit. A
    /// further look also lengthens the clip and needs its own icon.
    /// </summary>
    static readonly Reel[] Looks = [Reel.Wave, Reel.Peace, Reel.Cheer];
    static readonly string[] WardrobeIcons = ["hoodie", "eyeglasses", "baseball-cap"];
    /// <summary>
    /// Heart has to stay first, because PaintReacting makes index 0 hop.
    /// </summary>
    static readonly ReactType[] Reactions =
    [
        ReactType.Heart,
        ReactType.Laugh,
        ReactType.Scared,
        ReactType.Sad,
        ReactType.Angry,
    ];

    public static VideoClip Dressing() =>
        Film.Clip(nameof(Dressing), Size, Looks.Length * Reel.Seconds, SlideScenery.Studio, PaintDressing);

    public static VideoClip Posting() =>
        Film.Clip(nameof(Posting), Size, 2 * Reel.Seconds, SlideScenery.Park, PaintPosting);

    public static VideoClip Reacting() =>
        Film.Clip(nameof(Reacting), Size, 2 * Reel.Seconds, SlideScenery.Street, PaintReacting);

    /// <summary>One look after the other, each picked from a row of tiles.</summary>
    static void PaintDressing(SKCanvas canvas, float time)
    {
        // The remainder keeps the index in range at the very end: a time of 3 * Reel.Seconds gives
        // 3, which wraps to 0.
        var look = (int)(time / Reel.Seconds) % Looks.Length;
        var pop = Pop(time, start: look * Reel.Seconds);
        // As pop goes from 0 to 1, the avatar drops the last 40 units onto its place.
        Looks[look].Draw(canvas, time, Feet - Vector2.UnitY * 80, lift: 40 * (1 - pop));

        foreach (var (index, icon) in WardrobeIcons.Index())
        {
            // Index 1 sits on the middle line, so the tiles are centred at 301, 501 and 701.
            var center = new Vector2(Feet.X + (index - 1) * 200, 1100);
            var isChosen = index == look;
            canvas.Slab(
                center,
                new Vector2(isChosen ? 144 + 24 * pop : 144),
                Radius.Tile,
                isChosen ? Palette.Purple : Palette.White
            );
            canvas.Stamp(Icon.Fill(icon), center, 88, isChosen ? Palette.White : Palette.Purple);
        }
    }

    /// <summary>A place is marked, an avatar lands on it, and its message is typed.</summary>
    static void PaintPosting(SKCanvas canvas, float time)
    {
        const float Arrival = 0.7f;
        const float Typing = 1.4f;

        // Runs from 0 to 1 twice per Reel.Seconds; the ring fades as it widens.
        var ripple = time % (Reel.Seconds / 2) / (Reel.Seconds / 2);
        canvas.Oval(Feet, new Vector2(300, 64) * ripple, Palette.White.WithAlpha(1 - ripple));
        if (time < Arrival)
        {
            StampPin(canvas, Feet - Vector2.UnitY * 110, 200 * Pop(time, start: 0));
            return;
        }

        var lift = 200 * (1 - Ease.InQuad(Film.Progress(time, Arrival, PopSeconds)));
        // The reel's time counts from the landing, so the wave begins at its start. The return
        // above keeps it from being negative.
        Reel.Wave.Draw(canvas, time - Arrival, Feet + Vector2.UnitY * 30, lift);

        var message = Texts.Get("slide_post_bubble");
        // The cast rounds down, so only whole letters appear: 21 letters at 2.1 seconds are half
        // typed, 10.5, and 10 show.
        var typed = (int)(message.Length * Film.Progress(time, Typing, 1.4f));
        // The bubble starts to pop at 1.1 seconds, so it is full-sized when typing starts at 1.4.
        canvas.Bubble(message[..typed], BubbleTip, Pop(time, Typing - PopSeconds));
    }

    /// <summary>Somebody's Vell gets a heart from the row of reactions, and hearts rise.</summary>
    static void PaintReacting(SKCanvas canvas, float time)
    {
        const float Tap = 0.9f;
        const float Pitch = 156;

        Reel.Peace.Draw(canvas, time, Feet - Vector2.UnitY * 40);
        canvas.Bubble(Texts.Get("slide_react_bubble"), BubbleTip);

        var row = new Vector2(Feet.X, 1108);
        // Half a sine wave: 0 at 0.9 seconds, 60 at 1.15 and 0 again at 1.4. It is subtracted
        // below because Y grows downwards.
        var hop = 60 * float.SinPi(Film.Progress(time, Tap, 0.5f));
        canvas.Slab(row, new Vector2(820, 144), 72, Palette.White);
        foreach (var (index, reaction) in Reactions.Index())
            canvas.Stamp(
                ReactionFaces.Of(reaction)!,
                row + new Vector2((index - 2) * Pitch, index == 0 ? -hop : 0),
                108
            );

        // Starts are 0.4 seconds apart, from 0.9 to 2.9, so several hearts are in the air
        // together. Even ones get side -1 and rise on the left, odd ones get 1.
        for (var heart = 0; heart < 6; heart++)
            PaintRisingHeart(canvas, Film.Progress(time, Tap + 0.4f * heart, 2.2f), side: heart % 2 * 2 - 1);
    }

    static void PaintRisingHeart(SKCanvas canvas, float rise, int side)
    {
        var center = new Vector2(Feet.X + side * (330 + 40 * float.SinPi(3 * rise)), float.Lerp(960, 300, rise));
        // The size is 0 at both ends of the rise. Tripling the sine and capping it at 1 gives full
        // size from about 0.11 to 0.89 of the way.
        canvas.Stamp(ReactionFaces.Heart, center, 110 * Math.Min(3 * float.SinPi(rise), 1));
    }

    static void StampPin(SKCanvas canvas, Vector2 center, float size)
    {
        canvas.Stamp(Logo.Body, center, size, Palette.Purple);
        canvas.Stamp(Logo.Face, center, size);
    }

    static float Pop(float time, float start) => Ease.OutBack(Film.Progress(time, start, PopSeconds));
}
