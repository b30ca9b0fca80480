/*
 * Keeps the palette in one place for the builders that import it with "using static", so that one
 * edit recolours whatever shares a name: Sage and PaleSage dress both the sofa and the door, and
 * Walnut both the furniture legs and the curtain rail.
 */
namespace Mirevo.Simulator;

/// <summary>The room's colours: soft enough for any avatar to stand out against them.</summary>
static class Paints
{
    public static readonly Color Woodwork = Color.Hex(0xFFFFFC);
    public static readonly Color Oak = Color.Hex(0xE3B583);
    public static readonly Color Walnut = Color.Hex(0x9A6B47);
    public static readonly Color Brass = Color.Hex(0xD9AE5F);
    public static readonly Color Sage = Color.Hex(0xA3C7B9);
    public static readonly Color PaleSage = Color.Hex(0xB9D9CB);
    public static readonly Color Terracotta = Color.Hex(0xE8946E);
    public static readonly Color Mustard = Color.Hex(0xF8CD6B);
    public static readonly Color Blush = Color.Hex(0xF8C4B4);
    /// <summary>
    /// Backs the paintings and also lightens the curtains' dye, so a change here shifts both.
    /// </summary>
    public static readonly Color Linen = Color.Hex(0xFFF6E8);
    public static readonly Color Denim = Color.Hex(0x8FAFD1);
    public static readonly Color Soil = Color.Hex(0x5E4636);
    public static readonly Color DarkLeaf = Color.Hex(0x4C9A6A);
    public static readonly Color PaleLeaf = Color.Hex(0x8BCF94);
    public static readonly Color Lampshade = Color.Hex(0xFFF3D2);
}
