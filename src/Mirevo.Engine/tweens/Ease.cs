namespace Mirevo.Engine;

/// <summary>Maps the share of a tween's time that has passed to the share of its way that is covered.</summary>
public delegate float Easing(float time);

/// <summary>The curves that a tween can follow.</summary>
public static class Ease
{
    const float BackOvershoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = t => 1 - MathF.Pow(1 - t, 2);
    public static readonly Easing OutCubic = t => 1 - MathF.Pow(1 - t, 3);
    public static readonly Easing OutQuint = t => 1 - MathF.Pow(1 - t, 5);
    public static readonly Easing InOutSine = t => (1 - MathF.Cos(MathF.PI * t)) / 2;
    public static readonly Easing OutBack = t =>
        1 + MathF.Pow(t - 1, 2) * ((BackOvershoot + 1) * (t - 1) + BackOvershoot);
}
