/*
 * Shapes neckwear in two ways. AddCollar and AddBow add finished meshes to the details of a sewn
 * garment, taking their places from its solid or its front. LoweredHood is only a distance field,
 * to be sculpted by the caller.
 */
namespace Mirevo.Art.Wardrobe;

/// <summary>What tops wear round the neck.</summary>
static class Collars
{
    /// <summary>A turned-down collar that stands at the neck and lies on the cloth, ending in two points.</summary>
    public static void AddCollar(this Garment top, Ink ink, float pointLength = .035f)
    {
        // Half the opening at the throat, in radians. Angle 0 faces forward, so the collar runs
        // from .14 round the back to Tau - .14.
        const float Gap = .14f;
        Vector3 Point(float around, float down)
        {
            float angle = Mix(Gap, Tau - Gap, around);
            float front = Bell(Min(around, 1 - around) / .13f);
            // The lower edge starts at .56 instead of .14, which spreads the two points apart.
            float splayed = Mix(Gap + .42f, Tau - Gap - .42f, around);
            var fold = V(Sin(angle) * .063f, 1.336f - .024f * Cos(angle) - .018f * front, Cos(angle) * .068f - .012f);
            var origin = V(0, 1.2f, -.012f);
            var aim = V(Sin(splayed) * .092f, .088f - .022f * Cos(splayed) - pointLength * front, Cos(splayed) * .092f);
            // The ray must start inside the solid and end outside it, or Crossing finds no true
            // surface; hence the origin within the chest and the aim stretched threefold.
            var rest = top.Solid.Crossing(origin, origin + aim * 3);
            var normal = top.Solid.NormalAt(rest);
            var inward = V(fold.X, 0, fold.Z + .012f) * -.22f;
            // Runs from inside the neck, over the fold and down to the cloth. The last place lies
            // .002 under the surface, so the edge leaves no gap.
            return Spline(
                [
                    fold + inward - V(0, .012f, 0),
                    fold,
                    Vector3.Lerp(fold, rest, .5f) + normal * .009f,
                    rest + normal * .008f,
                    rest - normal * .002f,
                ],
                down
            );
        }
        top.Details.Surface(
            ink,
            28,
            8,
            Point,
            V(0, .5f, -1),
            (vertex, _, down) => vertex.Shaded(down > .9f ? .55f : 1)
        );
    }

    /// <summary>A hood that lies folded round the neck and down the back.</summary>
    public static float LoweredHood(Vector3 p)
    {
        // The roll is a ring round the neck where height is zero. The .32 * Z tilts it down
        // towards the front, and the notch lowers it by up to .018 more at the throat.
        float notch = Bell(p.X / .035f) * Step(0, .05f, p.Z);
        float height = p.Y - 1.296f + .32f * p.Z + .018f * notch;
        float roll =
            Hypot(Oval(p - V(0, 0, -.016f), .09f, .098f), height * .9f) - Mix(.036f, .018f, Step(-.06f, .1f, p.Z));
        float bag = Carve(
            Ellipsoid(p, V(0, 1.24f, -.112f), V(.104f, .1f, .046f)),
            Ball(p, V(0, 1.34f, -.1f), .055f),
            .02f
        );
        return Union(roll + .005f * Bell(p.X / .008f) * Step(0, .05f, p.Z), bag, .03f);
    }

    public static void AddBow(this Garment top, Ink ink, float height, float size)
    {
        // The knot sits at x 0, so the mirror image of one wing makes the other meet it.
        var knot = top.Front.At(0, height, .016f).Position;
        var wing = new Mesh()
            .Lathe(
                ink,
                10,
                [(0, 0), (.2f * size, .02f * size), (.46f * size, .8f * size), (.36f * size, size), (0, 1.02f * size)]
            )
            .Warp(p => p with { Z = p.Z * .45f })
            .Place(knot, Euler(0, 12, -90));
        top.Details.Add(wing.AddMirrorImage()).Bead(ink.Shaded(.8f), knot, new(size * .26f));
    }
}
