namespace Mirevo.World;

/// <summary>Sets a long text wider and smaller, so that its bubble stays between the head and the top bar.</summary>
sealed class BubbleFit : Behaviour
{
    const float TallestBody = 184;

    static readonly (float FontSize, float Width, float EndPadding)[] Steps =
    [
        (48, 760, Space.Large),
        (44, 900, Space.Large),
        (38, 960, 22),
        (32, 1000, Space.Medium),
        (28, 1000, Space.Medium),
    ];

    protected override void OnCreate() => Require<TextField>().Changed.Listen(this, _ => Fit());

    protected override void OnEnable() => Fit();

    void Fit()
    {
        var label = Require<TextField>().Label;
        var body = label.GetInParents<Stack>()!;
        foreach (var (fontSize, width, endPadding) in Steps)
        {
            (label.FontSize, body.MaxWidth, body.Padding) = (fontSize, width, new Insets(Space.Huge, endPadding));
            if (body.HeightAt(body.PreferredWidth) <= TallestBody)
                return;
        }
    }
}
