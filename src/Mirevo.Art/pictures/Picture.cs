using SkiaSharp;

namespace Mirevo.Art.Pictures;

/// <summary>An image given by the premultiplied colour of each pixel.</summary>
sealed record Picture(int Width, int Height, Func<int, int, Vector4> Pixel)
{
    public Picture Over(int hex)
    {
        var backing = new Vector4((hex >> 16) & 255, (hex >> 8) & 255, hex & 255, 255) / 255;
        Vector4 Backed(Vector4 pixel) => pixel + backing * (1 - pixel.W);
        return this with { Pixel = (x, y) => Backed(Pixel(x, y)) };
    }

    /// <summary>Fades the picture out at the edge of the largest circle that fits it.</summary>
    public Picture InDisc() =>
        this with
        {
            Pixel = (x, y) => Pixel(x, y) * Saturate(Width / 2f - Hypot(x + .5f - Width / 2f, y + .5f - Height / 2f)),
        };

    /// <summary>Fades the picture out from a share of its height down to the bottom.</summary>
    public Picture FadedBelow(float share) =>
        this with
        {
            Pixel = (x, y) => Pixel(x, y) * Step(1, share, (float)y / Height),
        };

    public byte[] ToPng()
    {
        var bytes = new byte[Width * Height * 4];
        for (int i = 0; i < Width * Height; i++)
        {
            var pixel = Pixel(i % Width, i / Width);
            for (int channel = 0; channel < 4; channel++)
                bytes[i * 4 + channel] = (byte)(Saturate(pixel[channel]) * 255 + .5f);
        }
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul),
            bytes
        );
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
