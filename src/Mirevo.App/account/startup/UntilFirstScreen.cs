namespace Mirevo.Account;

/// <summary>Fades its object out when the first screen appears, so that it never shines through a cross-fade.</summary>
public sealed class UntilFirstScreen : Behaviour
{
    const float FadeSeconds = 0.2f;

    bool hasSeenScreen;

    protected override void OnLateFrame()
    {
        // The splash itself, which closes in its first frame, is never found shown here.
        if (
            hasSeenScreen
            || ScreenCollection.Instance?.Screens.Exists(static screen => !screen.IsNotBeingShown) != true
        )
            return;

        hasSeenScreen = true;
        GetOrAdd<CanvasGroup>().FadeTo(0, FadeSeconds);
    }
}
