using Mirevo.Engine;
using Mirevo.Engine.Graphics;
using SkiaSharp;

namespace Mirevo.Rendering;

/// <summary>Pixels that runs are drawn into: a window's, or ones of its own. The origin is at the top left.</summary>
public sealed class RenderTarget : IDisposable
{
    readonly SKSurface surface;

    internal RenderTarget(SKSurface surface, SKSizeI size) => (this.surface, Size) = (surface, size);

    public SKSizeI Size { get; }

    /// <summary>For the host's own drawing around the runs.</summary>
    public SKCanvas Canvas => surface.Canvas;

    public void Clear(Color color) => Canvas.Clear(new SKColorF(color.R, color.G, color.B, color.A));

    /// <summary>Sends everything drawn so far to the graphics card. Call it before the window shows the frame.</summary>
    public void Flush() => surface.Flush();

    public unsafe Texture ToTexture()
    {
        var texture = new Texture(Size.Width, Size.Height);
        var format = new SKImageInfo(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* pixels = texture.Overwrite())
        {
            if (!surface.ReadPixels(format, (nint)pixels, format.RowBytes, 0, 0))
                throw new InvalidOperationException("The frame could not be read back.");
        }
        return texture;
    }

    public void Dispose() => surface.Dispose();
}
