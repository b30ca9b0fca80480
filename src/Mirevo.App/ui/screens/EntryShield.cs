namespace Mirevo.UI;

/// <summary>
/// Takes all taps while a modal screen enters. The screen itself lets them through until it has arrived, and what it is
/// about to cover would act on them.
/// </summary>
sealed class EntryShield(ScreenCollection screens) : UiBehaviour
{
    protected override void OnLateFrame() =>
        Require<Image>().IsEnabled = screens.Screens.Exists(static screen =>
            screen is { IsModal: true, Enter.IsTransitionInProgress: true } && screen.Exists()
        );
}
