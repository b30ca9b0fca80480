/*
 * Projects the offer and finished outfits into anonymous objects ready to be serialised.
 * Categories, Parts and Animations walk Offer, while Avatar walks the choices of one Outfit.
 * Records refer to one another by hashes of names, so the same catalogue gives the same ids on
 * each run and no table of ids is kept. Because property names are keys, a member written as a
 * bare variable, such as index or icon, takes its key from that variable: renaming the variable
 * changes the message.
 */
using System.Security.Cryptography;
using System.Text;

namespace Mirevo.Art.Catalogue;

/// <summary>The catalogue and its avatars as the avatar service sends them. Property names are the wire's keys.</summary>
static class Records
{
    /// <summary>
    /// One constant for each timestamp keeps the output independent of the clock.
    /// </summary>
    const string Date = "2026-01-01 00:00:00";

    public static IEnumerable<object> Categories() =>
        Offer.Categories.Select(category => new
        {
            categoryID = category.Id,
            index = StripOrder.Of(category),
            hideInInterface = false,
            isPresetOptional = category.MatchesColourOf is not null,
            title = $"avatar_{category.Word}",
            icon = category.Word,
            tabID = category.Tab,
            presets = Presets(category),
            isInitialCategory = category.IsInitial,
            isAnimationCategory = false,
            updated_at = Date,
            created_at = Date,
            tags = category.Tags.Select(Tag),
        });

    /// <summary>
    /// The index restarts at 0 in each category, and a variant shares the index of its main part.
    /// </summary>
    public static IEnumerable<object> Parts() =>
        Offer.Categories.SelectMany(category =>
            category.Items.Index().SelectMany(entry => PartAndVariant(category, entry.Item, entry.Index))
        );

    /// <summary>
    /// Grouping keeps the order of Offer.Animations within a kind and restarts the index, so each
    /// kind has its own initial animation at 0.
    /// </summary>
    public static IEnumerable<object> Animations() =>
        Offer
            .Animations.GroupBy(animation => animation.IsFace ? "FaceAnim" : "BodyAnim")
            .SelectMany(kind =>
                kind.Select(
                    (animation, index) =>
                        new
                        {
                            isInitialAnimation = index == 0,
                            isFacialAnimation = animation.IsFace,
                            isActive = true,
                            wasReleased = true,
                            index,
                            addressableID = animation.Id,
                            addressableGroup = animation.Word,
                            animationCategoryType = $"avatar_{animation.Word}",
                            animationCategoryID = kind.Key,
                            tabID = kind.Key,
                            title = animation.Title,
                            icon = animation.Id,
                            updated_at = Date,
                            created_at = Date,
                        }
                )
            );

    /// <param name="name">Tells this avatar's configuration ids from every other's.</param>
    public static object Avatar(Outfit outfit, string name) =>
        new
        {
            avatarID = (string?)null,
            parts = outfit.Choices.Select(choice => new
            {
                _id = new Guid(Hash(name + choice.Item.Id)[..16]),
                PartId = choice.Item.Id,
                CategoryId = choice.Category.Id,
                SubCategoryIds = TagsOf(choice.Category, choice.Item).Select(Id),
                PresetId = choice.Preset?.Id ?? "",
                ActiveBlendshapeIds = choice.Blend is null ? [] : new[] { choice.Blend.Title },
            }),
            activeAnimationIds = Array.Empty<string>(),
        };

    /// <summary>
    /// Also hashed into the blend's id in Blendshapes, so icon and id change together. Oval gives
    /// "Head.Shape.Oval".
    /// </summary>
    public static string IconName(Item item, Blend blend) => $"{item.Id}.{blend.Title}";

    static byte[] Hash(string name) => SHA256.HashData(Encoding.UTF8.GetBytes(name));

    /// <summary>
    /// Twelve bytes give 24 hex digits. The name is the sole input, so renaming an item, blend or
    /// tag gives it a new id.
    /// </summary>
    static string Id(string name) => Convert.ToHexStringLower(Hash(name)[..12]);

    static IEnumerable<string> TagsOf(Category category, Item item) => item.Tag is null ? category.Tags : [item.Tag];

    /// <summary>
    /// The id is the same hash that Avatar sends in SubCategoryIds, which ties an avatar's part to
    /// its tags.
    /// </summary>
    static object Tag(string name) =>
        new
        {
            _id = Id(name),
            name,
            key = $"avatar_tag_{name}",
            updated_at = Date,
            created_at = Date,
        };

    static IEnumerable<object> Presets(Category category)
    {
        static object Swap(int slot, string material = "", string donor = "") =>
            new
            {
                targetIndex = slot,
                newMaterialReferer = material,
                swapInCategory = donor,
            };
        // X6 pads to six digits, so a colour with little red keeps its leading zeros.
        static object Preset(string id, int index, string icon, int hex, IEnumerable<object> swaps) =>
            new
            {
                presetID = id,
                index,
                title = id,
                icon,
                hexColor = $"#{hex:X6}",
                swaps,
            };

        // The slot is the material's place in the preset: the Navy top swaps "Top.Navy" into slot
        // 0 and "Trim.Navy" into slot 1.
        foreach (var (index, preset) in category.Presets.Index())
            yield return Preset(
                preset.Id,
                index,
                "",
                preset.Materials[0].Hex,
                preset.Materials.Select((material, slot) => Swap(slot, material.Name))
            );
        // The palette uses the indices below Count, so Count is the next free one: 8 for beards.
        // The second swap names the category to take the material from, in place of a material.
        if (category.MatchesColourOf is { } donor)
            yield return Preset(
                "Match",
                category.Presets.Count,
                "match_hair",
                0x9b6bff,
                [Swap(0), Swap(0, donor: donor)]
            );
    }

    /// <summary>A part and its variant name each other, so that the app can swap either way.</summary>
    static IEnumerable<object> PartAndVariant(Category category, Item item, int index) =>
        item.Variant is null
            ? [Part(category, item, index, counterpart: null)]
            : [Part(category, item, index, item.Variant), Part(category, item.Variant, index, item)];

    static object Part(Category category, Item item, int index, Item? counterpart)
    {
        // Just the main item holds a Variant, so this is true for the hood, whose counterpart is
        // the suit, and false for the suit or for a part without a counterpart.
        bool isVariant = counterpart?.Variant == item;
        return new
        {
            _id = Id(item.Id),
            index = category.Items[0].IsEmptyChoice ? index : StripOrder.Of(index),
            isActive = item.Availability != Availability.Inactive,
            wasReleased = item.Availability != Availability.Unreleased,
            version = "1",
            categoryID = category.Id,
            addressableID = item.Id,
            isEnabled = item.Availability != Availability.Disabled,
            isSubpart = category.IsSubpart,
            isPartVariant = isVariant,
            categoryItIsSubpartOf = string.Join(',', category.Shapes),
            reuseParentModel = category.IsSubpart,
            isDefinedByBlendshape = item.Blends.Count > 0,
            isDefaultInCategory = index == 0,
            isEmptyObject = item.IsEmptyChoice,
            addressableGroupLabel = category.Label(),
            isSkinnedMesh = category.Bone is null,
            bone = category.Bone is { } bone ? Skeleton.Joints[bone.Index()].Name : "",
            standardPresetId = category.PresetFor(item)?.Id ?? "",
            icon = item.Id,
            categoriesToSuppress = item.Suppresses,
            offset = new float[3],
            models = counterpart is null ? [] : new[] { VariantModel(category, counterpart, !isVariant) },
            blendshapes = Blendshapes(category, item),
            title = item.Title,
            updated_at = Date,
            created_at = Date,
            tags = TagsOf(category, item).Select(Tag),
        };
    }

    /// <summary>
    /// Describes the counterpart, so the caller passes the opposite of its own flag: the suit's
    /// record lists the hood as the variation. The modelID equals the _id of the counterpart's own
    /// part record.
    /// </summary>
    static object VariantModel(Category category, Item item, bool isVariant) =>
        new
        {
            modelID = Id(item.Id),
            partId = item.Id,
            isVariantionOfMainModel = isVariant,
            categoryThatActivesIt = category.VariesWith,
            isSkinnedMesh = category.Bone is null,
        };

    /// <summary>One bound shape is enough to make the app copy every morph of the category that a part follows.</summary>
    static IEnumerable<object> Blendshapes(Category category, Item item)
    {
        // With follows null, this is a choice for the user, with an icon and a strip position.
        // Otherwise it is bound to another category and has no icon.
        object Shape(Blend blend, int index, string? follows) =>
            new
            {
                id = Id(IconName(item, blend)),
                index = follows is null ? StripOrder.Of(index) : index,
                isBoundToExternalBlendshape = follows is not null,
                categoryToCopyStateFrom = follows ?? "",
                title = blend.Title,
                blendshapeID = blend.Morph,
                standardValue = 1,
                icon = follows is null ? IconName(item, blend) : "",
            };
        // An empty choice gets no bound shape, even where its category follows another.
        if (category.Follows is null || item.IsEmptyChoice)
            return item.Blends.Select((blend, index) => Shape(blend, index, null));
        // Eyes and beards follow "Head" and get blink; a different value of Follows, such as
        // "BodySize", gets heavy. The item's own blends are not sent on this path.
        return [Shape(category.Follows == "Head" ? new("Blink", "blink") : new("Heavy", "heavy"), 0, category.Follows)];
    }
}
