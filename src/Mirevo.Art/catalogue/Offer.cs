using static Mirevo.Art.Catalogue.ClothesCategories;
using static Mirevo.Art.Catalogue.LookCategories;

namespace Mirevo.Art.Catalogue;

/// <summary>Everything that can be downloaded, in the editor's order. Records, packs and icons all come from here.</summary>
static class Offer
{
    /// <summary>Hair comes before the beard, which may copy its material.</summary>
    public static readonly IReadOnlyList<Category> Categories =
    [
        LookCategories.Body,
        LookCategories.Hair,
        LookCategories.Face,
        LookCategories.Eyes,
        LookCategories.Nose,
        LookCategories.Mouth,
        Beard,
        Eyewear,
        Tops,
        Legs,
        Feet,
        Headwear,
        Hands,
        Carry,
    ];

    /// <summary>The first of each kind is the initial one.</summary>
    public static readonly IReadOnlyList<Animation> Animations =
    [
        new("Move.Stand", "Stand", Idles.Breathing()),
        new("Move.Wave", "Wave", Gestures.Wave(), 1),
        new("Move.Peace", "Peace", Gestures.Peace()),
        new("Move.Cheer", "Cheer", Gestures.Cheer(), .72f),
        new("Move.Groove", "Groove", Dances.Groove(), .3f),
        new("Move.Disco", "Disco", Dances.Disco(), .55f),
        new("Move.ThumbsUp", "Thumbs up", Gestures.ThumbsUp(), 1.5f),
        new("Move.Clap", "Clap", Gestures.Clap(), .1f),
        new("Move.Flex", "Flex", Gestures.Flex(), .8f),
        new("Move.Jog", "Jog", Dances.Jog(), .18f),
        new("Move.Think", "Think", Gestures.Think()),
        new("Move.Shrug", "Shrug", Gestures.Shrug(), .9f),
        new("Face.Neutral", "Neutral", Faces.Calm),
        new("Face.Happy", "Happy", Faces.Happy),
        new("Face.Laugh", "Laugh", Faces.Laughing),
        new("Face.Wink", "Wink", Faces.Winking),
        new("Face.Kiss", "Kiss", Faces.Kissing),
        new("Face.Surprised", "Surprised", Faces.Surprised),
        new("Face.Sad", "Sad", Faces.Sad),
        new("Face.Angry", "Angry", Faces.Angry),
    ];

    public static IEnumerable<(Category Category, Item Item)> Parts =>
        Categories.SelectMany(category => category.ItemsAndVariants.Select(item => (category, item)));

    /// <summary>The app never asks for a sub-part's own label, so sub-parts travel with the eyes.</summary>
    public static string Label(this Category category) => (category.IsSubpart ? LookCategories.Eyes : category).Word;
}
