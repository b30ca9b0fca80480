using Mirevo.Engine;
using Mirevo.Engine.UI;
using SkiaSharp;

namespace Mirevo.Rendering.UI;

/// <summary>Draws canvases with Skia, on a GPU or a raster surface.</summary>
public sealed class CanvasPainter : IDisposable
{
    const float FaintestAlpha = 1 / 255f;

    // Below this a world canvas faces the camera, and its text keeps Skia's fast and crisp path.
    const float NegligiblePerspective = 1e-6f;

    readonly Brushes brushes = new();
    SKCanvas target = null!;
    SKMatrix screenToTarget;
    Matrix4x4 worldToScreen;

    /// <param name="surface">Scaled so that the run's screen spans it, from its top-left corner.</param>
    public void Paint(SKCanvas surface, Canvas canvas)
    {
        if (canvas.WorldToScreen is not { } projection)
            return;

        target = surface;
        worldToScreen = projection;
        screenToTarget = surface.TotalMatrix.PreConcat(SKMatrix.CreateScaleTranslation(1, -1, 0, Screen.Height));

        surface.Save();
        PaintTree(canvas.Rect, CanvasGroup.Around(canvas.Transform.Parent).Alpha);
        surface.Restore();
    }

    public void Dispose() => brushes.Dispose();

    void PaintTree(UiRect rect, float alpha)
    {
        if (rect.Get<CanvasGroup>() is { IsEnabled: true } group)
            alpha *= Math.Clamp(group.Alpha, 0, 1);
        if (alpha < FaintestAlpha)
            return;

        if (rect.Get<Graphic>() is { IsEnabled: true } graphic && graphic.Alpha * alpha >= FaintestAlpha && Enter(rect))
            PaintGraphic(graphic, alpha);

        if (rect.Get<Mask>() is { IsEnabled: true } mask)
        {
            PaintMasked(mask, alpha, outside: false);
            PaintMasked(mask, alpha, outside: true);
            return;
        }
        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (Canvas.InSameLayer(rect.Children[i]) is { } child)
                PaintTree(child, alpha);
        }
    }

    void PaintGraphic(Graphic graphic, float alpha)
    {
        if (graphic is Label label)
            LabelPainter.Paint(target, brushes, label, alpha);
        else if (graphic is Image image)
            ImagePainter.Paint(target, brushes, image, alpha);
    }

    void PaintMasked(Mask mask, float alpha, bool outside)
    {
        var rect = mask.Rect;
        var area = SKRect.Create(rect.Width, rect.Height);
        if (!Enter(rect) || (!outside && target.QuickReject(area)))
            return;

        var saved = target.SaveCount;
        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (
                Canvas.InSameLayer(rect.Children[i]) is not { } child
                || (child.Get<Graphic>()?.DrawsOutsideMask ?? false) != outside
            )
                continue;
            if (target.SaveCount == saved)
                Clip(area, mask.Corners, outside ? SKClipOperation.Difference : SKClipOperation.Intersect);
            PaintTree(child, alpha);
        }
        target.RestoreToCount(saved);
    }

    void Clip(SKRect area, Corners corners, SKClipOperation operation)
    {
        target.Save();
        if (corners == default)
            target.ClipRect(area, operation);
        else
            target.ClipRoundRect(brushes.Rounded(area, corners), operation, antialias: true);
    }

    /// <summary>Puts the origin at a rectangle's top-left corner, y down. False for one behind the camera.</summary>
    bool Enter(UiRect rect)
    {
        var m = rect.WorldMatrix * worldToScreen;
        var origin = Vector4.Transform(rect.TopLeft, m);
        if (origin.W <= 0)
            return false;

        m *= 1 / origin.W;
        origin /= origin.W;
        var toScreen = new SKMatrix(
            m.M11,
            -m.M21,
            origin.X,
            m.M12,
            -m.M22,
            origin.Y,
            Flatten(m.M14),
            Flatten(-m.M24),
            1
        );
        target.SetMatrix(screenToTarget.PreConcat(toScreen));
        return true;
    }

    static float Flatten(float perspective) => MathF.Abs(perspective) < NegligiblePerspective ? 0 : perspective;
}
