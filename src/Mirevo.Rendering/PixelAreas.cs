using SkiaSharp;

namespace Mirevo.Rendering;

static class PixelAreas
{
    // Rounding errors must not cost a rectangle that ends on a pixel's edge that pixel.
    const float Tolerance = 0.01f;

    extension(SKRectI area)
    {
        public bool HasPixels => area.Width > 0 && area.Height > 0;

        /// <summary>The part that lies in both. It has no pixels when they do not meet.</summary>
        public SKRectI Within(SKRectI other) => area.IntersectsWith(other) ? SKRectI.Intersect(area, other) : default;
    }

    extension(SKRect area)
    {
        public SKRectI PixelsTouched => SKRectI.Ceiling(area, outwards: true);

        public SKRectI PixelsFilled => SKRectI.Floor(SKRect.Inflate(area, Tolerance, Tolerance), inwards: true);
    }
}
