namespace Mirevo.UI;

/// <summary>
/// Keeps the graphic on its object in a tone. A colour that code writes stays until the tone's own changes.
/// </summary>
public sealed class Tinted(Tone tone) : Behaviour
{
    const float ChangeSeconds = 0.2f;

    Color? applied;
    Tween? change;

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Refresh(gradually: false);
        }
    } = tone;

    public static void RefreshBelow(Entity root, bool gradually) =>
        root.GetAllInChildren<Tinted>().ForEach(tinted => tinted.Refresh(gradually));

    protected override void OnEnable() => Refresh(gradually: false);

    void Refresh(bool gradually)
    {
        if (!IsRunning)
            return;

        var look = Look.At(this);
        var graphic = Require<Graphic>();
        if (Tone == Tone.Fill && Get<Surface>()?.Style == Style.Floating && graphic is Image { Sprite: Box box } image)
            image.Sprite = box with
            {
                Shadow = look is { IsStudio: true, IsPrivate: false } ? Palette.LowShadow : null,
            };

        var color = Tone.In(look);
        if (color == applied)
            return;

        applied = color;
        change?.Kill();
        if (gradually)
            Blend(graphic, color);
        else
            graphic.Color = color;
    }

    void Blend(Graphic graphic, Color color)
    {
        // A clear end takes the other end's hue, or the blend would pass through grey.
        if (graphic.Alpha == 0)
            graphic.Color = color.WithAlpha(0);
        change = graphic.TintTo(color.A == 0 ? graphic.Color.WithAlpha(0) : color, ChangeSeconds).Eased(Ease.OutCubic);
    }
}
