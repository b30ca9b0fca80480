namespace Mirevo.Simulator;

/// <summary>The phone's own colours: graphite and a cool blue, so that nothing of it is taken for the app.</summary>
static class Palette
{
    public static readonly Color Frame = Color.Hex(0x1B1A22);
    public static readonly Color Sheet = Color.Hex(0x282730);
    public static readonly Color Raised = Color.Hex(0x383742);
    public static readonly Color Track = Color.Hex(0x565463);
    public static readonly Color Text = Color.Hex(0xF3F2F7);
    public static readonly Color Quiet = Color.Hex(0xABA9B9);
    public static readonly Color ToolbarText = Color.Hex(0xD5D3E0);
    public static readonly Color Accent = Color.Hex(0x93BBFF);
    public static readonly Color OnAccent = Color.Hex(0x0D2247);
    public static readonly Color Alert = Color.Hex(0xFFB27A);
    public static readonly Color Scrim = Color.Black.WithAlpha(0.5f);

    /// <summary>A control's colour, lightened under the mouse and more so while it is pressed.</summary>
    public static ControlColors Reacting(Color normal)
    {
        var hovered = Color.Lerp(normal, Color.White, 0.08f);
        return new ControlColors(normal, hovered, Color.Lerp(normal, Color.White, 0.18f), hovered, normal);
    }
}
