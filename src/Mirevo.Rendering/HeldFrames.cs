using Mirevo.Engine;
using SkiaSharp;

namespace Mirevo.Rendering;

/// <summary>
/// The pictures of a target's last frame that runs have asked to fade from, one for each run, each kept only for as
/// long as its fade lasts and its run is drawn.
/// </summary>
sealed class HeldFrames : IDisposable
{
    readonly List<HeldFrame> held = [];

    /// <summary>
    /// The picture to lay over a run's frame now: the pixels of its area as they were last shown, taken in the first
    /// frame of its fade. Nothing while no fade runs, or when there was no frame before it.
    /// </summary>
    /// <param name="lastFrame">The pixels of the last frame, or null when there was none.</param>
    public HeldFrame? For(Run run, SKRectI area, SKSurface? lastFrame)
    {
        var fade = run.Display.LastFrameFade;
        var alpha = fade?.AlphaAt(Clock.Time) ?? 0;
        var frame = Find(run);
        if (frame is not null && (frame.Fade != fade || frame.Area != area || alpha == 0))
        {
            Drop(frame);
            frame = null;
        }
        if (alpha == 0)
            return null;

        if (frame is null)
        {
            frame = new HeldFrame(run, fade!, area, lastFrame?.Snapshot(area));
            held.Add(frame);
        }
        (frame.Alpha, frame.IsDrawn) = (alpha, true);
        return frame.Picture is null ? null : frame;
    }

    /// <summary>Lets go of the pictures of runs that were not drawn since the last sweep.</summary>
    public void Sweep()
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (!held[i].IsDrawn)
                Drop(held[i]);
            else
                held[i].IsDrawn = false;
        }
    }

    public void Dispose()
    {
        foreach (var frame in held)
            frame.Picture?.Dispose();
        held.Clear();
    }

    HeldFrame? Find(Run run)
    {
        foreach (var frame in held)
        {
            if (frame.Run == run)
                return frame;
        }
        return null;
    }

    void Drop(HeldFrame frame)
    {
        frame.Picture?.Dispose();
        held.Remove(frame);
    }
}

/// <summary>A run's last frame, as one of its fades holds it.</summary>
sealed class HeldFrame(Run run, LastFrameFade fade, SKRectI area, SKImage? picture)
{
    public Run Run => run;
    public LastFrameFade Fade => fade;
    public SKRectI Area => area;
    public SKImage? Picture => picture;

    /// <summary>How much of it shows in this frame.</summary>
    public float Alpha { get; set; }

    public bool IsDrawn { get; set; }
}
