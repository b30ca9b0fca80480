/*
 * Builds the six categories of the clothes tab as static data, from tops down to carried things.
 * Offer lists them in order, Outfit finds items by id and picks their meshes, and Records turns
 * the same objects into what is sent. VariesWith and Suppresses name categories by plain strings,
 * so a misspelled one compiles and simply matches nothing in Outfit.Models. Item ids must be
 * unique across the offer and free of spaces, ':' and '/', because Outfit splits its text on those
 * marks and then expects a single match.
 */
namespace Mirevo.Art.Catalogue;

/// <summary>
/// The editor's second tab. Head mode strips objects by name, so the id of everything below the neck contains "Clot",
/// "Foot", "Hand" or "Carry", and no other id does.
/// </summary>
static class ClothesCategories
{
    /// <summary>
    /// There is no empty item, so Outfit.With can replace a top but cannot take it off. Hoodie
    /// stands first and is therefore sent as the default, since Records.Part marks index 0.
    /// </summary>
    public static readonly Category Tops = new("Clothes", "tops", Category.ClothesTab)
    {
        IsInitial = true,
        Icons = IconStyle.Alone(yaw: 12, pitch: 4),
        Presets = Palettes.Tops,
        Tags = ["casual", "formal", "costume"],
        Follows = "BodySize",

        // A variant that its own category activates is used only in head mode.
        VariesWith = "Clothes",
        Items =
        [
            Top("Hoodie", "casual", "Purple", CasualTops.Hoodie),
            Top("Tee", "casual", "Sun", CasualTops.Tee),
            Top("Varsity", "casual", "Coral", CasualTops.Varsity),
            Top("Breton", "casual", "Navy", CasualTops.Breton),
            Top("Crop", "casual", "Rose", CasualTops.Crop),
            Top("Jersey", "casual", "Teal", CasualTops.Jersey),
            Top("Flannel", "casual", "Coral", CasualTops.Flannel),
            Top("Tank", "casual", "Charcoal", CasualTops.Tank),
            Top("Puffer", "casual", "Sun", CasualTops.Puffer),
            Top("Polo", "casual", "Sky", CasualTops.Polo),
            Top("Blazer", "formal", "Navy", FormalTops.Blazer),
            Top("Shirt", "formal", "Coral", FormalTops.ShirtAndTie),
            Top("Blouse", "formal", "Rose", FormalTops.Blouse),
            Top("Turtleneck", "formal", "Charcoal", FormalTops.Turtleneck),
            Top("Waistcoat", "formal", "Purple", FormalTops.Waistcoat),
            Top("Cardigan", "formal", "Teal", FormalTops.Cardigan),
            Costume("Clothes.2.8.2.5.Shark", "Shark", "Sky", Costumes.Shark, Costumes.SharkHood),
            Costume("Clothes.2.8.2.1.Unicorn", "Unicorn", "Rose", Costumes.Unicorn, Costumes.UnicornHood),
        ],
    };

    /// <summary>
    /// The item ids start with "Clothes.Legs." to satisfy head mode, while the category's own id is
    /// "Legs", which is what a costume lists in Suppresses.
    /// </summary>
    public static readonly Category Legs = new("Legs", "legs", Category.ClothesTab)
    {
        Icons = IconStyle.Alone(yaw: 22, pitch: 4),
        Presets = Palettes.Legs,
        Follows = "BodySize",
        Items =
        [
            new("Clothes.Legs.Jeans", "Jeans", Trousers.Jeans),
            new("Clothes.Legs.Joggers", "Joggers", Trousers.Joggers) { Preset = "Charcoal" },
            new("Clothes.Legs.Shorts", "Shorts", Trousers.Shorts) { Preset = "Denim" },
            new("Clothes.Legs.Skirt", "Skirt", Trousers.Skirt) { Preset = "Berry" },
            new("Clothes.Legs.Cargo", "Cargo", Trousers.Cargo) { Preset = "Olive" },
            new("Clothes.Legs.Flares", "Flares", Trousers.Flares) { Preset = "Denim" },
            new("Clothes.Legs.Leggings", "Leggings", Trousers.Leggings) { Preset = "Berry" },
            new("Clothes.Legs.Tailored", "Tailored", Trousers.Tailored) { Preset = "Khaki" },
        ],
    };

    /// <summary>
    /// None stands first because Records.Part looks at the first item to decide the numbering:
    /// after an empty choice the list keeps its plain order, otherwise StripOrder.Of supplies the
    /// index.
    /// </summary>
    public static readonly Category Feet = new("Foot", "shoes", Category.ClothesTab)
    {
        Icons = IconStyle.Shoe,
        Presets = Palettes.Shoes,
        Follows = "BodySize",
        Items =
        [
            new("Foot.None", "None"),
            new("Foot.Sneakers", "Sneakers", Shoes.Sneakers) { Preset = "Gold" },
            new("Foot.HighTops", "High tops", Shoes.HighTops) { Preset = "Red" },
            new("Foot.Runners", "Runners", Shoes.Runners) { Preset = "Sky" },
            new("Foot.Boots", "Boots", Shoes.Boots) { Preset = "Tan" },
            new("Foot.Loafers", "Loafers", Shoes.Loafers),
            new("Foot.Sandals", "Sandals", Shoes.Sandals) { Preset = "Mint" },
            new("Foot.Bunnies", "Bunnies", Shoes.BunnySlippers) { Preset = "Pink" },
        ],
    };

    /// <summary>
    /// Hats hang on the skull joint and copy no body shape. Hair names this id in VariesWith, so a
    /// hat swaps in the hair's UnderHat variant. The helmet suppresses the hair instead, and the
    /// head then falls back to StandardParts.DefaultHair, because Outfit.Models reads colours from
    /// shown parts.
    /// </summary>
    public static readonly Category Headwear = new("Hats", "hats", Category.ClothesTab)
    {
        Icons = IconStyle.Alone(yaw: 28, pitch: 20),
        Presets = Palettes.Hats,
        Bone = Bone.Skull,
        Items =
        [
            new("Hats.None", "None"),
            new("Hats.Cap", "Cap", Hats.Cap) { Preset = "Sky" },
            new("Hats.Beanie", "Beanie", Hats.Beanie) { Preset = "Gold" },
            new("Hats.Bucket", "Bucket", Hats.Bucket) { Preset = "Mint" },
            new("Hats.Beret", "Beret", Hats.Beret) { Preset = "Red" },
            new("Hats.Fedora", "Fedora", Hats.Fedora) { Preset = "Tan" },
            new("Hats.Cowboy", "Cowboy", Hats.Cowboy) { Preset = "Tan" },
            new("Hats.Wizard", "Wizard", Hats.Wizard) { Preset = "Purple" },
            new("Hats.Crown", "Crown", Hats.Crown) { Preset = "Red" },
            new("Hats.Helmet", "Helmet", Hats.Helmet) { Preset = "Red", Suppresses = ["Hair"] },
        ],
    };

    public static readonly Category Hands = new("Hand", "hands", Category.ClothesTab)
    {
        Icons = IconStyle.Hand,
        Presets = Palettes.Hands,
        Follows = "BodySize",
        Items =
        [
            new("Hand.None", "None"),
            new("Hand.Watch", "Watch", Handwear.Watch),
            new("Hand.Bracelets", "Bracelets", Handwear.Bracelets) { Preset = "Mint" },
            new("Hand.Gloves", "Gloves", Handwear.Gloves) { Preset = "Red" },
            new("Hand.Fingerless", "Fingerless", Handwear.Fingerless) { Preset = "Purple" },
        ],
    };

    /// <summary>
    /// Carried things hang on the wrist joint, so Records sends them as unskinned meshes without a
    /// bound blend shape.
    /// </summary>
    public static readonly Category Carry = new("Carry", "carry", Category.ClothesTab)
    {
        Icons = IconStyle.Held,
        Presets = Palettes.Carried,
        Bone = Bone.Wrist,
        Items =
        [
            new("Carry.None", "None"),
            new("Carry.Phone", "Phone", Carried.Phone) { Preset = "Mint" },
            new("Carry.IceCream", "Ice cream", Carried.IceCream) { Preset = "Pink" },
            new("Carry.Bouquet", "Bouquet", Carried.Bouquet) { Preset = "Red" },
            new("Carry.Microphone", "Microphone", Carried.Microphone) { Preset = "Purple" },
            new("Carry.Racket", "Racket", Carried.Racket) { Preset = "Sky" },
        ],
    };

    /// <summary>
    /// The colour is the id of a preset in Palettes.Tops. "Tee" with "Sun" gives the part
    /// "Clothes.Tee" in that preset.
    /// </summary>
    static Item Top(string name, string tag, string colour, Func<Mesh> build) =>
        new($"Clothes.{name}", name, build) { Tag = tag, Preset = colour };

    /// <summary>
    /// Pairs a suit with its hood. The hood's id starts with "Hood.", which has none of the
    /// fragments that head mode strips, so it can remain when the suit goes.
    /// </summary>
    static Item Costume(string id, string name, string colour, Func<Mesh> suit, Func<Mesh> hood)
    {
        // Suppressed choices stay in the outfit and are just left out by Outfit.Models, so
        // trousers and hair return when another top replaces the costume.
        Item Make(string partId, Func<Mesh> build) =>
            new(partId, name, build)
            {
                Tag = "costume",
                Preset = colour,
                Suppresses = ["Legs", "Hair", "Hats"],
            };
        // The hood gets no Variant of its own, and Records.Part relies on that to tell the two
        // apart. Outfit.Models shows the suit, since there a category does not count as its own
        // activator.
        return Make(id, suit) with { Variant = Make($"Hood.{name}", hood) };
    }
}
