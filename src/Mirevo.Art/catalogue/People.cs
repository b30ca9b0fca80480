/*
 * Writes ready-made outfits in the short text form that Outfit.With understands. Person takes five
 * strings, adds the id prefixes that would otherwise be repeated, and applies the result on top of
 * Outfit.Basic, so whatever a person does not mention keeps its basic choice or stays absent. The
 * outfits are parsed when this class is initialised. An id, colour or blend title that the
 * catalogue lacks makes Single throw there, and then no member of the class can be used, so
 * renaming a catalogue entry means searching these strings as well.
 */
namespace Mirevo.Art.Catalogue;

/// <summary>Ready-made avatars: the one that new users start with, and a varied crowd.</summary>
static class People
{
    /// <summary>
    /// Basic supplies the body, the face, the eyes and the jeans. "Clothes.Hoodie" takes the place
    /// of the basic tee, because Outfit.With puts the new choices ahead of the old and keeps the
    /// first for each category; hair and shoes are simply added. No colours are written, so
    /// Category.PresetFor picks them.
    /// </summary>
    public static readonly Outfit Starter = Outfit.Basic.With("Hair.Quiff Clothes.Hoodie Foot.Sneakers");

    /// <summary>Keeps people company while the catalogue downloads.</summary>
    public static readonly Outfit Placeholder = Person(
        "Slim:Caramel",
        "Heart Button Full",
        "Head.Eyes.Lashed Hair.Bob:Pink",
        "Hoodie:Purple Joggers:Charcoal",
        "Foot.Sneakers:Gold"
    );

    /// <summary>
    /// The strings are, in order, build with skin, then face, head, clothes and extras. Colours may
    /// be left out, as in "Hand.Bracelets". A beard worn with hair repeats the hair's colour,
    /// because Outfit.Parse sees one choice at a time and cannot match them. The costumes still
    /// name trousers and hair, which stay in the outfit although Outfit.Models hides them. With a
    /// hat, the text names the ordinary hair: "Hair.Tousled:Black" with "Hats.Cap" is drawn as
    /// "Hair.Tousled.UnderHat". Leaving hair out, as one person does, gives a bald head, since
    /// Basic has none.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> Crowd =
    [
        Person(
            "Curvy:Chestnut",
            "Heart Broad Full",
            "Head.Eyes.Lashed:Dark Hair.Puffs:Black",
            "Tee:Sun Flares:Denim",
            "Foot.Sneakers:Pink Hand.Bracelets"
        ),
        Person(
            "Strong:Honey",
            "Square Straight Wide",
            "Hair.Quiff:Brown Beard.Trimmed:Brown",
            "Flannel:Coral Jeans:Indigo",
            "Foot.Boots Hand.Watch"
        ),
        Person(
            "Slim:Porcelain",
            "Heart Button Small",
            "Head.Eyes.Lashed:Green Hair.Bob:Red Glasses.Round",
            "Breton:Teal Jeans:Denim",
            "Foot.HighTops:Red"
        ),
        Person(
            "Average:Sand",
            "Oval Button Natural",
            "Head.Eyes.Almond:Dark Hair.Tousled:Black",
            "Varsity:Coral Shorts:Charcoal",
            "Foot.Runners Hats.Cap"
        ),
        Person(
            "Curvy:Peach",
            "Oval Button Full",
            "Head.Eyes.Lashed:Blue Hair.Waves:Blond",
            "Blouse:Rose Skirt:Indigo",
            "Foot.Sandals:Tan Carry.Bouquet"
        ),
        Person(
            "Strong:Espresso",
            "Square Broad Full",
            "Head.Eyes:Dark Hair.Curls:Black Beard.Goatee:Black",
            "Jersey:Teal Joggers:Charcoal",
            "Foot.HighTops:Gold"
        ),
        Person(
            "Curvy:Caramel",
            "Heart Straight Full",
            "Head.Eyes.Lashed:Hazel Hair.Ponytail:Brown",
            "Crop:Purple Leggings:Charcoal",
            "Foot.Runners:Pink"
        ),
        Person(
            "Heavy:Peach",
            "Round Broad Wide",
            "Head.Eyes.Mellow:Blue Hair.Fade:Red Beard.Full:Red",
            "Cardigan:Navy Tailored:Khaki",
            "Foot.Loafers:Tan"
        ),
        Person(
            "Slim:Sand",
            "Round Button Small",
            "Head.Eyes.Almond:Dark Hair.Bob:Black",
            "Turtleneck:Sun Skirt:Charcoal",
            "Foot.Boots:Black Hats.Beret"
        ),
        Person(
            "Slim:Bronze",
            "Oval Long Natural",
            "Head.Eyes.Mellow:Dark Hair.Quiff:Black Glasses.Square",
            "Shirt:Purple Tailored:Charcoal",
            "Foot.Loafers Carry.Phone"
        ),
        Person(
            "Curvy:Espresso",
            "Oval Broad Full",
            "Head.Eyes.Lashed:Brown Hair.Afro:Brown",
            "Tank:Coral Cargo:Olive",
            "Foot.Sneakers:Gold Carry.Microphone"
        ),
        Person(
            "Average:Porcelain",
            "Square Long Wide",
            "Head.Eyes:Blue Hair.Tousled:Blond",
            "Polo:Sky Shorts:Khaki",
            "Foot.Sneakers:Mint Carry.Racket"
        ),
        Person(
            "Slim:Honey",
            "Heart Button Natural",
            "Head.Eyes.Lashed:Green Hair.Braids:Auburn",
            "Puffer:Teal Jeans:Denim",
            "Foot.Boots Hats.Beanie"
        ),
        Person(
            "Heavy:Chestnut",
            "Round Broad Natural",
            "Head.Eyes:Dark Hair.Fade:Black Beard.Trimmed:Black Glasses.Shades",
            "Hoodie:Sun Cargo:Charcoal",
            "Foot.HighTops:Black"
        ),
        Person(
            "Heavy:Honey",
            "Round Button Full",
            "Head.Eyes.Lashed:Brown Hair.Waves:Pink Glasses.CatEye:Black",
            "Cardigan:Purple Flares:Indigo",
            "Foot.Loafers:Red"
        ),
        Person(
            "Average:Caramel",
            "Square Long Natural",
            "Head.Eyes:Hazel Hair.Tousled:Brown Beard.Moustache:Brown",
            "Waistcoat:Charcoal Tailored:Charcoal",
            "Foot.Loafers Hats.Fedora"
        ),
        Person(
            "Curvy:Bronze",
            "Heart Straight Full",
            "Head.Eyes.Lashed:Dark Hair.Waves:Black",
            "Blazer:Coral Tailored:Charcoal",
            "Foot.Loafers Hand.Watch:Gold"
        ),
        Person(
            "Slim:Peach",
            "Oval Straight Wide",
            "Head.Eyes.Mellow:Grey Hair.Quiff:Blue",
            "Tee:Charcoal Joggers:Berry",
            "Foot.HighTops:Purple Hand.Fingerless:Black"
        ),
        Person(
            "Average:Sand",
            "Round Button Full",
            "Head.Eyes.Lashed:Dark Hair.Bob:Black",
            "2.8.2.1.Unicorn:Rose Jeans:Denim",
            "Foot.Bunnies Carry.IceCream"
        ),
        Person(
            "Strong:Bronze",
            "Square Straight Natural",
            "Head.Eyes:Dark Beard.Full:Black Glasses.Aviators",
            "Tank:Navy Shorts:Olive",
            "Foot.Sandals:Black"
        ),
        Person(
            "Slim:Chestnut",
            "Heart Button Full",
            "Head.Eyes.Lashed:Brown Hair.Braids:Black",
            "Varsity:Purple Skirt:Charcoal",
            "Foot.HighTops:Pink"
        ),
        Person(
            "Average:Peach",
            "Oval Broad Wide",
            "Head.Eyes:Green Hair.Curls:Auburn",
            "2.8.2.5.Shark:Sky Jeans:Indigo",
            "Foot.Sneakers:Sky"
        ),
        Person(
            "Curvy:Porcelain",
            "Oval Straight Small",
            "Head.Eyes.Lashed:Grey Hair.Ponytail:Silver",
            "Turtleneck:Charcoal Flares:Berry",
            "Foot.Boots:Black"
        ),
        Person(
            "Slim:Espresso",
            "Oval Broad Natural",
            "Head.Eyes.Mellow:Dark Hair.Afro:Black Glasses.Round:Gold",
            "Breton:Coral Tailored:Khaki",
            "Foot.Sneakers:Red"
        ),
        Person(
            "Curvy:Honey",
            "Round Straight Natural",
            "Head.Eyes.Lashed:Hazel Hair.Waves:Brown",
            "Crop:Sun Shorts:Denim",
            "Foot.Boots Hats.Cowboy"
        ),
        Person(
            "Strong:Sand",
            "Square Straight Small",
            "Head.Eyes.Almond:Dark Hair.Fade:Black",
            "Blazer:Navy Tailored:Indigo",
            "Foot.Loafers:Tan Hand.Watch:Tan"
        ),
        Person(
            "Slim:Caramel",
            "Heart Button Small",
            "Head.Eyes.Almond:Brown Hair.Puffs:Pink",
            "Hoodie:Sky Leggings:Indigo",
            "Foot.Runners:Purple Carry.Phone:Pink"
        ),
        Person(
            "Heavy:Porcelain",
            "Round Long Natural",
            "Head.Eyes.Mellow:Grey Hair.Tousled:Silver Beard.Full:Silver",
            "Turtleneck:Purple Tailored:Charcoal",
            "Foot.Loafers Hats.Wizard"
        ),
        Person(
            "Average:Bronze",
            "Oval Button Full",
            "Head.Eyes.Lashed:Dark Hair.Bob:Brown",
            "Polo:Rose Cargo:Khaki",
            "Foot.Sneakers:Mint Hats.Bucket"
        ),
        Person(
            "Average:Chestnut",
            "Square Broad Wide",
            "Head.Eyes:Brown Hair.Curls:Blond",
            "Puffer:Coral Joggers:Indigo",
            "Foot.Runners:Black Hand.Gloves:Black"
        ),
    ];

    /// <param name="features">The face shape, the nose and the mouth.</param>
    /// <param name="clothes">The top and the legs.</param>
    static Outfit Person(string build, string features, string head, string clothes, string extras)
    {
        // The order is fixed: shape, nose, mouth. "Heart Broad Full" becomes Heart, Broad and Full
        // at 0, 1 and 2. Fewer than three words fail on the index, and a doubled space yields an
        // empty title that matches no blend.
        string[] face = features.Split(' ');
        // Needs the top first and the legs second, with one space between them. A costume needs
        // its legs entry too, because the second word is read in every case.
        string[] worn = clothes.Split(' ');
        // The build is inserted whole, so "Curvy:Chestnut" gives "Figure.Build/Curvy:Chestnut",
        // from which Outfit.Parse reads the blend after '/' and the preset after ':'. In the
        // second step "Tee:Sun Flares:Denim" becomes "Clothes.Tee:Sun" and
        // "Clothes.Legs.Flares:Denim". The head and the extras already hold full ids and are
        // passed on as they are, so they may list several choices. If two of them fall in the same
        // category, the earlier one wins, which means that the head beats the clothes and the
        // clothes beat the extras.
        return Outfit
            .Basic.With($"Figure.Build/{build} Head.Shape/{face[0]} Head.Nose/{face[1]} Head.Mouth/{face[2]}")
            .With($"{head} Clothes.{worn[0]} Clothes.Legs.{worn[1]} {extras}");
    }
}
