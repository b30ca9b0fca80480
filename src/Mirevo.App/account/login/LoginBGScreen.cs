namespace Mirevo.Account;

/// <summary>The looping video behind the login screen and the sign-up steps.</summary>
public sealed class LoginBGScreen : BaseScreen
{
    const float SamplingSeconds = 1;

    public BGVideoColor? BGVideoColor;

    /// <summary>Carries the video player and the image that shows it.</summary>
    public SceneObject VideoPanel = null!;

    public VideoPlayer player => field ??= VideoPanel.Require<VideoPlayer>();

    public override void Show()
    {
        if (!WasShown)
            Every(SamplingSeconds, MatchSurroundings);

        base.Show();
        player.Play();
        VideoPanel.Require<Image>().Color = Color.White;
    }

    public override void Hide()
    {
        HideVideo();
        base.Hide();
    }

    public void HideVideo()
    {
        player.Stop();
        VideoPanel.Require<Image>().Color = Color.Clear;
    }

    void MatchSurroundings()
    {
        if (player.IsPlaying)
            BGVideoColor?.SetColorToBottomPixel();
    }
}

/// <summary>Tints the area around a video with the colour at the video's foot, so that no edge shows.</summary>
public sealed class BGVideoColor : Behaviour
{
    const int SampledColumn = 5;

    public Image? videoRI;
    public Image? Target;

    /// <summary>A copy of the frame's bottom row, kept during one sampling.</summary>
    Texture? middleman;

    public void SetColorToBottomPixel()
    {
        if (Target is null || videoRI is null)
            return;

        setMiddlemanTexture(videoRI);
        Target.Color = middleman?.GetPixel(SampledColumn, 0) ?? Target.Color;
        middleman = null;
    }

    public void setMiddlemanTexture(Image rawImage) =>
        middleman = rawImage.Texture is { } frame ? frame.Crop(0, 0, frame.Width, height: 1) : null;
}
