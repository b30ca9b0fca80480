namespace Assets.Scripts.UI.Screens;

/// <summary>Shown while a surface for the avatar is searched.</summary>
public class PreAnchorScreen : BaseScreen;
