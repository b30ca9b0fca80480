/*
 * Works the real window through RealWindow with clicks and keys, and judges it by pixel colours,
 * the saved settings and what it reports at its end. Each test first waits for the toolbar's
 * colour, which shows that the window has drawn. The points and colours here must follow the app's
 * layout.
 */
namespace Mirevo.Desktop.Tests;

public class WindowTests
{
    static readonly Color ToolbarColor = Color.Hex(0x1B1A22);
    static readonly Vector2 EmptyToolbar = new(1218, 600);
    static readonly Vector2 LocationButton = new(1152, 1890);
    static readonly Vector2 LatitudeField = new(300, 218);
    static readonly Vector2 GoButton = new(760, 218);
    static readonly Vector2 SheetTop = new(540, 1250);

    [Fact]
    public void Real_clicks_and_keys_in_the_resized_window_move_the_phone()
    {
        using var window = new RealWindow();
        window.WaitUntil(() => window.ColorAt(EmptyToolbar) == ToolbarColor);

        window.Click(LocationButton);
        window.WaitUntil(() => IsSheetAtRest(window));
        window.Click(LatitudeField);
        // Selecting everything lets the typed 12.345 replace the old value, and BackSpace then
        // leaves 12.34.
        window.Press("ctrl+a");
        window.Type("12.345");
        window.Press("BackSpace");
        window.Click(GoButton);

        var settings = Path.Combine(window.PhoneFolder, "system", "settings.json");
        // The comma rules out 12.345, which would be saved if BackSpace were lost.
        window.WaitUntil(() => File.ReadAllText(settings).Contains("\"Latitude\": 12.34,"));
        Assert.DoesNotContain("Exception", window.Close());
    }

    [Fact]
    public void A_phone_other_than_the_default_one_is_named_in_its_window_title()
    {
        // The window is found by that title alone.
        using var window = new RealWindow(phone: "kitchen");
        window.WaitUntil(() => window.ColorAt(EmptyToolbar) == ToolbarColor);

        Assert.DoesNotContain("Exception", window.Close());
    }

    [Fact]
    public void A_window_destroyed_from_outside_ends_the_program_cleanly()
    {
        using var window = new RealWindow();
        window.WaitUntil(() => window.ColorAt(EmptyToolbar) == ToolbarColor);

        Assert.Equal((0, ""), window.Destroy());
    }

    /// <summary>
    /// Both colours must match exactly, so while the sheet's top or its Go button is not yet in
    /// place the caller waits instead of clicking.
    /// </summary>
    static bool IsSheetAtRest(RealWindow window) =>
        window.ColorAt(SheetTop) == Color.Hex(0x282730) && window.ColorAt(GoButton) == Color.Hex(0x93BBFF);
}
