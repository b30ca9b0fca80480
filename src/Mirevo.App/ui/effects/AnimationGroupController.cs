namespace Assets.Scripts.UI.Animation;

/// <summary>
/// The celebration of a Vell that was sent: animators, a glow, a closing animation and some lettering.
/// </summary>
public sealed class AnimationGroupController : UiBehaviour
{
    /// <summary>The preference that counts the Vells posted from this device.</summary>
    const string PostCountKey = "TotalSpotsCriados";

    const int PostsWithLettering = 9;
    const float LetteringEntersAt = 4.5f;

    public List<Animator> Animators { get; } = [];

    /// <summary>Nothing reads it: <see cref="TweenAnimation"/> always plays after <see cref="Timer"/>.</summary>
    public bool PlayTweenOnTimer { get; set; } = true;

    /// <summary>The trigger that starts the animators.</summary>
    public string SharedAnimationName { get; set; } = "";

    /// <summary>Seconds until <see cref="TweenAnimation"/> plays.</summary>
    public float Timer { get; set; }

    public required TweenAnimation TweenAnimation { get; init; }
    public required OuterGlowShift GlowEffect { get; init; }
    public required AnimatedTextEntry Lettering { get; init; }
    public float FadeInTime { get; set; } = 0.5f;
    public float FadeOutTime { get; set; } = 0.3f;

    public float FullDuration => Timer + TweenAnimation.Duration;

    public void StartAllAnimations()
    {
        GlowEffect.StartIncrease();
        TriggerAnimators();
        After(Timer, TweenAnimation.Play);
    }

    public void StartAndFadeIn()
    {
        StartAllAnimations();
        FadeIn();
    }

    public void FadeIn() => Require<CanvasGroup>().FadeTo(1, FadeInTime);

    public void FadeOut() => Require<CanvasGroup>().FadeTo(0, FadeOutTime);

    /// <summary>Plays the animators and counts the post. The first few posts also get the lettering.</summary>
    public void StartAnimationsOnly()
    {
        TriggerAnimators();

        var posts = Device.Preferences.GetInt(PostCountKey) + 1;
        Device.Preferences.SetInt(PostCountKey, posts);
        Log.Info($"#### TOTAL SPOTS CRIADOS : {posts}");
        if (posts > PostsWithLettering)
            return;

        After(LetteringEntersAt, Lettering.RunAll);
    }

    /// <summary>
    /// Fades the lettering out as the screen that follows comes, and holds it until then. The last picture of the
    /// celebration, which fades over that screen, still shows it meanwhile.
    /// </summary>
    public void FadeLettering() => Lettering.CanvasGroup.FadeTo(0, FadeOutTime);

    // The glow moves itself to the top of the canvas, where it would stay over every later screen.
    protected override void OnDestroy() => GlowEffect.Object.Destroy();

    void TriggerAnimators() => Animators.ForEach(animator => animator.SetTrigger(SharedAnimationName));
}

/// <summary>An animation that a template declares and a behaviour plays later.</summary>
public sealed record TweenAnimation(float Duration, Func<float, Tween> Start)
{
    public void Play() => Start(Duration);
}
