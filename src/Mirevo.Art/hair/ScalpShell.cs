/*
 * Builds the scalp mesh as a grid that runs round the head in columns and from the hairline to the
 * crown in rows. Each grid point becomes a direction from Skull.Crown, is cast onto the skull's
 * surface and is then pushed out along the normal. The hairline table covers one side only, and
 * Build mirrors it.
 */
namespace Mirevo.Art.Hair;

/// <summary>The close layer of hair under every style, with a rolled edge along the hairline.</summary>
static class ScalpShell
{
    /// <summary>Shares of the way from the hairline to the crown.</summary>
    static readonly float[] Rows = [0, .012f, .06f, .14f, .23f, .33f, .44f, .55f, .66f, .77f, .88f, 1];

    public static Mesh Build(float forehead, float thickness, Field? grain, bool parted)
    {
        var hairline = Hairline(forehead);
        return new Mesh().Grid(
            Ink.Main,
            hairline.Length * 2 - 2,
            Rows.Length - 1,
            (i, row) =>
            {
                // The 21 hairline entries give 41 columns, numbered -20 to 20. Column 0 is the
                // middle of the forehead, and both end columns meet at the nape.
                int column = i - hairline.Length + 1;
                var (degrees, edge) = hairline[Math.Abs(column)];
                float azimuth = degrees * Math.Sign(column) * Degree;
                float elevation = Mix(edge, 90, Rows[row]) * Degree;
                var direction = V(Sin(azimuth) * Cos(elevation), Sin(elevation), Cos(azimuth) * Cos(elevation));
                var p = Skull.Solid.Crossing(Skull.Crown, Skull.Crown + direction * .35f);
                var normal = Skull.Solid.NormalAt(p);

                float groove = parted && column == 0 ? 1 : 0;
                // Hair is half as thick below -.02 and full above .16, and a parting keeps 40
                // percent. A thickness of .018 thus leaves .0072 in the parting, while .012 would
                // leave .0048 and is raised to .006.
                float full = Max(thickness * Mix(.5f, 1, Step(-.02f, .16f, p.Y)) * (1 - .6f * groove), .006f);
                // Row 0 sinks under the skin so that no gap shows at the hairline. The normal and
                // the thickness must be taken before this, while p is still on the skull.
                p +=
                    normal
                    * row switch
                    {
                        0 => -.002f,
                        1 => .005f,
                        2 => Max(full * .75f, .006f),
                        _ => full,
                    };
                // Normals tilt downwards fully at row 0, by half at row 1 and not at all from row
                // 2, which makes the edge look rounded.
                var rolled = Unit(normal - Vector3.UnitY * Max(1 - row * .5f, 0));
                return new Vertex(p, rolled) { Grain = grain?.Invoke(p) ?? azimuth * 22 }.Shaded(1 - .6f * groove);
            }
        );
    }

    /// <summary>From the forehead past the temple, the sideburn and the ear to the nape.</summary>
    static (float Azimuth, float Elevation)[] Hairline(float forehead) =>
        [
            (0, forehead),
            (3, forehead),
            (12, forehead - .5f),
            (24, forehead - 2),
            (36, forehead - 4.5f),
            (46, forehead - 9),
            (54, forehead * .48f),
            (61, 5),
            (67, -5),
            (71, -16),
            (77, -18),
            (81, -9),
            (90, -5),
            (100, -11),
            (107, -28),
            (116, -40),
            (128, -50),
            (140, -57),
            (153, -61),
            (167, -63),
            (180, -63),
        ];
}
