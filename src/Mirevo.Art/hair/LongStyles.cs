/*
 * Builds the long hairstyles by laying pieces onto the Hairdo that the caller passes in. Each
 * public method starts with the scalp layer and the run of its strands, then covers it with locks
 * and, depending on the style, fillers, curls, ties or tresses. Locks follow waypoints of azimuth,
 * elevation and lift round the head, while ties and tresses take points in space. Bluntness is
 * state on the Hairdo, set ahead of the pieces it is meant for, so statements cannot be reordered
 * freely.
 */
namespace Mirevo.Art.Hair;

static class LongStyles
{
    public static void Bob(Hairdo hair)
    {
        hair.Scalp(38, .022f, .7f);
        hair.Filler(V(0, -.05f, -.06f), V(.185f, .17f, .145f));
        hair.Bluntness = 8;
        foreach (int s in Sides)
            for (int i = 0; i < 6; i++)
            {
                // Six locks a side run from 84 to 171.5 degrees. The last ones of the two sides
                // lie 17 degrees apart across the back, close to the 17.5 degree step, so the
                // spacing stays even all round.
                float azimuth = s * (84 + i * 17.5f);
                // Evaluated as (i % 2) * 5, so lift alternates between 0 and 5 and neighbouring
                // locks lie at two depths where they overlap.
                float lift = i % 2 * 5;
                hair.Lock(
                    .06f,
                    .48f,
                    (s * (40 + i * 25), 86, 10),
                    (azimuth, 48, 20 + lift),
                    (azimuth, 6, 24 + lift),
                    (azimuth, -36, 26 + lift),
                    (azimuth - s * 8, -72, -26)
                );
            }
        hair.Bluntness = 4;
        hair.Lock(.04f, .42f, (-27, 54, 8), (-16, 41, 20), (2, 30, 18), (27, 20, 12));
        hair.Lock(.052f, .42f, (-29, 57, 10), (-4, 48, 32), (26, 34, 28), (50, 17, 22), (66, -6, 16));
        hair.Lock(.056f, .45f, (-32, 64, 12), (16, 61, 38), (50, 38, 38), (67, 4, 32), (69, -34, 20), (57, -66, -16));
        hair.Lock(.058f, .45f, (-45, 74, 12), (40, 74, 34), (72, 40, 36), (79, -10, 36), (76, -48, 22), (66, -73, -16));
        hair.Lock(.04f, .45f, (-24, 54, 8), (-41, 39, 22), (-56, 18, 20), (-66, -10, 14), (-62, -42, -8));
        hair.Lock(.056f, .45f, (-24, 63, 10), (-55, 47, 32), (-70, 14, 34), (-74, -28, 28), (-62, -70, -16));
    }

    /// <summary>Shorter at the nape, where it meets hoods, and would read as a beard under a head shown alone.</summary>
    public static void Waves(Hairdo hair)
    {
        hair.Scalp(38, .022f, .7f);
        hair.Filler(V(0, -.06f, -.1f), V(.18f, .2f, .105f));
        hair.Lock(.046f, .42f, (24, 52, 6), (2, 42, 24), (-24, 30, 22), (-50, 15, 18), (-72, 0, 28));
        hair.Lock(.036f, .45f, (20, 52, 6), (38, 38, 20), (54, 19, 18), (68, 0, 16), (80, -12, 28));
        hair.Bluntness = 6;
        hair.Lock(
            .058f,
            .48f,
            (27, 58, 8),
            (-18, 55, 38),
            (-54, 30, 36),
            (-71, -2, 28),
            (-76, -34, 28),
            (-70, -62, -6),
            (-72, -90, 12)
        );
        hair.Lock(
            .05f,
            .5f,
            (20, 60, 8),
            (52, 46, 30),
            (69, 18, 32),
            (76, -10, 24),
            (78, -38, 26),
            (72, -64, -6),
            (74, -90, 12)
        );
        foreach (int s in Sides)
        {
            hair.Lock(
                .064f,
                .48f,
                (20 + s * 20, 72, 8),
                (s * 72, 60, 32),
                (s * 85, 24, 34),
                (s * 92, -8, 32),
                (s * 96, -40, 38),
                (s * 100, -68, 10),
                (s * 106, -96, 30)
            );
            for (int i = 0; i < 4; i++)
            {
                // Four locks a side stand at 112, 131.5, 151 and 170.5 degrees. Towards the nape
                // the sideways flick fades, from 9 degrees at the tip to 0, and the tips rise from
                // -102 to -81, which makes the shorter back.
                float azimuth = s * (112 + i * 19.5f);
                float lift = i % 2 * 6;
                hair.Lock(
                    .068f,
                    .45f,
                    (s * (80 + i * 26), 88, 12),
                    (azimuth, 44, 22 + lift),
                    (azimuth, 0, 22 + lift),
                    (azimuth, -40, 28 + lift),
                    (azimuth + s * (12 - i * 3), -72 + i * 3, 20 + lift),
                    (azimuth + s * (9 - i * 3), -102 + i * 7, 30)
                );
            }
        }
    }

    public static void Puffs(Hairdo hair)
    {
        var centre = hair.UnderHat ? V(.19f, -.105f, -.115f) : V(.178f, .215f, -.03f);
        // Towards takes the plane through the crown, p and the centre, and turns the tilt of its
        // normal into a phase from 0 to about 63. The phase is constant along an arc that leads to
        // the centre, so strands run into it. Its clamp stops rounding from giving Acos a value
        // outside -1 to 1, which would be NaN.
        hair.Scalp(34, .018f, 1, p => Towards(centre, Mirror(p)), parted: true);
        foreach (int s in Sides)
        {
            hair.Filler(OnSide(centre, s), new(.074f));
            // Curls sit on the same ellipsoid as the filler, and the test leaves out those that
            // would be buried in the head.
            hair.Curls(OnSide(centre, s), new(.074f), 40, .035f, p => Skull.Solid(p) > .012f);
            hair.Lock(.04f, .3f, (s * 2, 35, 2), (s * 17, 44, 17), (s * 48, 52, 22), (s * 100, 50, 18));
            hair.Lock(.036f, .3f, (s * 18, 32, -2), (s * 36, 36, 12), (s * 62, 42, 19), (s * 100, 46, 18));
            hair.Lock(.03f, .32f, (s * 61, 4, -4), (s * 64, 19, 7), (s * 76, 34, 15), (s * 98, 48, 16));
            hair.Lock(.04f, .3f, (s * 2, 54, 10), (s * 26, 64, 20), (s * 68, 63, 22), (s * 100, 50, 18));
        }
    }

    public static void Ponytail(Hairdo hair)
    {
        var knot = hair.UnderHat ? V(0, -.06f, -.2f) : V(0, .2f, -.15f);
        var outward = Unit(knot - Skull.Crown);
        // The phase is the angle of p round the axis from the crown through the knot, so strands
        // fan out from the knot. Measuring with p.X alone works because the knot lies on the
        // middle plane; a knot moved sideways would need a different basis.
        hair.Scalp(
            35,
            .022f,
            .95f,
            p => Atan2(p.X, Vector3.Dot(p - Skull.Crown, Vector3.Cross(Vector3.UnitX, outward))) * 24
        );
        hair.Lock(.05f, .42f, (-28, 52, 2), (-6, 42, 21), (22, 32, 24), (50, 18, 18), (72, 2, 12));
        hair.Lock(.052f, .42f, (-34, 56, 0), (8, 58, 22), (52, 42, 26), (86, 24, 18), (118, 18, 8));
        hair.Lock(.042f, .42f, (-22, 52, 6), (-40, 38, 22), (-60, 22, 16), (-90, 14, 12), (-120, 16, 6));
        foreach (int s in Sides)
            hair.Lock(.015f, .6f, (s * 58, 22, 6), (s * 67, 0, 10), (s * 70, -24, 0), (s * 66, -48, -18));

        hair.Tie(knot + outward * .022f, outward, .044f);
        var bend = knot + outward * .095f;
        float drop = hair.UnderHat ? .75f : 1;
        // The 0f and 1f in the first tuple make the element type three floats, to which the plain
        // zeros in the others convert. With integers there the array would have no common type.
        foreach (var (x, z, length) in new[] { (0f, -.03f, 1f), (.04f, 0, .86f), (-.04f, 0, .92f), (0, .022f, .8f) })
        {
            var spread = V(x, 0, z);
            // The tresses start together inside the tie, separate by half and then all of their
            // spread, and close to .4 of it at the tips. The longest falls .5 below the bend, or
            // .375 under a hat.
            hair.Tress(
                .052f,
                .7f,
                knot - outward * .02f,
                bend + spread * .5f,
                V(0, bend.Y - .1f * drop, -.32f) + spread,
                V(.01f, bend.Y - .29f * length * drop, -.3f) + spread,
                V(.03f, bend.Y - .5f * length * drop, -.3f) + spread * .4f
            );
        }
    }

    public static void Braids(Hairdo hair)
    {
        hair.Scalp(35, .022f, .9f, p => Towards(V(.17f, -.11f, -.06f), Mirror(p)), parted: true);
        foreach (int s in Sides)
        {
            hair.Lock(
                .044f,
                .42f,
                (s * 1, 44, 4),
                (s * 24, 34, 18),
                (s * 54, 19, 18),
                (s * 88, 4, 16),
                (s * 110, -34, 0)
            );
            hair.Lock(
                .054f,
                .4f,
                (s * 1, 62, 8),
                (s * 44, 52, 26),
                (s * 82, 30, 24),
                (s * 108, 0, 20),
                (s * 116, -42, -4)
            );
            hair.Lock(
                .056f,
                .36f,
                (s * 120, 88, 8),
                (s * 122, 56, 24),
                (s * 128, 24, 20),
                (s * 128, -10, 14),
                (s * 120, -44, -8)
            );
            Plait(
                hair,
                [
                    OnSide(V(.15f, -.08f, -.075f), s),
                    OnSide(V(.168f, -.2f, -.02f), s),
                    OnSide(V(.16f, -.31f, .09f), s),
                    OnSide(V(.14f, -.44f, .178f), s),
                ]
            );
        }
    }

    /// <summary>Short locks that cross the path from either side in turn, then a tie and a tuft.</summary>
    static void Plait(Hairdo hair, Vector3[] path)
    {
        const int Crossings = 10;
        hair.Bluntness = 3;
        for (int i = 0; i < Crossings; i++)
        {
            // The sign is -1 for even i and 1 for odd, so successive locks start on opposite
            // sides. Steps run from -.4 to 11.2 over a divisor of 11, so Spline is also asked for
            // points slightly before 0 and after 1.
            Vector3 At(float step, float across) =>
                Spline(path, step / (Crossings + 1)) + V(across * (i % 2 * 2 - 1), 0, 0);
            // Each lock spans 2.6 steps while the next starts one step later, so they overlap. The
            // cast matters: integer division would give 0 for each i and the plait would not
            // taper.
            hair.Tress(
                Mix(.031f, .023f, (float)i / Crossings),
                .95f,
                At(i - .4f, .018f),
                At(i + .8f, .014f),
                At(i + 2.2f, -.014f)
            );
        }
        var end = path[^1];
        // The last tenth of the path gives the tie its direction, so it follows the plait if the
        // path is reshaped.
        hair.Tie(end, end - Spline(path, .9f), .022f);
        hair.Tress(.028f, .8f, end + V(0, .012f, -.004f), end + V(0, -.04f, .014f), end + V(0, -.09f, .018f));
    }

    /// <summary>The phase of strands that are combed towards a point.</summary>
    static float Towards(Vector3 point, Vector3 p) =>
        20 * Acos(Math.Clamp(Unit(Vector3.Cross(p - Skull.Crown, point - Skull.Crown)).Z, -1, 1));
}
