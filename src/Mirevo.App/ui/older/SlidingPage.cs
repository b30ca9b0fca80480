namespace Assets.Scripts.UI;

/// <summary>A page whose parts slide in and out together.</summary>
public class SlidingPage
{
    public string PageName { get; set; } = "";
    public List<SlideToPosition> ContentSlider { get; } = [];

    public void SlideIn()
    {
        TurnAllVisible();
        ForEachSlider(slider => slider.SlideIn());
    }

    public void SlideOut() => ForEachSlider(slider => slider.SlideOut());

    public void SetInPosition()
    {
        TurnAllVisible();
        ForEachSlider(slider => slider.SetToInPosition());
    }

    public void SetOutPosition() => ForEachSlider(slider => slider.SetToOutPosition());

    public void SetToOffscreen() => ForEachSlider(slider => slider.SetToOffscreenPosition());

    public void TurnAllVisible() => ForEachSlider(slider => slider.Object.IsActive = true);

    void ForEachSlider(Action<SlideToPosition> action) =>
        ContentSlider.FindAll(slider => slider.Exists()).ForEach(action);
}
