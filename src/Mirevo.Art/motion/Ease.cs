namespace Mirevo.Art.Motion;

/// <summary>How a move spends its time; each takes the share of the time and gives the share of the way.</summary>
static class Ease
{
    public static float Smooth(float t) => Step(0, 1, t);

    public static float Falling(float t) => t * t;

    public static float Rising(float t) => t * (2 - t);

    /// <summary>Gathers speed, passes the target by about a tenth, and comes back.</summary>
    public static float Overshoot(float t) => Step(0, .6f, t) * 1.1f - Step(.6f, 1, t) * .1f;
}
