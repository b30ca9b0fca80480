using Mirevo.Engine;
using Mirevo.Rendering.UI;
using SkiaSharp;

namespace Mirevo.Testing;

/// <summary>The current run's canvases painted on white, without cameras and without a GL context.</summary>
public sealed class UiPicture : IDisposable
{
    const float Scale = 0.5f;

    readonly SKBitmap bitmap = new((int)(Screen.Width * Scale), (int)(Screen.Height * Scale));

    public UiPicture()
    {
        using var surface = new SKCanvas(bitmap);
        CanvasPainter.Paint(surface, Color.White);
    }

    public Color At(Vector2 screenPoint) =>
        Color.Hex((uint)bitmap.GetPixel((int)(screenPoint.X * Scale), (int)((Screen.Height - screenPoint.Y) * Scale)));

    public IEnumerable<Color> Within(Rect area) =>
        from x in Enumerable.Range((int)area.X, (int)area.Width)
        from y in Enumerable.Range((int)area.Y + 1, (int)area.Height - 1)
        select At(new Vector2(x, y));

    /// <summary>Writes the picture into artifacts/screens, for a person to look at.</summary>
    public UiPicture Save(string name)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        SavedPictures.Save(png.ToArray(), name);
        return this;
    }

    public void Dispose() => bitmap.Dispose();
}
