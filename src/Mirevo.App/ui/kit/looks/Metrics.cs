namespace Mirevo.UI;

/// <summary>The distances that recur on every screen.</summary>
public static class Space
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 24;
    public const float Large = 32;
    public const float Huge = 48;

    /// <summary>From the screen's sides.</summary>
    public const float Margin = 40;

    /// <summary>The least that a finger can hit, and the size of an icon button.</summary>
    public const float Touch = 120;

    /// <summary>From the top of the screen to what lies below the top bar.</summary>
    public const float BelowTopBar = 192;
}

/// <summary>The radii of the kit's corners.</summary>
public static class Radius
{
    public const float Tile = 40;
    public const float Bubble = 56;
    public const float Sheet = 72;
}

/// <summary>The order of the canvases and cameras that make up the screen, from the back.</summary>
public static class Depth
{
    /// <summary>Canvases that stand in the 3D scene. The scene's cameras come before this.</summary>
    public const int World = 5;

    public const int Screens = 10;

    /// <summary>The camera that draws 3D heads over the strips.</summary>
    public const int Heads = 20;

    /// <summary>Screens and badges that cover the heads.</summary>
    public const int AboveHeads = 30;

    public const int SideMenu = 40;
    public const int Account = 50;
    public const int AccountEditors = 60;
    public const int DropdownList = 65;
    public const int Popups = 70;
    public const int Toast = 80;
    public const int Spinner = 90;
    public const int DeveloperTools = 100;
}
