/*
 * Yields the room's six bounding rectangles as mesh and material pairs, sized from FloorPlan. For
 * each, Lit samples RoomLight into a texture and Showing puts a texture on a quad; the floor's
 * light first passes through FloorPicture, which multiplies it into the painted boards and rug.
 * Build is an iterator, so each face is lit only when the caller reaches it.
 */
using static Mirevo.Simulator.FloorPlan;

namespace Mirevo.Simulator;

/// <summary>The floor, the walls and the ceiling: one rectangle each, with its light in its texture.</summary>
static class RoomShell
{
    const float FloorTexel = 0.03f;
    const float WallTexel = 0.05f;
    const float CeilingTexel = 0.12f;

    static readonly Color WallPaint = Color.Hex(0xF9F1E8);
    static readonly Color CeilingPaint = Color.Hex(0xFFFBF4);

    public static IEnumerable<(Mesh, Material)> Build(RoomLight light)
    {
        var middle = new Vector3(West + East, Ceiling, South + North) / 2;
        var (east, up, north) = (
            Vector3.UnitX * (East - West),
            Vector3.UnitY * Ceiling,
            Vector3.UnitZ * (North - South)
        );

        var floor = new Face(middle - up / 2, east, north);
        yield return floor.Showing(FloorPicture.Paint(floor.Lit(light, FloorTexel)), Color.White);

        // Right and Up are ordered so that Up × Right points into the room: for the north wall, Y
        // × X gives -Z. With one sign flipped, Lit would work with a normal that faces outward.
        Face[] walls =
        [
            new(middle + north / 2, east, up),
            new(middle + east / 2, -north, up),
            new(middle - north / 2, -east, up),
            new(middle - east / 2, north, up),
        ];
        foreach (var wall in walls)
            yield return wall.Showing(wall.Lit(light, WallTexel), WallPaint);

        var ceiling = new Face(middle + up / 2, east, -north);
        yield return ceiling.Showing(ceiling.Lit(light, CeilingTexel), CeilingPaint);
    }

    /// <summary>A rectangle with these two sides, as seen from inside the room.</summary>
    sealed record Face(Vector3 Centre, Vector3 Right, Vector3 Up)
    {
        const int BytesPerPixel = 4;

        public (Mesh, Material) Showing(Texture texture, Color tint) =>
            (new MeshBuilder().Quad(Centre, Right, Up).Build(), Material.Unlit(tint) with { Texture = texture });

        /// <summary>
        /// A picture of the light that falls on the face, one pixel for every <paramref name="texel"/> metres.
        /// </summary>
        public Texture Lit(RoomLight light, float texel)
        {
            var (width, height) = ((int)(Right.Length() / texel), (int)(Up.Length() / texel));
            var normal = Vector3.Normalize(Vector3.Cross(Up, Right));
            var pixels = new byte[width * height * BytesPerPixel];
            // The pixels need no lock, since each call writes only its own four bytes.
            Parallel.For(0, width * height, LightPixel);

            var texture = new Texture(width, height);
            pixels.CopyTo(texture.Overwrite());
            return texture;

            void LightPixel(int pixel)
            {
                var (row, column) = Math.DivRem(pixel, width);
                // Samples the middle of the pixel, with row 0 at the top of the face and column 0
                // at its left.
                var point = Centre + Right * ((column + 0.5f) / width - 0.5f) - Up * ((row + 0.5f) / height - 0.5f);
                // Light above 1 is capped so that it fits a byte, and the fourth channel comes out
                // as 255.
                var color = Vector4.Min(new Vector4(light.At(point, normal), 1), Vector4.One) * byte.MaxValue;
                for (var channel = 0; channel < BytesPerPixel; channel++)
                    pixels[pixel * BytesPerPixel + channel] = (byte)MathF.Round(color[channel]);
            }
        }
    }
}
