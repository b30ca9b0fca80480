namespace Assets.Scripts.UI.Screens;

/// <summary>Shows one Vell.</summary>
public class AnchoredScreen : BaseScreen
{
    public bool isGameSpotSelected;
    public string miniGameName = "";
}
