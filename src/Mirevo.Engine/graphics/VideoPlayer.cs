using SkiaSharp;

namespace Mirevo.Engine.Graphics;

/// <summary>A film whose frames are painted on demand.</summary>
/// <param name="Paint">Paints the frame at a time in seconds, with the origin at the top left.</param>
public sealed record VideoClip(string Name, int Width, int Height, float Length, Action<SKCanvas, float> Paint)
{
    public float FramesPerSecond { get; init; } = 30;
}

/// <summary>Plays a clip into a texture, stretched to fill it.</summary>
public sealed class VideoPlayer(Texture target) : Behaviour
{
    int? shownFrame;

    public Texture Target { get; } = target;

    /// <summary>Another clip starts from its beginning.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Rewind();
            field = value;
        }
    }

    public bool PlaysOnEnable { get; set; } = true;
    public bool IsLooping { get; set; } = true;
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Raised on a later frame than <see cref="Prepare"/>, with the clip's frame in the target.</summary>
    public Signal<VideoPlayer> Prepared { get; } = new();

    public void Prepare() =>
        After(
            0,
            () =>
            {
                ShowFrame();
                Prepared.Raise(this);
            }
        );

    public void Play() => IsPlaying = true;

    /// <summary>Rewinds, and leaves the last frame in the target.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Rewind();
    }

    protected override void OnEnable() => IsPlaying |= PlaysOnEnable;

    protected override void OnDisable() => Stop();

    protected internal override void OnFrame()
    {
        if (!IsPlaying || Clip is null)
            return;

        ShowFrame();
        Time += Clock.Delta;
        if (IsLooping)
            Time %= Clip.Length;
        else if (Time > Clip.Length)
            Stop();
    }

    void Rewind() => (Time, shownFrame) = (0, null);

    void ShowFrame()
    {
        if (Clip is null || shownFrame == FrameOf(Clip))
            return;

        shownFrame = FrameOf(Clip);
        Paint(Clip, FrameOf(Clip) / Clip.FramesPerSecond);
    }

    int FrameOf(VideoClip clip) => (int)(Time * clip.FramesPerSecond);

    void Paint(VideoClip clip, float seconds)
    {
        // The window reads the picture between frames, outside the run whose texts and state the clip may use.
        var run = Run.Current;
        Target.RedrawWhenSeen(canvas =>
        {
            using var scope = run.Enter();
            canvas.Scale((float)Target.Width / clip.Width, (float)Target.Height / clip.Height);
            clip.Paint(canvas, seconds);
        });
    }
}
