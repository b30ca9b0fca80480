namespace Mirevo.Art.Hair;

/// <summary>One leaf-shaped lock, lying flat against the head and cupped round it.</summary>
sealed class HairLock(Func<float, Vector3> spine, float width, float depth, float bluntness)
{
    /// <summary>Degrees round the section, crowded on the side that shows.</summary>
    static readonly float[] Angles = [-90, -5, 30, 70, 110, 150, 185, 270];

    /// <param name="phase">Where the strands' stripes start.</param>
    /// <param name="tint">The tint for a shade: dark underneath and at the root, light at the tip.</param>
    public Mesh Build(int steps, float phase, Func<float, Vector3> tint) =>
        new Mesh().Grid(
            Ink.Main,
            Angles.Length - 1,
            steps,
            (around, step) =>
            {
                float t = Mix((float)step / steps, Step(0, steps, step), .35f);
                float angle = Angles[around] * Degree;
                float shade = Mix(.62f, 1, Step(-.4f, .8f, Sin(angle))) * Mix(.85f, 1.14f, Step(0, .7f, t));
                return new(Point(t, angle), Normal(Math.Clamp(t, .03f, .96f), angle))
                {
                    Tint = tint(shade),
                    Grain = phase + Cos(angle) * width * 170,
                };
            }
        );

    /// <summary>The lock as a chain of capsules inside a sphere, for shading its neighbours.</summary>
    public (Vector3 Centre, float Reach, Field Solid) Volume()
    {
        const int Links = 8;
        (Vector3 At, float Radius)[] chain =
        [
            .. Enumerable.Range(0, Links + 1).Select(i => (spine((float)i / Links), Radius((float)i / Links) * depth)),
        ];
        float Solid(Vector3 p)
        {
            float distance = 1;
            for (int i = 0; i < Links; i++)
                distance = Min(distance, Limb(p, chain[i].At, chain[i + 1].At, chain[i].Radius, chain[i + 1].Radius));
            return distance;
        }
        var centre = chain[Links / 2].At;
        return (centre, chain.Max(link => Vector3.Distance(link.At, centre)) + width, Solid);
    }

    float Radius(float t) => width * Arch(1 - Min(t / .3f, 1), .5f) * Pow(Max(1 - Pow(t, bluntness), 0), .8f) + .0012f;

    Vector3 Point(float t, float angle)
    {
        var centre = spine(t);
        var along = Unit(spine(Min(t + .02f, 1)) - spine(Max(t - .02f, 0)));
        var outward = V(centre.X, Max(centre.Y - Skull.Crown.Y, 0), centre.Z - Skull.Crown.Z);
        var side = Unit(Vector3.Cross(along, outward));
        float x = Cos(angle) * Radius(t);
        return centre + side * x + Vector3.Cross(side, along) * (Sin(angle) * Radius(t) * depth - x * x * 1.6f);
    }

    Vector3 Normal(float t, float angle) =>
        Unit(
            Vector3.Cross(
                Point(t, angle + .25f) - Point(t, angle - .25f),
                Point(t - .02f, angle) - Point(t + .02f, angle)
            )
        );
}
