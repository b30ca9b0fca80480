namespace Mirevo.Art.Catalogue;

/// <summary>A kind of part, of which an avatar wears at most one.</summary>
/// <param name="Word">Names its download label and, after "avatar_", its translation key.</param>
sealed record Category(string Id, string Word, string Tab)
{
    public const string LookTab = "Look";
    public const string ClothesTab = "Clothes";

    public required IReadOnlyList<Item> Items { get; init; }

    /// <summary>How its icons are photographed.</summary>
    public required IconStyle Icons { get; init; }
    public IReadOnlyList<Preset> Presets { get; init; } = [];
    public IReadOnlyList<string> Tags { get; init; } = [];
    public bool IsInitial { get; init; }

    /// <summary>The bone that its parts hang from; none when they are skinned.</summary>
    public Bone? Bone { get; init; }

    /// <summary>The category whose morph weights its parts copy.</summary>
    public string? Follows { get; init; }

    /// <summary>The standard parts that it shapes instead of bringing a mesh; the last one takes the morphs.</summary>
    public IReadOnlyList<string> Shapes { get; init; } = [];

    /// <summary>The category whose presence swaps its parts for their variants.</summary>
    public string? VariesWith { get; init; }

    /// <summary>The category whose material an extra preset copies.</summary>
    public string? MatchesColourOf { get; init; }

    /// <summary>Whether its parts are seen in head mode, and heavy enough to need a coarse mesh there.</summary>
    public bool HasCoarseMeshes { get; init; }

    public bool IsSubpart => Shapes.Count > 0;

    /// <summary>The items, each followed by its variant.</summary>
    public IEnumerable<Item> ItemsAndVariants => Items.SelectMany(item => new[] { item, item.Variant }).OfType<Item>();

    public Preset? PresetFor(Item item) =>
        Presets.FirstOrDefault(preset => preset.Id == item.Preset) ?? Presets.FirstOrDefault();
}

/// <summary>One choice in a category. One without a mesh is the empty choice, or a set of blend shapes.</summary>
sealed record Item(string Id, string Title, Func<Mesh>? Build = null)
{
    readonly Lazy<Mesh>? mesh = Build is null ? null : new(Build);

    /// <summary>In the avatar's space, bound to its skeleton. Built on first use.</summary>
    public Mesh? Mesh => mesh?.Value;

    /// <summary>The colour that it comes in; the category's first when omitted.</summary>
    public string? Preset { get; init; }

    /// <summary>The one tag that it is listed under; all of its category's when omitted.</summary>
    public string? Tag { get; init; }
    public IReadOnlyList<string> Suppresses { get; init; } = [];
    public IReadOnlyList<Blend> Blends { get; init; } = [];
    public Item? Variant { get; init; }
    public Availability Availability { get; init; }

    public bool IsEmptyChoice => Build is null && Blends.Count == 0;
}

/// <summary>Only items on offer are listed in the editor; the server withholds the others in three different ways.</summary>
enum Availability
{
    OnOffer,
    Inactive,
    Unreleased,
    Disabled,
}

/// <summary>A blend shape that people choose.</summary>
sealed record Blend(string Title, string Morph);

/// <summary>A colour choice: one material for each slot of the category's parts.</summary>
sealed record Preset(string Id, params Material[] Materials);

/// <summary>A downloadable animation.</summary>
/// <param name="IconTime">The moment that its icon shows.</param>
sealed record Animation(string Id, string Title, Clip Clip, float IconTime = 0)
{
    public bool IsFace => Clip is FaceClip;
    public string Word => IsFace ? "faces" : "moves";
}
