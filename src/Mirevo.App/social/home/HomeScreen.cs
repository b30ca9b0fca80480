namespace Assets.Scripts.UI.Screens;

/// <summary>The main screen, with the strip of nearby Vells.</summary>
public class HomeScreen : BaseScreen
{
    public void RecreateAllSpotButtons(float delay) => throw new NotImplementedException();
}
