using Mirevo.Rendering.Meshes;
using Mirevo.Rendering.UI;
using SkiaSharp;

namespace Mirevo.Rendering.Marks;

enum MarkKind
{
    Image,
    Label,
    Film,

    /// <summary>A run's last frame, laid over its new one while a fade from it lasts.</summary>
    Held,

    /// <summary>Paints nothing, and keeps the marks that name it inside its shape.</summary>
    Mask,

    /// <summary>The same, keeping them outside.</summary>
    Hole,
}

/// <summary>One thing on a picture, with all that decides how it looks: equal marks paint equal pixels.</summary>
/// <param name="Source">What the mark stands for, by which it is known from one frame to the next.</param>
/// <param name="ToPixels">From its own space, whose origin is its top-left corner, to the picture's.</param>
/// <param name="Bounds">The pixels that it may touch.</param>
record struct Mark(MarkKind Kind, object Source, SKMatrix ToPixels, SKRectI Bounds)
{
    /// <summary>The pixels in which it hides everything behind it.</summary>
    public SKRectI Solid { get; init; }

    public ImageLook Image { get; init; }
    public LabelLook Label { get; init; }
    public MaskShape Mask { get; init; }
    public FilmLook Film { get; init; }
    public HeldLook Held { get; init; }
}

/// <summary>A held frame at one moment.</summary>
readonly record struct HeldLook(SKImage Picture, float Alpha);
