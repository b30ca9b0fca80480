namespace Mirevo.Avatars;

// The text in the avatar's bubble, which has one form for the camera and another for the studio.
public sealed partial class AvatarCustomizationScreen
{
    /// <summary>The bubble's text, copied every frame.</summary>
    public string MessageText { get; private set; } = " ";

    SpeechBubble? Bubble => AvatarComponentInstance.SpeechBubble;

    public void OpenTextTab()
    {
        CategorySelectorImage.Object.IsActive = false;
        OpenTextBox();
    }

    public void CloseTextBox()
    {
        Bubble?.CloseTextBox();
        Bubble?.HideEmptySpeechBubble(hideEmptyText: true);
    }

    public void HideSpeechBubbleStateless() => Bubble?.HideSpeechBubbleStateless();

    /// <summary>Switches this screen alone to the other view, whatever it is told.</summary>
    public override void ToggleStudioMode(bool value)
    {
        if (IsLocalStudioModeOn)
            ForceStudioModeOff();
        else
            ForceStudioModeOn();
    }

    protected override void SetStudioModeLocalState(bool isStudioModeOn)
    {
        base.SetStudioModeLocalState(isStudioModeOn);
        if (IsClosing || Hub.activeScreen != ReferenceProvider.ActiveScreen.Customization)
            return;

        ReapplyTextBoxVisibility();
        if (IsHidden)
            HideSpeechBubbleStateless();
        else if (SelectedTabId == ModeSelectorUI.TextTab)
            Bubble?.OpenTextBox();
    }

    void OpenTextBox()
    {
        Bubble?.SetVisualMode(IsLocalStudioModeOn, hideIfTextIsEmpty: false);
        Bubble?.OpenTextBox();
    }

    void ReapplyTextBoxVisibility()
    {
        Bubble?.SetVisualMode(IsLocalStudioModeOn, hideIfTextIsEmpty: false);
        Bubble?.HideEmptySpeechBubble(hideEmptyText: true);
    }
}
