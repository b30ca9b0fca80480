namespace Mirevo.Phone;

/// <summary>The codecs that an app can ask for.</summary>
public enum VideoEncoder
{
    DEFAULT,
    H263,
    H264,
    MPEG_4_SP,
    VP8,
    HEVC,
}

/// <summary>What a recording is to be like. A phone does the nearest thing that it can.</summary>
public sealed record RecorderSettings
{
    /// <summary>The name of the scene object that carries the <see cref="IRecorderListener"/>.</summary>
    public required string ListenerObject { get; init; }

    /// <summary>The folder that videos are written to.</summary>
    public required string Destination { get; init; }

    public required int Width { get; init; }
    public required int Height { get; init; }
    public bool AddsToGallery { get; init; }
    public string GalleryFolderName { get; init; } = "";

    /// <summary>Bits a second.</summary>
    public int BitRate { get; init; } = 4_000_000;

    public int FrameRate { get; init; } = 30;
    public bool RecordsAudio { get; init; }
    public VideoEncoder Encoder { get; init; } = VideoEncoder.H264;
}
