namespace Mirevo.Simulator;

/// <summary>The window's parts, in the app's screen units from the window's bottom-left corner.</summary>
public static class ShellLayout
{
    const float ToolbarWidth = 144;
    const float HintHeight = 64;

    /// <summary>Where the app is.</summary>
    public static Rect PhoneScreen { get; } = new(0, HintHeight, 1080, 1920);

    public static Vector2 Size { get; } = PhoneScreen.Max + new Vector2(ToolbarWidth, 0);

    internal static Rect Toolbar { get; } = new(PhoneScreen.Width, HintHeight, ToolbarWidth, PhoneScreen.Height);
    internal static Rect HintLine { get; } = new(0, 0, Size.X, HintHeight);
}
