namespace Mirevo.Avatars;

/// <summary>An icon, and the name that it is found by.</summary>
public sealed record IconNamePair(Sprite Icon, string? Name);

/// <summary>The pictures of the presets that are not a plain colour.</summary>
public sealed record PresetIconList(List<IconNamePair> Icons, Sprite DefaultIcon)
{
    public Sprite GetIconByName(string? name) => Icons.Find(pair => pair.Name == name)?.Icon ?? DefaultIcon;

    public string GetNameOfIcon(Sprite icon) => Icons.Find(pair => pair.Icon == icon)?.Name ?? "";
}
