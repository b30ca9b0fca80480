namespace Mirevo.UI;

/// <summary>How a screen comes and goes: by fading, or by moving from a side of the screen and back.</summary>
public sealed record Motion(float Seconds, Edge? Side = null)
{
    public const string Center = "Center";

    public static readonly Motion Fade = new(Transition.DefaultSeconds);
    public static readonly Motion QuickFade = new(0.3f);
    public static readonly Motion Instant = new(0);
    public static readonly Motion FromRight = new(Transition.DefaultSeconds, Edge.Right);

    /// <summary>The way out of the screen through an edge, one unit long.</summary>
    public static Vector2 Outward(Edge edge) =>
        edge switch
        {
            Edge.Left => -Vector2.UnitX,
            Edge.Right => Vector2.UnitX,
            Edge.Top => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };

    public void ApplyTo(BaseScreen screen)
    {
        var side = Side?.ToString();
        screen.SpawnTarget = side ?? Center;
        screen.Enter = side is null ? Transition.Fade(to: 1, Seconds) : Transition.Move(Center, Seconds);
        screen.Exit = side is null ? Transition.Fade(to: 0, Seconds) : Transition.Move(side, Seconds);
    }
}
