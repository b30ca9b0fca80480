namespace Mirevo.UI;

/// <summary>
/// Brings a strip's selected item back to the exact middle, unannounced, after a short drag or a change of layout.
/// </summary>
public sealed class Recenter : Behaviour
{
    const float Tolerance = 1;

    protected override void OnStart()
    {
        var strip = Require<ScrollToPosition>();
        strip.ScrollTick.Listen(this, () => Check(strip));
    }

    static void Check(ScrollToPosition strip)
    {
        if (strip.LatestSnapped.IfExists() is not { } selected)
        {
            // Until code or the user has chosen an item, the strip must not choose one.
            strip.AutoSnap |= strip.Dragging || strip.moving;
            return;
        }

        if (
            strip is { IsFreeToSnap: true, moving: false }
            && selected.Parent == strip.ContentPanel
            && strip.DistanceFromCenter(selected) > Tolerance
        )
            strip.SnapTo(selected, invokeEvent: false);
    }
}

/// <summary>Keeps the selected item of the strip below it in the middle whenever the strip is laid out again.</summary>
public sealed class HoldsSelection : Behaviour
{
    protected override void OnCreate()
    {
        var strip = GetInChildren<ScrollToPosition>(includeInactive: true)!;
        strip.ContentPanel.Require<UIGroup>().OnFinishRecalculate.Listen(this, () => Hold(strip));
    }

    static void Hold(ScrollToPosition strip)
    {
        if (!strip.Dragging && strip.LatestSnapped.IfExists()?.Parent == strip.ContentPanel)
            strip.JumpTo(strip.LatestSnapped);
    }
}

/// <summary>Lays a group out again when its children have changed size, as fitted text does.</summary>
public sealed class Reflow : Behaviour
{
    protected override void OnStart()
    {
        var group = Require<UIGroup>();
        Watch(() => MathF.Round(group.GetChildSizeSum()), _ => group.RecalculatePositions());
    }
}

/// <summary>
/// Swells the first child of each item as that nears the strip's middle, and has the others make way. The items
/// themselves stay put, so snapping is not disturbed.
/// </summary>
public sealed class Fisheye(float pitch, float magnification, float extraRoom) : Behaviour
{
    protected override void OnLateFrame()
    {
        var strip = Require<ScrollToPosition>();
        for (var i = 0; i < strip.ContentPanel.Children.Count; i++)
        {
            var item = strip.ContentPanel.Children[i];
            if (item.Children is not [UiRect face, ..])
                continue;

            var side = Math.Clamp((item.Position.X - strip.Center.Position.X) / pitch, -1, 1);
            face.LocalScale = new Vector3(float.Lerp(magnification, 1, MathF.Abs(side)));
            face.AnchoredPosition = face.AnchoredPosition with { X = side * extraRoom };
        }
    }
}

/// <summary>Shrinks a wheel's entries towards its top and bottom, as if they lay on a drum.</summary>
public sealed class Drum : Behaviour
{
    const float MiddleScale = 1.12f;
    const float RimScale = 0.7f;

    protected override void OnLateFrame()
    {
        var wheel = Require<ScrollToPosition>();
        for (var i = 0; i < wheel.ContentPanel.Children.Count; i++)
        {
            var entry = wheel.ContentPanel.Children[i];
            var outward = Math.Min(wheel.DistanceFromCenter(entry) / (wheel.Viewport.Height / 2), 1);
            entry.LocalScale = new Vector3(float.Lerp(MiddleScale, RimScale, outward));
        }
    }
}
