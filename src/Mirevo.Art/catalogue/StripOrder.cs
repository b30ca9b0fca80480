using static Mirevo.Art.Catalogue.ClothesCategories;
using static Mirevo.Art.Catalogue.LookCategories;

namespace Mirevo.Art.Catalogue;

/// <summary>
/// The order in which the editor lists things. Its strips open with the chosen entry in the middle, so what is chosen
/// at first gets neighbours on both sides.
/// </summary>
static class StripOrder
{
    const int EntriesBeforeDefault = 2;

    static readonly List<Category> Categories =
    [
        Eyewear,
        Beard,
        LookCategories.Hair,
        LookCategories.Body,
        LookCategories.Face,
        LookCategories.Eyes,
        LookCategories.Nose,
        LookCategories.Mouth,
        Carry,
        Hands,
        Headwear,
        Tops,
        Legs,
        Feet,
    ];

    public static int Of(Category category) => Categories.IndexOf(category);

    /// <summary>The place of an entry of a list whose first entry is the default.</summary>
    public static int Of(int index) =>
        index switch
        {
            0 => EntriesBeforeDefault,
            <= EntriesBeforeDefault => index - 1,
            _ => index,
        };
}
