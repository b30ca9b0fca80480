/*
 * Builds small boxes and an animator that waits for its trigger, then plays Scatter as a clip.
 * Scatter works out every piece from its index and the progress alone, so no state is kept between
 * frames.
 */
namespace Mirevo.UI;

/// <summary>A burst of paper from the lower part of the screen, played by an animator's trigger.</summary>
static class Confetti
{
    const int Pieces = 48;
    const float Seconds = 2.4f;
    const float Gravity = 2200;

    static readonly Vector2 Origin = new(0, -500);
    static readonly Color[] Colors = [Palette.Sun, Palette.White, Palette.Lilac, .. Palette.Backings];

    public static UiRect Create(string trigger)
    {
        var layer = new AnimatorLayer();
        var waiting = layer.Add("Waiting");
        var bursting = layer.Add("Bursting", new AnimationClip("Burst", Seconds) { Script = Scatter });
        waiting.To(bursting).On(trigger).Over(0);

        // Size 0 keeps the pieces unseen until the burst. Scatter finds them by child index, so
        // the group must hold at least Pieces children, all of them rectangles.
        var pieces = Enumerable.Range(0, Pieces).Select(i => Kit.Shape(new Box(6), Colors[i % Colors.Length]).Sized(0));
        return Kit.Group(pieces).Named("Confetti").With(new Animator(new AnimatorController("Confetti", layer)));
    }

    static void Scatter(SceneObject confetti, float progress)
    {
        var time = progress * Seconds;
        for (var i = 0; i < Pieces; i++)
        {
            var piece = (UiRect)confetti.Transform.Children[i];
            var velocity = new Vector2(
                float.Lerp(-520, 520, Spread(i, 0.618f)),
                float.Lerp(1300, 2500, Spread(i, 0.414f))
            );
            // The path of a throw under gravity: a piece that starts upward at 2200 peaks after 1
            // second, 1100 above the origin.
            piece.AnchoredPosition = Origin + velocity * time - Vector2.UnitY * Gravity * time * time / 2;
            piece.LocalEuler = new Vector3(0, 0, i * 47 + velocity.X * time);
            // Full size until progress 0.8, then shrinking to nothing: at 0.9 the factor is 0.5,
            // giving 22 by 12.
            piece.Size = new Vector2(44, 24) * Math.Min((1 - progress) * 5, 1);
        }
    }

    /// <summary>Multiples of an irrational step fill 0 to 1 evenly, without a pattern that the eye finds.</summary>
    static float Spread(int index, float step) => index * step % 1;
}
