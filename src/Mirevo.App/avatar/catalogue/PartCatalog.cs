namespace Mirevo.Avatars;

/// <summary>The definitions of all the parts that an avatar can wear.</summary>
public sealed class PartCatalog : Behaviour
{
    public bool IsFullyLoaded;

    /// <summary>Answers from <see cref="DebugDb"/> instead of the server's list.</summary>
    public bool UseDebugDatabase;

    public List<PartDefinition> RemoteDb = [];
    public List<PartDefinition> DebugDb = [];

    public PartsEvent OnPartsReceived { get; } = new();
    public ErrorEvent OnErrorEvent { get; } = new();
    public PartsEvent? OnPartsReceivedForInternalUse { get; private set; }

    public List<PartDefinition> Parts => UseDebugDatabase ? DebugDb : RemoteDb;

    public void Initialize() =>
        OnPartsReceivedForInternalUse = BaseEvent.GetNewObject<PartsEvent, PartDefinition[]>(Keep);

    public void UpdateDatabase() =>
        WebService.Instance.AvatarService.GetParts(version: "", OnPartsReceivedForInternalUse, OnErrorEvent);

    public PartDefinition? GetPartDefinition(string? partId) => Parts.Find(part => part.addressableID == partId);

    /// <summary>The parts with these ids that do, or do not, reuse their parent's model, in catalogue order.</summary>
    public List<PartDefinition> GetPartDefinitionList(IEnumerable<string> partIDs, bool reuseParentModel)
    {
        var wanted = partIDs.ToHashSet();
        return Parts.FindAll(part => part.reuseParentModel == reuseParentModel && wanted.Contains(part.addressableID));
    }

    /// <summary>The labels to download. A sub-part's label is not loaded on its own account.</summary>
    public List<string> GetAllLabels() =>
        [.. Parts.Where(part => !part.isSubpart).Select(part => part.addressableGroupLabel).Distinct()];

    /// <inheritdoc cref="GetAllLabels"/>
    public List<string> GetAllAnimationLabels() => GetAllLabels();

    void Keep(PartDefinition[] parts)
    {
        RemoteDb = [.. parts];
        OnPartsReceived.Raise(parts);
    }
}
