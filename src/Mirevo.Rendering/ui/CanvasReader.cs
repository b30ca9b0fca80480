/*
 * Walks a canvas's tree from parent to child and adds a mark for each label, image and mask that
 * can reach a pixel. Read sets the matrix to pixels that the other methods use, then starts
 * ReadTree, which passes down the alpha multiplied so far and the opening that the masks leave.
 * Under a mask, ReadMasked sorts the children into those inside and those outside, and Open adds
 * the mark that cuts them.
 */
using Mirevo.Engine;
using Mirevo.Engine.UI;
using Mirevo.Rendering.Marks;
using SkiaSharp;

namespace Mirevo.Rendering.UI;

/// <summary>Turns what can be seen of the current run's canvases into marks.</summary>
/// <param name="area">The pixels that the run's screen fills.</param>
struct CanvasReader(MarkList marks, SKRectI area)
{
    /// <summary>
    /// One step of an 8-bit channel; anything fainter is left out.
    /// </summary>
    const float FaintestAlpha = 1 / 255f;

    Matrix4x4 worldToPixels;

    /// <param name="mask">The mark that cuts the whole screen.</param>
    public void Read(Canvas canvas, int mask)
    {
        if (canvas.WorldToScreen is not { } worldToScreen)
            return;

        // Screen heights count upwards and pixel rows downwards, hence the minus and the shift to
        // the bottom edge. With screen and area both 1080 high and the area starting at 0, height
        // 0 lands on 1080 and height 1080 on 0.
        worldToPixels =
            worldToScreen
            * Matrix4x4.CreateScale(area.Width / Screen.Width, -area.Height / Screen.Height, 1)
            * Matrix4x4.CreateTranslation(area.Left, area.Bottom, 0);
        // Starts with the groups around the parent, since ReadTree counts the canvas's own group
        // itself.
        ReadTree(canvas.Rect, CanvasGroup.Around(canvas.Transform.Parent).Alpha, new Opening(mask, area, area));
    }

    readonly void ReadTree(UiRect rect, float alpha, in Opening opening)
    {
        if (rect.Parts.Group is { IsEnabled: true } group)
            alpha *= Math.Clamp(group.Alpha, 0, 1);
        // Groups are clamped to 1, so alpha can only fall on the way down and the whole branch can
        // be dropped. A faint graphic, by contrast, drops only itself.
        if (alpha < FaintestAlpha)
            return;

        if (rect.Parts.Graphic is { IsEnabled: true } graphic && graphic.Alpha * alpha >= FaintestAlpha)
        {
            if (graphic is Label label)
                ReadLabel(label, alpha, opening);
            else if (graphic is Image image)
                ReadImage(image, alpha, opening);
        }

        // The two passes split the children between them, so the plain loop below must not read
        // them again.
        if (rect.Parts.Mask is { IsEnabled: true } mask)
        {
            ReadMasked(mask, MarkKind.Mask, alpha, opening);
            ReadMasked(mask, MarkKind.Hole, alpha, opening);
            return;
        }
        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (Canvas.InSameLayer(rect.Children[i]) is { } child)
                ReadTree(child, alpha, opening);
        }
    }

    readonly void ReadLabel(Label label, float alpha, in Opening opening)
    {
        if (Placement.Of(label.Rect, worldToPixels, label.LayoutOffset) is not { } place)
            return;

        var look = new LabelLook(label.Layout, label.Marks, label.Color, alpha);
        if (place.Touched(look.Reach, opening.Outer) is { HasPixels: true } bounds)
            marks.Add(new Mark(MarkKind.Label, label, place.ToPixels, bounds) { Label = look }, opening.Mask);
    }

    readonly void ReadImage(Image image, float alpha, in Opening opening)
    {
        var look = ImageLook.Of(image, alpha);
        if (look.IsBlank || Placement.Of(image.Rect, worldToPixels) is not { } place)
            return;
        if (place.Touched(look.Reach, opening.Outer) is not { HasPixels: true } bounds)
            return;

        // Only pixels that no mask around can cut may count as solid, hence the inner area in
        // place of the outer one.
        var solid = place.Filled(look.Solid, opening.Inner);
        marks.Add(
            new Mark(MarkKind.Image, image, place.ToPixels, bounds) { Image = look, Solid = solid },
            opening.Mask
        );
    }

    /// <summary>
    /// Reads the children of one kind, judged by the child's own graphic; a child without one
    /// counts as inside. The mask is opened at the first child that fits, so a kind without
    /// children adds no mark.
    /// </summary>
    readonly void ReadMasked(Mask mask, MarkKind kind, float alpha, in Opening around)
    {
        var (rect, isHole) = (mask.Rect, kind == MarkKind.Hole);
        Opening? opening = null;
        for (var i = 0; i < rect.Children.Count; i++)
        {
            var child = Canvas.InSameLayer(rect.Children[i]);
            if (child is null || (child.Parts.Graphic?.DrawsOutsideMask ?? false) != isHole)
                continue;

            opening ??= Open(mask, kind, around);
            if (!opening.Value.Outer.HasPixels)
                return;
            ReadTree(child, alpha, opening.Value);
        }
    }

    /// <summary>
    /// Answers with a default opening, whose outer area has no pixels, when nothing can show;
    /// ReadMasked then stops.
    /// </summary>
    readonly Opening Open(Mask mask, MarkKind kind, in Opening around)
    {
        if (Placement.Of(mask.Rect, worldToPixels) is not { } place)
            return default;

        var shape = new MaskShape(new SKSize(mask.Rect.Width, mask.Rect.Height), mask.Corners);
        var whole = SKRect.Create(shape.Size);
        var bounds = place.Touched(whole, around.Outer);
        // A hole that misses the visible pixels cuts nothing away, so what is drawn around it can
        // still be seen.
        if (kind == MarkKind.Mask && !bounds.HasPixels)
            return default;

        var index = marks.Add(new Mark(kind, mask, place.ToPixels, bounds) { Mask = shape }, around.Mask);
        // A hole leaves the outer pixels as they were but vouches for none. A mask vouches for its
        // inner pixels only when its corners are square, since rounded ones cut into the
        // rectangle.
        return kind == MarkKind.Hole
            ? new Opening(index, around.Outer, Inner: default)
            : new Opening(index, bounds, shape.Corners == default ? place.Filled(whole, around.Inner) : default);
    }

    /// <summary>What the masks around something leave: nothing beyond the outer pixels, and all of the inner ones.</summary>
    readonly record struct Opening(int Mask, SKRectI Outer, SKRectI Inner);
}
