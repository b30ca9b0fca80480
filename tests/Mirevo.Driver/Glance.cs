namespace Mirevo.Driver;

/// <summary>What a person can see of a run's canvases at this moment.</summary>
public sealed class Glance
{
    const float FaintestSeen = 0.3f;
    const float Opaque = 0.95f;

    /// <summary>From the back to the front.</summary>
    readonly List<Sighting> sightings = [];

    public Glance(Run run)
    {
        using var scope = run.Enter();
        foreach (var canvas in Canvas.Layers.Where(canvas => canvas.WorldToScreen is not null))
            Look(canvas.Rect, CanvasGroup.Around(canvas.Transform.Parent).Alpha, Screen.Bounds);
    }

    /// <summary>The labels that show text, from the back to the front.</summary>
    public IEnumerable<Label> Labels =>
        Uncovered(rect => rect.Get<Label>() is { IsEnabled: true, Alpha: >= FaintestSeen, PlainText.Length: > 0 })
            .Select(sighting => sighting.Rect.Require<Label>());

    /// <summary>What shows exactly this text or has this name, from the front to the back.</summary>
    public IEnumerable<Sighting> Matching(string textOrName) =>
        Uncovered(rect => rect.Object.Name == textOrName || Shows(rect, textOrName)).Reverse();

    public IEnumerable<Sighting> Uncovered(Func<UiRect, bool> accepts) =>
        sightings.Where((sighting, depth) => accepts(sighting.Rect) && !IsCovered(sighting, depth));

    static bool Shows(UiRect rect, string text) =>
        rect.Get<Label>() is { IsEnabled: true, Alpha: >= FaintestSeen } label && label.PlainText == text;

    void Look(UiRect rect, float alpha, Rect window)
    {
        if (rect.Get<CanvasGroup>() is { IsEnabled: true } group)
            alpha *= Math.Clamp(group.Alpha, 0, 1);
        if (alpha < FaintestSeen)
            return;

        var seen = Intersection(rect.ScreenBounds, window);
        if (seen is { Width: > 0, Height: > 0 })
            sightings.Add(new Sighting(rect, seen, IsSolid(rect, alpha)));

        var childWindow = rect.Get<Mask>() is { IsEnabled: true } ? seen : window;
        foreach (var child in rect.Children.Select(Canvas.InSameLayer).OfType<UiRect>())
            Look(child, alpha, childWindow);
    }

    bool IsCovered(Sighting sighting, int depth) =>
        sightings
            .Skip(depth + 1)
            .Any(other =>
                other.IsSolid && other.Area.Contains(sighting.Area.Center) && !other.Rect.IsWithin(sighting.Rect)
            );

    static bool IsSolid(UiRect rect, float alpha) =>
        rect.Get<Image>() is { IsEnabled: true, DrawsOutsideMask: false, FillAmount: 1 } image
        && image.Alpha * alpha >= Opaque
        && image.Sprite switch
        {
            null => true,
            Box { Outline: 0 } box => box.Gradient?.Colors.All(color => color.A >= Opaque) ?? true,
            _ => false,
        };

    static Rect Intersection(Rect a, Rect b) => Rect.Between(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
}

/// <summary>A rectangle, and the part of the screen in which it can be seen.</summary>
public sealed record Sighting(UiRect Rect, Rect Area, bool IsSolid);
