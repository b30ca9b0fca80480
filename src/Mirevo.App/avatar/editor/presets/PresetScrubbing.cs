namespace Mirevo.Avatars;

/// <summary>
/// The colours all fit on screen, so a drag or the wheel moves the pick along them instead of scrolling.
/// </summary>
public sealed class PresetScrubbing : Behaviour, IDragListener, IWheelListener
{
    PresetSelectorUI Selector => Require<PresetSelectorUI>();

    public void OnBeginDrag(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer) =>
        Selector
            .Presets.MinBy(swatch => MathF.Abs(swatch.Button.Rect.ScreenBounds.Center.Y - pointer.Position.Y))
            ?.Select();

    public void OnWheel(Vector2 notches)
    {
        var swatches = Selector.Presets;
        var wanted = swatches.IndexOf(Selector.SelectedPreset!) - (int)MathF.Round(notches.Y);
        swatches.ElementAtOrDefault(Math.Max(0, Math.Min(wanted, swatches.Count - 1)))?.Select();
    }
}
