namespace Mirevo.World;

/// <summary>Switches a strip button's head off while the button is scrolled off the screen.</summary>
public sealed class SpotHeadRenderControl : Behaviour
{
    public AvatarComponent? Head;
    public UiRect? rectTransform;

    public void ToggleHead()
    {
        if (rectTransform.Exists())
            Head.IfExists()?.Object.IsActive = rectTransform.IsVisible();
    }
}
