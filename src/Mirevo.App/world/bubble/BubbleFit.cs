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

    TextField Field => Require<TextField>();

    protected override void OnCreate()
    {
        Field.Changed.Listen(this, _ => Fit());
        Field.EditEnded.Listen(this, _ => Fit());
    }

    protected override void OnEnable() => Fit();

    static float HeightOf(Stack body) => body.HeightAt(body.PreferredWidth);

    /// <summary>Narrows the bubble for as long as that adds no line, which evens its lines out.</summary>
    static void Balance(Stack body)
    {
        var (width, height) = (body.PreferredWidth, HeightOf(body));
        if (width < body.MaxWidth)
            return;

        while (body.MaxWidth > width / 2 && HeightOf(body) <= height)
            body.MaxWidth -= Space.Large;
        body.MaxWidth += Space.Large;
    }

    void Fit()
    {
        var body = Field.Label.GetInParents<Stack>()!;
        foreach (var (fontSize, width, endPadding) in Steps)
        {
            (Field.Label.FontSize, body.MaxWidth, body.Padding) = (fontSize, width, new Insets(Space.Huge, endPadding));
            if (HeightOf(body) <= TallestBody)
                break;
        }

        // Words would jump about under the caret.
        if (!Field.IsFocused)
            Balance(body);
    }
}
