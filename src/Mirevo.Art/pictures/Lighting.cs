namespace Mirevo.Art.Pictures;

/// <summary>The studio light of icons and portraits: the same that the app's avatar shader gives.</summary>
static class Lighting
{
    static readonly Vector3 KeyDirection = Unit(V(-.5f, .55f, .72f));
    static readonly Vector3 RimDirection = Unit(V(.85f, .35f, -.3f));

    /// <param name="point">In the camera's space.</param>
    /// <returns>The colour as it is displayed.</returns>
    public static Vector3 Shade(Vertex point, Vector3 albedo, Finish finish, float grainPerPixel)
    {
        var view = Unit(-point.Position);
        float open = (1 - point.Occlusion) * (1 - point.Occlusion);
        float strand = (.6f * Sin(point.Grain) + .4f * Sin(2 * point.Grain)) * Saturate(1.5f - grainPerPixel);
        var colour =
            albedo
            * Vector3.Lerp(Diffuse(point.Normal, open, finish.Scatter), new(.95f), finish.Unlit)
            * (1 + .1f * strand);

        float lit = open * (1 - finish.Unlit);
        var root = Vector3.SquareRoot(Vector3.Max(albedo, Vector3.Zero));
        float highlight = Pow(Max(Vector3.Dot(point.Normal, Unit(KeyDirection + view)), 0), finish.Gloss);
        colour += finish.Specular * (1 + .6f * strand) * highlight * lit * (new Vector3(.5f) + root);

        float edge = 1 - Saturate(Vector3.Dot(point.Normal, view));
        float rim = edge * edge * (.14f + .9f * Max(Vector3.Dot(point.Normal, RimDirection), 0));
        colour += rim * lit * (albedo * .55f + root * V(.3f, .3f, .4f) + new Vector3(.03f));
        return V(Display(colour.X), Display(colour.Y), Display(colour.Z));
    }

    /// <summary>Red wraps further round the form than blue and survives occlusion, as light does in skin.</summary>
    static Vector3 Diffuse(Vector3 normal, float open, float scatter)
    {
        var wrap = new Vector3(.1f) + scatter * V(.42f, .22f, .16f);
        var key = Vector3.Clamp(
            (new Vector3(Vector3.Dot(normal, KeyDirection)) + wrap) / (Vector3.One + wrap),
            Vector3.Zero,
            Vector3.One
        );
        var ambient = Vector3.Lerp(V(.47f, .37f, .36f), V(.46f, .47f, .56f), normal.Y * .5f + .5f);
        var shadow = Vector3.Lerp(V(.2f, .17f, .25f), V(.42f, .16f, .13f), scatter);
        return (ambient * (.84f + .16f * scatter) + key * V(.78f, .74f, .66f))
            * Vector3.Lerp(shadow, Vector3.One, open);
    }

    /// <summary>Rolls the highlights off softly, then applies the display's gamma.</summary>
    static float Display(float linear)
    {
        float excess = Max(linear - .8f, 0);
        return Pow(Saturate(linear - excess * excess / (excess + .25f)), 1 / 2.2f);
    }
}
