namespace Assets.Scripts.UI.Screens;

/// <summary>A plain screen that brings the public theme with it.</summary>
public sealed class SharePublicScreen : BaseScreen
{
    public override void Show()
    {
        ThemeContainer.Switch("public");
        ShowInternal();
    }
}

/// <summary>A screen without behaviour of its own.</summary>
public sealed class SocialSelectScreen : BaseScreen;
