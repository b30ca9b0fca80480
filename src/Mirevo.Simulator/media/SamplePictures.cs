/*
 * Paints the sample pictures in code and holds them encoded as PNG or JPEG. The first call of
 * WriteTo paints the whole album, and later calls write the same bytes into other folders. The
 * silhouette is not part of the album and is painted anew on each call.
 */
using SkiaSharp;

namespace Mirevo.Simulator;

/// <summary>Paints the pictures that a new phone comes with, and those that hang in its room.</summary>
static class SamplePictures
{
    const int JpegQuality = 90;

    public static readonly Landscape Dunes = new(0xFFE3B8, 0xF7B08C, 0xFFF6D6, [0xE39A72, 0xC97856, 0xA65A44]);
    public static readonly Landscape Meadow = new(0x8FCBF5, 0xE4F4FD, 0xFFFBE6, [0xA9D6B4, 0x86C58F, 0x62AE74]);
    public static readonly Landscape Dusk = new(0x3B2F7A, 0xF29CA3, 0xFFE9C2, [0x7A5A9E, 0x523F85, 0x2E2459]);
    public static readonly Landscape Sea = new(0xFFD9C2, 0xFFF3DE, 0xFF9F6B, [0x8FD3D8, 0x4FB1C4, 0x2B86A8]);

    /// <summary>
    /// One time for all the samples makes them tie where the media library sorts by write time, so
    /// they fall back to the order of their names, and pictures written later come before them.
    /// </summary>
    static readonly DateTime TakenOn = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    // Painted once for all the phones of a process.
    static readonly Lazy<(string Name, byte[] File)[]> Album = new(() =>
        [
            ("Cat.png", Texture.Draw(900, 900, Cat).EncodePng()),
            ("Dunes.png", Dunes.Paint(800, 800).EncodePng()),
            ("Dusk.jpg", Jpeg(Dusk.Paint(900, 1200))),
            ("Meadow.jpg", Jpeg(Meadow.Paint(1200, 900))),
            ("Wide sea.jpg", Jpeg(Sea.Paint(2560, 1440))),
        ]
    );

    /// <summary>
    /// The folder must exist already. Files of the same names in it are overwritten.
    /// </summary>
    public static void WriteTo(string folder)
    {
        foreach (var (name, file) in Album.Value)
        {
            var path = Path.Combine(folder, name);
            File.WriteAllBytes(path, file);
            // Set after the write, which would otherwise leave the current time on the file.
            File.SetLastWriteTimeUtc(path, TakenOn);
        }
    }

    /// <summary>The picture of an account that has none.</summary>
    public static Texture Silhouette() =>
        Texture.Draw(
            100,
            100,
            canvas =>
            {
                canvas.Clear(Landscape.Opaque(0xC9CED8));
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.DrawCircle(50, 40, 18, paint);
                // The oval reaches from 64 down to 132, so the picture's edge at 100 cuts it off
                // and leaves only the shoulders, 6 below the head.
                canvas.DrawOval(50, 98, 36, 34, paint);
            }
        );

    static void Cat(SKCanvas canvas)
    {
        canvas.Clear(Landscape.Opaque(0xBFE6FF));
        // The outlines are on a grid of 100, so a factor of 9 fills the 900 pixels that the album
        // asks for. Another size needs another factor.
        canvas.Scale(9);
        // Each shape covers those before it, so the calls run from back to front.
        Fill(0xE08A3C, "M22 100Q24 66 50 66Q76 66 78 100Z");
        Fill(0xF5A352, "M22 44L24 18L42 30Q50 28 58 30L76 18L78 44Q86 76 50 77Q14 76 22 44Z");
        Fill(0xFFD0C2, "M27 38L28 26L37 32ZM73 38L72 26L63 32Z");
        Fill(0xFFF4E6, "M36 64Q38 55 50 56Q62 55 64 64Q62 73 50 73Q38 73 36 64Z");
        // Each eye is two half ellipses, 7 to the right and 7 back, because an SVG arc that ends
        // where it starts draws nothing.
        Fill(0x33262B, "M34 50a3.5 4.5 0 1 0 7 0a3.5 4.5 0 1 0-7 0M59 50a3.5 4.5 0 1 0 7 0a3.5 4.5 0 1 0-7 0");
        Fill(0xE26D7A, "M46 58H54L50 63ZM45 66Q50 64 55 66Q50 72 45 66Z");

        void Fill(uint color, string outline)
        {
            using var paint = new SKPaint { Color = Landscape.Opaque(color), IsAntialias = true };
            using var path = SKPath.ParseSvgPathData(outline);
            canvas.DrawPath(path, paint);
        }
    }

    static byte[] Jpeg(Texture picture)
    {
        using var file = picture.Image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return file.ToArray();
    }
}
