namespace Mirevo.UI;

/// <summary>Shows one of several sprites, or each in turn.</summary>
public sealed class SwitchableImage : Behaviour
{
    bool animationPlaying;

    public Image? image { get; set; }
    public List<Sprite> Switches { get; } = [];
    public bool Animate { get; set; }
    public float Period { get; set; } = 1;

    /// <summary>The sprite shown. An index out of range is ignored.</summary>
    public int CurrentIndex
    {
        get;
        set
        {
            if (image is null || value < 0 || value >= Switches.Count)
                return;

            field = value;
            image.Sprite = Switches[value];
        }
    }

    protected override void OnFrame()
    {
        if (!Animate || animationPlaying)
            return;

        animationPlaying = true;
        Every(Period, () => CurrentIndex = CurrentIndex + 1 < Switches.Count ? CurrentIndex + 1 : 0);
    }
}
