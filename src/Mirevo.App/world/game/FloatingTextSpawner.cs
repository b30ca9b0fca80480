namespace Mirevo.World;

/// <summary>Lets texts float away, leaning to the left and the right in turn.</summary>
public sealed class FloatingTextSpawner : UiBehaviour
{
    const float WidestTilt = 20;
    const float EndScale = 0.5f;

    public required Template<FloatingText> fTextTemplate { get; init; }

    /// <summary>In seconds.</summary>
    public float Lifetime { get; init; } = 3;

    public float DistanceMin { get; init; } = 450;
    public float DistanceMax { get; init; } = 500;
    public bool nextRight { get; private set; }

    static float Chance => Run.Current.Random.NextSingle();
    float SomeDistance => float.Lerp(DistanceMin, DistanceMax, Chance);

    public void Spawn(string text)
    {
        var floating = fTextTemplate.Instantiate(Transform);
        floating.Label.Text = text;

        var rect = floating.rTransform;
        rect.Position = Transform.Position;
        rect.Euler = Vector3.UnitZ * WidestTilt * (nextRight ? Chance : -Chance);
        nextRight = !nextRight;

        rect.MoveTo(rect.Position + Vector3.UnitY * SomeDistance / 2, Lifetime);
        rect.MoveLocallyTo(rect.LocalPosition + rect.Up * SomeDistance, Lifetime);
        rect.ScaleTo(EndScale, Lifetime);
        floating.GetOrAdd<CanvasGroup>().FadeTo(0, Lifetime).Eased(Ease.InQuad).Then(floating.Object.Destroy);
    }
}

/// <summary>
/// One text of a <see cref="FloatingTextSpawner"/>, which goes by its own lifetime and distances, not by these.
/// </summary>
public sealed class FloatingText : UiBehaviour
{
    public float Lifetime;
    public float DistanceMin;
    public float DistanceMax;
    public Label Label = null!;

    public UiRect rTransform => Rect;
}
