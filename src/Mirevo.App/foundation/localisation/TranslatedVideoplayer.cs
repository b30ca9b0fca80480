namespace Mirevo.Foundation;

/// <summary>The video to play in one language.</summary>
public sealed record ClipLanguagePair(Translation.Language language, VideoClip clip);

/// <summary>Gives a video player the clip of the current language. Without one, the player keeps its clip.</summary>
public sealed class TranslatedVideoplayer : TranslationBinder
{
    public List<ClipLanguagePair> clips { get; init; } = [];
    public VideoPlayer? player { get; set; }

    public override void ApplyTranslation()
    {
        if (clips.Find(pair => pair.language == translationManager?.CurrentLanguage) is { } match)
            player?.Clip = match.clip;
    }

    protected override void OnStart()
    {
        player ??= Get<VideoPlayer>();
        base.OnStart();
    }
}
