namespace Mirevo.AvatarSystem;

// The changes that the editor makes.
public sealed partial class AvatarComponent
{
    /// <summary>Makes the avatar ignore the next part change, with which the editor only shows what is worn.</summary>
    public bool dontChangePart;

    public Signal OnPartLoaded { get; } = new();
    public Signal OnPresetLoaded { get; } = new();

    /// <summary>Wears a part, or takes its category off when it is the empty choice.</summary>
    /// <returns><see cref="OnPartLoaded"/>, which is raised also when nothing changes.</returns>
    public Signal ChangePart(PartDefinition? partData, BlendshapeData? chosenBlendshape)
    {
        if (dontChangePart)
        {
            Log.Info($"<<*!*>> DONT CHANGE PART {partData?.addressableID} dontChangePart ");
            dontChangePart = false;
            InvokeOnPartLoadedWithTimer();
        }
        else if (
            partData is not { categoryID.Length: > 0 }
            || PartCatalog.GetPartDefinition(partData.addressableID) is not { } listed
        )
        {
            InvokeOnPartLoadedWithTimer();
        }
        else if (listed.isEmptyObject)
        {
            TakeOff(listed.categoryID);
        }
        else
        {
            Rebuild(Choose(listed, chosenBlendshape), OnPartLoaded);
        }
        return OnPartLoaded;
    }

    /// <summary>Builds one configuration and nothing else.</summary>
    public Signal ChangePart(PartConfig partConfig)
    {
        SetAvatarVisibility(false);
        CreateOrReplaceSinglePart(partConfig, () => Announce(OnPartLoaded));
        return OnPartLoaded;
    }

    /// <returns><see cref="OnPresetLoaded"/>, which is raised also when nothing changes.</returns>
    public Signal ChangePreset(string? category, string? presetId)
    {
        if (
            string.IsNullOrEmpty(category)
            || string.IsNullOrEmpty(presetId)
            || AvatarInstance.GetPartConfig(category) is not { } config
        )
        {
            Soon(OnPresetLoaded.Raise);
            return OnPresetLoaded;
        }

        config.PresetId = presetId;
        Rebuild(config, OnPresetLoaded);
        return OnPresetLoaded;
    }

    public void InvokeOnPartLoadedWithTimer() => Soon(OnPartLoaded.Raise);

    /// <summary>Writes a choice into the instance. A category that was already worn keeps its preset.</summary>
    PartConfig Choose(PartDefinition part, BlendshapeData? blendshape)
    {
        if (AvatarInstance.GetPartConfig(part.categoryID) is not { } config)
        {
            config = new PartConfig
            {
                _id = Guid.NewGuid().ToString(),
                CategoryId = part.categoryID,
                PresetId = part.standardPresetId,
            };
            AvatarInstance.AddPart(config);
        }

        config.PartId = part.addressableID;
        config.SubCategoryIds = [.. part.tag_ids];
        config.ActiveBlendshapeIds = blendshape is null ? [] : [blendshape.title];
        return config;
    }

    void TakeOff(string category)
    {
        RefreshHairIfHatChanges();
        RemoveAllPartComponentsByCategory(category);
        AvatarInstance.RemoveAll(category);
        UpdateThenAnnounce(OnPartLoaded);
    }

    void Rebuild(PartConfig config, Signal done)
    {
        SetAvatarVisibility(false);
        CreateOrReplaceSinglePart(config, () => UpdateThenAnnounce(done));
    }

    void UpdateThenAnnounce(Signal done) => UpdateAvatar().Listen(this, () => Announce(done));

    void Announce(Signal done)
    {
        done.Raise();
        SetAvatarVisibility(true);
    }
}
