/*
 * Turns tables of colour ids and hex values into presets, each holding its materials in slot
 * order. The helpers put a family in front of the colour id, so "Red" can occur in several
 * palettes and still give distinct names such as "Hat.Red" and "Shoe.Red". Outfits write the bare
 * colour id, which must be unique within its palette.
 */
namespace Mirevo.Art.Catalogue;

/// <summary>The colour presets. The app finds a material by a fragment of its name, so no name may contain another.</summary>
static class Palettes
{
    /// <summary>
    /// Purple, Sun, Coral and Teal tops share this trim, so a change here recolours four presets.
    /// </summary>
    const int Cream = 0xfaf2e4;

    public static readonly Preset[] Skin = Of(
        "Skin",
        Finish.Skin,
        ("Honey", 0xe2a87e),
        ("Porcelain", 0xf8d2bc),
        ("Peach", 0xf2bf9e),
        ("Sand", 0xecbf92),
        ("Caramel", 0xc88c60),
        ("Bronze", 0xaa7048),
        ("Chestnut", 0x8c5838),
        ("Espresso", 0x68402c)
    );

    public static readonly Preset[] Iris = Of(
        "Iris",
        Finish.Eye,
        ("Brown", 0x8a5226),
        ("Dark", 0x563020),
        ("Hazel", 0x96803c),
        ("Green", 0x4a9a68),
        ("Blue", 0x4a8cd0),
        ("Grey", 0x8494a4)
    );

    /// <summary>
    /// Used for beards too, so both refer to the same material names.
    /// </summary>
    public static readonly Preset[] Hair = Of(
        "Hair",
        Finish.Hair,
        ("Brown", 0x5c3824),
        ("Black", 0x2c2228),
        ("Auburn", 0x8a4026),
        ("Red", 0xc8582c),
        ("Blond", 0xe2b464),
        ("Silver", 0xc4c4d0),
        ("Pink", 0xf07cb0),
        ("Blue", 0x4c78dc)
    );

    public static readonly Preset[] Tops =
    [
        Top("Purple", 0x7b5cf0, Cream),
        Top("Sun", 0xffc533, Cream),
        Top("Coral", 0xe84a58, Cream),
        Top("Teal", 0x1fa39a, Cream),
        Top("Navy", 0x34466e, 0xeef2fa),
        Top("Rose", 0xf89cc0, 0xfff8fa),
        Top("Sky", 0x5cb0ec, 0xf8fbff),
        Top("Charcoal", 0x383642, 0xf0ecf2),
    ];

    public static readonly Preset[] Legs = Of(
        "Legs",
        Finish.Cloth,
        ("Indigo", 0x34466e),
        ("Denim", 0x5b86c0),
        ("Charcoal", 0x383846),
        ("Khaki", 0xc4a474),
        ("Olive", 0x667444),
        ("Berry", 0xb03c5c)
    );

    public static readonly Preset[] Shoes = Accents("Shoe", Finish.Leather);
    public static readonly Preset[] Hands = Accents("Wrist", Finish.Leather);
    public static readonly Preset[] Hats = Accents("Hat", Finish.Cloth);
    public static readonly Preset[] Frames = Accents("Frame", Finish.Plastic);
    public static readonly Preset[] Carried = Accents("Item", Finish.Leather);

    /// <summary>
    /// The main colour must come first: Records shows the first material's colour for the preset
    /// and numbers slots by position. The second is named "Trim.Navy" and not "Top.Navy.Trim",
    /// which would contain "Top.Navy".
    /// </summary>
    static Preset Top(string id, int main, int trim) =>
        new(id, new Material($"Top.{id}", main, Finish.Cloth), new Material($"Trim.{id}", trim, Finish.Cloth));

    /// <summary>
    /// Gives the five accessory palettes the same eight ids, so "Gold" can be chosen for shoes and
    /// hats alike.
    /// </summary>
    static Preset[] Accents(string family, Finish finish) =>
        Of(
            family,
            finish,
            ("Black", 0x34303e),
            ("Red", 0xe8464c),
            ("Gold", 0xffb830),
            ("Mint", 0x30c08c),
            ("Sky", 0x2ca4e4),
            ("Purple", 0x7b5cf0),
            ("Pink", 0xff84b0),
            ("Tan", 0xa86c40)
        );

    static Preset[] Of(string family, Finish finish, params (string Id, int Hex)[] colours) =>
        [.. colours.Select(colour => new Preset(colour.Id, new Material($"{family}.{colour.Id}", colour.Hex, finish)))];
}
