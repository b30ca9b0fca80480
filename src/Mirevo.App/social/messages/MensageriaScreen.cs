namespace Assets.Scripts.UI.Screens;

/// <summary>Private messages.</summary>
public class MensageriaScreen : BaseScreen;
