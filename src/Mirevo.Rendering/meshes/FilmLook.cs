using SkiaSharp;

namespace Mirevo.Rendering.Meshes;

/// <summary>A camera's picture at one moment, and the pixels that show it.</summary>
readonly record struct FilmLook(CameraView View, SKRectI Area, long Version = 0)
{
    public bool IsStretched => View.Size != Area.Size;
}
