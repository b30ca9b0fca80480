using Mirevo.Engine.Graphics;
using SkiaSharp;

namespace Mirevo.Rendering.Meshes;

/// <summary>How a camera maps the world onto a picture whose first row is the top one.</summary>
readonly record struct Lens(Matrix4x4 WorldToView, Matrix4x4 Projection, float Near, float Far, SKSizeI Size)
{
    public static Lens Of(Camera camera, SKSizeI size) =>
        new(camera.WorldToView, camera.Projection * Matrix4x4.CreateScale(1, -1, 1), camera.Near, camera.Far, size);

    /// <summary>The pixels that a box in the camera's space may cover; empty when it is out of sight.</summary>
    public SKRectI AreaOf(Bounds box)
    {
        if (box.IsEmpty || box.Max.Z < Near || box.Min.Z > Far)
            return SKRectI.Empty;

        box = box with { Min = box.Min with { Z = Math.Max(box.Min.Z, Near) } };
        var seen = Bounds.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(box.Corner(corner), Projection);
            seen = seen.Including(Vector3.Clamp(clip.AsVector3() / clip.W, -Vector3.One, Vector3.One));
        }
        if (!(seen.Size.X > 0 && seen.Size.Y > 0))
            return SKRectI.Empty;

        var halfSize = new Vector3(Size.Width, Size.Height, 0) / 2;
        var (min, max) = ((seen.Min + Vector3.One) * halfSize, (seen.Max + Vector3.One) * halfSize);
        return SKRectI.Ceiling(new SKRect(min.X, min.Y, max.X, max.Y), outwards: true);
    }
}
