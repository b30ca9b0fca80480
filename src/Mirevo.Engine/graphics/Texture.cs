using SkiaSharp;

namespace Mirevo.Engine.Graphics;

/// <summary>
/// A picture in memory. Pixels are addressed from the bottom-left corner, like the screen. A camera or a video player
/// that is given a texture as its target keeps redrawing it.
/// </summary>
public sealed class Texture : IDisposable
{
    const int BytesPerPixel = 4;

    readonly SKBitmap pixels;
    readonly long pixelBytes;
    SKImage? snapshot;
    Action<SKCanvas>? owedPaint;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels.Erase(SKColors.Transparent);

        // The collector sees only a small object here, and would let pictures that nothing holds pile up by hundreds
        // of megabytes before it ran their finalisers.
        pixelBytes = (long)width * height * BytesPerPixel;
        GC.AddMemoryPressure(pixelBytes);
    }

    ~Texture() => GC.RemoveMemoryPressure(pixelBytes);

    public string Name { get; set; } = "";
    public int Width => pixels.Width;
    public int Height => pixels.Height;

    /// <summary>Whether <see cref="Dispose"/> has freed the pixels, after which nothing may read them.</summary>
    public bool IsFreed { get; private set; }

    /// <summary>Grows with every change, so that whoever keeps a copy can tell that it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The picture as it is now. Do not keep it: the next change disposes of it.</summary>
    public SKImage Image => snapshot ??= SKImage.FromBitmap(Painted);

    /// <summary>Premultiplied RGBA bytes, top row first.</summary>
    public ReadOnlySpan<byte> Bytes => Painted.GetPixelSpan();

    SKBitmap Painted
    {
        get
        {
            if (owedPaint is { } paint)
                Paint(paint);
            return pixels;
        }
    }

    /// <summary>A new texture, painted with the origin at the top left.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height);
        texture.Redraw(paint);
        return texture;
    }

    /// <summary>Reads a PNG or JPEG file, shrunk to fit <paramref name="maxSize"/>; null if it is no picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, int maxSize = 4096) => PictureFile.Read(file, maxSize);

    public byte[] EncodePng()
    {
        using var png = Painted.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>Coordinates outside the texture wrap around.</summary>
    public Color GetPixel(int x, int y)
    {
        SKColorF pixel = Painted.GetPixel(Wrap(x, Width), Height - 1 - Wrap(y, Height));
        return new Color(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    /// <inheritdoc cref="GetPixel"/>
    public void SetPixel(int x, int y, Color color)
    {
        var pixel = (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
        Painted.SetPixel(Wrap(x, Width), Height - 1 - Wrap(y, Height), pixel);
        MarkChanged();
    }

    /// <summary>A copy of the block whose bottom-left corner is at (x, y).</summary>
    public Texture Crop(int x, int y, int width, int height) =>
        Draw(width, height, canvas => canvas.DrawImage(Image, -x, y + height - Height, SKSamplingOptions.Default));

    /// <summary>Clears the texture and paints it again, with the origin at the top left.</summary>
    public void Redraw(Action<SKCanvas> paint)
    {
        Paint(paint);
        MarkChanged();
    }

    /// <summary>The same, put off until the pixels are read: a picture that nobody looks at costs nothing.</summary>
    public void RedrawWhenSeen(Action<SKCanvas> paint)
    {
        owedPaint = paint;
        MarkChanged();
    }

    /// <summary>Gives the <see cref="Bytes"/> to a caller that overwrites them straight away.</summary>
    public Span<byte> Overwrite()
    {
        MarkChanged();
        return Painted.GetPixelSpan();
    }

    /// <summary>
    /// Frees the pixels now rather than whenever the collector gets to them, which it does not hurry to do, since it
    /// does not count them. Only an owner that knows that nothing else holds the texture may call it.
    /// </summary>
    public void Dispose()
    {
        if (IsFreed)
            return;

        snapshot?.Dispose();
        snapshot = null;
        pixels.Dispose();
        IsFreed = true;
        GC.RemoveMemoryPressure(pixelBytes);
        GC.SuppressFinalize(this);
    }

    void Paint(Action<SKCanvas> paint)
    {
        owedPaint = null;
        using var canvas = new SKCanvas(pixels);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
    }

    void MarkChanged()
    {
        snapshot?.Dispose();
        snapshot = null;
        Version++;
    }

    static int Wrap(int index, int size) => (index % size + size) % size;
}
