namespace Mirevo.UI;

/// <summary>A panel of the profile's studio view that hides itself together with the studio.</summary>
public sealed class ButtonPanel : Behaviour
{
    const string StudioTag = "StudioObject";

    List<SceneObject> studio = [];
    float initialAlpha;

    public bool hidden { get; private set; }

    public void ToggleHide()
    {
        hidden = !hidden;
        Require<Image>().Alpha = hidden ? 0 : initialAlpha;
        foreach (var prop in studio)
            prop.Get<MeshRenderer>()?.IsEnabled = !hidden;
    }

    protected override void OnCreate()
    {
        initialAlpha = Require<Image>().Alpha;
        studio = Find.AllTagged(StudioTag);
    }
}
