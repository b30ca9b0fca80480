namespace Mirevo.Social;

/// <summary>A panel of home that slides between two marked places.</summary>
public abstract class HomePanelAnimation : UiBehaviour
{
    const float SlideSeconds = 1;

    public UiRect showPosition = null!;
    public UiRect hidePosition = null!;

    public void Show() => SlideTo(showPosition);

    public void Hide() => SlideTo(hidePosition);

    // The marks are the panel's siblings, so the move holds even while the whole screen is moving.
    void SlideTo(UiRect mark) => Transform.MoveLocallyTo(mark.LocalPosition, SlideSeconds).Eased(Ease.OutCubic);
}

/// <summary>Slides the top bar in.</summary>
public sealed class HomeSettingAnimation : HomePanelAnimation;

/// <summary>Slides the footer in.</summary>
public sealed class HomeFooterAnimation : HomePanelAnimation;

/// <summary>Fades in what draws the eye to the middle of the strip.</summary>
public sealed class HomeCenterFocusAnimation : UiBehaviour
{
    public float HomeCenterAnimationTime = 0.3f;

    public void Show() => Require<CanvasGroup>().FadeTo(1, HomeCenterAnimationTime);
}

/// <summary>Sends the create button to the footer when the user first drags, wheels or taps the strip.</summary>
public sealed class HomeScrollAvatarAnimation : UiBehaviour, IDragListener, IWheelListener
{
    public float ScrollerFadingTime = 0.8f;
    public HomeMirevoButtonAnimation mirevoButtonAnimation = null!;

    public void Show() => Require<CanvasGroup>().FadeTo(1, ScrollerFadingTime);

    /// <summary>Acts once, and then not until the button has come back.</summary>
    public void BeginBrowsing()
    {
        if (!IsEnabled)
            return;

        mirevoButtonAnimation.MoveToFooterAndScaleDown();
        IsEnabled = false;
    }

    public void OnBeginDrag(Pointer pointer) => BeginBrowsing();

    public void OnDrag(Pointer pointer) { }

    public void OnEndDrag(Pointer pointer) { }

    public void OnWheel(Vector2 notches) => BeginBrowsing();
}
