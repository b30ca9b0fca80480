namespace Mirevo.Avatars;

/// <summary>The layers that the avatars' controllers have in common.</summary>
static class FaceLayers
{
    public const float FadeSeconds = 0.3f;

    const float BlinkFadeSeconds = 0.03f;
    const float FirstBlinkSeconds = 1;

    /// <summary>Goes below the face, so that a face with closed eyes can hold the lids.</summary>
    public static AnimatorLayer Blinking()
    {
        var layer = new AnimatorLayer();
        var open = layer.Add("Open").With(StaggeredTimer);
        var blink = layer.AddClip("Blink");
        open.To(blink).On(PiscarTempo.Blink).Over(BlinkFadeSeconds);
        blink.To(open).AtEnd().Over(BlinkFadeSeconds);
        return layer;
    }

    /// <summary>Adds the resting faces, which follow one another at random.</summary>
    public static AnimatorState[] AddRestingFaces(this AnimatorLayer layer)
    {
        AnimatorState[] faces =
        [
            .. Enumerable.Range(0, RamdomFace.FaceCount).Select(i => layer.AddClip($"FaceIdle{i}").With<RamdomFace>()),
        ];
        foreach (var face in faces)
        foreach (var (choice, next) in faces.Index())
            face.To(next).When(RamdomFace.Choice, choice).AtEnd().Over(FadeSeconds);
        return faces;
    }

    /// <summary>Adds a state that is named after the built-in clip that it plays.</summary>
    public static AnimatorState AddClip(this AnimatorLayer layer, string clip) =>
        layer.Add(clip, BuiltInContent.Clip(clip));

    // A row of heads would otherwise blink all together.
    static PiscarTempo StaggeredTimer()
    {
        var timer = new PiscarTempo();
        timer.tempoPiscar = float.Lerp(FirstBlinkSeconds, timer.tempoPiscarMaximo, Run.Current.Random.NextSingle());
        return timer;
    }
}
