/*
 * Builds the short hairstyles on a Hairdo supplied by the caller. Each method lays a scalp first
 * and then shapes the top with locks, tresses, or a filler covered in curls. Quiff and Afro read
 * UnderHat and change their volume to suit, while the others lay the same pieces either way.
 */
namespace Mirevo.Art.Hair;

static class ShortStyles
{
    public static void Quiff(Hairdo hair)
    {
        hair.Scalp(33, .018f, .85f);
        // The locks that stand tallest or cover the top are left out under a hat; the fringe and
        // the sides below still go on.
        if (!hair.UnderHat)
        {
            hair.Lock(.04f, .55f, (-46, 25, -10), (-41, 41, 20), (-20, 58, 58), (30, 64, 96));
            hair.Lock(.056f, .45f, (-32, 28, -14), (-21, 38, 24), (4, 49, 60), (40, 52, 100));
            hair.Lock(.054f, .55f, (-58, 28, -10), (-56, 52, 20), (-15, 77, 50), (75, 66, 80));
            // Azimuth runs on to -255, the same direction as 105, so that the waypoints keep
            // turning one way round the back. Writing 105 would put a jump of 275 degrees between
            // the last two.
            hair.Lock(.058f, .5f, (-78, 30, -8), (-88, 60, 20), (-170, 82, 42), (-255, 58, 60));
            hair.Lock(.06f, .5f, (-108, 28, -8), (-130, 54, 18), (-190, 62, 32), (-235, 45, 42));
            hair.Lock(.058f, .45f, (-130, 18, -6), (-160, 38, 14), (-195, 40, 22), (-228, 28, 24));
            hair.Lock(.054f, .5f, (20, 55, 10), (66, 52, 34), (96, 41, 30), (120, 30, 36));
        }
        hair.Lock(.05f, .55f, (-16, 29, -14), (1, 34, 22), (25, 40, 50), (52, 41, 86));
        hair.Lock(.04f, .55f, (2, 31, -10), (23, 30, 14), (46, 29, 28), (68, 29, 54));
        foreach (int s in Sides)
        {
            hair.Lock(.042f, .3f, (s * 50, 22, -6), (s * 72, 28, 9), (s * 100, 28, 14), (s * 134, 22, 12));
            hair.Lock(.036f, .28f, (s * 62, 5, -8), (s * 82, 12, 5), (s * 108, 10, 8), (s * 138, 0, 6));
            hair.Lock(.046f, .3f, (s * 120, 28, 0), (s * 145, 10, 10), (s * 162, -10, 4), (s * 176, -32, -18));
        }
    }

    public static void Tousled(Hairdo hair)
    {
        hair.Scalp(33, .018f, .8f);
        hair.Lock(.04f, .5f, (-60, 80, 6), (-42, 52, 26), (-38, 32, 22), (-47, 16, 20));
        hair.Lock(.044f, .5f, (-30, 82, 8), (-22, 54, 32), (-14, 34, 28), (-1, 18, 18));
        hair.Lock(.046f, .5f, (0, 84, 8), (4, 56, 36), (14, 35, 30), (31, 20, 24));
        hair.Lock(.042f, .5f, (40, 82, 8), (32, 54, 28), (39, 32, 26), (56, 17, 30));
        hair.Lock(.044f, .5f, (-150, 70, 6), (-80, 78, 34), (-20, 62, 52), (8, 48, 70));
        hair.Lock(.04f, .5f, (170, 66, 6), (110, 76, 34), (62, 62, 48), (52, 46, 66));
        foreach (int s in Sides)
        {
            hair.Lock(.04f, .5f, (s * 80, 80, 6), (s * 62, 48, 26), (s * 62, 22, 20), (s * 70, 5, 28));
            hair.Lock(.028f, .5f, (s * 76, 45, 6), (s * 77, 22, 14), (s * 76, 0, 6), (s * 73, -20, -10));
            hair.Lock(.046f, .5f, (s * 110, 82, 6), (s * 92, 48, 28), (s * 92, 18, 20), (s * 99, 0, 34));
            // Gives 116, 141 and 166 degrees on each side; the next step, 191, would cross the
            // middle of the back.
            for (int azimuth = 116; azimuth < 180; azimuth += 25)
            {
                hair.Lock(
                    .05f,
                    .45f,
                    (s * azimuth, 84, 8),
                    (s * azimuth, 52, 28),
                    (s * azimuth, 24, 24),
                    (s * (azimuth + 6), 2, 32)
                );
                hair.Lock(.048f, .4f, (s * azimuth, 30, 2), (s * azimuth, -6, 8), (s * (azimuth + 5), -38, -10));
            }
        }
    }

    public static void Curls(Hairdo hair)
    {
        hair.Scalp(29, .01f, .9f, _ => 0);
        var (centre, radii) = (V(0, .122f, -.008f), V(.174f, .135f, .186f));
        hair.Filler(centre, radii);
        // The cut is a plane that rises towards the face: about .13 at the front of the ellipsoid
        // and .02 at the back. Curls therefore clear the forehead but reach down behind.
        hair.Curls(centre, radii, 130, .037f, p => p.Y > .078f + p.Z * .29f);
    }

    /// <summary>Close sides under a top that is combed straight back.</summary>
    public static void Fade(Hairdo hair)
    {
        hair.Scalp(34, .012f, .72f, _ => 0);
        hair.Bluntness = 5;
        for (int column = -1; column <= 1; column++)
        {
            // The middle column rises .044 and the outer two .031, which rounds the top from side
            // to side.
            float rise = .044f - .013f * column * column;
            // Swings a point about the crown, with forwards in degrees. The sideways turn grows
            // towards the back: the middle column goes from about 2 degrees at 44 to 20.5 at -72,
            // so the hair is swept slightly across.
            Vector3 At(float forwards, float lift) =>
                Skull.Crown
                + V(0, .196f + lift, 0).Turned(Euler(forwards, 0, 0) * Euler(0, 0, column * 25 + 9 - forwards * .16f));
            hair.Tress(
                .068f,
                .36f,
                At(44, -.05f),
                At(49, .002f),
                At(36, rise),
                At(4, rise * .7f),
                At(-32, .016f),
                At(-72, .006f)
            );
        }
    }

    public static void Afro(Hairdo hair)
    {
        hair.Scalp(31, .012f, .7f, _ => 0);
        var (centre, radii) = hair.UnderHat
            ? (V(0, .01f, -.055f), V(.225f, .15f, .19f))
            : (V(0, .105f, -.055f), V(.255f, .225f, .235f));
        // Everything behind z = .02 passes. Further forward the limit climbs with z, so at z = .12
        // a curl must be above .128.
        bool ClearOfTheFace(Vector3 p) => p.Z < .02f || p.Y > .02f + p.Z * .9f;
        // The filler's front ends .022 behind that of the curls, but its back only .002 inside, so
        // it stays hidden from the face.
        hair.Filler(centre - V(0, 0, .01f), radii - V(0, 0, .012f), .6f);
        hair.Curls(centre, radii, hair.UnderHat ? 120 : 150, .05f, p => ClearOfTheFace(p) && Skull.Solid(p) > -.015f);
    }
}
