using SkiaSharp;

namespace Mirevo.Engine.Graphics;

/// <summary>Turns the bytes of a picture file into an upright texture.</summary>
static class PictureFile
{
    // A file of a few bytes can claim any size, and decoding it would take that much memory.
    const long MaxPixels = 64_000_000;

    public static Texture? Read(ReadOnlySpan<byte> file, int maxSize)
    {
        using var data = SKData.CreateCopy(file);
        using var image = SKImage.FromEncodedData(data);
        if (image is null || (long)image.Width * image.Height > MaxPixels)
            return null;

        using var decoded = image.ToRasterImage(ensurePixelData: true);
        if (decoded is null)
            return null;

        var scale = Math.Min(1f, (float)maxSize / Math.Max(decoded.Width, decoded.Height));
        var width = Math.Max(1, (int)MathF.Round(decoded.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(decoded.Height * scale));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Texture.Draw(
            width,
            height,
            canvas => canvas.DrawImage(decoded, new SKRect(0, 0, width, height), sampling)
        );
    }
}
