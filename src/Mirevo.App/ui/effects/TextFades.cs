namespace Mirevo.UI;

/// <summary>Fades a group in, in steps, shortly after it starts.</summary>
public sealed class UI_Text_Fade_Auto_Effect : Behaviour
{
    const float DelaySeconds = 0.5f;

    public required CanvasGroup canvasAlphaControl { get; init; }

    /// <summary>Both the alpha of a step and the seconds between steps.</summary>
    public float velocity { get; set; } = 0.05f;

    /// <summary>Raised when the fade begins.</summary>
    public Signal animationExtra { get; } = new();

    protected override void OnStart() => StartRoutine(FadeIn());

    IEnumerable<Wait> FadeIn()
    {
        yield return Wait.Seconds(DelaySeconds);
        animationExtra.Raise();
        while (canvasAlphaControl.Alpha < 1)
        {
            canvasAlphaControl.Alpha = Math.Min(canvasAlphaControl.Alpha + velocity, 1);
            yield return Wait.Seconds(velocity);
        }
    }
}

/// <summary>While the field on its object is edited, empties its placeholder and fades a group in.</summary>
public sealed class UI_Text_Fade_Effect : Behaviour
{
    public required CanvasGroup canvasAlphaControl { get; init; }
    public Label? txtPlaceholder { get; set; }

    /// <summary>The alpha added each frame.</summary>
    public float velocity { get; set; } = 0.05f;

    /// <summary>Raised in every frame of editing.</summary>
    public Signal animationExtra { get; } = new();

    protected override void OnFrame()
    {
        if (!Require<TextField>().IsFocused)
            return;

        txtPlaceholder?.Text = "";
        canvasAlphaControl.Alpha = Math.Min(canvasAlphaControl.Alpha + velocity, 1);
        animationExtra.Raise();
    }
}
