namespace Mirevo.Art.Catalogue;

/// <summary>What is worn in one category.</summary>
sealed record Choice(Category Category, Item Item, Preset? Preset, Blend? Blend);

/// <summary>Everything that one person has chosen, in the catalogue's order.</summary>
sealed record Outfit(IReadOnlyList<Choice> Choices)
{
    static readonly Outfit Nothing = new([]);

    /// <summary>What no avatar goes without.</summary>
    public static readonly Outfit Basic = Nothing.With(
        "Figure.Build Head.Shape Head.Nose Head.Mouth Head.Eyes Clothes.Tee Clothes.Legs.Jeans"
    );

    /// <summary>Changes choices, written as "Hair.Bob:Red Head.Nose/Broad": an id, then a blend shape or a preset or both.</summary>
    public Outfit With(string choices)
    {
        var changed = choices.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse).ToList();
        var all = changed
            .Concat(Choices)
            .DistinctBy(choice => choice.Category)
            .Where(choice => !choice.Item.IsEmptyChoice)
            .ToList();
        return new([.. Offer.Categories.SelectMany(category => all.Where(choice => choice.Category == category))]);
    }

    /// <summary>The meshes that the app would show: suppressed parts are left out and variants swapped in.</summary>
    public IEnumerable<Model> Models()
    {
        var shown = Choices
            .Where(choice => !Choices.Any(other => other.Item.Suppresses.Contains(choice.Category.Id)))
            .ToList();
        Material? ColourOf(Category category) =>
            shown.Find(choice => choice.Category == category)?.Preset?.Materials[0];
        var skin = ColourOf(LookCategories.Body) ?? StandardParts.DefaultSkin;
        yield return StandardParts.Body(skin);
        yield return StandardParts.Head(skin, ColourOf(LookCategories.Hair) ?? StandardParts.DefaultHair);

        foreach (var (category, item, preset, _) in shown)
        {
            bool varies = Choices.Any(other => other.Category != category && other.Category.Id == category.VariesWith);
            if (((varies ? item.Variant : null) ?? item).Mesh is { } mesh)
                yield return new(mesh, preset!.Materials);
        }
    }

    public IEnumerable<string> Morphs() => Choices.Select(choice => choice.Blend?.Morph).OfType<string>();

    static Choice Parse(string text)
    {
        string? After(char mark) => text.Split(mark).ElementAtOrDefault(1)?.Split('/', ':')[0];
        string id = text.Split('/', ':')[0];
        var (category, item) = Offer.Parts.Single(part => part.Item.Id == id);
        var preset = After(':') is { } presetId
            ? category.Presets.Single(preset => preset.Id == presetId)
            : category.PresetFor(item);
        var blend = After('/') is { } title
            ? item.Blends.Single(blend => blend.Title == title)
            : item.Blends.FirstOrDefault();
        return new(category, item, preset, blend);
    }
}
