/*
 * Describes the body, the face and what sits on the head as static categories that Offer lists and
 * Outfit and Records read. Two kinds of item occur: those with a build function, such as eyes and
 * hair, and those made by Blends, which have no mesh of their own and just offer morphs.
 * Outfit.Models draws the first kind, while Outfit.Morphs reports the chosen morphs of the second.
 */
namespace Mirevo.Art.Catalogue;

/// <summary>The editor's first tab: the body and the head.</summary>
static class LookCategories
{
    /// <summary>
    /// The empty prefix gives morphs such as "average" and "heavy". Records.Blendshapes names
    /// "heavy" in the shape it binds for clothes, so renaming that title means changing both.
    /// </summary>
    public static readonly Category Body = new("BodySize", "body", Category.LookTab)
    {
        IsInitial = true,
        Icons = IconStyle.Figure,
        Presets = Palettes.Skin,

        // Clothes copy the first of these, skin colours go to all, and the last one is shaped.
        Shapes = ["Body", "Head", "Body"],
        Items = [Blends("Figure.Build", "", "Average", "Slim", "Curvy", "Heavy", "Strong")],
    };

    /// <summary>
    /// The category is "FaceShape" but its one item is "Head.Shape", and outfits are written with
    /// the item's id. Oval comes first, so Outfit.Parse takes it when no shape is named.
    /// </summary>
    public static readonly Category Face = HeadShape(
        "FaceShape",
        "face",
        IconStyle.Face,
        Blends("Head.Shape", "face", "Oval", "Round", "Square", "Heart")
    );
    public static readonly Category Nose = HeadShape(
        "Nose",
        "nose",
        IconStyle.Nose,
        Blends("Head.Nose", "nose", "Straight", "Button", "Broad", "Long")
    );
    public static readonly Category Mouth = HeadShape(
        "Mouth",
        "mouth",
        IconStyle.Mouth,
        Blends("Head.Mouth", "mouth", "Natural", "Full", "Wide", "Small")
    );

    /// <summary>
    /// "Head.Eyes" is both a complete id and the start of the other three, which works because
    /// Outfit.Parse compares whole ids. Offer.Label also borrows this category's word for
    /// sub-parts.
    /// </summary>
    public static readonly Category Eyes = new("Eyes", "eyes", Category.LookTab)
    {
        Icons = IconStyle.Eyes,
        Presets = Palettes.Iris,
        Follows = "Head",
        Items =
        [
            new("Head.Eyes", "Classic", Head.Eyes.Classic.Build),
            new("Head.Eyes.Lashed", "Lashes", Head.Eyes.Lashed.Build),
            new("Head.Eyes.Almond", "Almond", Head.Eyes.Almond.Build),
            new("Head.Eyes.Mellow", "Mellow", Head.Eyes.Mellow.Build),
        ],
    };

    /// <summary>
    /// None has no tag of its own, so Records.TagsOf gives it both and it is listed under short and
    /// long hair alike.
    /// </summary>
    public static readonly Category Hair = new("Hair", "hair", Category.LookTab)
    {
        Icons = IconStyle.Hair,
        Presets = Palettes.Hair,
        Tags = ["short", "long"],
        VariesWith = "Hats",
        HasCoarseMeshes = true,
        Items =
        [
            new("Hair.None", "None"),
            Style("Quiff", "short", "Brown", ShortStyles.Quiff),
            Style("Tousled", "short", "Black", ShortStyles.Tousled),
            Style("Fade", "short", "Brown", ShortStyles.Fade),
            Style("Curls", "short", "Black", ShortStyles.Curls),
            Style("Afro", "short", "Brown", ShortStyles.Afro),
            Style("Bob", "long", "Red", LongStyles.Bob),
            Style("Waves", "long", "Blond", LongStyles.Waves),
            Style("Ponytail", "long", "Brown", LongStyles.Ponytail),
            Style("Puffs", "long", "Black", LongStyles.Puffs),
            Style("Braids", "long", "Auburn", LongStyles.Braids),
        ],
    };

    /// <summary>
    /// Sharing the hair's palette and naming "Hair" in MatchesColourOf makes Records.Presets add a
    /// "Match" entry after the ordinary colours.
    /// </summary>
    public static readonly Category Beard = new("Beard", "beard", Category.LookTab)
    {
        Icons = IconStyle.Beard,
        Presets = Palettes.Hair,
        Follows = "Head",
        MatchesColourOf = "Hair",
        Items =
        [
            new("Beard.None", "None"),
            new("Beard.Moustache", "Moustache", Beards.Moustache),
            new("Beard.Goatee", "Goatee", Beards.Goatee),
            new("Beard.Trimmed", "Trimmed", Beards.Trimmed),
            new("Beard.Full", "Full", Beards.Full),
        ],
    };

    /// <summary>
    /// Availability does not remove an item from the records. Narrow, Hearts and Stars are still
    /// sent, with isActive, wasReleased and isEnabled false respectively.
    /// </summary>
    public static readonly Category Eyewear = new("Glasses", "glasses", Category.LookTab)
    {
        Icons = IconStyle.Alone(yaw: 14, pitch: 6),
        Presets = Palettes.Frames,
        Bone = Bone.Skull,
        Items =
        [
            new("Glasses.None", "None"),
            new("Glasses.Round", "Round", Glasses.Round),
            new("Glasses.Square", "Square", Glasses.Square),
            new("Glasses.CatEye", "Cat eye", Glasses.CatEye) { Preset = "Red" },
            new("Glasses.Shades", "Shades", Glasses.Shades),
            new("Glasses.Aviators", "Aviators", Glasses.Aviators) { Preset = "Gold" },
            new("Glasses.Narrow", "Narrow", Glasses.Narrow) { Availability = Availability.Inactive },
            new("Glasses.Hearts", "Hearts", Glasses.Hearts) { Preset = "Pink", Availability = Availability.Unreleased },
            new("Glasses.Stars", "Stars", Glasses.Stars) { Preset = "Gold", Availability = Availability.Disabled },
        ],
    };

    static Category HeadShape(string id, string word, IconStyle icons, Item shapes) =>
        new(id, word, Category.LookTab)
        {
            Icons = icons,
            Shapes = ["Head"],
            Items = [shapes],
        };

    /// <summary>
    /// The first title names the item and is also the blend that Outfit.Parse falls back to, so at
    /// least one is needed. Titles may not contain spaces, ':' or '/'. "face" with "Oval" gives
    /// "faceOval"; an empty prefix with "Slim" gives "slim".
    /// </summary>
    static Item Blends(string id, string morphPrefix, params string[] titles) =>
        new(id, titles[0])
        {
            Blends =
            [
                .. titles.Select(title => new Blend(
                    title,
                    JsonNamingPolicy.CamelCase.ConvertName(morphPrefix + title)
                )),
            ],
        };

    static Item Style(string name, string tag, string colour, Action<Hairdo> style)
    {
        // The lambda puts off building the hair, and both versions run the same style function,
        // told apart by the flag.
        Item Make(string id, bool underHat) =>
            new(id, name, () => Hairdo.Build(style, underHat)) { Tag = tag, Preset = colour };
        // "Bob" yields "Hair.Bob" with "Hair.Bob.UnderHat" as its variant, which Outfit.Models
        // uses when the outfit has a choice in "Hats".
        return Make($"Hair.{name}", underHat: false) with { Variant = Make($"Hair.{name}.UnderHat", underHat: true) };
    }
}
