/*
 * Builds, on first use, the shared animator graph of the push-up game, with layers for body,
 * blinking and face. The body goes from preparation into a cycle of four states, and ends in a win
 * or a loss that settles into idling. Apart from "Reset", body and face listen to different
 * triggers, so a caller that wants both to change has to set both.
 */
namespace Mirevo.Avatars;

/// <summary>The controller of the push-up game: each click moves the avatar from one hold to the other.</summary>
public static class PushUpController
{
    public const string Top = "Push-Cima";
    public const string GoingDown = "Push-Descendo";
    public const string Bottom = "Push-Baixo";
    public const string GoingUp = "Push-Subindo";

    const string Click = "Click";
    const string Restart = "Reset";
    const string HasWon = "Venceu";
    const float BeatFadeSeconds = 0.05f;
    const float FadeSeconds = 0.3f;

    static readonly Lazy<AnimatorController> Built = new(() => new("PushUp", Body(), FaceLayers.Blinking(), Face()));

    public static AnimatorController Shared => Built.Value;

    static AnimatorLayer Body()
    {
        var layer = new AnimatorLayer();
        var warmUp = layer.AddClip("PushUpWarmUp");
        var prepare = layer.AddClip("PushUpPrepare");
        layer.FromAnyStateTo(warmUp).On(Restart).Over(FadeSeconds);
        layer.FromAnyStateTo(prepare).On("Preparar").Over(FadeSeconds);
        prepare.To(AddRepetition(layer)).AtEnd().Over(BeatFadeSeconds);
        AddEnding(layer);
        return layer;
    }

    static AnimatorState AddRepetition(AnimatorLayer layer)
    {
        var top = layer.Add(Top, BuiltInContent.Clip("PushUpTop"));
        var down = layer.Add(GoingDown, BuiltInContent.Clip("PushUpDown"));
        var bottom = layer.Add(Bottom, BuiltInContent.Clip("PushUpBottom"));
        var up = layer.Add(GoingUp, BuiltInContent.Clip("PushUpUp"));
        // A repetition takes two clicks, one at each hold. Neither movement listens for a click,
        // so one that comes on the way stays set for the next hold.
        top.To(down).On(Click).Over(BeatFadeSeconds);
        down.To(bottom).AtEnd().Over(BeatFadeSeconds);
        bottom.To(up).On(Click).Over(BeatFadeSeconds);
        up.To(top).AtEnd().Over(BeatFadeSeconds);
        return top;
    }

    static void AddEnding(AnimatorLayer layer)
    {
        var resting = layer.AddClip("Idle");
        var (win, lose, flex) = (layer.AddClip("PushUpWin"), layer.AddClip("PushUpLose"), layer.AddClip("PushUpFlex"));
        // The win is listed first because the loss has no condition of its own and would match
        // either way. "Venceu" has to be set by the time "Final" is.
        layer.FromAnyStateTo(win).On("Final").When(HasWon, true).Over(FadeSeconds);
        layer.FromAnyStateTo(lose).On("Final").Over(FadeSeconds);
        resting.To(flex).On("Variar").Over(FadeSeconds);
        foreach (var flourish in (AnimatorState[])[win, lose, flex])
            flourish.To(resting).AtEnd().Over(FadeSeconds);
    }

    static AnimatorLayer Face()
    {
        var layer = new AnimatorLayer();
        var calm = layer.AddRestingFaces()[0];
        var strain = layer.AddClip("FaceStrain");
        layer.FromAnyStateTo(calm).On(Restart);
        // Both final faces hold until another trigger comes, as neither has a transition of its
        // own, while the strained face falls back to rest by itself.
        layer.FromAnyStateTo(layer.AddClip("FaceDelight")).On("CaretaFinal").When(HasWon, true);
        layer.FromAnyStateTo(layer.AddClip("FaceDefeat")).On("CaretaFinal");
        layer.FromAnyStateTo(strain).On("Careta");
        strain.To(calm).AtEnd();
        return layer;
    }
}
