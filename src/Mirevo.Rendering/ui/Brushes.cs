/*
 * Lends out one paint and one rounded rectangle, set up anew by each call, so a result holds only
 * until the next call and is not the caller's to dispose. Blurred, Tinting and Shaded all go
 * through Plain, which takes off the last effects and sets colour and stroke, before they add
 * their own. Filters and shaders are kept by key in three caches, which Dispose frees along with
 * the paints.
 */
using Mirevo.Engine;
using Mirevo.Engine.UI;
using SkiaSharp;

namespace Mirevo.Rendering.UI;

/// <summary>The Skia objects that painting reuses, so that a frame creates next to none.</summary>
sealed class Brushes : IDisposable
{
    /// <summary>
    /// Counts for each cache on its own.
    /// </summary>
    const int MostEffectsKept = 64;

    readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    readonly SKRoundRect roundRect = new();
    readonly SKPoint[] radii = new SKPoint[4];
    readonly Dictionary<float, SKMaskFilter> blurs = [];
    readonly Dictionary<Color, SKColorFilter> tints = [];
    readonly Dictionary<(Gradient, SKSize), SKShader> gradients = [];
    /// <summary>
    /// Tells Plain that there is an effect to take off. A method that sets one must set this too,
    /// or the effect stays on for the next caller.
    /// </summary>
    bool hasEffects;

    /// <summary>For a picture that is laid down as it is.</summary>
    public SKPaint Unsmoothed { get; } = new();

    /// <summary>The one paint, filling with a colour or, with a width, stroking.</summary>
    public SKPaint Plain(Color color, float alpha, float stroke = 0)
    {
        if (hasEffects)
            (paint.Shader, paint.MaskFilter, paint.ColorFilter, hasEffects) = (null, null, null, false);

        paint.ColorF = ToSkia(color.WithAlpha(Math.Clamp(color.A * alpha, 0, 1)));
        // Skia strokes a width of 0 as a hairline; here 0 means filling.
        paint.IsStroke = stroke > 0;
        paint.StrokeWidth = stroke;
        return paint;
    }

    public SKPaint Blurred(Color color, float alpha, float blur)
    {
        // Skia takes a standard deviation, which is half the blur asked for: 8 becomes 4.
        Plain(color, alpha).MaskFilter = Cached(
            blurs,
            blur,
            static blur => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2)
        );
        hasEffects = true;
        return paint;
    }

    /// <summary>A paint for what brings colours of its own, which it multiplies.</summary>
    public SKPaint Tinting(Color color, float alpha, float stroke = 0)
    {
        Plain(color, alpha, stroke);
        // White would multiply by one, so it needs no filter. Alpha is left to the paint's own
        // colour and out of the key, so that a fade does not make a new filter at each step.
        if (color.WithAlpha(1) != Color.White)
        {
            paint.ColorFilter = Cached(
                tints,
                color.WithAlpha(1),
                static tint => SKColorFilter.CreateBlendMode((SKColor)ToSkia(tint), SKBlendMode.Modulate)
            );
            hasEffects = true;
        }
        return paint;
    }

    /// <summary>
    /// The shader goes on after Tinting, which would otherwise take it off again. The flag is set
    /// here as well because a white tint leaves it false.
    /// </summary>
    public SKPaint Shaded(Gradient gradient, SKSize size, Color tint, float alpha, float stroke)
    {
        Tinting(tint, alpha, stroke).Shader = Cached(gradients, (gradient, size), CreateShader);
        hasEffects = true;
        return paint;
    }

    /// <summary>
    /// Equal corners may take up to half the shorter side, differing ones all of it, and Skia
    /// scales down neighbours that do not fit together. In 100 by 40, equal corners of 30 become
    /// 20. An inset of 2 makes that 18 in a box of 96 by 36, so both outlines share their centres.
    /// </summary>
    public SKRoundRect Rounded(SKRect area, Corners corners, float inset = 0)
    {
        var largest = Math.Min(area.Width, area.Height) / (corners == corners.TopLeft ? 2 : 1);
        radii[0] = Radius(corners.TopLeft);
        radii[1] = Radius(corners.TopRight);
        radii[2] = Radius(corners.BottomRight);
        radii[3] = Radius(corners.BottomLeft);
        roundRect.SetRectRadii(SKRect.Inflate(area, -inset, -inset), radii);
        return roundRect;

        SKPoint Radius(float wanted)
        {
            var radius = Math.Max(Math.Min(wanted, largest) - inset, 0);
            return new SKPoint(radius, radius);
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        Unsmoothed.Dispose();
        roundRect.Dispose();
        Empty(blurs);
        Empty(tints);
        Empty(gradients);
    }

    static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// The gradient is laid out in a unit square and stretched to the size. The radius √.5 is the
    /// way from the centre to a corner, so the last colour lands on the corners. Without positions
    /// the colours are evenly spaced.
    /// </summary>
    static SKShader CreateShader((Gradient Gradient, SKSize Size) key)
    {
        var colors = Array.ConvertAll(key.Gradient.Colors, color => (SKColor)ToSkia(color));
        var stretch = SKMatrix.CreateScale(key.Size.Width, key.Size.Height);
        if (key.Gradient.Shape == GradientShape.CenterToCorners)
            return SKShader.CreateRadialGradient(
                new SKPoint(0.5f, 0.5f),
                MathF.Sqrt(0.5f),
                colors,
                null,
                SKShaderTileMode.Clamp,
                stretch
            );

        var end = key.Gradient.Shape == GradientShape.TopToBottom ? new SKPoint(0, 1) : new SKPoint(1, 0);
        return SKShader.CreateLinearGradient(SKPoint.Empty, end, colors, null, SKShaderTileMode.Clamp, stretch);
    }

    /// <summary>
    /// A full cache is emptied as a whole: the 65th key disposes of the 64 before it. The callers
    /// have run Plain by then, so the paint no longer holds an effect from the cache being emptied.
    /// </summary>
    static TEffect Cached<TKey, TEffect>(Dictionary<TKey, TEffect> cache, TKey key, Func<TKey, TEffect> create)
        where TKey : notnull
        where TEffect : SKObject
    {
        if (cache.TryGetValue(key, out var effect))
            return effect;

        // A tween makes a new key every frame.
        if (cache.Count >= MostEffectsKept)
            Empty(cache);
        return cache[key] = create(key);
    }

    static void Empty<TKey, TEffect>(Dictionary<TKey, TEffect> cache)
        where TKey : notnull
        where TEffect : SKObject
    {
        foreach (var effect in cache.Values)
            effect.Dispose();
        cache.Clear();
    }
}
